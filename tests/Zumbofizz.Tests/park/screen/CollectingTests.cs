public sealed class CollectingTests
{
    // The sky's clouds are drawn over the attractions, and would hide an amount that rose into them from one at the top.
    [Fact]
    public void AnAttractionsAmountRisesNoHigherThanTheSky()
    {
        using var game = HeadlessGame.Start(Parks.Full);
        var screen = game.ParkScreen;
        screen.SlideCameraToPosition(screen._SpawnedGenerators[4].Node.Position);
        var sky = Screen.Height - ParkHud.CloudsReach * Canvas.RootOf(game.Find("Readouts"))!.ScaleFactor;
        var highest = float.MinValue;
        for (var played = 0.0; played < 8; played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            foreach (var amount in Scenes.FindAll<EarnedCurrency>().Select(figure => figure.SudsEarnedText))
            {
                if (amount.Node.IsActiveInScene && amount.Text.Length > 0)
                {
                    highest = Math.Max(highest, HeadlessWorld.TextArea(amount).Max.Y);
                }
            }
        }

        Assert.InRange(highest, sky - 100, sky);
    }

    [Fact]
    public void AFullBarPaysOnceForTwoTapsAndTheRideOpensAgain()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        game.Play(ParkPlay.Refresh);
        Assert.True(game.Shows("Closed"));

        game.Tap("CompletionBar_WoodTub");
        game.Tap("CompletionBar_WoodTub");
        Assert.Equal(0, game.Suds);
        game.Play(1);
        Assert.Equal(16, game.Suds);
        Assert.Contains("CollectBubbles", game.Heard);
        Assert.False(game.Shows("Closed"));

        game.TapAndSettle("CompletionBar_WoodTub", seconds: 2);
        Assert.Equal(16, game.Suds);
        game.TapAndSettle("CompletionBar_WoodTub", seconds: 1);
        Assert.Equal(32, game.Suds);
    }

    [Fact]
    public void ASwipeThatEndsOnTheBarItBeganOnCollectsNothing()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        game.Play(ParkPlay.Refresh);
        var bar = game.PointOn("CompletionBar_WoodTub");
        game.Drag(bar, bar + new Vector2(80, 0));
        game.Play(1);
        Assert.Equal(0, game.Suds);
    }

    [Fact]
    public void ABarThatIsHiddenWhileItPopsStillPaysAndWorksAfterwards()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        game.TapAndSettle("CompletionBar_WoodTub", seconds: 0.1);
        game.Attraction("WoodTub").ShowUI(false);
        game.Play(3);
        game.Attraction("WoodTub").ShowUI(true);
        game.Play(1.2);
        game.TapAndSettle("CompletionBar_WoodTub", seconds: 1);
        Assert.Equal(32, game.Suds);
    }

    [Fact]
    public void TheFillRunsOnInEveryFrameButStandsStillEarlyInTheTutorial()
    {
        using var game = HeadlessGame.Start(park => park.IncreaseOwnedGenerators("WoodTub", 1));
        var bar = game.Attraction("WoodTub").CompletionBar!;
        game.Attraction("WoodTub").Data.LastCompletionTime = game.Profile.CurrentTime;
        game.Play(ParkPlay.Refresh);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = bar.FillBar.FillAmount;
            game.Tick();
            Assert.Equal(HeadlessWorld.FrameSeconds / 2, bar.FillBar.FillAmount - before, 1e-4);
        }

        game.Park.SetTutorialCheckpoint(ScenarioInstance.NarrativeCheckpoint, 59);
        game.Play(5);
        Assert.Equal(0, bar.FillBar.FillAmount);
        Assert.False(game.Attraction("WoodTub").ReadyToCollect());
    }

    [Theory]
    [InlineData(1, 0, 5)]
    [InlineData(1, 4.5, 7)]
    [InlineData(1, 60, 10)]
    [InlineData(1e-9, 0, 5.25e9)]
    public void MissedCyclesArePaidInOneFrameAndDoubledWhileTheBonusLasted(
        double cooldown, double bonusSeconds, double cyclesPaid)
    {
        using var game = HeadlessGame.Start(park => park.Grow("WoodTub", 10));
        game.Tick();
        var tub = game.Park.GetGeneratorData(0);
        (tub.PermanentCooldownMultiplier, tub.LastCompletionTime) = (cooldown, game.Profile.CurrentTime - 10.5);
        if (bonusSeconds > 0) game.Park.DailyBonusAdsMultiplierExpiryTime = tub.LastCompletionTime + bonusSeconds;
        var (before, perCycle) = (game.Suds, (double)tub.GetProductionAmount());

        game.Tick();
        Assert.Equal(1, (game.Suds - before) / perCycle / cyclesPaid, 1e-6);
    }

    [Fact]
    public void AFastAttractionShowsItsRateAndTheReadoutFollowsTheIncome()
    {
        using var game = HeadlessGame.Start(park => park.Grow("WoodTub", 10));
        game.Tick();
        game.Park.GetGeneratorData(0).PermanentCooldownMultiplier = 0.25;
        game.Play(4);
        Assert.True(game.Attraction("WoodTub").CompletionBar!.FastAuto.IsActiveInScene);
        Assert.Equal("80/s", game.Attraction("WoodTub").CompletionBar!.GenerationAmountText[0].Text);
        Assert.EndsWith(" 80/s", game.ParkScreen._PPSText.Text);
    }
}
