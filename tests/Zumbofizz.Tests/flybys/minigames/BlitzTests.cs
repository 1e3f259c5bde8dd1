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
}
