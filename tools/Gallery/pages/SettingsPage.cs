/// <summary>Consent, the settings, the rating prompt and the income bonus.</summary>
sealed class SettingsPage : IGalleryPage
{
    /// <summary>
    /// One wait for nearly every picture here, counted from the tap or call before it.
    /// </summary>
    const double SettleSeconds = 0.8;

    public string Name => "settings";

    public void Draw(Album album)
    {
        // The using covers this one statement, so the fresh game is disposed of before the
        // mid-game park starts.
        using (var fresh = HeadlessGame.StartFresh()) album.AddAfter(SettleSeconds, "consent", fresh);

        using var game = HeadlessGame.Start(Parks.MidGame);
        album.AddAfter(SettleSeconds, "buttons", game);
        game.Tap("SettingsButton");
        album.AddAfter(SettleSeconds, "window", game);
        game.PressEscape();

        RateUsController.Instance.OpenPopup();
        album.AddAfter(SettleSeconds, "rating", game);
        game.Tap("Star4");
        album.AddAfter(SettleSeconds, "rating-chosen", game);
        game.Tap("Rate");
        // Rating brings up a page with an OK button, which is answered here so that the income
        // bonus can be reached.
        game.TapWhenReady("Page/OK");

        game.TapWhenReady("IncomeBonusButton");
        album.AddAfter(SettleSeconds, "bonus-none", game);
        // The videos add up over one game: two for the running bonus, then three more, five in
        // all, for the full one.
        Watch(game, videos: 2);
        album.AddAfter(SettleSeconds, "bonus-running", game);
        Watch(game, videos: 3);
        album.AddAfter(SettleSeconds, "bonus-full", game);
        game.Tap("IncomeBonus/Full");
        album.AddAfter(SettleSeconds, "bonus-button-full", game);
        game.Tap("IncomeBonusButton");
        album.AddAfter(SettleSeconds, "bonus-at-ceiling", game);
    }

    /// <summary>
    /// Expects the bonus window to be open. Yes is waited for afresh before each video, since the
    /// one before has to end first.
    /// </summary>
    static void Watch(HeadlessGame game, int videos)
    {
        for (var video = 0; video < videos; video++)
        {
            game.TapWhenReady("IncomeBonus/Yes");
            game.WatchAd();
        }
    }
}
