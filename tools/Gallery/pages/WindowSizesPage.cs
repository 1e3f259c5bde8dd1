/// <summary>The park and its main screens at three sizes of window. The canvas keeps its shape, so only the scale differs.</summary>
sealed class WindowSizesPage : IGalleryPage
{
    /// <summary>
    /// The windows: the whole canvas, a wide window of 1280 x 720 with what it shows beside the game, and a small one of
    /// 360 x 640.
    /// </summary>
    static readonly (string Name, int Width, int Height)[] Windows =
        [("canvas", 1080, 1920), ("wide", 1280, 720), ("small", 360, 640)];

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
        album.Add("prestige-tall", game, 720, 1600);
    }

    static void AddAtEverySize(Album album, string screen, HeadlessGame game)
    {
        foreach (var (window, width, height) in Windows) album.Add($"{screen}-{window}", game, width, height);
    }
}
