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

        album.Add("chase", game);
    }
}
