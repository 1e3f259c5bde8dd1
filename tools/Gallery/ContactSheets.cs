/*
 * Lays pictures out small on contact sheets of up to ten, each over its file name. Write cuts the
 * list into chunks in the order given, and WriteOne draws one chunk and saves it as a PNG. Fitted
 * gives each picture its place within its cell.
 */
using SkiaSharp;

/// <summary>The pictures side by side, small, with their names.</summary>
static class ContactSheets
{
    const int Columns = 5, Rows = 2;
    const int CellWidth = 360, CellHeight = 640, CaptionHeight = 30, Gap = 8;

    /// <summary>
    /// The spread runs the whole query at once, so the sheets are on disk when this returns. 23
    /// pictures give sheets of 10, 10 and 3; none give an empty list.
    /// </summary>
    public static List<string> Write(IEnumerable<string> pictures, string folder) =>
        [.. pictures.Chunk(Columns * Rows).Select((some, index) => WriteOne(some, Path.Combine(folder, $"contact-{index + 1}.png")))];

    static string WriteOne(string[] pictures, string path)
    {
        var step = new SKPointI(CellWidth + Gap, CellHeight + CaptionHeight);
        // A short row narrows the sheet, and rows round up: 7 pictures take 5 * 368 = 1840 across
        // and (7 + 4) / 5 = 2 rows of 670.
        using var sheet = new SKBitmap(Math.Min(Columns, pictures.Length) * step.X, (pictures.Length + Columns - 1) / Columns * step.Y);
        using var canvas = new SKCanvas(sheet);
        using var fontFile = HeadlessWorld.Content.Open("fonts/Fredoka-SemiBold.ttf");
        using var fontData = SKData.Create(fontFile);
        using var typeface = SKTypeface.FromData(fontData);
        using var font = new SKFont(typeface, 18);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColors.Black);

        foreach (var (index, picture) in pictures.Index())
        {
            var cell = SKRect.Create(index % Columns * step.X, index / Columns * step.Y, CellWidth, CellHeight);
            using var image = SKImage.FromEncodedData(picture);
            canvas.DrawImage(image, Fitted(image, cell), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(Path.GetFileNameWithoutExtension(picture), cell.MidX, cell.Bottom + 20, SKTextAlign.Center, font, ink);
        }

        using var file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        return path;
    }

    /// <summary>As large as the cell allows and in the middle of it, in the picture's own shape: a wide window stays wide.</summary>
    static SKRect Fitted(SKImage image, SKRect cell)
    {
        // The smaller ratio keeps both sides inside: 1280 x 720 scales by 0.28125 to 360 x 202.5.
        var scale = Math.Min(cell.Width / image.Width, cell.Height / image.Height);
        var (width, height) = (image.Width * scale, image.Height * scale);
        return SKRect.Create(cell.MidX - width / 2, cell.MidY - height / 2, width, height);
    }
}
