public sealed partial class ZumbofizzSave
{
    // The two clocks always differ a little. More than this, and the wall clock was set forward.
    const double ClockSlack = 1;

    // A wall clock set back by up to this much is held at the latest time the game has seen. A time further ahead than
    // that is taken for a clock that was once wrong, and the wall clock is believed again.
    internal const double LongestHeldClockStep = 7 * Constants.DayLength;

    /// <summary>
    /// The game clock: local seconds since 1970, set from the wall clock and advanced at the end of each frame. It never goes
    /// back: a wall clock set back leaves it at the latest time it had reached, so no timer waits and no time is paid twice.
    /// </summary>
    public double CurrentTime { get; private set; }

    public double TotalPlayTime { get; private set; }

    public static double ReadWallClock() => Math.Round((Time.LocalNow - DateTime.UnixEpoch).TotalMilliseconds) / 1000;

    /// <summary>
    /// Moves the clock up to a time that a save says the game has already seen. False, with the clock left alone, when that
    /// time lies too far ahead of the wall clock to be believed.
    /// </summary>
    internal bool HoldClockAt(double seen)
    {
        if (seen > ReadWallClock() + LongestHeldClockStep) return false;
        CurrentTime = Math.Max(CurrentTime, seen);
        return true;
    }

    void AdvanceClock(double seconds)
    {
        CurrentTime += seconds;
        TotalPlayTime += seconds;

        // Time that was paid for by the wall clock has passed: else the attractions would stand still until this one caught up.
        if (CurrentScenario?.PaidUntil > CurrentTime + ClockSlack) CurrentTime = CurrentScenario.PaidUntil;
    }
}
