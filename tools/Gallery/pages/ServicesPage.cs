/// <summary>
/// Photographs what answers for the outside services: purchase, advertisement, achievements, web
/// pages and the question about notifications. One mid-game park runs through them all, so the
/// order counts: each step answers or closes what it opened before the next begins. The album's
/// waits move that same game on.
/// </summary>
sealed class ServicesPage : IGalleryPage
{
    public string Name => "local-services";

    public void Draw(Album album)
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        Purchase(album, game);
        Intermission(album, game);
        Achievements(album, game);
        StandInPages(album, game);

        NotificationsController.Instance.TryToShowPopup("string_Notification_AdTest");
        game.TapWhenReady("DontAsk");
        album.AddAfter(1, "notification-question", game);
    }

    static void Purchase(Album album, HeadlessGame game)
    {
        PurchasingManager.Instance.PurchaseProduct(ShelfItem.All().First().ProductID);
        album.AddAfter(1, "purchase", game);
        // Cancelling leads to an error popup, whose middle button has to be tapped before the
        // intermission can have the screen.
        game.CancelPurchase();
        game.TapWhenReady("ErrorAnswerPopup/Center");
    }

    static void Intermission(Album album, HeadlessGame game)
    {
        Scenes.Add(new Node()).Attach(new AdDisplayer { _AdZoneID = AdMediatorManager.AdZoneID.WakeUp }).ShowVideo();
        // The waits add up: the pictures fall about 0.4, 4.5 and 5.45 seconds after the video is
        // asked for.
        foreach (var (state, seconds) in new[] { ("curtain", 0.4), ("singing", 4.1), ("bow", 0.95) })
        {
            album.AddAfter(seconds, $"intermission-{state}", game);
        }

        // Sees the advertisement through, so that it is over before the achievements start.
        game.WatchAd();
    }

    static void Achievements(Album album, HeadlessGame game)
    {
        game.SignIn();
        AchievementController.Award(AchievementNames.Unlock_WoodTub);
        AchievementController.AwardMilestones(from: 0, to: 1e6);
        album.AddAfter(1, "achievement-earned", game);
        game.Play(10);
        SocialManager.ShowLeaderboard();
        album.AddAfter(1, "achievements", game);
        game.PressEscape();
    }

    static void StandInPages(Album album, HeadlessGame game)
    {
        (string, Action)[] pages = [("support", Links.OpenSupport), ("privacy", Links.OpenPrivacyPolicy), ("thanks", Links.OpenStorePage)];
        // Each page is closed with Escape before the next opens over the same game.
        foreach (var (name, open) in pages)
        {
            open();
            album.AddAfter(1, name, game);
            game.PressEscape();
        }
    }
}
