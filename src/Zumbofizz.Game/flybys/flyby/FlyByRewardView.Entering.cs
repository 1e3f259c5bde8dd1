// A drifting bubble crosses the window from one side to the other, and a still frame must never show half of one: near a side it
// is drawn only as large as fits between its middle and that side, so that it grows in whole as it enters and shrinks away as it
// leaves. Its path, its speed and the bounds by which it is missed stay those of the full bubble.
public sealed partial class FlyByRewardView
{
    /// <summary>Within how many of its reaches from a side the bubble's look is measured again.</summary>
    const float NearASide = 1.5f;

    Node? _Field;
    float? _LookScale, _LookReach;

    /// <summary>
    /// Draws the look as large as fits between the bubble's middle and the nearer side of the field it crosses, its first
    /// parent, which may have lent it to a lesson's layer.
    /// </summary>
    void FitBetweenSides()
    {
        _Field ??= Node.Parent;
        if (_Field is null) return;
        var look = _SkeletalAnimation.Node;
        _LookScale ??= look.LocalScale.X;
        var middle = Node.ToWorld(Vector3.Zero).X;
        var (left, right) = (_Field.ToWorld(_Field.Rect.Min.WithZ()).X, _Field.ToWorld(_Field.Rect.Max.WithZ()).X);
        var room = Math.Min(middle - Math.Min(left, right), Math.Max(left, right) - middle);

        // The look's pose swells and turns as it floats, so it is measured again while the bubble is near a side, by the most
        // that it has reached so far.
        var known = _LookReach ?? 0;
        if (known == 0 || room < known * NearASide)
        {
            var pose = _SkeletalAnimation.HitRect;
            var half = MathF.Abs(look.LocalPosition.X) + Math.Max(-pose.Min.X, pose.Max.X) * _LookScale.Value;
            _LookReach = Math.Max(known, MathF.Abs(Node.ToWorld(new Vector3(half, 0, 0)).X - middle));
        }

        var fits = _LookReach > 0 ? Math.Clamp(room / _LookReach.Value, 0, 1) : 1;
        look.LocalScale = new Vector3(_LookScale.Value * fits, _LookScale.Value * fits, look.LocalScale.Z);
    }

    /// <summary>A caught bubble bursts and shows its prize at full size, wherever it was caught.</summary>
    void DrawWhole()
    {
        if (_LookScale is not { } whole) return;
        var look = _SkeletalAnimation.Node;
        look.LocalScale = new Vector3(whole, whole, look.LocalScale.Z);
    }
}
