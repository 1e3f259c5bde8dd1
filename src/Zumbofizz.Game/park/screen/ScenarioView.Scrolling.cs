// Swipes and the wheel set the camera coasting; dragging the mascot to an edge scrolls steadily.
public sealed partial class ScenarioView
{
    /// <summary>
    /// In slide units per second, the measure that MoveCamera() works in.
    /// </summary>
    const float EdgeScrollSpeed = 0.5f;
    const float SlowestCoasting = 0.01f;
    const float LeastSwipePoints = 1.9f;
    const float ScreensPerSlide = 3;
    const float NotchesPerAttraction = 3;

    float minCameraScrollSpeed = 1.5f, maxCameraScrollSpeed = 20, cameraSwipeDamp = 0.00135f;
    /// <summary>
    /// Both are zero until RecalculateCameraEquation() has run, and CameraScrollSpeed is then zero
    /// too, so a drag could not speed the camera up.
    /// </summary>
    float cameraSpeedSlope, cameraSpeedIntersect;
    float _CameraVelocity;
    int _AutoScrollDirection;
    bool _CanScroll = true;

    public bool CanScroll
    {
        get => _CanScroll;
        set
        {
            _CanScroll = value;
            if (!value) _CameraVelocity = 0;
        }
    }

    /// <summary>How keenly the camera follows a swipe. It grows along the park.</summary>
    public float CameraScrollSpeed =>
        cameraSpeedIntersect + cameraSpeedSlope * Vector3.Distance(_MainCameraTransform.Position, _CameraStartPos) / cameraPathLength;

    public float MinCameraScrollSpeed
    {
        get => minCameraScrollSpeed;
        set
        {
            minCameraScrollSpeed = value;
            RecalculateCameraEquation();
        }
    }

    public float MaxCameraScrollSpeed
    {
        get => maxCameraScrollSpeed;
        set
        {
            maxCameraScrollSpeed = value;
            RecalculateCameraEquation();
        }
    }

    /// <summary>The share of its speed that the camera keeps after coasting for a second.</summary>
    public float CameraSwipeDamp { get => cameraSwipeDamp; set => cameraSwipeDamp = value; }

    bool MayGlide => _CanScroll && CurrentScenario is { InMiniGame: false };

    bool MaySwipe => MayGlide && !GeneratorFocused;

    public void EnableScroll(bool enable) => CanScroll = enable;

    /// <summary>
    /// A straight line over the share of the path covered: with limits 1.5 and 20 the slope is
    /// 18.5, so the speed halfway along is 1.5 + 18.5 * 0.5 = 10.75. Both setters call this,
    /// because a changed limit has no effect until the line is worked out again.
    /// </summary>
    public void RecalculateCameraEquation() =>
        (cameraSpeedSlope, cameraSpeedIntersect) = (maxCameraScrollSpeed - minCameraScrollSpeed, minCameraScrollSpeed);

    public void HandleScrollUpEntered(PointerEvent? data) => StartEdgeScrolling(-1);

    public void HandleScrollDownEntered(PointerEvent? data) => StartEdgeScrolling(1);

    public void HandleScrollUpExited(PointerEvent? data) => _AutoScrollDirection = 0;

    public void HandleScrollDownExited(PointerEvent? data) => _AutoScrollDirection = 0;

    public void HandleGroundDrag(PointerEvent? data)
    {
        if (data is null || !MaySwipe || Time.Delta <= 0) return;
        // The finger's speed in slide units per second, with the sign turned round. On a screen
        // 1000 high, a drag of -30 in 0.02 seconds gives 30 / 3000 / 0.02 = 0.5. The guard above
        // keeps a zero frame time out of the division.
        var target = -data.Delta.Y / (ScreensPerSlide * Screen.Height) / Time.Delta;
        var velocity = Blend.Lerp(_CameraVelocity, target, Blend.Clamp01(Time.Delta * CameraScrollSpeed));
        // A nearly still finger stops the camera at once. Otherwise the speed is held at 0.01 or
        // more either way, so a slow drag still moves the camera for a frame.
        _CameraVelocity = Math.Abs(data.Delta.Y) < LeastSwipePoints ? 0
            : velocity > 0 ? Math.Max(velocity, SlowestCoasting)
            : Math.Min(velocity, -SlowestCoasting);
    }

    /// <summary>Each notch adds the speed that coasts a set share of the way from one attraction to the next.</summary>
    public void HandleWheel(PointerEvent data)
    {
        if (!MaySwipe) return;
        // A notch against the motion first stops the camera, so that it gives its full distance
        // the other way instead of only braking.
        if (_CameraVelocity * data.WheelNotches < 0) _CameraVelocity = 0;
        _CurrentCameraSlide = Math.Max(0, _CurrentCameraSlide);
        // Speed v that keeps the share d each second coasts v / -ln(d) in all, so the wanted
        // distance is multiplied by -ln(d). With d = 0.00135 that factor is about 6.61: a gap of
        // 0.3 asks for 0.1 a notch, which takes a speed of about 0.66.
        _CameraVelocity += data.WheelNotches * GapBetweenAttractions() / NotchesPerAttraction * -MathF.Log(cameraSwipeDamp);
    }

    public void HandleBalloonVendorPressed(float vendorSlide)
    {
        if (MayGlide) SlideCameraToPosition(Math.Clamp(vendorSlide, 0, MaxScroll()));
    }

    void StartEdgeScrolling(int direction)
    {
        if (_CanScroll) _AutoScrollDirection = direction;
    }

    /// <summary>In slide units, where the camera is now.</summary>
    float GapBetweenAttractions()
    {
        // Needs the attractions in order of slide. With slides 0, 0.2 and 0.5 and the camera at
        // 0.3, next moves from 1 to 2 and the gap is 0.3. Past the last attraction the last pair
        // counts, and with fewer than two the gap is 0, so the wheel adds no speed.
        var next = 1;
        while (next < _SpawnedGenerators.Count - 1 && SlideOf(_SpawnedGenerators[next]) < _CurrentCameraSlide) next++;
        return next < _SpawnedGenerators.Count ? SlideOf(_SpawnedGenerators[next]) - SlideOf(_SpawnedGenerators[next - 1]) : 0;
    }

    /// <summary>
    /// Edge scrolling goes before coasting. When neither is on, the camera is not placed at all,
    /// which leaves it free for a zoom's tween.
    /// </summary>
    void MoveCamera()
    {
        // The direction is subtracted, so the upper edge (-1) raises the slide and the lower edge
        // (1) reduces it.
        if (_AutoScrollDirection != 0) PlaceCameraWithinPark(_CurrentCameraSlide - EdgeScrollSpeed * _AutoScrollDirection * Time.Delta);
        else if (_CameraVelocity != 0) Coast();
    }

    void PlaceCameraWithinPark(float slide) => PlaceCamera(Math.Max(0, Math.Min(slide, MaxScroll())));

    void Coast()
    {
        var slide = _CurrentCameraSlide + _CameraVelocity * Time.Delta;
        // Raising the share to the frame time makes the slowdown independent of frame rate: two
        // steps of half a second keep 0.0367 each, which together is 0.00135, the same as one step
        // of a second.
        _CameraVelocity *= MathF.Pow(cameraSwipeDamp, Time.Delta);
        // Only the end that the camera is heading for can stop it. The slide may lie outside the
        // park here, and PlaceCameraWithinPark() brings it back.
        var isAtEnd = _CameraVelocity > 0 ? slide > MaxScroll() : slide < 0;
        if (isAtEnd || Math.Abs(_CameraVelocity) < SlowestCoasting) _CameraVelocity = 0;
        PlaceCameraWithinPark(slide);
    }
}
