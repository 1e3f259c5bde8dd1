/*
 * Measures the game in separate processes on a virtual desktop that holds a full park's save. Run
 * starts this program again with a script's name; the child lands in Play, which lets a
 * WindowPlayer work through the script and prints its results as JSON for Run to read back.
 * Minimised instead starts the game itself and watches its processor time from outside.
 */
using System.Text.Json;

/// <summary>The real window at 540 x 960 on a virtual screen, on a save with the full park.</summary>
static class WindowBenchmarks
{
    public const string InWindow = "--in-window";

    /// <summary>The window takes nine tenths of it.</summary>
    const int ScreenHeight = 1072;

    public static IEnumerable<Result> Run(string script)
    {
        using var desktop = DesktopWithFullPark();
        var child = desktop.Start(Environment.ProcessPath!, InWindow, script, desktop.DataFolder, $"{Stopwatch.GetTimestamp()}");
        // Read alongside standard output: a child blocked on one full pipe, while its parent waits
        // for the other to end, would hang both.
        var complaints = child.StandardError.ReadToEndAsync();
        var results = child.StandardOutput.ReadToEnd();
        return VirtualDesktop.ExitCodeOf(child) == 0
            ? JsonSerializer.Deserialize<Result[]>(results)!
            : throw new InvalidOperationException($"\"{script}\" failed:\n{complaints.Result}");
    }

    public static void Play(string script, string folder, long launchedAt)
    {
        WindowPlayer? player = null;
        DesktopGame.Play(folder, loop => player = new WindowPlayer(loop, script, launchedAt));
        // Run parses the whole of standard output, so nothing else may be printed there.
        Console.WriteLine(JsonSerializer.Serialize(player!.Results));
    }

    public static IEnumerable<Result> Minimised()
    {
        var (settling, watched) = (TimeSpan.FromSeconds(6), TimeSpan.FromSeconds(12));
        using var desktop = DesktopWithFullPark();
        var game = desktop.StartGame();
        var window = desktop.Run("xdotool search --sync --onlyvisible --name ^Zumbofizz$");
        Thread.Sleep(settling);
        desktop.Run($"xdotool windowminimize --sync {window}");
        Thread.Sleep(settling);

        var before = game.TotalProcessorTime;
        Thread.Sleep(watched);
        // Process keeps the figures it has read until it is refreshed. Over the 12 s watched, 0.12
        // s of processor time makes 1 %.
        game.Refresh();
        return [new("Processor use while minimised", 100 * (game.TotalProcessorTime - before) / watched, "%", 1, 0.5)];
    }

    /// <summary>A virtual screen with the full park's save ready for the game; a save that cannot be made switches it off again.</summary>
    static VirtualDesktop DesktopWithFullPark()
    {
        var desktop = new VirtualDesktop();
        try
        {
            desktop.SwitchOn(ScreenHeight);
            using var game = HeadlessGame.Start(HeadlessBenchmarks.FullPark, now: DateTimeOffset.Now);
            // Quit comes before the copying, which takes the save's files as they then stand.
            game.World.Quit();
            Directory.CreateDirectory(desktop.DataFolder);
            foreach (var name in game.Data.Names) File.Copy(Path.Combine(game.Data.Root, name), Path.Combine(desktop.DataFolder, name));
            return desktop;
        }
        catch
        {
            desktop.Dispose();
            throw;
        }
    }
}
