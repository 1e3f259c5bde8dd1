/// <summary>The chase screen of the blitz, which a player never sees.</summary>
sealed class BlitzPage : IGalleryPage
{
    public string Name => "blitz";

    public void Draw(Album album)
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        var blitz = StagedBlitz.Place();
        blitz.Haunt(suds: 1000);
        game.TapWhenReady("BlitzGhost");
        for (var tap = 0; tap < 22; tap++)
        {
            game.Play(0.1);
            game.Tap("Presses");
            blitz.RefreshViews();
        }

        // A moment on, as the ghost has drifted up off the Wooden Tub's collect bar: no player sees this screen, so its picture
        // is taken where it shows the chase clear of the park's words.
        album.AddAfter(0.4, "chase", game);
    }
}
