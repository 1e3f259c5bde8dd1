/// <summary>What is seen of a backdrop. The backdrop itself comes and goes at once; the wash on this node fades after it.</summary>
public sealed class BackdropShade : Component
{
    const float FadeSeconds = 0.16f;

    float _depth;

    public required Backdrop Backdrop { get; init; }

    public required Image Wash { get; init; }

    protected override void LateStep()
    {
        _depth = Blend.MoveTowards(_depth, Backdrop.IsDimming ? 1 : 0, (float)Time.UnscaledDelta / FadeSeconds);

        // Rising fast and falling late, so that the park does not flash through while one shade hands over to another.
        Wash.Alpha = Palette.Dim.A * Ease.OutQuad.At(_depth);
        Wash.Enabled = _depth > 0;
    }
}
