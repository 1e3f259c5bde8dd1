/// <summary>Emits a handful of particles that share one randomly drawn size and lifetime.</summary>
public abstract class ParticleBurstBase : Component
{
    const float AngularVelocity = 14.25f;

    public required Particles _particleSystem { get; init; }

    public int _burstNumber { get; init; } = 5;

    public Vector2 _sizeRange { get; init; } = new(0.2f, 2);

    public Vector2 _startLifetime { get; init; } = new(1, 2);

    protected void Emit()
    {
        var size = Chance.Range(_sizeRange.X, _sizeRange.Y);
        var lifetime = Chance.Range(_startLifetime.X, _startLifetime.Y);
        _particleSystem.Emit(_burstNumber, size, lifetime, AngularVelocity);
        _particleSystem.Play();
    }
}
