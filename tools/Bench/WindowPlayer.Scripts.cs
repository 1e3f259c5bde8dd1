using Lumareth.Core.SceneManagement;

sealed partial class WindowPlayer
{
    const int FramesPerSecond = 30;

    static HostBonusButtonView Bix => Scenes.Find<HostBonusButtonView>()!;

    static IEnumerable<object?> ParkUp() => Until(() => Scenes.Active != Scenes.Base && Scenes.Get(SceneLoader.SplashScene) is null);

    IEnumerable<object?> Launch()
    {
        yield return ParkUp();
        var mode = Park.CurrentBuyMode;
        yield return Tap("BuyMode");
        yield return Until(() => Park.CurrentBuyMode != mode);
        Results.Add(new Result("Launch to a park that answers taps", Stopwatch.GetElapsedTime(_launchedAt).TotalSeconds, "s", 2));
    }

    IEnumerable<object?> FrameRates()
    {
        yield return ParkUp();
        yield return Frames(4 * FramesPerSecond);
        yield return Measured("Full park", StrollThroughThePark());
        yield return AgainstBareSprites();
        yield return Measured("Tap time", PlayTapTime());
    }

    IEnumerable<object?> Screens()
    {
        yield return ParkUp();
        yield return Frames(4 * FramesPerSecond);
        (string Name, string[] Taps)[] screens =
        [
            ("the detail screen", ["Tub_WoodTub", "Zoom_Close"]),
            ("the mascot screen", ["CostumesButton", "mascot_lifeguard", "Mascot_Close"]),
            ("the costume tab", ["StoreButton", "Tab_costume", "Store_Close"]),
        ];

        foreach (var (name, taps) in screens)
        {
            _frames.Clear();
            foreach (var tap in taps)
            {
                yield return Tap(tap);
                yield return Frames(3 * FramesPerSecond / 2);
            }

            Results.Add(new Result($"First opening of {name}: longest frame", _frames.Max(), "ms", 100));
        }

        yield return StrollThroughThePark();
        yield return PlayTapTime();
        Results.Add(new Result("Resident memory after every screen", Environment.WorkingSet / 1024.0 / 1024, "MB", 350));
    }

    IEnumerable<object?> Measured(string what, IEnumerable<object?> play)
    {
        _frames.Clear();
        var began = Stopwatch.GetTimestamp();
        yield return play;

        // The frame timer may be a frame or two out over the whole stretch.
        Results.Add(new Result($"{what}: frames a second", _frames.Count / Stopwatch.GetElapsedTime(began).TotalSeconds, "", 29.5, IsFloor: true));
        Results.Add(new Result($"{what}: 99 % of frames (median {_frames.Median():0.0} ms)", _frames.Percentile(0.99), "ms", 33));
    }

    /// <summary>To the ocean and back by the wheel, resting on the way.</summary>
    static IEnumerable<object?> StrollThroughThePark()
    {
        const int Stops = 10, Notches = 3;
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
        var point = Aim("Host_Button")!.Value;
        Park.TapTimeMeterFillAmount = 0.999f;
        Tap(point);
        yield return Until(() => Bix.Phase == HostBonusButtonView.TapTimeState.Ready);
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
        double Finished(Action draw) => Timing.Milliseconds(() =>
        {
            draw();
            window.Surface.Gpu?.Flush(submit: true, synchronous: true);
        });

        List<(double Park, double Bare)> samples = [];
        for (var frame = 0; frame < 4 * FramesPerSecond; frame++)
        {
            samples.Add((Finished(window.Draw), Finished(() => bare.Draw(window.PicturesDrawn))));
            yield return null;
        }

        var (park, sprites) = (samples.Select(sample => sample.Park).Median(), samples.Select(sample => sample.Bare).Median());
        Results.Add(new Result($"Drawing ({park:0.0} ms), against {window.PicturesDrawn} bare sprites ({sprites:0.0} ms)", park / sprites, "times", 1.5));
    }
}
