using System.Text.RegularExpressions;

public sealed class WindowTests : IDisposable
{
    readonly VirtualDesktop _desktop = new();

    string LogPath => Path.Combine(_desktop.DataFolder, LogFile.FileName);

    string Log => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    public void Dispose() => _desktop.Dispose();

    [Fact]
    public void TheGameIsClickedResizedMinimisedAndEndedInARealWindow()
    {
        Assert.SkipUnless(VirtualDesktop.IsAvailable, "Needs Xvfb, openbox and xdotool, which scripts/test installs.");
        _desktop.SwitchOn();
        var game = _desktop.StartGame();
        AwaitLog("360 x 640 pixels, drawn by OpenGL");
        var window = _desktop.Run("xdotool search --sync --onlyvisible --name ^Zumbofizz$");

        _desktop.Run($"xdotool windowactivate --sync {window} mousemove --window {window} 180 4 click --repeat 30 --delay 0 1");
        _desktop.Run($"xdotool windowsize {window} 700 400");
        AwaitLog("700 x 400 pixels");

        var second = _desktop.StartGame();
        Assert.Equal(1, VirtualDesktop.ExitCodeOf(second));
        Assert.Contains("already running", second.StandardError.ReadToEnd());

        _desktop.Run($"xdotool windowminimize {window}");
        AwaitLog("Minimised.");
        _desktop.Run($"xdotool windowactivate {window}");
        AwaitLog("Restored.");
        _desktop.Run($"xdotool windowminimize {window}");
        AwaitLog("Minimised.", times: 2);

        _desktop.Terminate(game);
        Assert.Equal(0, VirtualDesktop.ExitCodeOf(game));
        Assert.Equal("30", Regex.Match(Log, @"(\d+) clicks").Groups[1].Value);
        Assert.DoesNotContain($" {LogSeverity.Error} ", Log);
    }

    [Fact]
    public void WithoutADisplayTheGameSaysSoInOneLine()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        var game = _desktop.StartGame();

        Assert.Equal(1, VirtualDesktop.ExitCodeOf(game));
        Assert.Contains("needs a display", Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
    }

    void AwaitLog(string text, int times = 1) =>
        VirtualDesktop.WaitUntil(() => Log.Split(text).Length > times, () => $"The log never said \"{text}\":\n{Log}");
}
