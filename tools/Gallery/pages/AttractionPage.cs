/// <summary>The moments of one attraction: opening, collecting, a perk on offer, a new rank and the drop highlight.</summary>
sealed class AttractionPage : IGalleryPage
{
    public string Name => "attraction-moments";

    public void Draw(Album album)
    {
        using var game = HeadlessGame.Start(park => park.Currency = 400);
        var screen = game.ParkScreen;
        var tub = screen._SpawnedGenerators[0];

        game.TapWhenReady("LevelView_WoodTub");
        // Each wait counts on from the picture before it, so "scenery" comes 0.55 seconds after
        // the tap, not 0.4.
        album.AddAfter(0.15, "opening", game);
        album.AddAfter(0.4, "scenery", game);
        game.Play(2);
        game.Tap("CompletionBar_WoodTub");
        album.AddAfter(0.2, "swelling", game);
        album.AddAfter(0.2, "popped", game);
        album.AddAfter(0.4, "collected", game);

        game.Tap("BuyMode");
        game.Tap("LevelView_WoodTub");
        album.AddAfter(0.5, "perk-ready", game);

        // The presentation is called on the screen directly, with the level it should show, so no
        // box has to be opened to earn the rank.
        screen.ShowGachaTubPresentation(tub, newLevel: 4);
        album.AddAfter(1.8, "rank-up", game);
        // Three more seconds let the presentation run on before the highlight is lit.
        game.Play(3);
        tub.ShowHoverHighlight(true);
        album.AddAfter(0.3, "highlight", game);

        screen.MoveCameraToPosition(screen.MaxScroll() / 3);
        album.AddAfter(0.5, "arrow", game);
    }
}
