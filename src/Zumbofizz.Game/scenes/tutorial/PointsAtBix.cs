/// <summary>
/// Turns the tail of a bubble that Bix speaks from his button towards the button, and draws it out towards its rim, so that
/// wherever the bubble stands it plainly comes from him and not from what stands beside its tip. The tail hangs straight down
/// from its node's origin, where it meets the bubble. Where the bubble stands high over the rows above his button, too far for
/// the tail to reach his rim, it keeps its own length, which the bubble's place keeps clear of the rows, and only points at
/// him: drawn out further, it became a thin spike across those rows, and its tip came to rest on a row's button.
/// </summary>
public sealed class PointsAtBix : Component
{
    /// <summary>How far the tail may lean from straight down, in degrees.</summary>
    const float MaxLean = 40;

    /// <summary>How far the tail reaches below its origin at its own length.</summary>
    public const float Reach = 66;

    /// <summary>
    /// How much longer it may be drawn out: as far as its root, which is drawn out with it, stays within the bubble's margin
    /// below the words.
    /// </summary>
    const float MaxStretch = 1.7f;

    /// <summary>The room left between the tail's tip and the button's rim.</summary>
    const float Gap = 14;

    protected override void LateStep()
    {
        var button = Scenes.FindAll<HostBonusButtonView>().FirstOrDefault(view => view.Node.IsActiveInScene)?.Node;
        if (button is null || Node.Parent is not { } bubble) return;
        var rect = button.Rect;
        var middle = button.ToWorld(new Vector3(rect.Center, 0)).XY();
        var top = button.ToWorld(new Vector3(rect.Center.X, rect.Max.Y, 0)).XY();
        var origin = bubble.ToWorld(new Vector3(Node.LocalPosition.XY(), 0)).XY();
        var toward = middle - origin;
        if (toward.Y >= 0) return;

        // The scale of the bubble's stand, by which a length on the screen is one on the tail.
        var scale = Vector2.Distance(bubble.ToWorld(Vector3.UnitX).XY(), bubble.ToWorld(Vector3.Zero).XY());
        var lean = Math.Clamp(MathF.Atan2(toward.X, -toward.Y) * 180 / MathF.PI, -MaxLean, MaxLean);
        Node.LocalEulerAngles = new Vector3(0, 0, lean);

        // It reaches to the round rim in the way that it leans, which lies nearer than the rim's top wherever it leans: drawn out
        // as far as the top, the tail of a bubble beside his button ran into his foam.
        var way = new Vector2(MathF.Sin(lean * MathF.PI / 180), -MathF.Cos(lean * MathF.PI / 180));
        var (along, radius) = (Vector2.Dot(toward, way), Vector2.Distance(middle, top));
        var aside = toward.LengthSquared() - along * along;
        var rim = aside < radius * radius ? along - MathF.Sqrt(radius * radius - aside) : Vector2.Distance(origin, top);
        var reach = (rim - Gap) / MathF.Max(scale, 0.01f);
        // Drawn out, it grows a little wider too, so that it keeps its shape rather than thin to a spike.
        var stretch = reach / Reach is var needed and <= MaxStretch ? MathF.Max(needed, 1) : 1;
        Node.LocalScale = new Vector3(MathF.Sqrt(stretch), stretch, 1);
    }
}
