using System.Runtime.CompilerServices;

/// <summary>An empty world without a window, stepped by hand. <see cref="HeadlessGame"/> runs the whole game in one.</summary>
public partial class HeadlessWorld : IDisposable
{
    public const double FrameSeconds = 1.0 / 30;

    public static readonly ContentFolder Content = new(Path.Combine(AppContext.BaseDirectory, "content"));

    int _seed;
    readonly SteadyClock _steady;
    FrameTimer _frames = null!;

    /// <param name="data">A folder to play on in place of a fresh one.</param>
    public HeadlessWorld(int seed = 1, TemporaryFolder? data = null)
    {
        (_seed, Data) = (seed, data ?? new());
        _steady = new SteadyClock(Clock);
        World = NewWorld();
    }

    public World World { get; private set; }

    public ManualClock Clock { get; } = new();

    public StrictLog Log { get; } = new();

    /// <summary>The seconds that frames and minimised windows have taken, in every world on this folder, but not those closed.</summary>
    public double RealSeconds => _steady.Steady.TotalSeconds;

    public TemporaryFolder Data { get; }

    /// <summary>Runs one frame of that many real seconds.</summary>
    public void Tick(double seconds = FrameSeconds)
    {
        PassRealTime(seconds);
        World.Tick(seconds);
        Log.ThrowOnUnexpectedErrors();
    }

    /// <summary>Minimises the window, or lets the machine sleep, and comes back that much later.</summary>
    public void Minimise(double seconds)
    {
        World.Suspend();
        PassRealTime(seconds);
        World.Resume(seconds);
        Log.ThrowOnUnexpectedErrors();
    }

    /// <summary>Sets the computer's clock forward or back while the game runs, and plays the next frame as the window times it.</summary>
    public void SetClock(double seconds)
    {
        Clock.Advance(seconds);
        FrameTimer.Step(World, PassRealTime(FrameSeconds));
        Log.ThrowOnUnexpectedErrors();
    }

    public void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++) Tick();
    }

    public void Play(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    public void PlayUntil(Func<bool> done, double mostSeconds = 30, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var played = 0.0; !done(); played += FrameSeconds)
        {
            if (played > mostSeconds) throw new TimeoutException($"Still waiting after {mostSeconds} s for {what}.");
            Tick();
        }
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        World.Dispose();
        Data.Dispose();
        Log.ThrowOnUnexpectedErrors();
    }

    /// <summary>Drops the world as it is and makes a fresh one on the same folder and clock.</summary>
    public void ReplaceWorld()
    {
        World.Dispose();
        World = NewWorld();
    }

    // Both clocks move on, and the frame timer hears of it: it gives the seconds that a window would count for this frame.
    double PassRealTime(double seconds)
    {
        _steady.Steady += TimeSpan.FromSeconds(seconds);
        Clock.Advance(seconds);
        return _frames.BeginFrame(framesPerSecond: 30);
    }

    World NewWorld()
    {
        _frames = new FrameTimer(_steady);
        var world = new World(new Host { Clock = Clock, Log = Log, Data = Data, Content = Content, Seed = _seed++ });
        world.Provide<ISoundWitness>(this);
        Services = LocalServices.ProvideTo(world, Machine);
        return world;
    }
}
