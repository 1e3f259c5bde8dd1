public sealed partial class ZumbofizzSave
{
    // The two clocks always differ a little. More than this, and the wall clock was set forward.
    const double ClockSlack = 1;

    /// <summary>The game clock: local seconds since 1970, set from the wall clock and advanced at the end of each frame.</summary>
    public double CurrentTime { get; private set; }

    public double TotalPlayTime { get; private set; }

    public static double ReadWallClock() => Math.Round((Time.LocalNow - DateTime.UnixEpoch).TotalMilliseconds) / 1000;

    void AdvanceClock(double seconds)
    {
        CurrentTime += seconds;
        TotalPlayTime += seconds;

        // Time that was paid for by the wall clock has passed: else the attractions would stand still until this one caught up.
        if (CurrentScenario?.PaidUntil > CurrentTime + ClockSlack) CurrentTime = CurrentScenario.PaidUntil;
    }
}
