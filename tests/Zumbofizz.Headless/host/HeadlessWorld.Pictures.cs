using SkiaSharp;

public partial class HeadlessWorld
{
    public const int PictureWidth = 720;

    /// <summary>How many layers the last picture faded as one picture each.</summary>
    public int LayersDrawn { get; private set; }

    /// <summary>What the window makes the pictures of ahead, as it stands.</summary>
    public IReadOnlyList<Node> Foreseen => [.. Foresight.Nodes];

    /// <summary>The current frame, drawn on the processor by the window's own renderer.</summary>
    /// <param name="clipsAsTheCardDoes">Gives the clips as they are given on the graphics card.</param>
    public SKBitmap Picture(int width = PictureWidth, bool clipsAsTheCardDoes = false)
    {
        var bitmap = new SKBitmap(width, (int)MathF.Round(width * Screen.Height / Screen.Width));
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer(graphicsCard: null, clipsCirclesOnScreen: clipsAsTheCardDoes);
        canvas.Clear(SKColors.Black);
        renderer.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
        LayersDrawn = renderer.LayersDrawn;
        Log.ThrowOnUnexpectedErrors();
        return bitmap;
    }

    /// <summary>A renderer on the processor that draws the fading layers of each frame ahead of it, as the graphics card's does.</summary>
    public static Renderer DrawingFadesAhead() => new(graphicsCard: null, clipsCirclesOnScreen: false, drawsFadesAhead: true);

    /// <summary>A renderer on the processor that draws runs of sprites from shared pages, as the graphics card's does.</summary>
    public static Renderer SharingPages() => new(graphicsCard: null, clipsCirclesOnScreen: false, sharesPages: true);

    /// <summary>The current frame in a window of another shape, with what the window shows round the game's screen.</summary>
    public SKBitmap Picture(SKSizeI window)
    {
        var bitmap = new SKBitmap(window.Width, window.Height);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer(graphicsCard: null);
        using var surround = new WindowSurround(ContentFolder.Current);
        var area = Letterbox.In(window).Area;
        canvas.Clear(SKColors.Black);
        renderer.Draw(canvas, area);
        surround.Draw(canvas, window, area, renderer.Surround, renderer.Wash);
        LayersDrawn = renderer.LayersDrawn;
        Log.ThrowOnUnexpectedErrors();
        return bitmap;
    }

    public void SavePicture(string path, int width = PictureWidth)
    {
        using var bitmap = Picture(width);
        Save(bitmap, path);
    }

    public void SavePicture(string path, SKSizeI window)
    {
        using var bitmap = Picture(window);
        Save(bitmap, path);
    }

    static void Save(SKBitmap bitmap, string path)
    {
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
