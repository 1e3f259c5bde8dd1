using System.Runtime.InteropServices;

namespace Zumbofizz.Desktop;

/// <summary>
/// On X, Xlib ends the program at once, without a save, on any error that it was not told to expect, such as another program
/// destroying the window, and when the connection to the display breaks, as when the server ends or cuts the game off. Both
/// become a request to stop instead, so that the game saves and closes as it does from its close button.
/// </summary>
static unsafe class DisplayLoss
{
    const string Xlib = "libX11.so.6";

    static StopSignals? _stop;
    static string? _what;

    /// <summary>What went, once something has.</summary>
    public static string? What => Volatile.Read(ref _what);

    /// <summary>Then nothing more may be asked of the display, not even to close the window or the connection.</summary>
    public static bool IsConnectionBroken { get; private set; }

    public static void Watch(SDL_Window* window, StopSignals stop)
    {
        _stop = stop;
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad(Xlib, out var xlib)) return;

        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, IntPtr.Zero);
        var setErrorHandler = (delegate* unmanaged<delegate* unmanaged<IntPtr, ErrorEvent*, int>, IntPtr>)
            NativeLibrary.GetExport(xlib, "XSetErrorHandler");
        var setBrokenHandler = (delegate* unmanaged<delegate* unmanaged<IntPtr, int>, IntPtr>)
            NativeLibrary.GetExport(xlib, "XSetIOErrorHandler");
        setErrorHandler(&OnError);
        setBrokenHandler(&OnBroken);

        // Only since 2020 may a program live on past a broken connection; an older Xlib still ends it once it is told.
        if (display != IntPtr.Zero && NativeLibrary.TryGetExport(xlib, "XSetIOErrorExitHandler", out var setExit))
        {
            ((delegate* unmanaged<IntPtr, delegate* unmanaged<IntPtr, IntPtr, void>, IntPtr, void>)setExit)(display, &LiveOn, 0);
        }
    }

    /// <summary>Called from within the Xlib call that met the error, which must not be made to call Xlib again.</summary>
    [UnmanagedCallersOnly]
    static int OnError(IntPtr display, ErrorEvent* error)
    {
        Lose($"The display refused request {error->RequestCode} with error {error->ErrorCode}, as it does once the window has gone");
        return 0;
    }

    [UnmanagedCallersOnly]
    static int OnBroken(IntPtr display)
    {
        IsConnectionBroken = true;
        Lose("The connection to the display broke");
        return 0;
    }

    [UnmanagedCallersOnly]
    static void LiveOn(IntPtr display, IntPtr data) { }

    static void Lose(string what)
    {
        if (Interlocked.CompareExchange(ref _what, what, null) is not null) return;

        // Waking the loop would go through the display as well, and through a connection of SDL's own that ends the program.
        if (IsConnectionBroken) _stop?.Request();
        else _stop?.RequestFromOutside();
    }

    [StructLayout(LayoutKind.Sequential)]
    struct ErrorEvent
    {
        public int Type;
        public IntPtr Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
