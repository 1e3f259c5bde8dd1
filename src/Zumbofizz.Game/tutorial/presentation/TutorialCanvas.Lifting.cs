public sealed partial class TutorialCanvas
{
    /// <summary>The object keeps its place and its size on the screen.</summary>
    public void MoveToCanvas(Node sceneObject, string? registrationID, bool showVisibleBlock)
    {
        Show(showVisibleBlock);
        if (sceneObject.Parent is not { } parent || _CanvasedObjects.Exists(lifted => lifted.SceneObject == sceneObject)) return;

        // A layout would close the gap that the object leaves.
        var layout = parent.Get<LayoutGroup>() is { Enabled: true } running ? running : null;
        layout?.Enabled = false;
        _CanvasedObjects.Add(new CanvasedObject
        {
            SceneObject = sceneObject,
            OriginalParent = parent,
            OriginalParentPosition = parent.Position,
            OriginalSiblingIndex = sceneObject.SiblingIndex,
            RegistrationID = registrationID,
            OriginalPosition = sceneObject.Position,
            OriginalScale = sceneObject.LocalScale,
            ParentLayout = layout,
            ParentScrollView = sceneObject.GetInParents<ScrollView>() is { Enabled: true } scroller ? scroller : null,
        });

        if (IsInWorld(sceneObject) && Camera.Main is { } camera) LiftOutOfWorld(sceneObject, camera);
        else sceneObject.SetParent(_ObjectToAttach, keepWorldPlacement: true);
    }

    public void ReturnObjectWithID(string registrationID)
    {
        if (_CanvasedObjects.Find(lifted => lifted.RegistrationID == registrationID) is not { } record)
        {
            Logging.LogWarning($"TutorialCanvas::ReturnObjectWithID(string): Could not find a canvased object with ID [{registrationID}].");
            return;
        }

        ReturnObject(record);
        _CanvasedObjects.Remove(record);
        HandleObjectReturned();
    }

    public void ReturnAll()
    {
        // Last first, so that each finds its siblings as it left them.
        for (var i = _CanvasedObjects.Count - 1; i >= 0; i--) ReturnObject(_CanvasedObjects[i]);
        _CanvasedObjects.Clear();
        HandleObjectReturned();
    }

    static bool IsInWorld(Node node) => Canvas.RootOf(node) is { Mode: not CanvasMode.Screen };

    void LiftOutOfWorld(Node sceneObject, Camera camera)
    {
        var seen = camera.WorldToScreen(sceneObject.Position);
        var apparentScale = sceneObject.WorldScale.XY() * camera.FocalLength / MathF.Max(seen.Z, camera.Near);
        sceneObject.SetParent(Node);
        sceneObject.Position = seen with { Z = 0 };
        sceneObject.WorldScale = new Vector3(apparentScale, 1);
    }

    void ReturnObject(CanvasedObject record)
    {
        var (sceneObject, parent) = (record.SceneObject, record.OriginalParent);
        if (parent.IsDestroyed)
        {
            sceneObject.Destroy();
            return;
        }

        // Only the lift that found the layout running holds it, and the others need it back even if this object is gone.
        record.ParentLayout?.Enabled = true;
        if (sceneObject.IsDestroyed) return;
        if (!parent.IsActiveInScene)
        {
            Logging.LogWarning("TutorialCanvas.ReturnObject(CanvasedObject): "
                + $"Returning object [{record.RegistrationID}] to a parent that is no longer active.");
        }

        var inWorld = (Canvas.RootOf(parent) ?? sceneObject.Get<Canvas>()) is { Mode: not CanvasMode.Screen };
        sceneObject.SetParent(parent, keepWorldPlacement: !inWorld);
        sceneObject.SiblingIndex = record.OriginalSiblingIndex;
        if (inWorld) (sceneObject.Position, sceneObject.LocalScale) = (record.OriginalPosition, record.OriginalScale);

        // The parent may have slid away meanwhile, as the bottom bar does when Bix is dropped.
        sceneObject.Position += parent.Position - record.OriginalParentPosition;
    }

    void HandleObjectReturned()
    {
        if (_CanvasedObjects.Count == 0) Hide();
    }

    /// <summary>Where a lifted object came from.</summary>
    public sealed class CanvasedObject
    {
        public required Node SceneObject { get; set; }

        public required Node OriginalParent { get; set; }

        public Vector3 OriginalParentPosition { get; set; }

        public int OriginalSiblingIndex { get; set; }

        public string? RegistrationID { get; set; }

        public Vector3 OriginalPosition { get; set; }

        public Vector3 OriginalScale { get; set; }

        /// <summary>The former parent's layout, if this lift switched it off.</summary>
        public LayoutGroup? ParentLayout { get; set; }

        public ScrollView? ParentScrollView { get; set; }
    }
}
