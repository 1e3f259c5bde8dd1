/*
 * Draws each frame into a bitmap in memory that Begin makes anew only when the size changes, and
 * Present converts it into the window's own surface.
 */
namespace Zumbofizz.Desktop;

/// <summary>For a machine without OpenGL: Skia draws into memory, and the pixels are copied to the window.</summary>
sealed unsafe class SoftwareSurface(SDL_Window* window) : ISurface
{
    SKSurface? _surface;
    SKSizeI _size;

    public GRContext? Gpu => null;

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (_surface is not null && _size == pixels) return _surface.Canvas;

        _surface?.Dispose();
        _size = pixels;
        _surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        return _surface.Canvas;
    }

    public void ForgetOldFrames() { }

    public void Present()
    {
        // Asked for on each call, since SDL's window surface becomes invalid when the window is
        // resized.
        var screen = SDL_GetWindowSurface(window);
        if (screen is null || _surface is null) return;

        using var frame = _surface.PeekPixels();
        // The window may have changed size since Begin, so only the overlap is copied: of a frame
        // 900 wide, 880 columns reach a surface of 880.
        SDL_ConvertPixels(
            Math.Min(frame.Width, screen->w), Math.Min(frame.Height, screen->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, frame.GetPixels(), frame.RowBytes, screen->format, screen->pixels, screen->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => _surface?.Dispose();
}
