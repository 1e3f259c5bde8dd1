/// <summary>
/// The running total of whatever pays suds in a burst, paid into the park as a spray of bubbles at the end.
/// An amount is the player's from the moment it is added: it is owed until its bubbles have paid it.
/// </summary>
public sealed partial class MiniGameCurrencyCounter : Component
{
    const int FewestBubbles = 40, TooManyBubbles = 50;
    const int SprayX = 100, SprayY = 50;
    const float LingerSeconds = 1, AppearSeconds = 0.35f, VanishSeconds = 0.2f;
    const float BumpShare = 0.12f;

    double _CountUpTime;
    Quad _CurrentAmount = Quad.Zero, _BaseAmount = Quad.Zero;
    Owed? _unpaid;
    Routine? _hiding;

    public required Label _AmountText { get; init; }
    public required Label _NameText { get; init; }

    /// <summary>The name of the park's currency, which follows the name of the amount's magnitude, or stands alone.</summary>
    public string SudsName { get; init; } = "";

    /// <summary>Stands in for the two labels, which are empty while there is nothing to count.</summary>
    public required Node _EmptyHint { get; init; }

    public required Template _PickupTemplate { get; init; }
    public required Node _PickupTarget { get; init; }

    /// <summary>Where the bubbles fly, for a counter on a screen that covers the park's own place for them.</summary>
    public Node? _PickupContainer { get; set; }

    /// <summary>All that is seen of the counter. It grows and shrinks as the counter comes and goes.</summary>
    public required Node _ParentCamera { get; init; }

    /// <summary>Jumps whenever an amount arrives.</summary>
    public required Node _Icon { get; init; }

    public required double _MaxTimeToCountUp { get; init; }

    public Quad TotalAmount { get; private set; } = Quad.Zero;
    public double MaxTimeToCountUp => _MaxTimeToCountUp;

    /// <summary>Rises with each <see cref="ShowCounter"/>, so a caller can tell whether the count on show is still its own.</summary>
    public int CountsShown { get; private set; }

    public Quad GetTotalCurrencyReward() => TotalAmount;

    /// <summary>Whether any counter is on the screen, adding up or paying out. Kept as they come and go: it is asked each frame.</summary>
    public static bool IsAnyShowing => World.Current.Local<Showing>().Count > 0;

    /// <summary>Starts a count from zero. One that is still open is paid out first.</summary>
    public void ShowCounter()
    {
        PayOut();
        CountsShown++;
        _hiding?.Stop();
        StandAtHome();
        _unpaid = ScenarioInstance.Current.Owe(Quad.Zero);
        _BaseAmount = _CurrentAmount = TotalAmount = Quad.Zero;
        _CountUpTime = 0;
        Display();
        Appear();
        ReportStart();
    }

    /// <summary>An amount that arrives after the payout goes straight into the park.</summary>
    public void AddCurrency(Quad amount)
    {
        if (_unpaid is not null) _unpaid.Add(amount);
        else if (amount > Quad.Zero) ScenarioInstance.Current.ChangeCurrency(amount);

        _BaseAmount = _CurrentAmount;
        TotalAmount += amount;
        _CountUpTime = 0;
        if (IsRunning) _Icon.Bump(BumpShare);
    }

    /// <summary>
    /// Pays the count out and goes: after a moment in which its bubbles leave it, or, where <paramref name="lingers"/> is false,
    /// at once, such as after a cheer that it stood over the park for.
    /// </summary>
    public void CloseCounterAndGrantReward(bool lingers = true)
    {
        ReportEnd();
        PayOut();
        _hiding?.Stop();
        if (Node.IsActiveInScene) _hiding = StartRoutine(HideSoon(lingers ? LingerSeconds - VanishSeconds : 0));
        else Node.Active = _ParentCamera.Active = false;
    }

    protected override void OnEnabled() => World.Current.Local<Showing>().Count++;

    protected override void OnDisabled() => World.Current.Local<Showing>().Count--;

    protected override void Update()
    {
        if (_CountUpTime >= _MaxTimeToCountUp) return;
        _CountUpTime = Math.Min(_CountUpTime + Time.Delta, _MaxTimeToCountUp);
        _CurrentAmount = _BaseAmount + (TotalAmount - _BaseAmount) * (_CountUpTime / _MaxTimeToCountUp);
        Display();
    }

    // An amount won, and what it is: "+448.6" over "Million Suds", as a rising amount earned is "+" and the park's readout
    // names its suds.
    void Display()
    {
        var (empty, name) = (_CurrentAmount == Quad.Zero, "");
        _AmountText.Text = empty ? "" : "+" + FormattingHelpers.SudCountToString(_CurrentAmount, out _, out name, canShowDecimals: true);
        _NameText.Text = empty ? "" : name.Length == 0 ? SudsName : $"{name} {SudsName}";
        _EmptyHint.Active = empty;
    }

    void Appear()
    {
        if (!Node.Active) _ParentCamera.Scaled(0);
        Node.Active = _ParentCamera.Active = true;
        _ParentCamera.StopTweens();
        _ParentCamera.ScaleTo(1, AppearSeconds).Eased(Ease.OutBack);
    }

    IEnumerable<Wait> HideSoon(float linger)
    {
        yield return Wait.Seconds(linger);
        _ParentCamera.ScaleTo(0, VanishSeconds).Eased(Ease.InBack);
        yield return Wait.Seconds(VanishSeconds);
        Node.Active = _ParentCamera.Active = false;
    }

    void PayOut()
    {
        if (_unpaid is not { } owed) return;
        _unpaid = null;
        if (owed.Suds > Quad.Zero && (_PickupContainer ?? BubblesPickup.FindContainer()) is { } container) Spray(owed, container);
        else if (owed.Suds > Quad.Zero) owed.PayRest();
        else owed.Release();
    }

    void Spray(Owed owed, Node container)
    {
        var underWay = Chance.Range(FewestBubbles, TooManyBubbles);
        var share = owed.Suds / underWay;
        // They rise from behind the plaque, so that none rests on it as it sets out.
        var plaque = SeenPlaque;
        for (var left = underWay; left > 0; left--)
        {
            var from = Node.Position + new Vector3(Chance.Range(-SprayX, SprayX), Chance.Range(-SprayY, SprayY), 0);
            var pickup = BubblesPickup.Launch(_PickupTemplate, container, from, _PickupTarget);
            pickup.PassesBehind = plaque;
            pickup.GiveCurrencyOnFinish(share);
            pickup.OnComplete += Arrive;
        }

        void Arrive(Quad amount)
        {
            // Whole shares, with the remainder last: fractions that add up to 999.99... would read as a sud too few.
            if (--underWay > 0) owed.Pay(Quad.Truncate(amount));
            else owed.PayRest();
        }
    }

    sealed class Showing
    {
        public int Count;
    }
}
