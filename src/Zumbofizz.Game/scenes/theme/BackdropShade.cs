/// <summary>What is seen of a backdrop. The backdrop itself comes and goes at once; the wash on this node fades after it.</summary>
public sealed class BackdropShade : Component
{
    const float FadeSeconds = 0.16f;

    float _depth;

    public required Func<bool> IsDimming { get; set; }

    public required Image Wash { get; init; }

    /// <summary>How opaque the wash becomes.</summary>
    public float Strength { get; set; } = Palette.Dim.A;

    protected override void LateStep()
    {
        _depth = Blend.MoveTowards(_depth, IsDimming() ? 1 : 0, (float)Time.UnscaledDelta / FadeSeconds);

        // Rising fast and falling late, so that the park does not flash through while one shade hands over to another.
        Wash.Alpha = Strength * Ease.OutQuad.At(_depth);
        Wash.Enabled = _depth > 0;
    }
}
