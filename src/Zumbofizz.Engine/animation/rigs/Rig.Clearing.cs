namespace Zumbofizz.Engine;

// The flying bits of a rig, such as the stars of a burst, leave what lies under them readable: each fades as it nears a place
// to keep clear and shows again beyond, as if it passed behind.
public sealed partial class Rig
{
    /// <summary>How far from a place to keep clear a bit begins to fade, in screen points: a little air about its outline.</summary>
    const float ClearingEdge = 12;

    readonly List<Rect> _keptClear = [];
    Projection? _toScreen;
    Action? _lookForPlacesToKeepClear;

    /// <summary>Where on the screen the parts that clear must leave what lies under them in sight, looked up while they show.</summary>
    public Func<IEnumerable<Rect>>? KeepsClear { get; set; }

    /// <summary>The screen places of the bits that clear and show now, with how strongly each shows.</summary>
    internal IEnumerable<(Rect Place, float Strength)> SeenBits()
    {
        if (this.ScreenProjection() is not { } toScreen) yield break;
        var placed = new Placed[_definition.Parts.Length];
        Pose(placed);
        for (var i = 0; i < placed.Length; i++)
        {
            if (!_definition.Parts[i].Clears || SpriteOf(i, placed[i]) is not { } sprite) continue;
            var placement = Placement(i, placed[i]);
            var strength = (TintOf(i) * placed[i].Color).A * Clearance(sprite, placement);
            if (strength > 0) yield return (Seen(toScreen, sprite, placement), strength);
        }
    }

    // The look walks the whole screen, but only in the frames in which some bit shows. It waits for the end of the frame, when
    // whatever the bits keep clear of has been placed, such as an amount that is kept on the screen.
    void KeepClear()
    {
        _keptClear.Clear();
        if (KeepsClear is not null && ShowsBits()) World.Current.AtEndOfFrame(_lookForPlacesToKeepClear ??= LookForPlacesToKeepClear);
    }

    void LookForPlacesToKeepClear()
    {
        _toScreen = this.ScreenProjection();
        if (_toScreen is not null && KeepsClear is { } places) _keptClear.AddRange(places());
    }

    bool ShowsBits()
    {
        Span<Placed> placed = stackalloc Placed[_definition.Parts.Length];
        Pose(placed);
        for (var i = 0; i < placed.Length; i++)
        {
            if (_definition.Parts[i].Clears && SpriteOf(i, placed[i]) is not null) return true;
        }

        return false;
    }

    /// <summary>1 for a bit well clear of every place to keep clear, down to 0 for one that touches it.</summary>
    float Clearance(Sprite sprite, in Matrix3x2 placement)
    {
        if (_keptClear.Count == 0 || _toScreen is not { } toScreen) return 1;
        var seen = Seen(toScreen, sprite, placement);
        var nearest = float.PositiveInfinity;
        foreach (var area in _keptClear)
        {
            var apart = Vector2.Max(Vector2.Max(area.Min - seen.Max, seen.Min - area.Max), Vector2.Zero);
            nearest = MathF.Min(nearest, apart.Length());
        }

        return MathF.Min(1, nearest / ClearingEdge);
    }

    static Rect Seen(Projection toScreen, Sprite sprite, in Matrix3x2 placement)
    {
        var own = sprite.Bounds.Transformed(placement);
        return toScreen.IsAffine ? own.Transformed(toScreen.Affine) : Rect.Between(toScreen.Map(own.Min), toScreen.Map(own.Max));
    }
}
