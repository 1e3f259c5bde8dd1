/// <summary>
/// Fades a scrolled list into what lies behind it at an end past which more of it lies, as the store's pages fade into the
/// wall, so that a row cut by that end is seen going rather than sliced; at an end that shows, its rows stand whole and clear.
/// </summary>
public sealed class SoftEnds : Component
{
    public required ScrollView List { get; init; }

    public required Image Top { get; init; }

    /// <summary>None for a list whose end always fades into what stands below it, as the store's pages do above the tab bar.</summary>
    public Image? Bottom { get; init; }

    /// <summary>How far in from an end the list fades, in the list's units.</summary>
    public required float Depth { get; init; }

    protected override void LateStep()
    {
        var (above, below) = List.Beyond;
        Veil(Top, above);
        if (Bottom is not null) Veil(Bottom, below);
    }

    // A veil comes in as the list leaves its end, rather than at once with the first pixel scrolled.
    void Veil(Image veil, float beyond)
    {
        veil.Alpha = Ease.OutQuad.At(Blend.Clamp01(beyond / Depth));
        veil.Enabled = veil.Alpha > 0;
    }
}
