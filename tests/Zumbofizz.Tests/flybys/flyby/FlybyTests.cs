public sealed class FlybyTests
{
    const string Bubble = "RewardBubble", Watch = "BasicAnswerPopup/Right", Decline = "BasicAnswerPopup/Left";

    [Fact]
    public void FlybysComeByThemselvesWithinReachAndLeaveWhenMissed()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        for (var flyby = 1; flyby <= 3; flyby++)
        {
            game.PlayUntil(() => game.Flybys.Bubbles.Count > 0, game.Park.Data.FlybyData.MaxSpawnTime + 1);
            var bubble = game.Flybys.Bubbles[0];
            game.Play(5);
            Assert.InRange(HeadlessWorld.PointOn(bubble.Node).Y, 400, 1600);
            game.PlayUntil(() => bubble.IsDestroyed);
        }

        Assert.Equal(Quad.Zero, game.Park.Currency);
    }

    [Fact]
    public void SudsArriveExactlyOnceHoweverOftenTheBubbleIsTapped()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        var worth = Seconds(game, 25);
        var bubble = InReach(game, "suds", "suds", 25);
        var point = HeadlessWorld.PointOn(bubble.Node);
        game.Tap(point);
        Assert.NotEqual(bubble.Node, Input.NodeAt(point));
        game.Play(3);

        Assert.Equal(worth, game.Park.Currency);
        Assert.True(bubble.IsDestroyed);
        Assert.Contains(game.Heard, sound => sound.StartsWith("PickupCollected"));
    }

    [Theory]
    [InlineData("premium", 3, null)]
    [InlineData("wump", 1, null)]
    [InlineData("snorkel", 0, null)]
    [InlineData("code", 0, null)]
    [InlineData("basicbox", 0, "GachaBasicBox")]
    [InlineData("superbox", 0, "GachaSuperBox")]
    public void OtherPrizesAreGrantedAndThenLeaveTheScreen(string reward, int gems, string? box)
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        var before = game.Park.PremiumCurrency;
        var bubble = InReach(game, "plain", reward, 3);
        game.Tap(bubble.Node);
        game.PlayUntil(() => bubble.MarkedForDestroy, 1);
        game.Play(0.3);
        Assert.False(bubble.IsDestroyed);
        game.PlayUntil(() => bubble.IsDestroyed, 2);

        game.Restart();
        Assert.Equal(before + gems, game.Park.PremiumCurrency);
        if (box is not null) Assert.Equal(3, game.Park.GetInventoryAmount(box));
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.5)]
    public void ClosingTheGameDuringThePopOrThePickupsLosesNothing(double seconds)
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        var worth = Seconds(game, 25);
        game.Tap(InReach(game, "suds", "suds", 25).Node);
        game.Play(seconds);
        game.Restart();
        Assert.Equal((double)worth, (double)game.Park.Currency, 0.001);
    }

    [Fact]
    public void SwitchingFlybysOffSweepsAwayAllButTheOneAlreadyCaught()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        var before = game.Park.PremiumCurrency;
        game.SendFlyby("gems", "premium", 10);
        game.Tap(InReach(game, "gems", "premium", 1).Node);
        game.Park.FlybysEnabled = false;
        game.Play(game.Park.Data.FlybyData.MaxSpawnTime + 3);

        Assert.Null(game.TryFind(Bubble));
        Assert.Equal(before + 1, game.Park.PremiumCurrency);
    }

    [Theory]
    [InlineData("watch", 8)]
    [InlineData("skip", 0)]
    [InlineData("fail", 0)]
    [InlineData("decline", 0)]
    public void AGoldenBubblePaysOnlyForAWatchedVideoAndNeverLingers(string choice, int gems)
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        var before = game.Park.PremiumCurrency;
        var golden = InReach(game, "golden", "premium", 8);
        game.SetAdsAvailable(choice != "fail");
        game.Tap(golden.Node);
        game.TapWhenReady(choice == "decline" ? Decline : Watch);
        if (choice == "watch") game.WatchAd();
        if (choice == "skip") game.SkipAd();
        if (choice == "fail") game.TapWhenReady("ErrorAnswerPopup/Center");
        game.PlayUntil(() => golden.IsDestroyed, 3);
        game.Tick();

        Assert.DoesNotContain(golden, game.Flybys.Bubbles);
        Assert.Equal(before + gems, game.Park.PremiumCurrency);
    }

    [Fact]
    public void TwoGoldenBubblesCaughtInARowAskOneAfterTheOtherWhileTheRestHide()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        var before = game.Park.PremiumCurrency;
        var plain = game.SendFlyby("suds", "suds", 1);
        var first = InReach(game, "golden", "premium", 8);
        var second = InReach(game, "golden", "premium", 5);
        game.Tap(first.Node);
        game.Tap(second.Node);
        game.Play(1.2);
        Assert.Equal(0, plain._Fade.Alpha);

        game.TapWhenReady(Decline);
        game.PlayUntil(() => game.Shows("Premium\"> 5"));
        game.TapWhenReady(Watch);
        game.WatchAd();
        game.Play(2);
        Assert.Equal(before + 5, game.Park.PremiumCurrency);
    }

    [Theory]
    [InlineData("suds", false, "success],[addTransaction,currency,coins,3,3")]
    [InlineData("premium", false, "success],[addTransaction,currency,tickets,300,325")]
    [InlineData("goodbox", false, "success],[addTransaction,gacha,goodbox,300,300")]
    [InlineData("wump", false, "success")]
    [InlineData("suds", true, "missed],[addParameter,RewardType,suds],[addParameter,RewardQuantity,3")]
    [InlineData("premium", true, "missed],[addParameter,RewardType,premium],[addParameter,RewardQuantity,300")]
    public void AFlybyReportsItsStartAndOneEndWithSudsAsTheirExponent(string reward, bool missed, string result)
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        var bubble = InReach(game, "plain", reward, 300);
        if (!missed) game.Tap(bubble.Node);
        game.PlayUntil(() => bubble.IsDestroyed);

        Assert.Equal(["[FlyBy]"], game.Reported("missionStart"));
        Assert.Equal([$"[FlyBy,[addParameter,Result,{result}]]"], game.Reported("missionEnd"));
    }

    [Theory]
    [InlineData(Decline, "no", "declined")]
    [InlineData(Watch, "yes", "success")]
    public void AGoldenBubbleReportsItsOfferAndCountsItsPrizeOnlyAsTheAdsReward(string button, string answer, string result)
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        var bubble = InReach(game, "golden", "premium", 8);
        game.Tap(bubble.Node);
        game.TapWhenReady(button);
        game.PlayUntil(() => bubble.IsDestroyed);

        string[] rewards = button == Watch ? ["[video,PremiumFlyBypremium,[addTransaction,currency,tickets,8,33]]"] : [];
        Assert.Equal(["[PremiumFlyBypremium]"], game.Reported("uiView"));
        Assert.Equal([$"[PremiumFlyBypremium,{answer}]"], game.Reported("uiClick"));
        Assert.Equal(rewards, game.Reported("advertisementReward"));
        Assert.Equal([$"[FlyBy,[addParameter,Result,{result}]]"], game.Reported("missionEnd"));
    }

    // A bubble drifting across a row passes behind its pill and level button, whose figures stay readable over it.
    [Theory]
    [InlineData("CompletionBar")]
    [InlineData("LevelView")]
    public void ADriftingBubblePassesBehindTheRowsControls(string control)
    {
        using var game = HeadlessGame.Start(Parks.MidGame, seed: 3);
        var bubble = game.SendFlyby("suds", "suds", 3);
        var controls = game.Find("Generator Container").SelfAndDescendants().Where(node => node.Name == control).ToList();
        Assert.NotEmpty(controls);
        Layering.StaysBehind(
            game, game.Park.Data.FlybyData.SecondsOnScreen,
            () => bubble.IsAlive() ? new Layering.Parts(node => node.IsUnder(bubble.Node), node => controls.Any(node.IsUnder)) : null,
            "A drifting bubble", control);
    }

    [Fact]
    public void TheAmountOfABubblePoppedAtTheEdgeOfTheScreenIsWhollyOnIt()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        var bubble = game.PopABubbleAtTheEdge();
        game.Play(0.5);

        var amount = bubble.Node.GetInChildren<Label>()!;
        Assert.True(amount.Text.Length >= 4, amount.Text);
        var seen = HeadlessWorld.TextArea(amount);
        Assert.True(seen.Min.X >= 0 && seen.Max.X <= Screen.Width, $"The amount lies at {seen}.");
    }

    static Quad Seconds(HeadlessGame game, float seconds) => game.Park.GetGeneratorsPPS(onlyAutomatic: false, giveBaseCost: true) * seconds;

    static FlyByRewardView InReach(HeadlessGame game, string kind, string reward, float quantity)
    {
        var bubble = game.SendFlyby(kind, reward, quantity);
        game.Play(2.5);
        return bubble;
    }
}
