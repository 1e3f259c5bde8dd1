namespace Zumbofizz.Desktop;

sealed unsafe class OpenGlSurface : ISurface
{
    const int StencilBits = 8;

    /// <summary>Skia would keep 256 MB of textures that the renderer has let go of, in case one is of use again.</summary>
    const long SpareTextureBytes = 6 << 20;

    /// <summary>
    /// The software driver keeps the memory of each batch of drawing that it has finished, and holds on to the textures drawn
    /// with, until it needs a batch again; it takes the lowest first, so the extra batches of a busy moment keep theirs for
    /// good. Tiny batches queued behind a frame that it is still drawing take each of them in turn, and so free them.
    /// </summary>
    const int BatchesTaken = 32;

    readonly SDL_Window* _window;
    readonly SDL_GLContextState* _context;
    readonly GRGlInterface _functions;
    readonly delegate* unmanaged<void> _flushDriver = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
    GRBackendRenderTarget? _target;
    SKSurface? _surface;
    bool _forgetsOldFrames;

    OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext gpu)
    {
        _window = window;
        _context = context;
        _functions = functions;
        Gpu = gpu;
        Gpu.SetResourceCacheLimit(SpareTextureBytes);
    }

    public GRContext Gpu { get; }

    /// <summary>Must come before the window is made.</summary>
    public static void ChooseFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        if (!OperatingSystem.IsMacOS()) return;

        // macOS offers anything newer than OpenGL 2.1 only as a core profile.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
    }

    public static OpenGlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null) return null;

        var functions = GRGlInterface.Create(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } gpu)
        {
            SDL_GL_SetSwapInterval(1);
            return new OpenGlSurface(window, context, functions, gpu);
        }

        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (_surface is not null && _target?.Size == pixels) return _surface.Canvas;

        DropSurface();
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        _target = new GRBackendRenderTarget(pixels.Width, pixels.Height, sampleCount: 0, StencilBits, framebuffer);
        _surface = SKSurface.Create(Gpu, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return _surface.Canvas;
    }

    public void ForgetOldFrames() => _forgetsOldFrames = true;

    /// <summary>
    /// Skia's flush only queues the drawing in the driver; the driver's own flush sets its pixel threads to work on it at
    /// once, rather than at the swap.
    /// </summary>
    public void HandOff()
    {
        Gpu.Flush();
        _flushDriver();
    }

    /// <summary>
    /// The old batches are taken once the frame is shown: each wakes every one of the driver's pixel threads, and queued
    /// before the swap, the swap waited for them all, some 15 ms.
    /// </summary>
    public void Present()
    {
        Gpu.Flush();
        SDL_GL_SwapWindow(_window);
        if (_forgetsOldFrames) TakeOldBatches();
    }

    /// <summary>Each switch between the two targets ends a batch: a cleared pixel is all that it holds.</summary>
    void TakeOldBatches()
    {
        _forgetsOldFrames = false;
        var pixel = new SKImageInfo(1, 1);
        using var first = SKSurface.Create(Gpu, budgeted: false, pixel);
        using var second = SKSurface.Create(Gpu, budgeted: false, pixel);
        for (var batch = 0; batch < BatchesTaken; batch++)
        {
            (batch % 2 == 0 ? first : second).Canvas.Clear(SKColors.Transparent);
            Gpu.Flush();
        }
    }

    public void Dispose()
    {
        DropSurface();
        Gpu.AbandonContext(releaseResources: true);
        Gpu.Dispose();
        _functions.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    /// <summary>GLX answers any name with a stub, and Skia would call the two EGL functions that it asks for.</summary>
    static IntPtr FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name);

    void DropSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
