public sealed class CompletionBarTests
{
    /// <summary>The least room between the bar's words, and between the time and the bar's end, in screen units.</summary>
    const float Apart = 8;

    // A long amount reads at its full size beside a short time, and shrinks beside a long one only as far as keeps the two
    // clearly apart; either way it keeps off the bar's icon at its left end.
    [Theory]
    [InlineData("390.00K", 6, false)]
    [InlineData("182.00K", 44, false)]
    [InlineData("42.70Qi", 136, true)]
    [InlineData("999.99Qi", 3599, true)]
    public void TheAmountShrinksOnlyWhereItWouldMeetTheTime(string amount, double cycleSeconds, bool shrinks)
    {
        using var world = new HeadlessWorld();
        world.LoadPark();
        var bar = AttractionWidgets.CompletionBar();
        Scenes.Add(Canvas.OnScreen("Bars").Holding(bar));
        var view = bar.Require<CompletionBarView>();
        view.SetActive(true);
        view.SetText(amount);
        view.SetFill(elapseTime: 0, cycleSeconds, auto: false);
        world.Play(seconds: 1);

        var (words, time) = (view.RunningAmount.Node.ScreenTextBounds().Single(), view.CompletionTime.Node.ScreenTextBounds().Single());
        Assert.Equal(shrinks, view.RunningAmount.FittedSize < view.RunningAmount.Style.Size);
        // Closer, the two read as one run of letters; and the time keeps in from the bar's round right end.
        Assert.True(time.Min.X - words.Max.X >= Apart, $"\"{amount}\" at {words} crowds \"{view.CompletionTime.Text}\" at {time}.");
        var end = bar.ScreenBounds()!.Value.Max.X;
        Assert.True(end - time.Max.X >= 2 * Apart, $"\"{view.CompletionTime.Text}\" at {time} runs to the bar's end at {end}.");
        var icon = view.Collect_Skeleton.Node.ScreenDrawnBounds()!.Value;
        Assert.True(words.Min.X > icon.Max.X, $"\"{amount}\" at {words} reaches the icon at {icon}.");
    }

    // The room that the amount is given runs from its left end to where the time begins; a time reaching past the amount's
    // middle, or even past its left end, once asked for a width below nothing.
    [Theory]
    [InlineData(300, 0, 150, 400, 300)]
    [InlineData(300, 0, 150, 200, 100)]
    [InlineData(300, 0, 150, 120, 0)]
    [InlineData(300, 0, 150, -50, 0)]
    public void TheAmountIsNeverGivenLessThanNoRoom(float wanted, float left, float middle, float right, float width)
    {
        var (fitted, centre) = CompletionBarView.Fitted(wanted, left, middle, right);
        Assert.Equal(width, fitted);
        Assert.True(centre + fitted / 2 <= Math.Max(right, middle), $"It reaches {centre + fitted / 2}, past {right}.");
    }
}
