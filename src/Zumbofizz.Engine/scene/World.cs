namespace Zumbofizz.Engine;

/// <summary>
/// One running game: its scenes, clock and services. The host makes it and calls <see cref="Tick"/> once a frame.
/// A world belongs to the thread that made it, and the engine's static entry points (<see cref="Time"/>, <see cref="Log"/>,
/// <see cref="Scenes"/>, ...) speak of that thread's world, so that tests can run many side by side.
/// </summary>
public sealed class World : IDisposable
{
    const int MostFixedStepsPerFrame = 8;

    [ThreadStatic] static World? _current;
    static int _localSlots;

    readonly Dictionary<Type, object> _services = [];
    readonly List<IFrameSystem> _systems = [];
    readonly Queue<Action> _endOfFrame = new();
    object?[] _locals = [];
    double _unsteppedSeconds;

    public World(Host host)
    {
        Host = host;
        Dice = new Dice(host.Seed);
        _current = this;
    }

    public static World Current => _current ?? throw new InvalidOperationException("This thread has no world.");

    public Host Host { get; }

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool IsQuitting { get; private set; }

    internal FrameClock Clock { get; } = new();

    internal Dice Dice { get; }

    internal StepLists Steps { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    /// <summary>
    /// The world's one <typeparamref name="T"/>, made on first use: what would otherwise be a static field.
    /// An <see cref="IFrameSystem"/> is stepped every frame from then on, and an <see cref="IDisposable"/> ends with the world.
    /// </summary>
    public T Local<T>() where T : class, new()
    {
        var slot = LocalSlot<T>.Index;
        if (slot < _locals.Length && _locals[slot] is T known) return known;

        var made = new T();
        if (slot >= _locals.Length) Array.Resize(ref _locals, slot + 1);
        _locals[slot] = made;
        if (made is IFrameSystem system) _systems.Add(system);
        return made;
    }

    /// <summary>The host supplies what the game asks for by interface: billing, links, the sound device and so on.</summary>
    public void Provide<T>(T service) where T : class => _services[typeof(T)] = service;

    public T? FindService<T>() where T : class => _services.GetValueOrDefault(typeof(T)) as T;

    public T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    /// <summary>
    /// Runs <paramref name="work"/> as this world's on a spare core, while the thread that owns the world does something that
    /// leaves it alone, such as opening a window. The owner waits for the task before it touches the world again.
    /// </summary>
    public Task Meanwhile(Action work) => Task.Run(() =>
    {
        _current = this;
        try
        {
            work();
        }
        finally
        {
            _current = null;
        }
    });

    /// <summary>Runs one frame that comes <paramref name="realSeconds"/> after the last, pauses included.</summary>
    public void Tick(double realSeconds)
    {
        Clock.Advance(realSeconds);
        Scenes.BuildRequested();
        Steps.StartNewcomers();
        Input.Deliver();
        RunFixedSteps();
        Steps.Run(Hook.Update);
        Routines.Resume(endOfFrame: false);
        for (var i = 0; i < _systems.Count; i++) Guard(_systems[i], static system => system.Step());
        Steps.Run(Hook.Animate);
        Steps.Run(Hook.LateStep);
        Routines.Resume(endOfFrame: true);
        Steps.StartNewcomers();
        RunEndOfFrame();
        Pacing.Settle();
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused) return;
        HasFocus = focused;
        if (focused) Pacing.NoteActivity();
        Broadcast(Hook.Focus, focused);
        if (!focused) Input.CancelPointer();
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        Broadcast(Hook.Pause, paused);
    }

    /// <summary>The player is away, with the window minimised or the machine asleep: no frames until <see cref="Resume"/>.</summary>
    public void Suspend()
    {
        RaiseLastFocusLoss();
        SetPaused(true);
    }

    /// <summary>
    /// Ends an absence with one frame that holds all of it. Clocks that add up frames at their end catch up in that frame, and
    /// focus returns straight after: so the game settles the absence as a whole before any step can take it for time played.
    /// </summary>
    public void Resume(double secondsAway)
    {
        SetPaused(false);
        Tick(secondsAway);
        SetFocus(true);
    }

    /// <summary>Raises focus loss, then quit, then destroys every scene.</summary>
    public void Quit()
    {
        if (IsQuitting) return;
        RaiseLastFocusLoss();
        IsQuitting = true;
        Broadcast(Hook.Quit);
        foreach (var scene in Scenes.Loaded.Reverse().ToList()) scene.Root.DestroyNow();
        RunEndOfFrame();
    }

    /// <summary>Lets go of the world's resources without telling the game. Call <see cref="Quit"/> first for an orderly end.</summary>
    public void Dispose()
    {
        foreach (var resource in _locals.OfType<IDisposable>()) resource.Dispose();
        _locals = [];
        if (_current == this) _current = null;
    }

    /// <summary>Calls into game code from outside a hook: a failure is logged and the frame goes on.</summary>
    public static void Guard<T>(T subject, Action<T> call) where T : notnull
    {
        try
        {
            call(subject);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, subject);
        }
    }

    internal void AtEndOfFrame(Action removal) => _endOfFrame.Enqueue(removal);

    /// <summary>Focus loss is the game's cue to save. A game that ran on without focus needs that cue again before it stops.</summary>
    void RaiseLastFocusLoss()
    {
        if (HasFocus) SetFocus(false);
        else if (!IsPaused) Broadcast(Hook.Focus, false);
    }

    void RunFixedSteps()
    {
        _unsteppedSeconds = Math.Min(_unsteppedSeconds + Clock.Delta, MostFixedStepsPerFrame * Time.FixedDelta);
        for (; _unsteppedSeconds >= Time.FixedDelta - FrameClock.Tolerance; _unsteppedSeconds -= Time.FixedDelta)
        {
            Steps.Run(Hook.FixedStep);
        }
    }

    void RunEndOfFrame()
    {
        while (_endOfFrame.TryDequeue(out var removal)) removal();
    }

    static void Broadcast(Hook hook, bool state = false)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (!component.IsDestroyed) component.Call(hook, state);
        }
    }

    static class LocalSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _localSlots) - 1;
    }
}
