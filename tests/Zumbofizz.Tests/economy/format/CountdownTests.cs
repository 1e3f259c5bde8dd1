public sealed class CountdownTests
{
    // Bix's nap read "29.5s" under a minute while every other timer counted whole seconds.
    [Theory]
    [InlineData(29.5, "30s")]
    [InlineData(0.2, "1s")]
    [InlineData(0, "0s")]
    [InlineData(59.5, "1m 0s")]
    [InlineData(125.3, "2m 5s")]
    [InlineData(3599.5, "59m 59s")]
    [InlineData(3725.5, "1h 2m")]
    public void ATimerCountsWholeSecondsInTheGamesTimeFormat(double seconds, string text)
    {
        var countdown = new Countdown();
        Assert.True(countdown.Changes(seconds));
        Assert.Equal(text, countdown.Text);
    }

    [Fact]
    public void ATimersTextChangesOnlyAsItsSecondPasses() =>
        Assert.Equal([true, false, false, true, false, true], new[] { 10, 9.95, 9.5, 9, 8.99, 8 }.Select(new Countdown().Changes));
}
