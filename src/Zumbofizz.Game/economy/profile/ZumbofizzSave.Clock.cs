public sealed partial class ZumbofizzSave
{
    // The wall clock is read to the millisecond, and the sum of the frames strays from it by about that much. A gap wider than
    // this is one that the attractions would feel, as they wait for the game clock to cover it.
    const double ClockSlack = 0.01;

    // A wall clock set back by up to this much is held at the latest time the game has seen. A time further ahead than
    // that is taken for a clock that was once wrong, and the wall clock is believed again.
    public const double LongestHeldClockStep = 7 * Constants.DayLength;

    const double LargestZoneOffset = 14 * Constants.HourLength;

    // Every time zone lies a whole number of quarter hours from universal time: any other offset in a file is damage.
    const double ZoneStep = 15 * 60;

    // A frame this long held an absence: the window was minimised, or the machine slept.
    const double LongestFrame = 5;

    /// <summary>
    /// The game clock: local seconds since 1970, set from the wall clock and advanced at the end of each frame. It never goes
    /// back: a wall clock set back leaves it at the latest time it had reached, so no timer waits and no time is paid twice.
    /// </summary>
    public double CurrentTime { get; private set; }

    public double TotalPlayTime { get; private set; }

    // The game counts in the local time of the zone where it was first played, and stays in it: a move to another zone, or
    // to summer time, would otherwise look like time that had passed or gone back.
    double _clockOffset = Time.LocalOffset.TotalSeconds;

    /// <summary>The wall clock in the game's seconds.</summary>
    public double ReadWallClock() => Math.Round((Time.UtcNow - DateTime.UnixEpoch).TotalMilliseconds) / 1000 + _clockOffset;

    // The file's zone is the one that its times were counted in.
    void ReadClock(JsonItem file)
    {
        if (file.Number("ClockOffset") is { } offset && Math.Abs(offset) <= LargestZoneOffset && offset % ZoneStep == 0)
        {
            _clockOffset = offset;
        }
        CurrentTime = ReadWallClock();
        if (file.Number("LatestTime") is { } latest) HoldClockAt(latest);
    }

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
        // Such a frame holds an absence, and the wall clock says when it ended. A clock that was held ahead of the wall clock
        // and then set right again seems to have slept; that sleep did not happen.
        var ending = seconds > LongestFrame ? Math.Max(CurrentTime, ReadWallClock()) : double.PositiveInfinity;
        CurrentTime = Math.Min(CurrentTime + seconds, ending);
        TotalPlayTime += seconds;

        // Time that was paid for by the wall clock has passed: else the attractions would stand still until this one caught up.
        if (CurrentScenario?.PaidUntil > CurrentTime + ClockSlack) CurrentTime = CurrentScenario.PaidUntil;
    }
}
