/// <summary>A bubble that is flung out and curves home to a target. It reports the amount it carries exactly once.</summary>
public sealed class BubblesPickup : Component
{
    public const string ContainerTag = "Pickup Container";

    const float AwardSeconds = 0.2f;
    const float MinSpeed = 1200, MaxSpeed = 1600;
    const float MinScale = 0.5f, MaxScale = 1.5f;
    const float TurnRadiansPerSecond = 8;
    const float StraightAway = -0.99f;
    const int AimScatterX = 50, AimScatterY = 25;

    /// <summary>A bubble shrinks over its last stretch to this share of its size, so that what sits by its target stays readable.</summary>
    const float ArrivalScale = 0.35f, ShrinkDistance = 280;

    /// <summary>
    /// Once on its way home and nearer than this, a bubble heads straight in, rather than circling over the figures beside its
    /// target at the speed that it has gathered.
    /// </summary>
    const float HomingDistance = 600;

    /// <summary>
    /// How near to a pop that still shows a bubble may land and leave none of its own, in its parent's units: many landing at
    /// once on a counter's icon would pile their pops into a smudge over it.
    /// </summary>
    const float PopsApart = 90;

    static readonly Vector2 FallbackVelocity = new(700, 0);

    bool _MovingTowards, _ReachedLocation, currencyAwarded;
    Vector2 _TargetLocation;
    Quad _GivenCurrency = Quad.Zero;
    float _LaunchScale = 1;

    public delegate void BubbleFinishedCallback(Quad amount);

    public event BubbleFinishedCallback? OnComplete;

    /// <summary>Where the bubble lands, in its parent's units.</summary>
    public Vector2 Destination => _TargetLocation;

    /// <summary>In the parent's units a second. When zero at the start, the bubble is launched at random.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Where on the screen the bubble passes behind, such as the plaque of the counter that pays it out.</summary>
    public Rect? PassesBehind { get; set; }

    /// <summary>What is left behind where the bubble arrives. It removes itself.</summary>
    public Template? _PopTemplate { get; init; }

    /// <summary>The layer that bubbles fly in when they must outlive what sent them.</summary>
    public static Node? FindContainer() => Scenes.FindTagged(ContainerTag);

    /// <summary>Sends a fresh bubble from a place on the screen to a target.</summary>
    public static BubblesPickup Launch(Template template, Node parent, Vector3 from, Node target)
    {
        var bubble = parent.Spawn(template);
        bubble.Position = from;
        var pickup = bubble.Require<BubblesPickup>();
        pickup.SetupPickup(target);
        return pickup;
    }

    public void SetupPickup(Node target)
    {
        var scatter = new Vector2(Chance.Range(-AimScatterX, AimScatterX), Chance.Range(-AimScatterY, AimScatterY));
        _TargetLocation = (Node.Parent?.ToLocal(target.Position) ?? target.Position).XY() + scatter;
        currencyAwarded = false;
        if (Node.IsActiveInScene) StartRoutine(AwardSoon());
    }

    public void GiveCurrencyOnFinish(Quad amount) => _GivenCurrency = amount;

    public void OverrideVelocity(Vector3 velocity) => Velocity = velocity.XY();

    public void RemovePickup(bool playSFX)
    {
        if (playSFX) SFXController.Instance.PlaySFX(SFXController.SFXNames.PickupCollected);
    }

    public void DestroyPickup()
    {
        Award();
        Node.Destroy();
    }

    protected override void Start()
    {
        if (Velocity == Vector2.Zero) Velocity = Unit(Chance.InsideUnitCircle()) * Chance.Range(MinSpeed, MaxSpeed);
        if (Velocity == Vector2.Zero) Velocity = FallbackVelocity;
        Node.Scaled(_LaunchScale = Chance.Range(MinScale, MaxScale));
    }

    protected override void Update()
    {
        var position = Node.LocalPosition.XY();
        var toTarget = _TargetLocation - position;
        Steer(toTarget);

        var closing = Vector2.Dot(toTarget, Velocity) > 0;
        if (_ReachedLocation || (_MovingTowards && !closing))
        {
            Arrive();
            return;
        }

        _MovingTowards |= closing;
        position += Velocity * Time.Delta;
        _ReachedLocation = Vector2.Dot(toTarget, _TargetLocation - position) < 0;
        Node.LocalPosition = (_ReachedLocation ? _TargetLocation : position).WithZ();
        Node.Scaled(_LaunchScale * Blend.Lerp(ArrivalScale, 1, Vector2.Distance(_TargetLocation, position) / ShrinkDistance));
    }

    // A bubble that is hidden or swept away before its time still delivers.
    protected override void OnDisabled() => Award();

    protected override void OnDestroyed() => Award();

    static Vector2 Unit(Vector2 vector) => vector.WithZ().Direction().XY();

    void Steer(Vector2 toTarget)
    {
        if (_MovingTowards && toTarget.Length() < HomingDistance && toTarget != Vector2.Zero)
        {
            Velocity = Unit(toTarget) * Velocity.Length() * (1 + Time.Delta);
            return;
        }

        var aim = Vector2.Dot(Unit(toTarget), Unit(Velocity)) < StraightAway ? new Vector2(toTarget.Y, -toTarget.X) : toTarget;
        var angle = MathF.Atan2(Velocity.X * aim.Y - Velocity.Y * aim.X, Vector2.Dot(Velocity, aim));
        var turn = Blend.MoveTowards(0, angle, TurnRadiansPerSecond * Time.Delta);
        Velocity = Vector2.Transform(Velocity, Matrix3x2.CreateRotation(turn)) * (1 + Time.Delta);
    }

    void Arrive()
    {
        Node.LocalPosition = _TargetLocation.WithZ();
        if (_PopTemplate is not null && Node.Parent is { } parent && !PopShowsNear(parent, _TargetLocation)
            && parent.Spawn(_PopTemplate) is { } pop)
        {
            (pop.LocalPosition, pop.LocalScale) = (Node.LocalPosition, Node.LocalScale);
            pop.Require<OneHitSkeletonAnimation>().ShowAnimation(destroy: true);
        }

        DestroyPickup();
    }

    bool PopShowsNear(Node parent, Vector2 place)
    {
        foreach (var other in parent.Children)
        {
            if (other == Node || !other.Active || other.Get<OneHitSkeletonAnimation>() is null) continue;
            if (Vector2.Distance(other.LocalPosition.XY(), place) < PopsApart) return true;
        }

        return false;
    }

    IEnumerable<Wait> AwardSoon()
    {
        yield return Wait.Seconds(AwardSeconds);
        Award();
    }

    void Award()
    {
        if (currencyAwarded) return;
        currencyAwarded = true;
        OnComplete?.Invoke(_GivenCurrency);
    }
}
