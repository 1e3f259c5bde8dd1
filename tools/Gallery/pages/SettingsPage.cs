/// <summary>Consent, the settings, the rating prompt and the income bonus.</summary>
sealed class SettingsPage : IGalleryPage
{
    public string Name => "settings";

    public void Draw(Album album)
    {
        using (var fresh = HeadlessGame.StartFresh()) Show(album, fresh, "consent");

        using var game = HeadlessGame.Start(Parks.MidGame);
        Show(album, game, "buttons");
        game.Tap("SettingsButton");
        Show(album, game, "window");
        game.PressEscape();

        RateUsController.Instance.OpenPopup();
        Show(album, game, "rating");
        game.Tap("Star4");
        Show(album, game, "rating-chosen");
        game.Tap("Rate");
        game.TapWhenReady("Page/OK");

        game.TapWhenReady("IncomeBonusButton");
        Show(album, game, "bonus-none");
        Watch(game, videos: 2);
        Show(album, game, "bonus-running");
        Watch(game, videos: 3);
        Show(album, game, "bonus-full");
        game.Tap("IncomeBonus/Full");
        Show(album, game, "bonus-button-full");
        game.Tap("IncomeBonusButton");
        Show(album, game, "bonus-at-ceiling");
    }

    static void Watch(HeadlessGame game, int videos)
    {
        for (var video = 0; video < videos; video++)
        {
            game.TapWhenReady("IncomeBonus/Yes");
            game.WatchAd();
        }
    }

    static void Show(Album album, HeadlessGame game, string state)
    {
        game.Play(0.8);
        album.Add(state, game);
    }
}
