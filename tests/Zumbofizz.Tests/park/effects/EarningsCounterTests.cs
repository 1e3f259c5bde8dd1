/// <summary>
/// Plays out how earnings reach the park's balance, either totalled on the mini-game counter and
/// paid out in bubbles, or carried by a single rising label. xUnit builds a new instance for each
/// case, so each starts its own game and disposes of it afterwards. A typical case shows the
/// counter, adds amounts, closes it to grant the reward, and advances game time between steps,
/// since counting and payment take frames. The balance is compared with exact sums, so an amount
/// lost or paid twice shows up.
/// </summary>
public sealed class EarningsCounterTests : IDisposable
{
    readonly HeadlessGame _game = HeadlessGame.Start(Parks.New);

    /// <summary>
    /// Looked up afresh at each use, inactive nodes included, because the counter's node is
    /// switched off once a payout has finished.
    /// </summary>
    static MiniGameCurrencyCounter Counter => Scenes.Find<MiniGameCurrencyCounter>(includeInactive: true)!;
    double Suds => (double)_game.Park.Currency;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ItCountsUpThenPaysItsTotalInBubblesThatAllArrive()
    {
        Counter.SetMiniGame("Fireworks", usesMascot: false);
        Counter.ShowCounter();
        Assert.Equal("", Counter._AmountText.Text);
        Counter.AddCurrency(12345);
        _game.Play(Counter.MaxTimeToCountUp / 2);
        // Halfway through the count an even climb would read about 6172, so the range allows some
        // easing but neither a jump to the total nor a late start.
        Assert.InRange(double.Parse(Counter._AmountText.Text), 5500, 7000);
        // TotalAmount is the whole sum added, not the figure counted so far, so this doubles 12345
        // to 24690, shown as 24.69 thousand while the balance is still 0.
        Counter.AddCurrency(Counter.TotalAmount);
        _game.Play(1);
        Assert.Equal(("+24.69", "Thousand Suds", 0), (Counter._AmountText.Text, Counter._NameText.Text, Suds));

        Counter.CloseCounterAndGrantReward();
        Assert.InRange(Scenes.FindAll<BubblesPickup>().Count, 40, 49);
        _game.Play(0.3);
        // The full sum is in the balance by now, and the same figure two seconds later shows that
        // nothing more is added as the last bubbles go.
        Assert.Equal(24690, Suds);
        _game.Play(2);
        Assert.Empty(BubblesPickup.FindContainer()!.Children);
        Assert.False(Counter.Node.Active);
        Assert.Equal(24690, Suds);
    }

    // A paid bubble rested on the end of the plaque that it set out from.
    [Fact]
    public void PaidBubblesRiseFromBehindThePlaque()
    {
        Counter.ShowCounter();
        Counter.AddCurrency(4.82e7);
        _game.Play(1.2);
        // Measured while the counter is still open, then kept as a fixed area for the frames after
        // closing.
        var plaque = Counter.SeenPlaque!.Value;
        Counter.CloseCounterAndGrantReward();
        var (seen, overIt) = (0, 0);
        for (var frame = 0; frame < 20; frame++)
        {
            _game.Frames(1);
            foreach (var bubble in Scenes.FindAll<BubblesPickup>())
            {
                // A bubble without bounds or still fully transparent cannot be seen, so it may lie
                // over the plaque without counting.
                if (bubble.Node.ScreenBounds() is not { } place || bubble.Node.GetInChildren<Image>() is not { Alpha: > 0 }) continue;
                seen++;
                if (place.Overlaps(plaque)) overIt++;
            }
        }

        Assert.True(seen > 0, "No paid bubble was seen.");
        Assert.Equal(0, overIt);
    }

    // Bubbles that circled their target at the speed they had gathered hid the balance's figure and the gems beside it.
    [Fact]
    public void PaidBubblesHeadStraightInOnceNearAndLandSmall()
    {
        Counter.ShowCounter();
        Counter.AddCurrency(12345);
        _game.Play(1);
        Counter.CloseCounterAndGrantReward();
        _game.Frames(1);
        var bubbles = Scenes.FindAll<BubblesPickup>();
        var launchScale = bubbles.ToDictionary(bubble => bubble, bubble => bubble.Node.LocalScale.X);
        Dictionary<BubblesPickup, float> homing = [];
        for (var frame = 0; frame < 90 && bubbles.Any(bubble => bubble.Node.IsAlive()); frame++)
        {
            foreach (var bubble in bubbles.Where(bubble => bubble.Node.IsAlive()))
            {
                var toTarget = bubble.Destination - bubble.Node.LocalPosition.XY();
                var distance = toTarget.Length();
                // Once a bubble is recorded as homing, its distance may grow by at most 1 over the
                // last one recorded: after 200, 201 passes and 202 fails.
                if (homing.TryGetValue(bubble, out var before)) Assert.True(distance <= before + 1, $"One {distance} away turned back.");
                if (distance < 600 && Vector2.Dot(bubble.Velocity, toTarget) > 0) homing[bubble] = distance;
                if (distance < 60) Assert.InRange(bubble.Node.LocalScale.X, 0, launchScale[bubble] * 0.7f);
            }

            _game.Frames(1);
        }

        Assert.Equal(bubbles.Count, homing.Count);
    }

    [Fact]
    public void OverlappingCountsLateAmountsAndASecondClosePayEachAmountOnce()
    {
        // The amounts 1, 20, 300 and 4000 fill different digits, so a wrong sum names its culprit:
        // 341 instead of 321 would mean that the 20 was paid twice.
        Counter.ShowCounter();
        Counter.AddCurrency(1);
        Counter.ShowCounter();
        Counter.AddCurrency(20);
        Counter.CloseCounterAndGrantReward();
        Counter.AddCurrency(300);
        Counter.CloseCounterAndGrantReward();
        _game.Play(0.9);

        Counter.ShowCounter();
        Counter.AddCurrency(4000);
        _game.Play(2);
        Assert.True(_game.Shows("4,000"));
        Assert.Equal(1, Counter._ParentCamera.LocalScale.X, 0.001f);
        Assert.Equal(321, Suds);

        Counter.CloseCounterAndGrantReward();
        // Destroying the bubbles in flight must not cost the player the 4000, so payment cannot
        // hang on their arrival.
        BubblesPickup.FindContainer()!.DestroyChildren();
        _game.Tick();
        Assert.Equal(4321, Suds);
    }

    [Theory]
    [InlineData(0.5, false)]
    [InlineData(1.2, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void AnAmountOnItsWayThroughTheCounterSurvivesClosingTheGame(double seconds, bool payingOut)
    {
        Counter.ShowCounter();
        var label = BubblesPickup.FindContainer()!.Spawn(MoneyEffects.EarnedAmount).Require<EarnedCurrency>();
        // Set before the routine starts, because StartRoutine runs the routine's first steps at
        // once.
        label.MingameCounter = Counter;
        label.StartRoutine(label.ShowSudsAndKill(777, grantCurrency: true, Counter.Node));
        _game.Play(seconds);
        if (payingOut) Counter.CloseCounterAndGrantReward();
        _game.Tick();
        Assert.Equal(0, Suds);

        _game.Restart();
        _game.Play(2);
        Assert.Equal(777, Suds);
    }

    // A collect bubble showed a small bare "2" in it, which did not say what was gained: its amount has a plus and the suds'
    // icon, but for one too long for them at full size in the bubble, which shows its count alone rather than shrink it.
    [Fact]
    public void ARisingAmountPaysAtOnceAndPopsANoteHigherEachTime()
    {
        for (var pop = 1; pop <= 3; pop++)
        {
            var label = BubblesPickup.FindContainer()!.Spawn(MoneyEffects.EarnedAmount).Require<EarnedCurrency>();
            label.StartRoutine(label.ShowSudsAndKill(12.5, grantCurrency: true, pop < 3 ? Counter.Node : null));
            // Checked before any frame is played: without a counter to go through, the label pays
            // inside StartRoutine. The balance gains the exact 12.5, though the label rounds it to
            // 13.
            Assert.Equal(12.5 * pop, Suds);
            _game.Play(0.2);
            Assert.Equal("+" + InlineIcons.Suds + "13", label.SudsEarnedText.Text);
        }

        _game.Play(3);
        // Three labels rise but two pops are expected; the third was given no target.
        Assert.Equal(["BubblePop1", "BubblePop2"], _game.Heard.Where(sound => sound.StartsWith("BubblePop")));
        Assert.Empty(BubblesPickup.FindContainer()!.Children);
        Assert.Equal(37.5, Suds);

        var longer = BubblesPickup.FindContainer()!.Spawn(MoneyEffects.EarnedAmount).Require<EarnedCurrency>();
        longer.StartRoutine(longer.ShowSudsAndKill(414_100_000, grantCurrency: true, target: null));
        _game.Play(0.2);
        Assert.Equal("414.1M", longer.SudsEarnedText.Text);
        Assert.Equal(longer.SudsEarnedText.Style.Size, longer.SudsEarnedText.FittedSize);
    }
}
