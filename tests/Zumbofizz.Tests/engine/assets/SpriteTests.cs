using SkiaSharp;

public sealed class SpriteTests
{
    /// <summary>
    /// A drawing comes out the same whatever was done with it before, so that a picture hangs only on what it shows: the
    /// Water Park's pool, drawn for its first time, had its rim's edges a shade apart from the pool drawn after its outline was
    /// measured, as the search for the visitors' places does, and a sign showing it differed between galleries.
    /// </summary>
    [Theory]
    [InlineData("rides/WaterPark#pool", 1 / 6f)]
    [InlineData("rides/WaterPark#pool", 1 / 3f)]
    public void ADrawingComesOutTheSameWhetherOrNotItsOutlineWasMeasuredFirst(string name, float scale)
    {
        using var first = Drawn(Sprite.In(new ContentFolder(Folder), name), scale);
        var measured = Sprite.In(new ContentFolder(Folder), name);
        Assert.NotEmpty(measured.Solid);
        using var afterMeasuring = Drawn(measured, scale);

        Assert.Equal(first.Bytes, afterMeasuring.Bytes);
    }

    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content");

    static SKBitmap Drawn(Sprite sprite, float scale)
    {
        var bounds = sprite.Bounds;
        var bitmap = new SKBitmap((int)MathF.Ceiling(bounds.Width * scale) + 2, (int)MathF.Ceiling(bounds.Height * scale) + 2);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(1, 1);
        canvas.Scale(scale);
        canvas.Translate(-bounds.Min.X, bounds.Max.Y);
        sprite.DrawOnce(canvas);
        return bitmap;
    }
}
