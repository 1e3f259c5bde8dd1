// The camera runs on a straight line through the park. Its place there is the slide: 0 at the start, 1 after _CameraMaxDistance.
public sealed partial class ScenarioView
{
    const float GlideSeconds = 0.5f;

    float _CurrentCameraSlide, cameraPathLength;
    bool _MovingCamera;
    int latestGlide;

    public required Node _MainCameraTransform { get; init; }

    public required Camera _CameraForSlide { get; init; }

    public required Vector3 _CameraStartPos { get; init; }

    public required Vector3 _CameraMoveVector { get; init; }

    public required float _CameraMaxDistance { get; init; }

    public float CurrentCameraSlide => _CurrentCameraSlide;

    public bool IsGliding => _MovingCamera;

    public float MaxScroll() => SlideOf(_SpawnedGenerators[^1]);

    /// <summary>The slide at which a place of the park is halfway up the screen.</summary>
    public float GetSlideForPosition(Vector3 pos)
    {
        var onPath = OnCameraPlane(pos) with { X = _MainCameraTransform.Position.X };
        return Vector3.Dot(onPath - _CameraStartPos, _CameraMoveVector) / _CameraMaxDistance;
    }

    public Vector3 GetScrollCameraPos() => _CameraStartPos + _CameraMoveVector * (_CameraMaxDistance * Math.Max(0, _CurrentCameraSlide));

    public void SlideCameraToPosition(Vector3 position) => SlideCameraToPosition(GetSlideForPosition(position));

    public void SlideCameraToPosition(float targetSlide) => StartRoutine(MoveToNotification(targetSlide));

    /// <summary>Glides to the slide in place of whatever was moving the camera: a lesson cannot go on anywhere else.</summary>
    public void TakeCameraTo(float slide)
    {
        (_MovingCamera, _CameraVelocity, _AutoScrollDirection) = (false, 0, 0);
        SlideCameraToPosition(slide);
    }

    public void MoveCameraToPosition(float slide)
    {
        _CameraVelocity = 0;
        PlaceCamera(Math.Min(slide, MaxScroll()));
    }

    /// <summary>Glides to the slide, unless another glide is under way.</summary>
    public IEnumerable<Wait> MoveToNotification(float slide)
    {
        if (_MovingCamera) yield break;
        _MovingCamera = true;
        var glide = ++latestGlide;
        try
        {
            var start = _CurrentCameraSlide;
            for (var elapsed = 0f; elapsed < GlideSeconds;)
            {
                yield return Wait.Frame;
                if (glide != latestGlide) yield break;
                elapsed += Time.Delta;
                PlaceCamera(elapsed < GlideSeconds ? Blend.Lerp(start, slide, elapsed / GlideSeconds) : slide);
            }
        }
        finally
        {
            if (glide == latestGlide) _MovingCamera = false;
        }
    }

    float SlideOf(GeneratorView view) => GetSlideForPosition(view.ModelContainer.Position);

    // While zoomed in, the slide only says where the camera will return to.
    void PlaceCamera(float slide)
    {
        _CurrentCameraSlide = slide;
        if (!GeneratorFocused) _MainCameraTransform.Position = GetScrollCameraPos();
    }

    void MeasureCameraPath()
    {
        var first = OnCameraPlane(_SpawnedGenerators[0].ModelContainer.Position);
        var last = OnCameraPlane(_SpawnedGenerators[^1].ModelContainer.Position);
        cameraPathLength = Vector3.Distance(first with { X = 0 }, last with { X = 0 });
        RecalculateCameraEquation();
    }

    /// <summary>Follows the line of sight backwards to the plane of the camera's path. A miss gives the zero vector.</summary>
    Vector3 OnCameraPlane(Vector3 point)
    {
        const float Grazing = 0.0001f;
        var normal = new Vector3(0, _CameraMoveVector.Y, -_CameraMoveVector.Z);
        var backwards = -_CameraForSlide.Node.Forward;
        var steepness = Vector3.Dot(normal, backwards);

        // The plane goes through the camera's place on its path, which a zoom leaves behind.
        return steepness < Grazing ? Vector3.Zero : point + backwards * (Vector3.Dot(GetScrollCameraPos() - point, normal) / steepness);
    }
}
