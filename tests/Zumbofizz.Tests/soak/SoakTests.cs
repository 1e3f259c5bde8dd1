/// <summary>A taste of each trial that scripts/soak runs at length.</summary>
public class SoakTests
{
    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5)]
    public void AMonkeyCannotBreakTheGame(int seed)
    {
        using var monkey = new Monkey(seed);
        var failure = Record.Exception(() => monkey.Play(seconds: 120));
        // Record.Exception holds the exception back so that the message can add the monkey's
        // description and its last actions.
        Assert.True(failure is null, $"{monkey.Description}: {failure}\n{string.Join('\n', monkey.LastActions)}");
    }

    [Fact]
    public void ADamagedSaveNeitherBreaksTheGameNorIsDestroyed() => Assert.Equal(0, DamageTrial.Run(Enumerable.Range(1, 10)));

    [Fact]
    public void AKillWhileSavingLosesNoFinishedSave() => Assert.Equal(0, KillTrial.Run(kills: 4));

    [Fact]
    public void AKillWhileBuyingPaysEveryPurchaseOnce() => Assert.Equal(0, PurchaseKillTrial.Run(kills: 2));

    [Fact]
    public void AFullDiskIsReportedForAsLongAsItLastsAndPlayGoesOn()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        game.Log.ExpectError("No space left");
        // The disk fills between the two runs, so the second run starts with no room to write.
        game.Restart(whileClosed: () => game.Data.IsFull = true);
        game.TapWhenReady("CompletionBar_WoodTub");
        game.Play(3);
        game.Minimise(1);
        Assert.True(game.Shows("can't save"));

        game.Data.IsFull = false;
        // One second more than the retry interval, so that a retry falls due after the space is
        // back.
        game.Play(SaveFile.RetrySeconds + 1);
        Assert.False(game.Shows("can't save"));
        game.ReplaceWorld();
        // The world was replaced just before, so the 16 has to come from the save written once
        // there was room.
        Assert.Equal(16, (double)game.LoadPark().Currency);
    }
}
