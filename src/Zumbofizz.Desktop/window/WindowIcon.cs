/*
 * Renders an SVG from the content folder to a square bitmap, which Show then hands to SDL as a
 * window's icon.
 */
using Svg.Skia;

namespace Zumbofizz.Desktop;

static class WindowIcon
{
    const string ArtPath = "art/app/icon.svg";
    const int Size = 128;

    public static SKBitmap Draw(ContentFolder content)
    {
        using var svg = SKSvg.CreateFromSvg(content.ReadText(ArtPath));
        var picture = svg.Picture!;
        var icon = new SKBitmap(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        canvas.Scale(Size / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return icon;
    }

    public static unsafe void Show(SDL_Window* window, SKBitmap icon)
    {
        // The surface borrows the bitmap's pixels, so the icon must outlive it. ARGB8888 names a
        // packed integer, which little-endian memory holds in Bgra8888 order.
        var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
