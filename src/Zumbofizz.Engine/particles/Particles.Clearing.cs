namespace Zumbofizz.Engine;

// A celebration thrown over a card or a face leaves its words and features readable: a piece fades as its edge nears them,
// is gone before any of it lies on them, and shows again beyond, as if it passed behind them.
public sealed partial class Particles
{
    /// <summary>How far from a place to keep clear a piece's edge begins to fade, in screen points: about a piece of confetti.</summary>
    const float ClearingEdge = 36;

    /// <summary>
    /// How far short of touching a place a piece is gone, in screen points: the places are looked up as the pieces move, and a
    /// word that pulses may grow by about this much later in the same frame.
    /// </summary>
    const float Slack = 2;

    readonly List<Rect> _keptClear = [];
    Projection? _toScreen;

    /// <summary>Where on the screen the particles must leave what lies under them in sight, looked up again as they move.</summary>
    public Func<IEnumerable<Rect>>? KeepsClear { get; set; }

    /// <summary>
    /// The screen places of the pieces that can be seen now, with how far from its place each reaches, whichever way it
    /// turns, and how strongly it shows.
    /// </summary>
    internal IEnumerable<(Vector2 Place, float Reach, float Strength)> Seen()
    {
        if (this.ScreenProjection() is not { } toScreen) yield break;
        for (var i = 0; i < _particles.Count; i++)
        {
            var particle = _particles[i];
            var strength = AlphaOverLife.At(Blend.Fraction(0, particle.Lifetime, particle.Age)) * Clearance(particle);
            if (strength > 0) yield return (toScreen.Map(Where(particle)), Reach(particle, toScreen), strength);
        }
    }

    // A look walks the whole screen, a fraction of a millisecond, and only while pieces fly.
    void LookForPlacesToKeepClear()
    {
        _keptClear.Clear();
        if (KeepsClear is null || Count == 0) return;
        _toScreen = this.ScreenProjection();
        _keptClear.AddRange(KeepsClear());
    }

    /// <summary>1 for a piece well clear of every place to keep clear, down to 0 for one whose edge all but touches it.</summary>
    float Clearance(in Particle particle)
    {
        if (_keptClear.Count == 0 || _toScreen is not { } toScreen) return 1;
        var seen = toScreen.Map(Where(particle));
        var nearest = float.PositiveInfinity;
        foreach (var area in _keptClear)
        {
            var outside = Vector2.Max(Vector2.Max(area.Min - seen, seen - area.Max), Vector2.Zero);
            nearest = MathF.Min(nearest, outside.Length());
        }

        return Math.Clamp((nearest - Reach(particle, toScreen) - Slack) / ClearingEdge, 0, 1);
    }

    /// <summary>How far on the screen the piece's picture reaches from its middle, turned any way.</summary>
    float Reach(in Particle particle, in Projection toScreen)
    {
        var bounds = SpriteOf(particle).Bounds;
        var corner = Vector2.Max(Vector2.Abs(bounds.Min), Vector2.Abs(bounds.Max));
        var size = particle.Size * SizeOverLife.At(Blend.Fraction(0, particle.Lifetime, particle.Age));
        return corner.Length() * MathF.Abs(size) * toScreen.ScaleAt(Where(particle));
    }
}
