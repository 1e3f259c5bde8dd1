public sealed class CountdownTests
{
    // A timer reads as the game writes any duration, tenths under a minute included, and is formatted again only when its
    // text would change.
    [Theory]
    [InlineData(29.5, "29.5s")]
    [InlineData(0.25, "0.3s")]
    [InlineData(7, "7s")]
    [InlineData(125.3, "2m 5s")]
    [InlineData(3725.5, "1h 2m")]
    public void ATimerReadsInTheGamesTimeFormat(double seconds, string text)
    {
        var countdown = new Countdown();
        Assert.True(countdown.Changes(seconds));
        Assert.Equal(text, countdown.Text);
        Assert.Equal(FormattingHelpers.TimeToString(seconds, addNewLine: false), countdown.Text);
    }

    [Fact]
    public void ATimersTextChangesOnlyWhenItWouldReadDifferently() =>
        Assert.Equal([true, false, true, false, true, false], new[] { 70, 70.4, 69, 69.4, 9.5, 9.52 }.Select(new Countdown().Changes));
}
