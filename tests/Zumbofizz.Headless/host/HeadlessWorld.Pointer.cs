// Everything here goes through the engine's input queue and hit testing, as a real mouse does.
public partial class HeadlessWorld
{
    static readonly float[] AimFractions = [0.5f, 0.3f, 0.7f, 0.12f, 0.88f];

    /// <summary>The active node of that name. "Settings/Close" is a node "Close" somewhere under a node "Settings".</summary>
    public Node Find(string name) => TryFind(name) ?? throw new KeyNotFoundException($"Nothing active is named \"{name}\".");

    public Node? TryFind(string name) => Locate(name);

    /// <summary>Looks in whichever world the thread has, so that a script in the real window can find things too.</summary>
    public static Node? Locate(string name)
    {
        var steps = name.Split('/');
        var candidates = steps.Skip(1).Aggregate(Named(steps[0]), (parents, step) => ActiveNamed(step, parents));

        var active = candidates.Where(node => node.IsActiveInScene && !node.IsDoomed).ToList();
        return active.Count > 1 ? active.Find(node => AimAt(node) is not null) ?? active[0] : active.FirstOrDefault();
    }

    /// <summary>Whether a press can reach the named thing now.</summary>
    public bool CanTap(string name) => TryFind(name) is { } node && AimAt(node) is not null;

    /// <summary>A screen point at which a press reaches the node, or null while it is hidden, covered or off the screen.</summary>
    public static Vector2? AimAt(Node node)
    {
        if (node.ScreenBounds()?.Intersection(new Rect(Vector2.Zero, Screen.Size)) is not { Width: > 0, Height: > 0 } seen) return null;
        return AimFractions
            .SelectMany(y => AimFractions.Select(x => (Vector2?)seen.PointAt(new Vector2(x, y))))
            .FirstOrDefault(point => Input.NodeAt(point!.Value)?.IsUnder(node) == true);
    }

    public Vector2 PointOn(string name) => PointOn(Find(name));

    public static Vector2 PointOn(Node node) => AimAt(node) ?? throw new InvalidOperationException(node.ScreenBounds() is { } bounds
        ? $"{node} cannot be pressed at {bounds.Center}; the pointer meets {Input.NodeAt(bounds.Center)?.Path ?? "nothing"}."
        : $"{node} is not drawn.");

    /// <summary>The texts of the labels that are on the screen, covered or not, as read: a space that binds two words is a space.</summary>
    public static IEnumerable<string> VisibleTexts() => Scenes.FindAll<Label>()
        .Where(label => label.IsRunning && label.Text.Length > 0 && label.Node.ScreenBounds() is not null)
        .Select(label => label.Text.Replace('\u00A0', ' '));

    /// <summary>Where the lines of a label under a screen canvas lie on the screen, at its present scale.</summary>
    public static Rect TextArea(Label label) =>
        Rect.Around(label.Node.Position.XY(), label.TextSize * new Vector2(label.Node.LocalToWorld.M11, label.Node.LocalToWorld.M22));

    /// <summary>Where a label's lines are inked on the screen, wherever in its node they stand, under a screen canvas.</summary>
    public static Rect InkArea(Label label)
    {
        var ink = label.InkRect;
        return Rect.Between(label.Node.ToWorld(new Vector3(ink.Min, 0)).XY(), label.Node.ToWorld(new Vector3(ink.Max, 0)).XY());
    }

    public bool Shows(string text) => VisibleTexts().Any(shown => shown.Contains(text));

    public void Tap(string name) => Tap(PointOn(name));

    public void Tap(Node node) => Tap(PointOn(node));

    /// <summary>Presses and releases within one frame.</summary>
    public void Tap(Vector2 point)
    {
        Input.Press(point);
        Release(point);
    }

    /// <summary>Plays until the named thing can be pressed, then taps it.</summary>
    public void TapWhenReady(string name, double mostSeconds = 30)
    {
        PlayUntil(() => CanTap(name), mostSeconds, $"\"{name}\" to be pressable");
        Tap(name);
    }

    public void Press(Vector2 point)
    {
        Input.Press(point);
        Tick();
    }

    public void MoveTo(Vector2 point, int frames = 8)
    {
        var from = Input.PointerPosition;
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.Move(Vector2.Lerp(from, point, (float)frame / frames));
            Tick();
        }
    }

    public void Release(Vector2? point = null)
    {
        Input.Release(point ?? Input.PointerPosition);
        Tick();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    }

    public void Wheel(Vector2 point, float notches)
    {
        Input.Wheel(point, notches);
        Tick();
    }

    public void PressEscape()
    {
        Input.ReleaseBackKey();
        Tick();
    }

    /// <summary>The IDs that scripts know objects by come before node names.</summary>
    static IEnumerable<Node> Named(string name) =>
        VisualScriptingManager.Existing?.RegisteredObjects.GetValueOrDefault(name) is { IsDestroyed: false } registered
            ? [registered]
            : ActiveNamed(name, Scenes.Loaded.Select(scene => scene.Root));

    // Waiting for a name asks in every frame, so the closed screens, which hold most of the nodes, are not entered.
    static List<Node> ActiveNamed(string name, IEnumerable<Node> roots)
    {
        List<Node> found = [];
        foreach (var root in roots) Visit(root);
        return found;

        void Visit(Node node)
        {
            if (!node.Active) return;
            if (node.Name == name) found.Add(node);
            for (var index = 0; index < node.Children.Count; index++) Visit(node.Children[index]);
        }
    }
}
