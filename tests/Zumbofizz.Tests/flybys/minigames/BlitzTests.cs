public sealed class BlitzTests
{
    [Fact]
    public void NoGhostComesByItselfButAStagedChasePaysByItsBracket()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        var blitz = StagedBlitz.Place();
        blitz.HandleEntityAppear();
        game.Play(15);
        Assert.Empty(Scenes.FindAll<BlitzEntityView>());
        Assert.Equal(0, blitz.SumTotalGhosts());

        blitz.Haunt(suds: 1000);
        Assert.Equal(1, blitz.SumTotalGhosts());
        game.TapWhenReady("BlitzGhost");
        for (var tap = 0; tap < 69; tap++) game.Tap("Presses");
        blitz.RefreshViews();
        Assert.Equal("x2", blitz._CurrentTapCounterBracketText.Text);

        game.PlayUntil(() => !blitz.GeneratorFocused);
        Assert.Equal(2000, (double)game.Park.Currency);
        Assert.Equal(0, blitz.SumTotalGhosts());
        Assert.False(game.CanTap("Presses"));
    }

    // The chase's title ribbon lay over the boost's button at the top left.
    [Fact]
    public void TheChasesTitleEndsShortOfTheBoostsButton()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        var blitz = StagedBlitz.Place();
        blitz.Haunt(suds: 1000);
        game.TapWhenReady("BlitzGhost");
        game.Play(1);

        var title = blitz._TitleText.Node.Parent!.ScreenBounds()!.Value;
        var boost = game.Find("Bonus_Button").ScreenBounds()!.Value;
        Assert.False(title.Overlaps(boost), $"The title at {title} lies over the boost's button at {boost}.");
    }

    [Fact]
    public void AGhostLeftInTheFileWhileTheBlitzIsOffHauntsNothingAndIsKept()
    {
        using var game = HeadlessGame.Start(park =>
            park.Grow("WoodTub", 10).BlitzEntities.Add(new() { GeneratorID = "WoodTub", StoredCurrency = 500 }));
        game.Play(10);
        Assert.True(game.Suds > 0);

        game.TapAndSettle("Tub_WoodTub", seconds: 1);
        game.ParkScreen.HandleFocusViewClosed();
        game.Play(2);
        Assert.True(game.CanTap("LevelView_WoodTub"));

        game.Restart();
        Assert.Equal(500, (double)Assert.Single(game.Park.GetGeneratorData(0).BlitzEntities).StoredCurrency);
    }
}
