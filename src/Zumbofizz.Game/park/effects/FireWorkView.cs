/// <summary>A firework that launches, arcs and bursts each time it is enabled.</summary>
public sealed class FireWorkView : Component
{
    const float HushBeforeBurst = 0.6f;
    const float AfterglowSeconds = 1.5f;

    float _RotationPerSecond, _TravelTime, _StartTime;
    Vector3 _CurrentVelocity;
    /// <summary>
    /// Null until the first enable; after that it keeps the place each launch starts from, since
    /// Update moves the node away from it.
    /// </summary>
    Vector3? _startPos;
    bool _Exploding;
    Node _fireball = null!, _firework = null!;

    /// <summary>The rockets, each with the burst at the same index of <see cref="_TrailParticles"/>.</summary>
    public required IReadOnlyList<Template> _fireBalls { get; init; }

    public required IReadOnlyList<Template> _TrailParticles { get; init; }

    public required float _MinLaunchSpeed { get; init; }

    public required float _MaxLaunchSpeed { get; init; }

    public required float _MinLaunchTime { get; init; }

    public required float _MaxLaunchTime { get; init; }

    /// <summary>The largest tilt from the vertical at launch.</summary>
    public required float _LaunchDegrees { get; init; }

    public float _RotateAngleVariance { get; init; }

    public float _FireworkScale { get; init; } = 100;

    public float _StartDelay { get; init; }

    public required Node _SpawnContainer { get; init; }

    /// <summary>
    /// Waits in real seconds, then switches the container off; OnEnabled switches it on again for
    /// the next launch.
    /// </summary>
    public IEnumerable<Wait> CheckIfDone()
    {
        yield return Wait.RealSeconds(AfterglowSeconds);
        _SpawnContainer.Active = false;
    }

    protected override void OnEnabled()
    {
        // A routine left from an earlier launch could otherwise burst or hide the new one.
        StopAllRoutines();
        _startPos ??= Node.LocalPosition;
        _SpawnContainer.Active = true;
        _Exploding = false;
        _TravelTime = Chance.Range(_MinLaunchTime, _MaxLaunchTime);
        _StartTime = _StartDelay;
        // Aim divides by _TravelTime, so the time must be drawn first.
        Aim();
        Load();
        Node.LocalPosition = _startPos.Value;
    }

    protected override void Update()
    {
        if (_Exploding) return;
        _StartTime -= Time.Delta;
        // Until the delay has run out the rocket stays hidden and still, and uses up none of its
        // travel time.
        if (_StartTime > 0) return;

        _fireball.Active = true;
        _TravelTime -= Time.Delta;
        // There is no return here, so the rocket still moves in the frame that starts the burst.
        if (_TravelTime <= 0) StartRoutine(Explode());
        Node.LocalPosition += _CurrentVelocity * Time.Delta;
        _CurrentVelocity = _CurrentVelocity.Turned(_RotationPerSecond * Time.Delta);
    }

    // A rocket launched leaning one way ends up leaning about as far the other way.
    void Aim()
    {
        var speed = Chance.Range(_MinLaunchSpeed, _MaxLaunchSpeed);
        var tilt = Chance.Range(-_LaunchDegrees, _LaunchDegrees);
        _CurrentVelocity = (Vector3.UnitY * speed).Turned(tilt);
        // With a tilt of 20, no variance and 2 seconds of travel, the arc is -40, or -20 per
        // second, so the rocket ends at -20.
        var arc = Chance.Range(-_RotateAngleVariance, _RotateAngleVariance) - 2 * tilt;
        _RotationPerSecond = _TravelTime > 0 ? arc / _TravelTime : 0;
    }

    void Load()
    {
        _SpawnContainer.DestroyChildren();
        // The index is drawn from the bursts' count, so _fireBalls needs at least as many entries.
        var kind = Chance.Range(0, _TrailParticles.Count);
        _fireball = SpawnHidden(_fireBalls[kind]);
        _firework = SpawnHidden(_TrailParticles[kind]).Scaled(_FireworkScale);
    }

    Node SpawnHidden(Template template)
    {
        // Both copies start hidden: Update shows the rocket after the delay, and Explode shows the
        // burst.
        var copy = _SpawnContainer.Spawn(() => template().Hidden());
        UtilityFunctions.SetLayerRecursively(copy, layer: 0);
        return copy;
    }

    IEnumerable<Wait> Explode()
    {
        _Exploding = true;
        yield return Wait.Seconds(HushBeforeBurst);
        _fireball.Active = false;
        _firework.Active = true;
        // Particles that play when enabled were started by the line above; only the others need an
        // explicit start.
        if (_firework.Get<Particles>() is { PlaysWhenEnabled: false } burst) burst.Play();
        TapTimeSounds.Pop();
    }
}
