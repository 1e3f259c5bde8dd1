/// <summary>Something that a press would reach now, and a screen point at which it does.</summary>
public sealed record TapTarget(Node Node, Vector2 Point)
{
    /// <summary>Tells one control from another, but not one bubble from the next.</summary>
    public string Name => $"{Node.Parent?.Parent?.Name}/{Node.Parent?.Name}/{Node.Name}";

    public bool IsGreyedOut => Node.Get<Button>() is { CanBeClicked: false };

    public static List<TapTarget> OnScreen(Random random)
    {
        var list = World.Current.Local<DrawList>();
        list.ListScreen();
        List<TapTarget> targets = [];
        foreach (var item in list.Items)
        {
            if (item.Subject is not Graphic { CatchesPointer: true } graphic || Listener(graphic.Node) is not { } listener) continue;
            var point = item.ToScreen.Map(graphic.HitRect.PointAt(new Vector2(random.NextSingle(), random.NextSingle())));
            if (point is not { X: >= 0 and <= Screen.Width, Y: >= 0 and <= Screen.Height }) continue;
            // Several graphics can lead to one listener, which is listed once, at the first point
            // that passes. Asking what the point hits drops a control that something else covers
            // there, even if another part of it lies free; the next call tries another random
            // point.
            if (targets.Exists(known => known.Node == listener) || Listener(list.HitAt(point)?.Subject!.Node) != listener) continue;
            targets.Add(new TapTarget(listener, point));
        }

        return targets;
    }

    /// <summary>
    /// Climbs from the node itself through its parents to the first that hears presses, so a
    /// picture inside a button yields the button. It gives null once the root is passed.
    /// </summary>
    static Node? Listener(Node? node) => node is null || node.Components.Any(HearsPresses) ? node : Listener(node.Parent);

    static bool HearsPresses(Component component) =>
        component is IPointerHandler handler && component.IsRunning && handler.Interest.HasFlag(PointerInterest.Press);
}
