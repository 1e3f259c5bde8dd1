using System.Diagnostics;

/// <summary>An X server with a window manager and a home of its own, for running the real program.</summary>
public sealed class VirtualDesktop : IDisposable
{
    /// <summary>The usual bindings grab every click on a window, and swallow some when they come very fast.</summary>
    const string OpenboxSettings = """
        <openbox_config xmlns="http://openbox.org/3.4/rc"><mouse><context name="Root"/></mouse></openbox_config>
        """;

    /// <summary>Only ends a test that hangs; a busy machine may take its time.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("zumbofizz-desktop-");
    readonly Stack<Process> _started = new();
    string _display = "";
    Process? _server;

    public static bool IsAvailable => OperatingSystem.IsLinux() && new[] { "Xvfb", "openbox", "xdotool" }.All(tool =>
        Environment.GetEnvironmentVariable("PATH")!.Split(':').Any(folder => File.Exists(Path.Combine(folder, tool))));

    public string DataFolder => Path.Combine(_home.FullName, "Zumbofizz");

    public static void WaitUntil(Func<bool> done, Func<string> complaint)
    {
        for (var waited = Stopwatch.StartNew(); !done(); Thread.Sleep(50))
        {
            if (waited.Elapsed > Patience) throw new TimeoutException(complaint());
        }
    }

    public static int ExitCodeOf(Process process) =>
        process.WaitForExit(Patience) ? process.ExitCode : throw new TimeoutException($"{process.StartInfo.FileName} did not end.");

    public void SwitchOn(int height = 720)
    {
        _server = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"1280x{height}x24", "-noreset");
        _display = ":" + _server.StandardOutput.ReadLine();
        var (settings, ready) = (Path.Combine(_home.FullName, "openbox.xml"), Path.Combine(_home.FullName, "ready"));
        File.WriteAllText(settings, OpenboxSettings);
        Start("openbox", "--config-file", settings, "--startup", $"touch {ready}");
        WaitUntil(() => File.Exists(ready), () => "The window manager did not start.");
    }

    /// <summary>
    /// Starts the game as this process was started: by the dotnet command, or by a program of its own, which carries the
    /// .NET that it was published with.
    /// </summary>
    public Process StartGame() => Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet"
        ? Start("dotnet", Path.Combine(AppContext.BaseDirectory, "Zumbofizz.dll"))
        : Start(Path.Combine(AppContext.BaseDirectory, "Zumbofizz"));

    /// <summary>Runs a command line without quotes to its end and gives its output.</summary>
    public string Run(string commandLine)
    {
        var words = commandLine.Split(' ');
        var process = Start(words[0], words[1..]);
        ExitCodeOf(process);
        return process.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Ends the X server, as at the end of a session, with whatever is still on it.</summary>
    public void SwitchOff() => Terminate(_server!);

    public void Terminate(Process process) => ExitCodeOf(Start("sh", "-c", $"kill -TERM {process.Id}"));

    public void Dispose()
    {
        while (_started.TryPop(out var process))
        {
            // Asked first, so that the X server removes its socket.
            if (!process.HasExited) Terminate(process);
            if (!process.WaitForExit(Patience)) process.Kill();
            process.Dispose();
        }

        _home.Delete(recursive: true);
    }

    public Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = _display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["XDG_DATA_HOME"] = start.Environment["XDG_CONFIG_HOME"] = _home.FullName;
        _started.Push(Process.Start(start)!);
        return _started.Peek();
    }
}
