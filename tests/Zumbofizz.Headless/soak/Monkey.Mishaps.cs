// What a computer does to a game.
public sealed partial class Monkey
{
    const double Minute = 60, Hour = Constants.HourLength, Day = Constants.DayLength;
    const int TinyPicture = 54;

    Counterpart[] Services => [Game.Shop, Game.Ads, Game.Services.PlayableAds, Game.GameService, Game.Services.Device];

    /// <summary>
    /// Drawn anew at every read, so callers keep it in a local to note and use the same value.
    /// </summary>
    double AnAbsence => Pick(0, 1, 20, 4 * Minute, 11 * Minute, 3 * Hour, 9 * Hour, 40 * Day);

    void SwitchFocus()
    {
        Note(Game.World.HasFocus ? "lose focus" : "gain focus");
        Game.World.SetFocus(!Game.World.HasFocus);
    }

    void Minimise()
    {
        var seconds = AnAbsence;
        Note($"minimise for {seconds} s");
        Game.Minimise(seconds);
    }

    // The desktop takes a clock that jumps forward for a machine that slept; the wall clock may also just move by itself, and
    // be set right again later.
    void SetClock()
    {
        var seconds = MoveOfTheClock();
        Note($"move the clock by {seconds} s while the game runs");
        Game.SetClock(seconds);
    }

    double MoveOfTheClock()
    {
        // The sum of all moves is kept so that the clock can be set right in one go: after moves
        // of 7200 and -30 seconds, that is -7170, which brings the sum back to 0. Otherwise a new
        // move is added to the earlier ones.
        var setRight = _clockMovedBy != 0 && Sometimes(0.5);
        var seconds = setRight ? -_clockMovedBy : Pick(-1, 1) * Pick(30, 50 * Minute, 2 * Hour, 3 * Day, 400 * Day);
        _clockMovedBy += seconds;
        return seconds;
    }

    void Restart() => Relaunch("quit", Game.World.Quit);

    /// <summary>
    /// Nothing is run in place of Quit, so the old world gets no chance to wind up.
    /// </summary>
    void Crash() => Relaunch("crash", () => { });

    /// <summary>
    /// The order is that of a real absence: the old world ends, a new one takes its place, the
    /// clock moves on, and only then does the game launch and find that time has passed.
    /// </summary>
    void Relaunch(string how, Action end)
    {
        if (!MayRestart) return;
        var seconds = AnAbsence;
        Note($"{how}, and start again after {seconds} s");
        end();
        Game.ReplaceWorld();
        Game.Clock.Advance(seconds);
        if (Sometimes(0.3))
        {
            var moved = MoveOfTheClock();
            Note($"move the clock by {moved} s while the game is closed");
            Game.Clock.Advance(moved);
        }

        // A crash, or a full disk, loses what came after the last write, the game clock's latest time too.
        if (how != "quit" || Game.Data.IsFull) _latestGameTime = 0;
        // FindGrowth compares moments of one series, so the series must not span two worlds.
        _censuses.Clear();
        // Comes before the launch, so that starting up has to cope with the upset as well.
        if (Sometimes(0.2)) UpsetAService();
        GameScenes.Launch();
        Tick();
    }

    void UpsetAService()
    {
        Game.Log.ExpectError("Failed: [Message:");
        var service = Pick(Services);
        // Recovery is listed twice and so makes up two of the six choices, which keeps upsets from
        // only piling up.
        var (what, upset) = Pick<(string, Action)>(
            ($"{service} fails", () => service.Fails = true),
            ($"{service} stalls", () => service.Stalls = true),
            ("the shop disconnects", Game.Shop.Disconnect),
            ("the ads run dry", () => Game.Ads.HasAds = Game.Services.PlayableAds.HasAds = false),
            ("the services recover", MendServices),
            ("the services recover", MendServices));
        Note(what);
        upset();
    }

    void MendServices()
    {
        Game.Ads.HasAds = Game.Services.PlayableAds.HasAds = true;
        foreach (var service in Services)
        {
            service.Fails = false;
            // Held-back answers may come newest first, so the game also meets replies out of
            // order.
            service.Release(newestFirst: Sometimes(0.5));
        }
    }

    void FillOrFreeTheDisk()
    {
        Game.Log.ExpectError("No space left");
        Game.Data.IsFull = !Game.Data.IsFull;
        Note(Game.Data.IsFull ? "fill the disk" : "free the disk");
    }

    void Stutter()
    {
        Note("stutter");
        // Mixes frames in which no time passes with ones of up to 1.5 seconds, so time-based steps
        // meet both a zero and a large jump.
        for (var frame = 0; frame < 5; frame++) Tick(Pick(0, 0.001, 0.2, 1.5));
    }

    void DrawAFrame()
    {
        Note("draw a frame");
        // The picture is thrown away at once; the point is to run the drawing code on whatever
        // state the park is in.
        Game.Picture(TinyPicture).Dispose();
    }
}
