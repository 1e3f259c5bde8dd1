/*
 * Plays the real game on a virtual X desktop, with xdotool for mouse and keyboard, and judges it
 * by its log, its save files, its exit code and its error output. A test that needs the window
 * calls OpenWindow first, which switches the display on, starts the game and gives the window's
 * number for all later input. Two tests first rehearse in a headless game to learn where to click,
 * and RepeatUntilSaved then gives the input until the saved park shows its effect. Waiting goes
 * through the log, whose lines tell when the game has followed a step.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// The window opens 360 pixels wide, which makes 1080 points. The scale holds only at that
    /// size, so Click is of no use after a resize.
    /// </summary>
    const float PointsPerPixel = 3;

    readonly VirtualDesktop _desktop = new();

    string LogPath => Path.Combine(_desktop.DataFolder, LogFile.FileName);

    /// <summary>
    /// Read afresh at every use, and empty until the game has made the file, so that waiting can
    /// begin before the first line is written.
    /// </summary>
    string Log => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    public void Dispose() => _desktop.Dispose();

    [Fact]
    public void TheGameIsClickedResizedMinimisedAndEndedInARealWindow()
    {
        // Planted before the game starts. OpenWindow returns only after the start is logged, so
        // the file must be gone by then.
        var cutShort = Path.Combine(Directory.CreateDirectory(_desktop.DataFolder).FullName, "save.json.tmp");
        File.WriteAllText(cutShort, "half a save");
        var game = OpenWindow(out var window);
        Assert.False(File.Exists(cutShort));

        // With no delay between them, many clicks can arrive close together. None may be lost: the
        // count is compared with the log once the game has ended.
        _desktop.Run($"xdotool mousemove --window {window} 180 4 click --repeat 30 --delay 0 1");
        _desktop.Run($"xdotool windowsize {window} 700 400");
        AwaitLog("700 x 400 pixels");

        // The second copy runs on the same desktop and data folder while the first is open. Its
        // notice takes the focus and has to be answered before it exits, so the first window is
        // activated again afterwards.
        var second = _desktop.StartGame();
        VirtualDesktop.WaitUntil(
            () => _desktop.Run("xdotool getactivewindow getwindowname") == "Zumbofizz cannot start",
            () => "The second copy showed no notice.");
        _desktop.Run("xdotool key Return");
        Assert.Equal(1, VirtualDesktop.ExitCodeOf(second));
        Assert.Contains("already running", second.StandardError.ReadToEnd());
        _desktop.Run($"xdotool windowactivate --sync {window}");

        _desktop.Run($"xdotool windowminimize {window}");
        AwaitLog("Minimised.");
        _desktop.Run($"xdotool windowactivate {window}");
        AwaitLog("Restored.");
        _desktop.Run($"xdotool windowminimize {window}");
        // The log already holds one such line, so the second is awaited. The window stays
        // minimised, and the game is thus ended in that state.
        AwaitLog("Minimised.", times: 2);

        Close(game);
        Assert.Equal("30", Regex.Match(Log, @"(\d+) clicks").Groups[1].Value);
    }

    [Fact]
    public void A_new_player_clicks_through_the_consent_question_and_finds_the_first_tub_in_the_save()
    {
        // The spots are kept in the order in which they have to be clicked, with the answer to the
        // question first.
        List<Vector2> spots = [];
        using (var rehearsal = HeadlessGame.StartFresh())
        {
            rehearsal.Play(seconds: 1);
            spots.Add(rehearsal.PointOn("Right"));
            new NewPlayer(rehearsal).PlayUntil(() => NewPlayer.TappedSpot is not null);
            spots.AddRange(rehearsal.PointOn(RegistryIDs.HostButton), rehearsal.Find("LevelView_WoodTub").Position.XY());
        }

        var game = OpenWindow(out var window);
        var clicks = string.Join(' ', spots.Select(spot => $"{Click(window, spot)} sleep 0.1"));
        // The round is given three times in every attempt, so that a click that came too early is
        // made up for by the next round.
        RepeatUntilSaved(window, $"{clicks} {clicks} {clicks}", save => save.Park.Generators.First().Owned > 0);

        Close(game);
    }

    [Fact]
    public void Escape_closes_the_settings_and_the_wheel_scrolls_to_the_last_attraction()
    {
        const int Notches = 100;
        Vector2 gear, soundOff, oceanButton;
        int levels;
        using (var rehearsal = HeadlessGame.Start(RichPark, now: DateTimeOffset.Now))
        {
            Directory.CreateDirectory(_desktop.DataFolder);
            // Copied before the rehearsal touches the settings, so that the real game opens the
            // same park with the sound still on.
            Copy(rehearsal.Data.Root, _desktop.DataFolder);
            rehearsal.Tap(gear = rehearsal.PointOn("SettingsButton"));
            rehearsal.Play(seconds: 1);
            soundOff = rehearsal.PointOn("Sound/Off");
            rehearsal.PressEscape();
            rehearsal.Play(seconds: 1);
            // The attraction's place on the screen holds only for a list scrolled this far, so the
            // real window gets the same number of notches, as presses of button 4. The seconds
            // after it let the scrolling come to rest.
            rehearsal.Wheel(Screen.Size / 2, Notches);
            rehearsal.Play(seconds: 3);
            (oceanButton, levels) = (rehearsal.PointOn("LevelView_Ocean"), rehearsal.Park.Generators.Last().Owned);
        }

        var game = OpenWindow(out var window);
        RepeatUntilSaved(window, $"{Click(window, gear)} sleep 0.5 {Click(window, soundOff)} sleep 0.2",
            save => !save.Profile.SoundEnabled);
        // Escape goes first, as the wheel and the click are meant for the park behind the
        // settings. A level more than the rehearsal counted proves that the click hit the
        // attraction.
        RepeatUntilSaved(window, $"key Escape sleep 1 click --repeat {Notches} --delay 5 4 sleep 1 {Click(window, oceanButton)} sleep 0.2",
            save => save.Park.Generators.Last().Owned > levels);

        Close(game);

        static void RichPark(ScenarioInstance park)
        {
            Parks.Full(park);
            var ocean = park.Generators.Last();
            // Adds the price of one more level, so that a single click on the attraction can buy
            // it.
            park.ChangeCurrency(ocean.Info.GetNextCost(ocean.Owned, park.PermanentTubPriceMultiplier));
            ZumbofizzSave.Instance.HasSeenBankSalePopup = true;
        }
    }

    /// <summary>
    /// Another program may destroy the window, and the display may end with the session: either way the game saves as it
    /// ends, as from its close button. The save of a minimised window is taken away first, so that only that last save is left.
    /// </summary>
    [Theory]
    [InlineData("the window is destroyed")]
    [InlineData("the X server ends")]
    public void TheGameSavesAndEndsInOrderWhen(string loss)
    {
        var game = OpenWindow(out var window);
        _desktop.Run($"xdotool windowminimize {window}");
        AwaitLog("Minimised.");
        _desktop.Run($"xdotool windowactivate {window}");
        AwaitLog("Restored.");
        var save = Path.Combine(_desktop.DataFolder, "save.json");
        // Deleted only once the log says "Restored.", when the save made by minimising is already
        // written.
        File.Delete(save);

        if (loss == "the window is destroyed") _desktop.Run($"xdotool windowclose {window}");
        else _desktop.SwitchOff();

        Assert.Equal(0, VirtualDesktop.ExitCodeOf(game));
        Assert.True(File.Exists(save), Log);
        Assert.Contains("so the game ends", Log);
    }

    /// <summary>
    /// The desktop is never switched on here, so the game starts without a display. Trimming drops
    /// the last line break, and Assert.Single then fails on any second line.
    /// </summary>
    [Fact]
    public void WithoutADisplayTheGameSaysSoInOneLine()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        var game = _desktop.StartGame();

        Assert.Equal(1, VirtualDesktop.ExitCodeOf(game));
        Assert.Contains("needs a display", Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
    }

    /// <summary>
    /// Points count upwards from the bottom and window pixels downwards from the top, so the height
    /// is turned over: a point at 540, 300 below the top edge, becomes pixel 180, 100.
    /// </summary>
    static string Click(string window, Vector2 point) =>
        $"mousemove --window {window} {point.X / PointsPerPixel:0} {(Screen.Height - point.Y) / PointsPerPixel:0} click 1";

    /// <summary>
    /// File.Copy refuses to overwrite, so the target must not hold files of these names yet.
    /// </summary>
    static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*.json")) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    Process OpenWindow(out string window)
    {
        Assert.SkipUnless(VirtualDesktop.IsAvailable, "Needs Xvfb, openbox and xdotool, which scripts/test installs.");
        _desktop.SwitchOn();
        var game = _desktop.StartGame();
        AwaitLog("360 x 640 pixels, drawn by OpenGL");
        // The anchors keep the search from finding the notice "Zumbofizz cannot start".
        window = _desktop.Run("xdotool search --sync --onlyvisible --name ^Zumbofizz$");
        _desktop.Run($"xdotool windowactivate --sync {window}");
        return game;
    }

    void Close(Process game)
    {
        _desktop.Terminate(game);
        Assert.Equal(0, VirtualDesktop.ExitCodeOf(game));
        Assert.DoesNotContain($" {LogSeverity.Error} ", Log);
    }

    /// <summary>Nothing tells when the window is ready for the input, so it is given again until the files show its effect.</summary>
    void RepeatUntilSaved(string window, string input, Func<HeadlessWorld, bool> isSaved) => VirtualDesktop.WaitUntil(
        () =>
        {
            _desktop.Run($"xdotool {input}");
            // A new world for every attempt, since Copy needs a folder without earlier saves.
            using var reader = new HeadlessWorld();
            reader.Clock.Now = DateTimeOffset.Now;

            // Minimising saves the game, and keeps its files still while they are read.
            var times = Log.Split("Minimised.").Length;
            _desktop.Run($"xdotool windowminimize {window}");
            AwaitLog("Minimised.", times);
            Copy(_desktop.DataFolder, reader.Data.Root);
            _desktop.Run($"xdotool windowactivate {window}");
            // Every earlier minimising was followed by a restoring, so the same count serves for
            // both lines. The window is then ready for another attempt.
            AwaitLog("Restored.", times);

            reader.LoadPark();
            return isSaved(reader);
        },
        () => $"Nothing came of \"{input}\".");

    /// <summary>
    /// A text that occurs n times splits the log into n + 1 pieces, so this waits for at least the
    /// given number of occurrences. By the same sum, a caller that passes the present number of
    /// pieces waits for one more.
    /// </summary>
    void AwaitLog(string text, int times = 1) =>
        VirtualDesktop.WaitUntil(() => Log.Split(text).Length > times, () => $"The log never said \"{text}\":\n{Log}");
}
