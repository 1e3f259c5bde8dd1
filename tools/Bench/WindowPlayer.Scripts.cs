/*
 * Holds the scripts that play the game in its window and turn what they see into results. Each
 * script is an iterator that Advance moves on after a frame: null waits for the next frame, and a
 * nested sequence is run to its end first. The frame handler meanwhile fills _frames, _mainThread
 * and _longest, which the scripts clear before a stretch and read after it. Calling a helper that
 * returns steps does nothing by itself; its steps must be yielded.
 */
using System.Runtime;
using Lumareth.Core.SceneManagement;

sealed partial class WindowPlayer
{
    /// <summary>
    /// Turns seconds into frames to wait. Such a wait lasts longer on the clock when frames come
    /// slower.
    /// </summary>
    const int FramesPerSecond = 30;
    const int SettlingSeconds = 5;

    /// <summary>The share of one core that the untouched park took before it learnt to keep what stands still.</summary>
    const double UntouchedAtStart = 175;

    /// <summary>
    /// Looked up at each read, not kept, so a change of scene leaves no old object behind here.
    /// </summary>
    static YouGachaScreenPopup Opening => Scenes.Find<YouGachaScreenPopup>()!;

    static HostBonusButtonView Bix => Scenes.Find<HostBonusButtonView>()!;

    static IEnumerable<object?> ParkUp() => Until(() => Scenes.Active != Scenes.Base && Scenes.Get(SceneLoader.SplashScene) is null);

    /// <summary>
    /// Timed from the stamp taken just before the process was started. A tap counts as answered
    /// only once the park's buy mode has changed, not when the button appears.
    /// </summary>
    IEnumerable<object?> Launch()
    {
        yield return ParkUp();
        var mode = Park.CurrentBuyMode;
        yield return Tap("BuyMode");
        yield return Until(() => Park.CurrentBuyMode != mode);
        var launched = Stopwatch.GetElapsedTime(_launchedAt).TotalSeconds;

        // How many methods were compiled on the way, which no other program running beside it changes, and how long the main
        // thread spent compiling them: the published build carries the rest compiled.
        var (compiled, compiling) = (JitInfo.GetCompiledMethodCount(), JitInfo.GetCompilationTime(currentThread: true));
        Results.Add(new Result(
            $"Launch to a park that answers taps ({compiled} compiled, {compiling.TotalMilliseconds:0} ms on main thread)",
            launched, "s", 2, 1));
    }

    /// <summary>
    /// The park on screen with nobody touching it, as an idle game is left open for hours: watched only once it has been
    /// left alone long enough to rest, and has settled into that.
    /// </summary>
    IEnumerable<object?> Untouched()
    {
        const int WatchedSeconds = 12;
        yield return ParkUp();
        // Until gives up after 900 frames, 30 s at 30 a second, so the park has to come to rest
        // within that.
        yield return Until(() => Pacing.IsResting);
        yield return Frames(SettlingSeconds * FramesPerSecond);
        using var process = Process.GetCurrentProcess();
        // _frames grows only with frames shown, while Time.Frame counts the steps, so the two
        // differences tell how many steps went by unshown.
        var (began, used, frames, steps) = (Stopwatch.GetTimestamp(), process.TotalProcessorTime, _frames.Count, Time.Frame);
        yield return Until(() => Stopwatch.GetElapsedTime(began).TotalSeconds >= WatchedSeconds);
        process.Refresh();
        var (watched, busy) = (Stopwatch.GetElapsedTime(began), process.TotalProcessorTime - used);
        var (shown, stepped) = (_frames.Count - frames, Time.Frame - steps);
        // Processor time adds up over all threads, so the figure can pass 100 %: 21 s of work in
        // 12 s watched gives 175.
        Results.Add(new Result(
            $"Processor use, park untouched past {Pacing.RestAfterSeconds:0} s ({shown} of {stepped} steps shown, "
            + $"{busy.TotalMilliseconds / shown:0} ms each; {Environment.WorkingSet / 1024.0 / 1024:0} MB resident)",
            100 * busy / watched, "%", UntouchedAtStart, UntouchedAtStart / 3));
    }

    IEnumerable<object?> FrameRates()
    {
        yield return ParkUp();
        yield return Frames(4 * FramesPerSecond);
        yield return Measured("Full park", StrollThroughThePark());
        yield return AgainstBareSprites();
        yield return Measured("Tap time", PlayTapTime());
        // The store and the box's preview are opened before the measuring starts, so that only the
        // opening itself is counted.
        yield return TapInTurn("StoreButton", "Box_SuperBox");
        yield return Measured("A box opening", OpenBox());
    }

    IEnumerable<object?> Screens()
    {
        yield return ParkUp();
        yield return Frames(4 * FramesPerSecond);
        (string Name, IEnumerable<object?> Visit)[] screens =
        [
            ("the detail screen", TapInTurn("Tub_WoodTub", "Zoom_Close")),
            ("the settings and achievements", TapInTurn("SettingsButton", "GameService", "Achievements/Close", "Settings/Close")),
            ("the income bonus and its video", TapInTurn("IncomeBonusButton", "IncomeBonus/Yes", "IncomeBonus/No")),
            ("the mascot screen", TapInTurn("CostumesButton", "mascot_3_tier1", "MascotScreen/Close")),
            ("the store", TapInTurn("StoreButton")),
            ("the costume tab", TapInTurn("Tab_costume")),
            ("the prestige tab", TapInTurn("Tab_cosmic", "Tab_premium")),
            ("a box", TapInTurn("Box_SuperBox").Append(OpenBox()).Append(TapInTurn("Store_Close"))),
            ("the rest of the park", StrollThroughThePark()),
            ("tap time", PlayTapTime()),
            ("the ghosts", ChaseGhosts()),
            ("the UFO and the start-over", SellThePark()),
        ];

        foreach (var (name, visit) in screens)
        {
            // This starts _longest afresh too, since the frame handler replaces it whenever
            // _frames is empty.
            _frames.Clear();
            yield return visit;
            var parts = $"{_longest.Step.TotalMilliseconds:0} step, {_longest.Draw.TotalMilliseconds:0} draw";
            Results.Add(new Result($"Longest first frame: {name} ({parts})", Total(_longest), "ms", 100, 50));
        }

        // What the pictures of the last screen held is given back within a few seconds.
        yield return Frames(SettlingSeconds * FramesPerSecond);
        Results.Add(new Result(
            $"Resident memory after every screen and {SettlingSeconds} s in the park ({MemoryParts.Describe()})",
            Environment.WorkingSet / 1024.0 / 1024, "MB", 350, 250));
    }

    /// <summary>
    /// Runs the play between two readings of the clock and adds two results: the frame rate, where
    /// more is better, and the 99th percentile of the frame times. Of 600 frames the 594th fastest
    /// is taken, so six may be slower without showing.
    /// </summary>
    IEnumerable<object?> Measured(string what, IEnumerable<object?> play)
    {
        _frames.Clear();
        _mainThread.Clear();
        var began = Stopwatch.GetTimestamp();
        yield return play;

        // The frame timer may be a frame or two out over the whole stretch.
        Results.Add(new Result(
            $"{what}: frames a second", _frames.Count / Stopwatch.GetElapsedTime(began).TotalSeconds, "", 29.5, 29.5, IsFloor: true));
        var mainThread = $"main thread {_mainThread.Median():0.0}, 99 % {_mainThread.Percentile(0.99):0.0}";
        Results.Add(new Result(
            $"{what}: 99 % of frames (median {_frames.Median():0.0} ms; {mainThread})", _frames.Percentile(0.99), "ms", 33, 16.5));
    }

    /// <summary>
    /// Waits for each name to be on screen, taps it, then gives the game 45 frames, 1.5 s at full
    /// speed, to show what the tap did.
    /// </summary>
    static IEnumerable<object?> TapInTurn(params string[] names) =>
        names.SelectMany(name => Tap(name).Concat(Frames(3 * FramesPerSecond / 2)));

    /// <summary>From the box's preview back to the store.</summary>
    static IEnumerable<object?> OpenBox()
    {
        yield return TapInTurn("Box_Buy");
        while (Opening.IsOpen())
        {
            // This overload taps a point at once, unlike the one that takes a name, whose steps
            // have to be yielded.
            if (Opening.AwaitsTap) Tap(Screen.Size / 2);
            yield return null;
        }

        yield return TapInTurn("Gacha_Summary_Close");
        // No frame is waited after the back key, so the caller's next step begins in the same
        // turn.
        Input.ReleaseBackKey();
    }

    static IEnumerable<object?> ChaseGhosts()
    {
        const int Panels = 36;
        Scenes.Find<ScenarioView>()!.ForceShowGhostMinigame();
        yield return Frames(2 * FramesPerSecond);
        yield return TapInTurn("Smoke");
        // Each tap first waits for a panel that can be aimed at, so the 36 taps keep pace with the
        // panels as they appear.
        for (var tap = 0; tap < Panels; tap++) yield return Tap("JammedPanel");
        yield return TapInTurn("NotificationQuestion/No");
    }

    static IEnumerable<object?> SellThePark()
    {
        // Put through before the offer is tapped, so that the currency does not stand in the way
        // of the sale.
        Park.ChangeCurrency(Park.Data.GetPrestigeCost() * 2);
        yield return TapInTurn("Ufo_Offer", "SellPark", "StartOver");
        yield return Until(() => Aim("Host_Button") is not null);
    }

    /// <summary>To the ocean and back by the wheel, resting on the way.</summary>
    static IEnumerable<object?> StrollThroughThePark()
    {
        const int Stops = 10, Notches = 3;
        // Ten stops of 3 notches one way and ten the other, so the notches cancel out; with 30
        // frames at each, the stroll takes 600 frames.
        for (var stop = 0; stop < 2 * Stops; stop++)
        {
            Input.Wheel(Screen.Size / 2, stop < Stops ? Notches : -Notches);
            yield return Frames(FramesPerSecond);
        }
    }

    static IEnumerable<object?> PlayTapTime()
    {
        const int FramesBetweenTaps = 4;
        yield return Until(() => Aim("Host_Button") is not null);
        // Aimed once and kept, so the later taps land there even when the button can no longer be
        // found.
        var point = Aim("Host_Button")!.Value;
        // Just short of full, so that the single tap below is enough for the Ready phase awaited
        // next.
        Park.TapTimeMeterFillAmount = 0.999f;
        Tap(point);
        yield return Until(() => Bix.Phase == HostBonusButtonView.TapTimeState.Ready);
        // Taps every fourth frame through whatever phases follow, until the meter is back to
        // filling.
        while (Bix.Phase != HostBonusButtonView.TapTimeState.Filling)
        {
            Tap(point);
            yield return Frames(FramesBetweenTaps);
        }

        yield return Until(() => !Park.InMiniGame);
    }

    IEnumerable<object?> AgainstBareSprites()
    {
        var window = _loop.Window;
        using var bare = new BareSprites(window);
        // The synchronous flush waits for the GPU, so the time covers the finished picture and not
        // just the recording of its commands. Without a GPU context there is nothing to flush.
        double Finished(Action draw) => Timing.Milliseconds(() =>
        {
            draw();
            window.Surface.Gpu?.Flush(submit: true, synchronous: true);
        });

        List<(double Park, double Bare)> samples = [];
        for (var frame = 0; frame < 4 * FramesPerSecond; frame++)
        {
            // The park is drawn first, so the bare sprites are as many as PicturesDrawn gives
            // after that draw. Taking both in the same frame keeps the conditions alike.
            samples.Add((Finished(window.Draw), Finished(() => bare.Draw(window.PicturesDrawn))));
            yield return null;
        }

        var (park, sprites) = (samples.Select(sample => sample.Park).Median(), samples.Select(sample => sample.Bare).Median());
        Results.Add(new Result(
            $"Drawing ({park:0.0} ms), against {window.PicturesDrawn} bare sprites ({sprites:0.0} ms)", park / sprites, "times", 1.5, 0.6));
    }
}
