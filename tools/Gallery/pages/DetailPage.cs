/// <summary>The detail screen with its rows in every state, and suds on their way.</summary>
sealed class DetailPage : IGalleryPage
{
    public string Name => "attraction-detail";

    public void Draw(Album album)
    {
        // These two run in games of their own, disposed of before the next starts, so what they
        // buy or earn does not show in the full park below.
        DrawPurchase(album);
        DrawCounter(album);
        using var game = HeadlessGame.Start(Parks.Full);
        foreach (var id in (string[])["WoodTub", "HotTub", "Ocean"])
        {
            var screen = game.ParkScreen;
            screen.HandleGeneratorClicked(screen.GetGenerator(id)!);
            game.Play(1);
            // Only this screen is dragged before its picture; the other two are taken as they
            // open, two seconds in.
            if (id == "WoodTub") game.Drag(new Vector2(500, 100), new Vector2(500, 650));
            album.AddAfter(1, id, game);
            game.PressEscape();
            game.Play(1);
        }
    }

    static void DrawPurchase(Album album)
    {
        using var game = HeadlessGame.Start(park =>
        {
            // Set before the game starts, so the screen opens on these amounts.
            park.IncreaseOwnedGenerators("WoodTub", 24);
            park.GetGeneratorData(0).Shards = 2;
            park.ChangeCurrency(60);
        });
        game.Play(2);
        game.Tap("Tub_WoodTub");
        album.AddAfter(1, "open", game);
        game.Tap("Upgrade_WoodTub_1");
        game.Tap("Tickler");
        album.AddAfter(0.25, "bought", game);
    }

    static void DrawCounter(Album album)
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        var counter = game.Counter;
        counter.ShowCounterClearOfPark();
        // The counter is opened first, so that the 48,200,000 arrives while it shows.
        counter.AddCurrency(4.82e7);
        album.AddSettled(1.2, "earnings-counter", game);
        counter.CloseCounterAndGrantReward();
        // A fixed wait, as settling could play up to 1.5 seconds more and miss the payout.
        album.AddAfter(0.3, "earnings-payout", game);
    }
}
