/// <summary>
/// Reward bubbles of every look, one popped at the edge, the golden bubble's offer, the mascot's burst and the balloon vendor.
/// </summary>
sealed class FlybysPage : IGalleryPage
{
    public string Name => "flybys";

    public void Draw(Album album)
    {
        Bubbles(album);
        AtTheEdge(album);
        Burst(album);
        Vendor(album);
    }

    static void Bubbles(Album album)
    {
        using var game = HeadlessGame.Start(Parks.MidGame, seed: 3);
        var bubbles = new List<FlyByRewardView>();
        (string, string)[] looks = [("code", "code"), ("wump", "wump"), ("box", "goodbox"), ("gems", "premium"), ("suds", "suds")];
        foreach (var (kind, reward) in looks)
        {
            bubbles.Add(game.SendFlyby(kind, reward, 3));
            game.Play(0.7);
        }

        var golden = game.SendFlyby("golden", "suds", 240);
        album.AddAfter(3, "crossing", game);

        foreach (var bubble in bubbles[2..]) game.Tap(bubble.Node);
        album.AddAfter(0.15, "popping", game);
        album.AddSettled(0.6, "paying", game);

        game.Tap(golden.Node);
        album.AddAfter(1.5, "offer", game);
    }

    static void AtTheEdge(Album album)
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.PopABubbleAtTheEdge();
        album.AddAfter(0.5, "popped-at-the-edge", game);
    }

    static void Burst(Album album)
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.Play(1);
        game.DropBixOn("WoodTub");
        game.Play(3.6);
        game.PopABubble();
        album.AddSettled(0.2, "burst", game);
        Celebration(album, game, "burst-celebration");
    }

    static void Vendor(Album album)
    {
        Waiting(album);
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.Park.SetGuestReadyToAppear();
        game.TapWhenReady("VendorIndicator");
        album.AddAfter(4.5, "vendor-hiding", game);

        game.Tap("Vendor");
        game.Play(3.5);
        game.PopABubble();
        album.AddAfter(0.6, "vendor-burst", game);
        Celebration(album, game, "vendor-celebration");
    }

    /// <summary>His badge in the view the park opens on, while the first two attractions wait to be collected.</summary>
    static void Waiting(Album album)
    {
        using var game = HeadlessGame.Start(Parks.WithTwoToCollect);
        game.Park.SetGuestReadyToAppear();
        game.PlayUntil(() => game.CanTap("VendorIndicator"));
        album.AddAfter(1, "vendor-waiting", game);
    }

    static void Celebration(Album album, HeadlessGame game, string name)
    {
        game.PopBubblesUntil(() => game.TryFind("BurstCelebration") is not null);
        album.AddSettled(1.7, name, game);
    }
}
