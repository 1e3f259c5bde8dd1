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
        Crossing(album);
        using var game = HeadlessGame.Start(Parks.MidGame, seed: 3);
        var (bubbles, golden) = SendEveryLook(game);
        game.Play(3);
        foreach (var bubble in bubbles[2..]) game.Tap(bubble.Node);
        album.AddAfter(0.15, "popping", game);
        album.AddSettled(0.6, "paying", game);

        game.Tap(golden.Node);
        album.AddAfter(1.5, "offer", game);
    }

    /// <summary>A bubble of every look on its way, and the golden one last.</summary>
    static (List<FlyByRewardView> Bubbles, FlyByRewardView Golden) SendEveryLook(HeadlessGame game)
    {
        var bubbles = new List<FlyByRewardView>();
        (string, string)[] looks = [("code", "code"), ("wump", "wump"), ("box", "goodbox"), ("gems", "premium"), ("suds", "suds")];
        foreach (var (kind, reward) in looks)
        {
            bubbles.Add(game.SendFlyby(kind, reward, 3));
            game.Play(0.7);
        }

        return (bubbles, game.SendFlyby("golden", "suds", 240));
    }

    /// <summary>
    /// The bubbles drifting over the park. Each passes behind the rows' words, the bathers' faces and the rides' landmarks, and in
    /// this busy park no more than two of the six are clear of them at once: the picture waits for two, rather than catch them all
    /// behind.
    /// </summary>
    static void Crossing(Album album)
    {
        const int InSight = 2;
        using var game = HeadlessGame.Start(Parks.MidGame, seed: 3);
        var (bubbles, golden) = SendEveryLook(game);
        game.Play(3);
        game.PlayUntil(() => bubbles.Append(golden).Count(Seen) >= InSight, mostSeconds: 4);
        album.Add("crossing", game);
    }

    /// <summary>Whether a drifting bubble is drawn, out from behind what it passes behind and at least half its size.</summary>
    static bool Seen(FlyByRewardView bubble) =>
        bubble._SkeletalAnimation is { Alpha: >= 1 } look && look.Node.ScreenBounds() is { } drawn
        && bubble.Node.ScreenBounds() is { } whole && drawn.Width >= whole.Width / 2;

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
