/// <summary>The detail screen with its rows in every state, and suds on their way.</summary>
sealed class DetailPage : IGalleryPage
{
    public string Name => "detail";

    public void Draw(Album album)
    {
        DrawPurchase(album);
        DrawCounter(album);
        using var game = HeadlessGame.Start(Parks.Full);
        foreach (var id in (string[])["WoodTub", "HotTub", "Ocean"])
        {
            var screen = game.ParkScreen;
            screen.HandleGeneratorClicked(screen.GetGenerator(id)!);
            game.Play(1);
            if (id == "WoodTub") game.Drag(new Vector2(500, 100), new Vector2(500, 650));
            game.Play(1);
            album.Add(id, game);
            game.PressEscape();
            game.Play(1);
        }
    }

    static void DrawPurchase(Album album)
    {
        using var game = HeadlessGame.Start(park =>
        {
            park.IncreaseOwnedGenerators("WoodTub", 24);
            park.GetGeneratorData(0).Shards = 2;
            park.ChangeCurrency(60);
        });
        game.Play(2);
        game.Tap("Tub_WoodTub");
        game.Play(1);
        album.Add("open", game);
        game.Tap("Upgrade_WoodTub_1");
        game.Tap("Tickler");
        game.Play(0.25);
        album.Add("bought", game);
    }

    static void DrawCounter(Album album)
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        var counter = game.Counter;
        counter.ShowCounter();
        counter.AddCurrency(4.82e7);
        game.Play(1.2);
        album.Add("counter", game);
        counter.CloseCounterAndGrantReward();
        game.Play(0.3);
        album.Add("payout", game);
    }
}
