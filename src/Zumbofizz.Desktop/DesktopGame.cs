namespace Zumbofizz.Desktop;

/// <summary>The game as a desktop program: a world on a data folder, with a window, a sound device and the local services.</summary>
public static class DesktopGame
{
    public const string Name = "Zumbofizz";

#if DEBUG
    const bool IsDevelopmentBuild = true;
#else
    const bool IsDevelopmentBuild = false;
#endif

    public static string UsersDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), Name);

    /// <summary>
    /// Plays until the window closes. A tool can pass <paramref name="beforeFirstFrame"/> to set the scene
    /// and to listen to <see cref="FrameLoop.FrameFinished"/>.
    /// </summary>
    /// <exception cref="CannotStartException">There is no display, or another copy is using the folder.</exception>
    public static void Play(string dataFolder, Action<FrameLoop>? beforeFirstFrame = null)
    {
        NativeHeap.ReturnLargeBlocks();
        PixelThreads.LeaveCoresToTheGame();
        using var folderLock = FolderLock.Take(dataFolder);
        using var stop = new StopSignals();
        var log = new LogFile(dataFolder);
        var saves = new DiskFolder(dataFolder);
        if (folderLock is not null) saves.RecoverUnfinished();
        using var world = new World(NewHost(saves, log));
        var drawingIcon = Task.Run(() => WindowIcon.Draw(world.Host.Content));
        _ = Task.Run(Products.CompileAhead);
        using var data = new DataPreloader(world.Host);
        using var art = new ArtPreloader(world.Host.Content);
        using var video = GameWindow.StartVideo();
        using var speaker = Speaker.Open(world);
        LocalServices? services = null;

        // Setting up the scenes needs no window, and opening the window needs no world: so the two go side by side.
        var launching = world.Meanwhile(() =>
        {
            services = LocalServices.ProvideTo(world, new DesktopMachine(dataFolder));

            // The local player needs no account, and would miss the first achievements if nobody signed in before a resume.
            services.GameService.IsSignedIn = true;
            GameScenes.Launch();
        });
        using var window = OpenWindow(world.Host.Content, drawingIcon, launching);
        window.StopWhenLost(stop);
        try
        {
            var rehearsal = DrawingRehearsal.On(window.Surface.Gpu);
            rehearsal?.While(launching);
            launching.GetAwaiter().GetResult();
            var loop = new FrameLoop(world, window, speaker, stop, art, rehearsal);
            loop.StillMinimised += services!.Notifications.ShowDue;
            beforeFirstFrame?.Invoke(loop);
            loop.Run();
        }
        catch (Exception crash)
        {
            Log.Exception(crash, Name);
            throw;
        }
        finally
        {
            // Quitting is what saves the game, so even a crash goes through it; and the game exits once the saves are down.
            world.Quit();
            saves.Settle();
        }
    }

    /// <summary>A window that cannot open lets the launch finish first, so that the world is not taken from under it.</summary>
    static GameWindow OpenWindow(ContentFolder content, Task<SKBitmap> drawingIcon, Task launching)
    {
        try
        {
            return new GameWindow(content, drawingIcon);
        }
        catch (Exception)
        {
            Task.WaitAny(launching);
            throw;
        }
    }

    static Host NewHost(DiskFolder saves, ILogSink log) => new()
    {
        Clock = new SystemClock(),
        Log = log,
        Data = saves,
        Content = new ContentFolder(Path.Combine(AppContext.BaseDirectory, "content")),
        Seed = Random.Shared.Next(),
        IsDevelopmentBuild = IsDevelopmentBuild,
    };
}
