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
}
