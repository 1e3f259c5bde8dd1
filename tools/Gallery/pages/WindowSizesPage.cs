/// <summary>The park and its main screens at three sizes of window. The canvas keeps its shape, so only the scale differs.</summary>
sealed class WindowSizesPage : IGalleryPage
{
    /// <summary>The width of the game's picture: the whole canvas, a wide window of 1280 x 720, and a small one of 360 x 640.</summary>
    static readonly (string Name, int Width)[] Windows = [("canvas", 1080), ("wide", 405), ("small", 360)];

    public string Name => "window";

    public void Draw(Album album)
    {
        using var game = HeadlessGame.Start(Parks.JustAbleToPrestige);
        game.Play(2);
        AddAtEverySize(album, "park", game);
        foreach (var (screen, button) in ((string, string)[])
            [("detail", "Tub_WoodTub"), ("store", "Store_Button"), ("costumes", "CostumesButton"), ("settings", "SettingsButton")])
        {
            game.TapWhenReady(button);
            game.Play(1);
            AddAtEverySize(album, screen, game);
            game.PressEscape();
            game.Play(1);
        }

        game.TapWhenReady("IncomeBonusButton");
        game.Play(1);
        AddAtEverySize(album, "bonus", game);
        game.Tap("IncomeBonus/No");
        game.Play(1);

        game.Tap("LevelView_WoodTub");
        game.ParkScreen.HandleBankChanged(useStoredPool: false, 1);
        game.Play(2);
        game.OpenUfo();
        game.Play(0.5);
        AddAtEverySize(album, "prestige", game);
    }

    static void AddAtEverySize(Album album, string screen, HeadlessGame game)
    {
        foreach (var (window, width) in Windows) album.Add($"{screen}-{window}", game, width);
    }
}
