namespace Zumbofizz.Engine;

/// <summary>A piece of behaviour on a <see cref="Engine.Node"/>. It lies dormant until its node enters a loaded scene.</summary>
public abstract class Component
{
    bool _enabled = true;
    List<Routine>? _routines;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch. Switching it off stops its steps but not its routines.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (IsCreated) RefreshRunning();
        }
    }

    /// <summary>Enabled, on a node that is active in a loaded scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>The step lists that hold this component now.</summary>
    internal Hook ListedFor { get; set; }

    /// <summary>Runs the steps up to their first wait at once. They stop when the node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!Node.IsActiveInScene || IsDestroyed)
        {
            Log.Error($"[Routine] {this} cannot start a routine while its node is inactive.");
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(earlier => earlier.IsDone);
        _routines.Add(routine);
        World.Current.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        if (_routines is not { Count: > 0 } routines) return;
        _routines = null;
        foreach (var routine in routines) routine.Stop();
    }

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Remove() => World.Current.AtEndOfFrame(() =>
    {
        TearDown();
        Node.Forget(this);
    });

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    /// <summary>Once, when the node enters a loaded scene, whether it is active or not. The rest of its tree is already there.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first step.</summary>
    protected virtual void Start() { }

    /// <summary>Every <see cref="Time.FixedDelta"/> scaled seconds, before the frame's updates.</summary>
    protected virtual void FixedStep() { }

    protected virtual void Update() { }

    /// <summary>Every frame, after the updates, routines and tweens: where animations advance.</summary>
    protected virtual void Animate() { }

    /// <summary>Every frame, after the animations.</summary>
    protected virtual void LateStep() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>Like pause and quit, this reaches every component of an active node.</summary>
    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnPauseChanged(bool paused) { }

    protected virtual void OnQuit() { }

    internal void Create()
    {
        if (IsCreated || IsDestroyed) return;
        IsCreated = true;
        Call(Hook.Created);
    }

    internal void RefreshRunning()
    {
        if (!Node.IsActiveInScene) StopAllRoutines();

        var running = _enabled && IsCreated && !IsDestroyed && Node.IsActiveInScene;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running) World.Current.Steps.Add(this);
        Call(running ? Hook.Enabled : Hook.Disabled);
    }

    internal void TearDown()
    {
        if (IsDestroyed) return;
        StopAllRoutines();
        if (IsRunning)
        {
            IsRunning = false;
            Call(Hook.Disabled);
        }

        if (IsCreated) Call(Hook.Destroyed);
        IsDestroyed = true;
    }

    /// <summary>One component's failure is logged and never ends the frame.</summary>
    internal void Call(Hook hook, bool state = false)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Start: Start(); break;
                case Hook.FixedStep: FixedStep(); break;
                case Hook.Update: Update(); break;
                case Hook.Animate: Animate(); break;
                case Hook.LateStep: LateStep(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.Focus: OnFocusChanged(state); break;
                case Hook.Pause: OnPauseChanged(state); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
