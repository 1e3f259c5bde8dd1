namespace Zumbofizz.Desktop;

/// <summary>The window, and the current world's picture in it.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    const int AspectWidth = 9;
    const int AspectHeight = 16;
    const int SmallestScale = 20;
    const int ScaleOnUnknownDisplay = 60;

    /// <summary>Leaves room for the title bar.</summary>
    const float ShareOfDisplay = 0.9f;

    static readonly SKColor BarColor = new(0x23, 0x30, 0x5e);

    readonly SDL_Window* _window;
    readonly ISurface _surface;
    readonly Renderer _renderer;
    readonly WindowSurround _surround;
    SKSizeI _drawnSize;
    bool _isFresh, _mustShow = true;
    ((string? Name, float Shown) Asked, Color Wash) _surroundShown;

    /// <summary>
    /// Call <see cref="StartVideo"/> first. The first SVG and the first OpenGL context each take a while, so the icon is
    /// drawn side by side with the rest of the launch, from as early as it can be, and only shown here.
    /// </summary>
    public GameWindow(ContentFolder content, Task<SKBitmap> drawingIcon)
    {
        _window = Create(out _surface);
        _renderer = new Renderer(_surface.Gpu);
        if (_surface is OpenGlSurface card) _renderer.HandOff = card.HandOff;
        _surround = new WindowSurround(content);

        using var icon = drawingIcon.Result;
        WindowIcon.Show(_window, icon);
        SDL_SetWindowMinimumSize(_window, AspectWidth * SmallestScale, AspectHeight * SmallestScale);
        SDL_ShowWindow(_window);
    }

    /// <summary>As last drawn, which is what a click was aimed at even if the window has changed since.</summary>
    public Letterbox Letterbox => Letterbox.In(_drawnSize);

    public ISurface Surface => _surface;

    public int PicturesDrawn => _renderer.PicturesDrawn;

    public long BytesLetGo => _renderer.BytesLetGo;

    /// <summary>
    /// Drops the spare textures that Skia keeps in case they are of use again and, with the next frame, what the driver keeps
    /// of frames drawn long ago.
    /// </summary>
    public void ForgetTexturesUnusedFor(TimeSpan time)
    {
        _surface.Gpu?.PurgeUnusedResources((long)time.TotalMilliseconds);
        _surface.ForgetOldFrames();
    }

    public SKSizeI SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Events count in window units, of which each is several pixels on a dense display.</summary>
    public Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(_window);

    /// <summary>On only while a text field is edited, since it can bring up an on-screen keyboard.</summary>
    public void AcceptTyping(bool accept)
    {
        if (accept == (bool)SDL_TextInputActive(_window)) return;
        if (accept) SDL_StartTextInput(_window);
        else SDL_StopTextInput(_window);
    }

    /// <summary>Draws the current world; a frame in which nothing has changed is not shown.</summary>
    public void Draw()
    {
        var size = SizeInPixels;
        var drawnBy = _surface.Gpu is null ? "the CPU" : "OpenGL";
        if (size != _drawnSize) Log.Info($"[Window] {size.Width} x {size.Height} pixels, drawn by {drawnBy}.");
        _drawnSize = size;

        var canvas = _surface.Begin(size);
        canvas.RestoreToCount(1);
        var area = Letterbox.Area;
        var surrounded = WindowSurround.Surrounds(size, area);

        // Round the screen the surround fills every pixel of a frame that is shown, so only the screen's own area is cleared.
        // It is cleared once the fading layers are drawn ahead, so that the driver draws those first, apart from the frame.
        canvas.Save();
        _isFresh = _renderer.DrawKeepingStill(canvas, area, () =>
        {
            if (surrounded) canvas.ClipRect(area);
            canvas.Clear(BarColor);
            canvas.Restore();
            canvas.Save();
        }) | _mustShow;

        // The bars round the screen are copied only into a frame that is shown: an unchanged frame costs nothing more, unless
        // the screen in front has asked for another surround, or dims otherwise.
        if (!surrounded) return;
        var surround = (_renderer.Surround, _renderer.Wash);
        _isFresh |= surround != _surroundShown;
        if (!_isFresh) return;
        canvas.RestoreToCount(1);
        _surroundShown = surround;
        _surround.Draw(canvas, size, area, surround.Surround, surround.Wash, _surface.Gpu);
        canvas.Save();
    }

    /// <summary>Lets the window or its display going from under the game end it in order, as <paramref name="stop"/> does.</summary>
    public void StopWhenLost(StopSignals stop) => DisplayLoss.Watch(_window, stop);

    /// <summary>Shows the next frame even if nothing in it changed, as when the system lost what the window showed.</summary>
    public void ShowAgain() => _mustShow = true;

    public void Present()
    {
        if (!_isFresh) return;
        _surface.Present();
        _mustShow = false;
    }

    public void Dispose()
    {
        if (DisplayLoss.IsConnectionBroken) return;
        _renderer.Dispose();
        _surround.Dispose();
        _surface.Dispose();
        SDL_DestroyWindow(_window);
    }

    /// <summary>
    /// Before any other use of SDL, whose first start must find the hints set. Disposing it shuts SDL down, which must come
    /// after the window and the sound device have gone.
    /// </summary>
    /// <exception cref="CannotStartException">There is no display.</exception>
    public static IDisposable StartVideo()
    {
        SDL_SetAppMetadata(DesktopGame.Name, (string?)null, DesktopGame.Name);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With XInput2 and a window manager, most short clicks are reported twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Looking for a Wayland session that is not there makes its library complain on the terminal.
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
        if (OperatingSystem.IsLinux() && !hasWayland) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL falls back on drivers that draw nowhere.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new CannotStartException($"{DesktopGame.Name} needs a display to open its window on, and found none.");
        }

        return new VideoSession();
    }

    static SDL_Window* Create(out ISurface surface)
    {
        var (width, height) = FirstSize();
        OpenGlSurface.ChooseFormat();
        var window = SDL_CreateWindow(DesktopGame.Name, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && OpenGlSurface.TryCreate(window) is { } accelerated)
        {
            surface = accelerated;
            return window;
        }

        Log.Warning($"[Window] No OpenGL: {SDL_GetError()}");
        SDL_DestroyWindow(window);

        // Otherwise SDL tries each kind of OpenGL again for the copy to the screen, with a new window each time.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        window = SDL_CreateWindow(DesktopGame.Name, width, height, Flags);
        if (window is null) throw new CannotStartException($"{DesktopGame.Name} cannot open its window: {SDL_GetError()}");

        surface = new SoftwareSurface(window);
        return window;
    }

    static (int Width, int Height) FirstSize()
    {
        SDL_Rect display;
        var scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? (int)(ShareOfDisplay * Math.Min(display.w / AspectWidth, display.h / AspectHeight))
            : ScaleOnUnknownDisplay;
        return (AspectWidth * scale, AspectHeight * scale);
    }

    sealed class VideoSession : IDisposable
    {
        public void Dispose()
        {
            if (!DisplayLoss.IsConnectionBroken) SDL_Quit();
        }
    }
}
