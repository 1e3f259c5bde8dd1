public sealed partial class HostBonusButtonView
{
    /// <summary>
    /// A round goes through these in order: Filling, ReadyIntro during the reveal, Ready,
    /// PlayingIntro, Playing, then Filling again once StopTapTime runs. Taps made in the two intro
    /// phases do nothing.
    /// </summary>
    public enum TapTimeState
    {
        Filling,
        ReadyIntro,
        Ready,
        PlayingIntro,
        Playing,
    }

    const float SpeedWindowSeconds = 3;
    const float EncouragementDelay = 0.3f;

    /// <summary>
    /// Holds the value of _TapTimeTimer at each tap of the round, so the times ascend;
    /// GetTapsPerSecond relies on that order. They stay after the round ends, because the outro
    /// checks whether there were any.
    /// </summary>
    readonly List<float> _TapTimePoints = [];
    float _TapTimeTimer, _TPSAmount;
    /// <summary>
    /// The highest speed section reached this round. It starts at 0, so section 0 has no sound of
    /// its own.
    /// </summary>
    int _MaxTapTimeLevel;
    bool _MultiTouch;

    public required TapTimeSpeedometer _Speedometer { get; init; }
    public TapTimeFill? _FillMeter { get; init; }
    public required Color[] _TimerTweenColors { get; init; }
    public required Image _TimerFillImage { get; init; }
    public required Node _TimerWaveImage { get; init; }
    public required MiniGameCurrencyCounter _MinigameCounter { get; init; }

    /// <summary>The layer that the bombs and their fireworks are seen on.</summary>
    public required Node _FireworkCamera { get; init; }

    public TapTimeState Phase { get; private set; }

    static TapTimeDataObject Tuning => Park.Data.TapTimeData;

    public void StartTapTime()
    {
        // Closing the game from here on pays what was earned, so it must not also leave a full meter to play again.
        Park.ResetTapTimeMeter();
        (_MultiTouch, Input.AllowsMultiTouch) = (Input.AllowsMultiTouch, true);
        Phase = TapTimeState.Playing;
        _TapTimeTimer = _TPSAmount = _MaxTapTimeLevel = 0;
        _TapTimePoints.Clear();
        _FireworkCamera.Active = true;
    }

    public void StopTapTime()
    {
        Park.ResetTapTimeMeter();
        Phase = TapTimeState.Filling;
        Input.AllowsMultiTouch = _MultiTouch;
        StartRoutine(Outro());
    }

    /// <summary>The average over the last three seconds; the first second counts as a whole one.</summary>
    public float GetTapsPerSecond()
    {
        // Counts back from the newest tap and stops at the first one outside the window. With the
        // timer at 5 and taps at 1, 2.5, 4 and 4.5, the limit is 2, so three taps count and the
        // result is 3 / 3 = 1. Two taps by 0.5 seconds give 2 / 1 = 2, as the divisor is at least
        // 1.
        var recent = 0;
        while (recent < _TapTimePoints.Count && _TapTimePoints[^(recent + 1)] >= _TapTimeTimer - SpeedWindowSeconds) recent++;
        return recent / Math.Clamp(_TapTimeTimer, 1, SpeedWindowSeconds);
    }

    public void SetTapTimeTimerFill(float fill)
    {
        // Keeps the wave at the edge of the fill: a bar 200 wide at 0.25 puts it at X = 50.
        _TimerWaveImage.AnchoredPosition = _TimerWaveImage.AnchoredPosition with { X = _TimerFillImage.Node.Size.X * fill };
        _TimerFillImage.FillAmount = fill;
        _TimerFillImage.Color = ColorRamp.At(_TimerTweenColors, fill);
    }

    public static IEnumerable<Wait> PlaySoundsForTapTimeLevel(int level)
    {
        TapTimeSounds.Play($"Multiplier{level}");
        yield return Wait.Seconds(EncouragementDelay);
        TapTimeSounds.Play($"Encouragement{level}");
    }

    void StepTapTime()
    {
        if (Phase != TapTimeState.Playing)
        {
            _FillMeter?.SetFillAmount(Park.TapTimeMeterFillAmount);
            return;
        }

        _TapTimeTimer += Time.Delta;
        var length = Park.GetTapTimeMaxTime();
        // Returns before the bar is set, so its fill never drops below zero.
        if (_TapTimeTimer > length)
        {
            StopTapTime();
            return;
        }

        _TPSAmount = GetTapsPerSecond();
        SetTapTimeTimerFill(1 - _TapTimeTimer / length);
        var level = ShowSpeed(_TPSAmount);
        // Only a new best speed is cheered; slowing down and regaining an earlier level stays
        // silent.
        if (level <= _MaxTapTimeLevel) return;
        _MaxTapTimeLevel = level;
        StartRoutine(PlaySoundsForTapTimeLevel(level));
    }

    /// <returns>The section that the speed falls in.</returns>
    int ShowSpeed(float tapsPerSecond)
    {
        var level = Tuning.GetSectionIndex(tapsPerSecond);
        var section = Tuning.Sections[level];
        _Speedometer.SetFill(section.Multiplier, Tuning.GetMeterPercent(tapsPerSecond), section.Color);
        return level;
    }
}
