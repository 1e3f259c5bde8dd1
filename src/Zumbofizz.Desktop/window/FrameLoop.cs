using System.Diagnostics;
using Lumareth.Core.SceneManagement;

namespace Zumbofizz.Desktop;

/// <summary>Steps and draws the world at its frame rate, and hands it the window's events in between.</summary>
public sealed unsafe class FrameLoop
{
    const int MinimisedWakeMilliseconds = 10_000;

    /// <summary>The park's first second, with a tap in it to answer, comes before the drawings it does not show yet.</summary>
    const int ParkFramesBeforeOtherArt = 30;

    readonly World _world;
    readonly GameWindow _window;
    readonly Speaker? _speaker;
    readonly StopSignals _stop;
    readonly PlayerInput _input;
    readonly FrameTimer _timer = new(TimeProvider.System);
    readonly MemoryTidier _memory;
    readonly ArtPreloader _art;
    DrawingRehearsal? _rehearsal;
    int _parkFrames;
    bool _isMinimised;

    internal FrameLoop(World world, GameWindow window, Speaker? speaker, StopSignals stop, ArtPreloader art, DrawingRehearsal? rehearsal)
    {
        (_world, _window, _speaker, _stop, _art, _rehearsal) = (world, window, speaker, stop, art, rehearsal);
        _input = new PlayerInput(window);
        _memory = new MemoryTidier(window, art);
    }

    public event Action<FrameCost>? FrameFinished;

    /// <summary>Raised now and then while there are no frames, for the little that must go on.</summary>
    internal event Action? StillMinimised;

    internal GameWindow Window => _window;

    /// <summary>Ends the game as the close button does.</summary>
    public void Stop() => _stop.Request();

    internal void Run()
    {
        while (HandleEventsUntilFrameIsDue()) RunFrame();
        EndRehearsal();
        if (DisplayLoss.What is { } lost) Log.Warning($"[Window] {lost}, so the game ends.");
        Log.Info($"[Window] Closed after {Time.Frame} frames and {_input.Clicks} clicks.");
    }

    /// <summary>Reads the event queue rather than the mouse's state, which would miss every click shorter than a frame.</summary>
    bool HandleEventsUntilFrameIsDue()
    {
        while (!_stop.Requested)
        {
            SDL_Event happened;
            var untilDue = (int)Math.Max(0, Math.Ceiling(_timer.UntilDue.TotalMilliseconds));
            if (SDL_WaitEventTimeout(&happened, _isMinimised ? MinimisedWakeMilliseconds : untilDue)) Handle(happened);
            else if (_isMinimised) StillMinimised?.Invoke();
            else return true;
        }

        return false;
    }

    void Handle(in SDL_Event happened)
    {
        if (IsActivity(happened.Type)) Pacing.NoteActivity();
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Stop();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                _window.ShowAgain();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _world.SetFocus(false);
                break;

            // A paused world gets its focus back from Resume, once its clocks have caught up.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED when !_world.IsPaused:
                _world.SetFocus(true);
                break;
            default:
                _input.Handle(happened);
                break;
        }
    }

    /// <summary>What the player does to the game or to its window, which brings back every frame at once.</summary>
    static bool IsActivity(SDL_EventType type) => type is SDL_EventType.SDL_EVENT_MOUSE_MOTION
        or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP or SDL_EventType.SDL_EVENT_MOUSE_WHEEL
        or SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP or SDL_EventType.SDL_EVENT_TEXT_INPUT
        or SDL_EventType.SDL_EVENT_WINDOW_SHOWN or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED
        or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
        or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED
        or SDL_EventType.SDL_EVENT_WINDOW_MOUSE_ENTER;

    void SetMinimised(bool minimised)
    {
        if (_isMinimised == minimised) return;
        _isMinimised = minimised;
        if (minimised)
        {
            _world.Suspend();
            _speaker?.Pause();
            _memory.TidyThoroughly();
        }
        else
        {
            _speaker?.Resume();
            _window.ShowAgain();
        }

        Log.Info(minimised ? "[Window] Minimised." : "[Window] Restored.");
    }

    void RunFrame()
    {
        var began = Stopwatch.GetTimestamp();
        Step(_timer.BeginFrame(Screen.TargetFrameRate));
        var stepped = Stopwatch.GetElapsedTime(began);

        // A step that is not shown has been stepped in full all the same, so that animations keep their timing.
        var shown = Pacing.IsShown;
        if (shown) World.Guard(_window, static window => window.Draw());
        var drawn = Stopwatch.GetElapsedTime(began);
        if (shown) _window.Present();
        if (_rehearsal?.AfterFrame(IsParkUp) == false) EndRehearsal();
        _memory.AfterFrame(static () => IsParkUp, Stopwatch.GetElapsedTime(began));
        if (_parkFrames < ParkFramesBeforeOtherArt && IsParkUp && ++_parkFrames == ParkFramesBeforeOtherArt) _art.ReadTheRest();
        FrameFinished?.Invoke(new FrameCost(stepped, drawn - stepped, Stopwatch.GetElapsedTime(began) - drawn, shown));

        // A screen that has been waiting behind the one on show, such as the park behind the title, need not wait for the
        // next beat as well once it is let in: the frame that brings it follows at once.
        if (Scenes.IsWaking) _timer.BringForward();
    }

    static bool IsParkUp => Scenes.Get(SceneLoader.SplashScene) is null && Scenes.Find<ScenarioView>() is not null;

    void EndRehearsal()
    {
        _rehearsal?.Dispose();
        _rehearsal = null;
    }

    void Step(double seconds)
    {
        FrameTimer.Step(_world, seconds);
        _window.AcceptTyping(Input.EditedField is not null);
    }
}
