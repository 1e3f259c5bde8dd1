/// <summary>Keeps an element of the interface over an object of the park. Its parent's origin must be the middle of the canvas.</summary>
public class ObjectFollower : Component
{
    // Where the follower waits while its target is behind the camera, which would otherwise mirror it back into view.
    static readonly Vector2 FarBelowTheView = new(0.5f, -10);

    Node? _canvasRT;
    Vector2 _uiOffset, offset2D;
    Vector3 _cameraPosition;

    public Node? Target { get; set; }

    /// <summary>In canvas units. A change takes effect when the follower is next enabled.</summary>
    public Vector3 Offset { get; set; }

    public virtual void SetPos()
    {
        if (_canvasRT is null || !Target.IsAlive() || Camera.Main is not { } camera) return;
        var seen = camera.WorldToViewport(Target.Position);
        var place = (seen.Z > 0 ? seen.XY() : FarBelowTheView) * _canvasRT.Size - _uiOffset + offset2D;
        Node.LocalPosition = new Vector3(MathF.Floor(place.X), MathF.Floor(place.Y), 0);
        _cameraPosition = camera.Node.Position;
    }

    protected override void Start()
    {
        _canvasRT = Canvas.RootOf(Node.Parent)?.Node ?? throw new InvalidOperationException($"{this} is not under a canvas.");
        (_uiOffset, offset2D) = (_canvasRT.Size / 2, Offset.XY());
        SetPos();
    }

    protected override void OnEnabled()
    {
        if (_canvasRT is null) return;
        offset2D = Offset.XY();
        Update();
    }

    protected override void Update() => SetPos();

    // The camera may have moved after this follower's update; a frame's lag would show as a wobble during every scroll.
    protected override void LateStep()
    {
        if (Camera.Main is { } camera && camera.Node.Position != _cameraPosition) SetPos();
    }
}
