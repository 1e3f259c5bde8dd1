/// <summary>The liquid behind the mascot: it rises with every tap, and sloshes and shakes as tap time draws near.</summary>
public sealed class TapTimeFill : Component
{
    public const string ShakeSpeed = "ShakeSpeed", ShouldShake = "ShouldShake";

    const float TiltsAbove = 0.5f, TiltOrigin = 0.45f, TiltGrowth = 2;
    const float ShakesAbove = 0.6666f, SlowestShake = 0.5f;

    float _YHeight, _Time, _FillAmount, _RotationStrength, _CurrentRotation;
    float _RotationDirection = 1;
    bool _ReadyToActivate;
    bool _ShakeEnabled = true;

    public Node? _FillTransform { get; init; }
    public required Image[] _FillImages { get; init; }
    public required float _MaxHeight { get; init; }
    public required float _MinHeight { get; init; }
    public float _XShiftDistance { get; init; }
    public float _XShiftSpeed { get; init; } = 1;
    public required Color[] _TweenColors { get; init; }
    public Color _ReadyToActivateColor { get; init; } = Color.White;

    /// <summary>The tilt's speed in degrees a second, and its limit at a strength of one.</summary>
    public float _MaxRotation { get; init; } = 10;
    public Animator? _ShakeAnimator { get; init; }

    /// <summary>
    /// Ignored while ready, so late taps or decay can't lower a meter that waits to be used.
    /// </summary>
    public void SetFillAmount(float fill)
    {
        if (_ReadyToActivate) return;
        _FillAmount = Blend.Clamp01(fill);
        _YHeight = Blend.Lerp(_MinHeight, _MaxHeight, _FillAmount);
        // The tilt sets in with a small jump and grows from there: a fill of 0.5 gives 0, 0.75
        // gives (0.75 - 0.45) * 2 = 0.6, and 1 gives 1.1, a little over _MaxRotation.
        _RotationStrength = fill > TiltsAbove ? (fill - TiltOrigin) * TiltGrowth : 0;
        Dye(ColorRamp.At(_TweenColors, _FillAmount));
    }

    /// <summary>While ready, the meter stays full whatever it is told.</summary>
    public void SetReadyToActivate(bool activate)
    {
        if (activate)
        {
            // Has to come before the flag is set below, since SetFillAmount returns at once while
            // ready. The ready colour follows because filling dyes the images from the ramp.
            SetFillAmount(1);
            Dye(_ReadyToActivateColor);
        }

        _ReadyToActivate = activate;
    }

    public void EnableShaking(bool enabled)
    {
        _ShakeEnabled = enabled;
        // A fill of 0 stills the shaker once; after that Update leaves it alone until shaking is
        // enabled again.
        UpdateShakeSpeed(enabled ? _FillAmount : 0);
    }

    public void UpdateShakeSpeed(float fill)
    {
        if (_ShakeAnimator is not { } shaker) return;
        var shakes = fill > ShakesAbove;
        // The speed runs from 0.5 at the threshold to 1 when full; a fill of 0.8333, half way
        // between, gives about 0.75.
        shaker.SetFloat(ShakeSpeed, Blend.Lerp(SlowestShake, 1, Blend.Fraction(ShakesAbove, 1, fill)));
        shaker.SetBool(ShouldShake, shakes);
        if (!shakes) shaker.Node.Scaled(1).Turned(0);
    }

    protected override void OnCreated() => _YHeight = _MinHeight;

    protected override void Update()
    {
        // The fill also quickens the sideways sway: a full meter sways at twice the rate of an
        // empty one.
        _FillTransform?.LocalPosition = new Vector3(MathF.Sin(_XShiftSpeed * _Time * (_FillAmount + 1)) * _XShiftDistance, _YHeight, 0);
        Tilt();
        _Time += Time.Delta;
        if (_ShakeEnabled) UpdateShakeSpeed(_FillAmount);
    }

    void Tilt()
    {
        _CurrentRotation = _ReadyToActivate ? 0 : _CurrentRotation + _MaxRotation * _RotationDirection * Time.Delta;
        var limit = _MaxRotation * _RotationStrength;
        // Multiplying by the direction lets one test serve both sides. At a strength of 0.6 and a
        // _MaxRotation of 10 the liquid swings between -6 and 6 degrees. At a strength of 0 the
        // limit is 0, which holds a level surface level.
        if (_CurrentRotation * _RotationDirection >= limit)
        {
            _CurrentRotation = limit * _RotationDirection;
            _RotationDirection = -_RotationDirection;
        }

        _FillTransform?.Turned(_CurrentRotation);
    }

    void Dye(Color color)
    {
        foreach (var image in _FillImages) image.Color = color;
    }
}
