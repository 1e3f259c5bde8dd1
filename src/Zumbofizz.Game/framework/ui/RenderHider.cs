/// <summary>Hides a set of objects while a full-screen view covers them, and brings back those that were visible.</summary>
public sealed class RenderHider : Component
{
    readonly HashSet<Node> wasActive = [];
    bool _isHiding;

    public IReadOnlyList<Node> objectsToHide { get; set; } = [];

    /// <summary>A second call before <see cref="ShowObjects"/> does not forget what the first one hid.</summary>
    public void HideObjects()
    {
        if (!_isHiding) wasActive.Clear();
        _isHiding = true;
        foreach (var node in objectsToHide)
        {
            if (Hide(node)) wasActive.Add(node);
        }
    }

    public void ShowObjects()
    {
        _isHiding = false;
        foreach (var node in objectsToHide) Show(node, wasActive.Contains(node));
    }

    /// <summary>Returns whether it was visible.</summary>
    static bool Hide(Node node)
    {
        var visible = false;
        if (node.Get<CanvasGroup>() is { } group) (visible, group.Alpha) = (group.Alpha != 0, 0);
        else if (node.Get<IHasModels>() is { } view) view.HideModels();
        else (visible, node.Active) = (node.Active, false);
        return visible;
    }

    static void Show(Node node, bool wasVisible)
    {
        if (node.Get<CanvasGroup>() is { } group) group.Alpha = wasVisible ? 1 : group.Alpha;
        else if (node.Get<IHasModels>() is { } view) view.ShowModels();
        else node.Active |= wasVisible;
    }
}
