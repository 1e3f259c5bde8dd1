/// <summary>The moments of one attraction: opening, collecting, a perk on offer, a new rank and the drop highlight.</summary>
sealed class AttractionPage : IGalleryPage
{
    public string Name => "attraction";

    public void Draw(Album album)
    {
        using var game = HeadlessGame.Start(park => park.Currency = 400);
        var screen = game.ParkScreen;
        var tub = screen._SpawnedGenerators[0];

        game.TapWhenReady("LevelView_WoodTub");
        After(0.15, "opening");
        After(0.4, "scenery");
        game.Play(2);
        game.Tap("CompletionBar_WoodTub");
        After(0.2, "swelling");
        After(0.2, "popped");
        After(0.4, "collected");

        game.Tap("BuyMode");
        game.Tap("LevelView_WoodTub");
        After(0.5, "perk-ready");

        screen.ShowGachaTubPresentation(tub, newLevel: 4);
        After(1.8, "rank-up");
        game.Play(3);
        tub.ShowHoverHighlight(true);
        After(0.3, "highlight");

        screen.MoveCameraToPosition(screen.MaxScroll() / 3);
        After(0.5, "arrow");

        void After(double seconds, string moment)
        {
            game.Play(seconds);
            album.Add(moment, game);
        }
    }
}
