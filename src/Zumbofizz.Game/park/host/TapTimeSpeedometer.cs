using System.Globalization;

/// <summary>The half dial that shows how fast the player taps, and what that multiplies a bomb by.</summary>
public sealed class TapTimeSpeedometer : Component
{
    const float ExcitedAbove = 0.8f;
    const float DialDegrees = 180;

    float _WaveOffsetLength;
    Vector2 _WaveCenter;
    bool inited;
    Shown<(float Multiplier, bool Excited)> _shown;

    public required Node _NumberObject { get; init; }
    public required Label _NumberText { get; init; }
    public required Label _NumberShadow { get; init; }
    public required Node _NumberStarburst { get; init; }

    /// <summary>Rides along the dial. Its builder puts it on the dial's left end.</summary>
    public required Node _WaveMarker { get; init; }
    public required Image _Fill { get; init; }

    public void Init()
    {
        if (inited) return;
        inited = true;
        _WaveOffsetLength = Math.Abs(_WaveMarker.LocalPosition.X);
        _WaveCenter = new Vector2(0, _WaveMarker.LocalPosition.Y);
    }

    /// <summary>
    /// Where on the screen the multiplier's burst is seen when it shows, shown or not: the round that its spinning points sweep,
    /// at the number's present size.
    /// </summary>
    public Rect BurstArea
    {
        get
        {
            var picture = _NumberStarburst.Get<Graphic>()?.HitRect ?? _NumberObject.Rect;
            var scale = _NumberStarburst.WorldScale.XY();
            return Rect.Around(_NumberStarburst.Position.XY(), new Vector2(MathF.Max(picture.Width, picture.Height)) * Vector2.Abs(scale));
        }
    }

    public void ShowMeter(bool show) => Node.Active = _NumberObject.Active = show;

    public void SetFill(float multiplier, float fillAmount, Color color)
    {
        Init();
        _Fill.Color = color;
        _Fill.FillAmount = fillAmount;
        ShowNumber(multiplier, fillAmount > ExcitedAbove);
        _NumberObject.Scaled(1 + fillAmount);

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(DialDegrees * fillAmount));
        _WaveMarker.Turned(-DialDegrees * fillAmount).LocalPosition = (_WaveCenter + new Vector2(-cos, sin) * _WaveOffsetLength).WithZ();
    }

    protected override void Start() => Init();

    void ShowNumber(float multiplier, bool excited)
    {
        if (!_shown.ChangesTo((multiplier, excited))) return;
        _NumberStarburst.Active = excited;
        _NumberText.Text = _NumberShadow.Text = $"x{multiplier.ToString(CultureInfo.InvariantCulture)}{(excited ? "!" : "")}";
    }
}
