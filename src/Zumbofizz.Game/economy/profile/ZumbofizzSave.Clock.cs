public sealed partial class ZumbofizzSave
{
    // A frame this long was a pause, not a slow frame.
    const double ShortestGap = 5;

    // The two clocks always differ a little. More than this, and the wall clock was set forward.
    const double ClockSlack = 1;

    /// <summary>The game clock: local seconds since 1970, read from the wall clock once and then advanced at the end of each frame.</summary>
    public double CurrentTime { get; private set; }

    public double TotalPlayTime { get; private set; }

    public static double ReadWallClock() => Math.Round((Time.LocalNow - DateTime.UnixEpoch).TotalMilliseconds) / 1000;

    void AdvanceClock(double seconds)
    {
        CurrentTime += seconds;
        TotalPlayTime += seconds;
        if (CurrentScenario is not { } park) return;

        // Time that was paid for by the wall clock has passed: else the attractions would stand still until this one caught up.
        if (park.PaidUntil > CurrentTime + ClockSlack) CurrentTime = park.PaidUntil;
        if (seconds >= ShortestGap) park.ResumeAfterGap();
    }
}
