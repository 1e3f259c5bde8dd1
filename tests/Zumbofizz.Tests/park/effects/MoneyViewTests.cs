/// <summary>
/// Checks how a money label follows its amount: SetCurrencyFixed sets the starting figure, and
/// SetCurrencyAmount a target that ticks count towards. Ticks are fractions of the park's own
/// interval, so the tests follow its data.
/// </summary>
public sealed class MoneyViewTests
{
    [Fact]
    public void ItCountsUpWithoutOvershootingAndDropsAtOnce()
    {
        using var world = new HeadlessWorld();
        var interval = world.LoadPark().Data.DisplayedCurrencyIncreaseInterval;
        var label = new Label(Lettering.Amount);
        var view = Scenes.Add(new Node()).Attach(new MoneyView { _MoneyText = label, Truncate = true });
        view.SetCurrencyFixed(100);

        // The gap of 100.5 closes by 40.2 a feed: 140.2, 180.4, then 200.5 at most, each cut to a
        // whole number. Setting the same target again must not restart the count, or the second
        // feed would show 164.
        Assert.Equal(["140", "180", "200", "200"], Enumerable.Range(0, 4).Select(_ => Feed(200.5)));
        Assert.Equal("50", Feed(50));
        view.SetCurrencyFixed(1234567.8);
        Assert.Equal("1234567", Feed(1234567.8));

        string Feed(double amount)
        {
            view.SetCurrencyAmount(amount);
            world.Tick(interval * 0.4);
            return label.Text;
        }
    }

    [Fact]
    public void ItKeepsItsTextWhileTheFigureShownStaysTheSame()
    {
        using var world = new HeadlessWorld();
        var interval = world.LoadPark().Data.DisplayedCurrencyIncreaseInterval;
        var (label, name) = (new Label(Lettering.Amount), new Label(Lettering.Amount));
        var view = Scenes.Add(new Node()).Attach(new MoneyView { _MoneyText = label, _NameText = name });
        view.SetCurrencyFixed(1_000_100);
        world.Tick(interval / 10);
        var shown = label.Text;

        view.SetCurrencyAmount(1_000_400);
        for (var frame = 0; frame < 6; frame++)
        {
            world.Tick(interval / 5);
            // Both amounts read 1.000 million; Same asks for the very same string object, not an
            // equal one.
            Assert.Same(shown, label.Text);
        }

        view.SetCurrencyAmount(2_500_000);
        for (var frame = 0; frame < 6; frame++) world.Tick(interval / 2);
        Assert.Equal(("1.000", "2.500", "Million"), (shown, label.Text, name.Text));
    }
}
