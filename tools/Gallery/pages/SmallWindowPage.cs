/// <summary>The main screens at 360 x 640.</summary>
sealed class SmallWindowPage : IGalleryPage
{
    /// <summary>
    /// Passed with each picture, in place of the album's own width.
    /// </summary>
    const int Width = 360;

    public string Name => "small-window";

    public void Draw(Album album)
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.Play(2);
        album.Add("park", game, Width);
        // Pairs a picture's name with the button that opens its screen. Escape leads back to the
        // park each time, where the next button is.
        foreach (var (screen, button) in ((string, string)[])
            [("detail", "Tub_WoodTub"), ("store", "Store_Button"), ("costumes", "CostumesButton"), ("settings", "SettingsButton")])
        {
            game.TapWhenReady(button);
            game.Play(1);
            album.Add(screen, game, Width);
            game.PressEscape();
            game.Play(1);
        }
    }
}
