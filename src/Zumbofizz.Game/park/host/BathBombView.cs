/// <summary>What a tap launches during tap time: it flies a curve and bursts into bubbles that carry its suds to the counter.</summary>
public sealed class BathBombView : Component
{
    const int FireworkLayer = 11;
    const float LabelSeconds = 1, AfterglowSeconds = 0.5f;

    /// <summary>The air left between two amounts shown at once, so that they read as two, in the layer's lengths.</summary>
    static readonly Vector2 AmountAir = new(60, 36);

    /// <summary>The sizes at which an amount may rise, largest first, the smaller where there is no room for it at its full size.</summary>
    static readonly float[] AmountScales = [1, 0.8f, 0.65f];

    /// <summary>
    /// How long an amount waits at most for room even at its smallest, after which it is not shown: its suds are paid all the same.
    /// </summary>
    const double MostWaitSeconds = 0.6;

    /// <summary>The room that an amount keeps from the screen's edge for its outline, in its own lengths.</summary>
    const float EdgeAir = 16;

    /// <summary>The air left about what is drawn over the amounts, in the layer's lengths.</summary>
    const float AirUnderCover = 24;

    /// <summary>
    /// How much larger than it is now what is drawn over the amounts is taken to be: the multiplier's burst swells and spins as
    /// the taps quicken while an amount shows beside it.
    /// </summary>
    const float CoverSwell = 1.15f;

    /// <summary>How far an amount rises as it shows, in the layer's lengths, as its clip moves it.</summary>
    public const float AmountRise = 50;

    // Where an amount may stand instead of on its burst, in lengths of its own size and air, when it would cover another there,
    // or lie under what is drawn over the amounts; the farther spots lift it clear of the multiplier's burst under the bombs.
    static readonly Vector2[] AmountSpots =
    [
        new(0, 0), new(0, 1), new(0, -1), new(-1, 0), new(1, 0), new(-1, 1), new(1, 1), new(-1, -1), new(1, -1),
        new(0, 2), new(-1, 2), new(1, 2), new(0, 3), new(-1, 3), new(1, 3), new(0, -2), new(-1, -2), new(1, -2),
    ];

    float _RotationPerSecond, _TravelTime;
    Vector3 _CurrentVelocity;
    Quad _BaseAmount = Quad.Zero;
    int _Parts;
    bool _Exploding = true;
    MiniGameCurrencyCounter? _BubblesTarget;
    Node? _fireball, _firework;
    Owed? _cargo;

    public event Action<BathBombView>? OnExplode;

    /// <summary>The looks of a bomb in flight, each going with the firework at the same index.</summary>
    public required IReadOnlyList<Template> _fireBalls { get; init; }
    public required IReadOnlyList<Template> _TrailParticles { get; init; }
    public required Node _EarnedTextAnchored { get; init; }
    public required ObjectPool _EarnedTextPool { get; init; }
    public required float _MinLaunchSpeed { get; init; }
    public required float _MaxLaunchSpeed { get; init; }
    public required float _MinLaunchTime { get; init; }
    public required float _MaxLaunchTime { get; init; }

    /// <summary>How far to either side of straight up a bomb may be launched.</summary>
    public float _LaunchDegrees { get; init; }
    public float _RotateAngleVariance { get; init; }
    public required Template _PickupPrefab { get; init; }
    public required Node _SpawnContainer { get; init; }

    /// <summary>
    /// Where on the screen things are drawn over the amounts, such as the multiplier's burst and the counter, which an amount keeps
    /// clear of.
    /// </summary>
    public Func<IEnumerable<Rect>> _OverAmounts { get; init; } = () => [];

    public void SetupBomb(Quad baseAmount, int parts, MiniGameCurrencyCounter bubblesTarget)
    {
        (_Exploding, _BaseAmount, _Parts, _BubblesTarget) = (false, baseAmount, parts, bubblesTarget);
        _cargo = ScenarioInstance.Current.Owe(baseAmount * parts);
        _TravelTime = Chance.Range(_MinLaunchTime, _MaxLaunchTime);
        var speed = Chance.Range(_MinLaunchSpeed, _MaxLaunchSpeed);
        var angle = Chance.Range(-_LaunchDegrees, _LaunchDegrees);
        _CurrentVelocity = (Vector3.UnitY * speed).Turned(angle);

        // It curves back through twice its launch angle, which keeps it on the screen.
        _RotationPerSecond = (Chance.Range(-_RotateAngleVariance, _RotateAngleVariance) - 2 * angle) / _TravelTime;
        if (_SpawnContainer.Children.Count == 0) ChooseLook();
        ShowBurst(false);
    }

    public void Explode()
    {
        if (_Exploding) return;
        _Exploding = true;
        SendBubbles(_cargo!, _BubblesTarget!);
        ShowBurst(true);
        var label = ShowAmount();
        TapTimeSounds.Pop();
        OnExplode?.Invoke(this);
        StartRoutine(CleanUp(label, Time.Elapsed + MostWaitSeconds));
    }

    protected override void Update()
    {
        if (_Exploding) return;
        _TravelTime -= Time.Delta;
        if (_TravelTime <= 0) Explode();
        Node.LocalPosition += _CurrentVelocity * Time.Delta;
        _CurrentVelocity = _CurrentVelocity.Turned(_RotationPerSecond * Time.Delta);
    }

    void ChooseLook()
    {
        var look = Chance.Range(0, _TrailParticles.Count);
        _fireball = _SpawnContainer.Spawn(_fireBalls[look]);
        _firework = _SpawnContainer.Spawn(_TrailParticles[look]);
        UtilityFunctions.SetLayerRecursively(_SpawnContainer, FireworkLayer);
    }

    void ShowBurst(bool burst)
    {
        _fireball?.Active = !burst;
        _firework?.Active = burst;
    }

    void SendBubbles(Owed cargo, MiniGameCurrencyCounter counter)
    {
        var underWay = _Parts;
        if (underWay <= 0) cargo.Release();
        for (var part = 0; part < _Parts; part++)
        {
            var pickup = BubblesPickup.Launch(_PickupPrefab, Node.Parent!, Node.Position, counter.Node);
            pickup.Node.SiblingIndex = Node.SiblingIndex + 1;
            pickup.GiveCurrencyOnFinish(_BaseAmount);
            pickup.OnComplete += Arrive;
        }

        void Arrive(Quad amount)
        {
            var delivered = --underWay == 0 ? cargo.Release() : cargo.Release(amount);
            if (delivered > Quad.Zero) counter.AddCurrency(delivered);
        }
    }

    /// <summary>Shows the amount where there is room for it, at the largest size that finds some, or else shows nothing yet.</summary>
    Node? ShowAmount()
    {
        if (_EarnedTextPool.GetObject() is not { } label) return null;
        var shown = _EarnedTextPool.availableObjects.Where(other => other.Active && other != label)
            .SelectMany(static other => other.GetAllInChildren<Label>().Select(amount => (Amount: amount, other.LocalScale.X)))
            .Select(static other => (Rect.Around(other.Amount.Node.Position.XY(), other.Amount.TextSize * other.X), other.X))
            .ToList();
        label.Active = true;
        label.Position = _EarnedTextAnchored.Position;
        if (label.GetInChildren<Label>() is not { } amount) return label;
        amount.Text = FormattingHelpers.SudCountToString(_BaseAmount * _Parts);
        var rise = new Vector2(0, AmountRise * MathF.Abs(label.Parent?.LocalToWorld.M22 ?? 1));
        var room = (label.Get<KeptOnScreen>()?.Room ?? Screen.SafeArea, MathF.Abs(label.Parent?.LocalToWorld.M11 ?? 1));
        var covering = Covering(label);
        foreach (var scale in AmountScales)
        {
            if (FreeSpot(label.Position.XY(), scale, amount.TextSize, rise, shown, covering, room) is not { } spot) continue;
            label.LocalScale = new Vector3(scale, scale, 1);
            label.Position += spot.WithZ();
            return label;
        }

        label.Active = false;
        return null;
    }

    /// <summary>
    /// Where what is drawn over the amounts is seen, with air about it, in the same lengths as the amounts' own sizes, about
    /// their places on the screen.
    /// </summary>
    List<Rect> Covering(Node label)
    {
        var perLength = MathF.Abs(label.Parent?.LocalToWorld.M11 ?? 1);
        var air = new Vector2(2 * AirUnderCover);
        using var once = ScreenPlaces.OneLookAtTheScreen();
        return [.. _OverAmounts().Select(seen => Rect.Around(seen.Center, seen.Size * CoverSwell / perLength + air))];
    }

    /// <summary>
    /// The first spot by the burst where the amount at that scale, with air all about it, touches none of those shown nor lies
    /// under what covers the amounts on its way up, and stays on the screen, or none: where they are, in the layer of the amounts,
    /// and how large, with the scale of each. One off the screen would be pushed back onto it, over whatever stands at its edge,
    /// such as another amount that was kept there. Two of different sizes rise at different speeds, and so draw nearer or apart.
    /// </summary>
    /// <param name="room">Where on the screen an amount is kept, and how large a length of the amounts' own is seen there.</param>
    static Vector2? FreeSpot(Vector2 burst, float scale, Vector2 fullSize, Vector2 fullRise, List<(Rect Seen, float Scale)> shown,
        List<Rect> covering, (Rect Screen, float PerLength) room)
    {
        var (size, rise) = (fullSize * scale, fullRise * scale);
        foreach (var spot in AmountSpots)
        {
            var offset = spot * (size + AmountAir);
            var area = Rect.Around(burst + offset, size + 2 * AmountAir);
            var text = Rect.Around(burst + offset, size).Union(Rect.Around(burst + offset + rise, size));
            var seen = Rect.Around(text.Center, (text.Size + new Vector2(2 * EdgeAir * scale)) * room.PerLength);
            if (!room.Screen.Contains(seen.Min) || !room.Screen.Contains(seen.Max) || covering.Any(text.Overlaps)) continue;
            if (!shown.Any(other => area.Overlaps(Drifting(other.Seen, fullRise.Y * MathF.Abs(scale - other.Scale))))) return offset;
        }

        return null;
    }

    /// <summary>Where one shown is seen while it draws up to that much nearer above or below.</summary>
    static Rect Drifting(Rect seen, float nearer) => Rect.Around(seen.Center, seen.Size + new Vector2(0, 2 * nearer));

    /// <summary>Takes the amount down after its time, once it has found room to show by the given time, and then the bomb.</summary>
    IEnumerable<Wait> CleanUp(Node? label, double until)
    {
        while (label is null && Time.Elapsed < until)
        {
            yield return Wait.Frame;
            label = ShowAmount();
        }

        if (label is not null) yield return Wait.RealSeconds(LabelSeconds);
        label?.Active = false;
        yield return Wait.RealSeconds(AfterglowSeconds);
        Node.Active = false;
    }
}
