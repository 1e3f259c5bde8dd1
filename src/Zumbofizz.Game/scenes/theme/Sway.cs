/// <summary>A gentle endless bob, pulse or rock. Each begins at a point of its own, so that neighbours do not move in step.</summary>
public sealed class Sway : Component
{
    const float GoldenRatio = 0.618034f;

    Vector2 _restPosition;
    Vector3 _restScale;
    float _restDegrees, _phase;

    public float Seconds { get; init; } = 2;

    public float Lift { get; init; }

    public float Growth { get; init; }

    public float Degrees { get; init; }

    /// <summary>Where in its wave it begins, for one that should not take a turn from the others.</summary>
    public float? Phase { get; init; }

    protected override void Start()
    {
        (_restPosition, _restScale, _restDegrees) = (Node.AnchoredPosition, Node.LocalScale, Node.LocalEulerAngles.Z);
        _phase = Phase ?? World.Current.Local<Counter>().Started++ * GoldenRatio % 1;
    }

    protected override void Animate()
    {
        _phase = (_phase + Time.Delta / Seconds) % 1;
        var wave = MathF.Sin(_phase * MathF.Tau);
        if (Lift != 0) Node.AnchoredPosition = _restPosition + new Vector2(0, Lift * wave);
        if (Growth != 0) Node.LocalScale = _restScale * (1 + Growth * wave);
        if (Degrees != 0) Node.Turned(_restDegrees + Degrees * wave);
    }

    sealed class Counter
    {
        public int Started;
    }
}
