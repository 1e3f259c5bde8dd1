using System.Runtime.InteropServices;

namespace Zumbofizz.Desktop;

/// <summary>Turns SIGTERM, Ctrl-C and a closed terminal into an orderly end. Under .NET, SDL never sees them itself.</summary>
sealed class StopSignals : IDisposable
{
    static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    readonly PosixSignalRegistration[] _registrations;
    volatile bool _requested;

    public StopSignals() => _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];

    public bool Requested => _requested;

    public void Request() => _requested = true;

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }

    /// <summary>From another thread, or from a call into the system: wakes the loop as well.</summary>
    public unsafe void RequestFromOutside()
    {
        Request();

        // A minimised window sleeps between events.
        var wakeUp = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_EVENTS) != 0) SDL_PushEvent(&wakeUp);
    }

    void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        RequestFromOutside();
    }
}
