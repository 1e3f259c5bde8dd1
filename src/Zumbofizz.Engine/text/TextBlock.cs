using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>A label's text, broken into lines, fitted into a box and ready to become pixels.</summary>
sealed class TextBlock : IRasterSource
{
    const float ShrinkStep = 0.95f;
    const float SmallestSize = 4;

    // Halvings of the width in the search for the narrowest that keeps a paragraph's number of lines.
    const int BalanceSteps = 10;

    readonly List<TextRun> _runs = [];
    readonly List<Line> _lines = [];
    TextStyle _style = null!;
    Font _font = null!;
    Color _color;

    public Rect Bounds { get; private set; }

    public int Version { get; private set; }

    public float FittedSize { get; private set; }

    public int LineCount => _lines.Count;

    /// <summary>The size of the laid-out lines, outline included.</summary>
    public Vector2 Size { get; private set; }

    public void Read(string text, bool isRich, TextStyle style)
    {
        (_style, _font) = (style, Font.Named(style.Font));
        RichText.Parse(text, isRich, _font, _runs);
    }

    /// <summary>Finds the largest size at which the text fits <paramref name="room"/>, which may be infinite either way.</summary>
    /// <param name="evens">Balances every paragraph that wraps, not only one that would end on a word of its own.</param>
    public void Fit(Vector2 room, bool wraps, bool evens = false)
    {
        var outline = 2 * _style.OutlineWidth;
        for (FittedSize = _style.Size; ; FittedSize *= ShrinkStep)
        {
            var extent = BreakLines(wraps ? room.X / FittedSize - outline : float.PositiveInfinity, balance: wraps, evens);
            Size = (extent + new Vector2(outline, 0)) * FittedSize;

            // The first and last lines do not need the space between lines.
            var inkHeight = Size.Y - (_style.LineHeight - 1) * FittedSize;
            if ((Size.X <= room.X && inkHeight <= room.Y) || FittedSize <= SmallestSize) return;
        }
    }

    public void Place(Rect box, Vector2 alignment, Color color)
    {
        var corner = box.Min + (box.Size - Size) * alignment;
        var top = corner.Y + Size.Y;
        var runs = CollectionsMarshal.AsSpan(_runs);
        foreach (var line in _lines)
        {
            var height = Height(line) * FittedSize;
            var spare = Size.X - (line.Width + 2 * _style.OutlineWidth) * FittedSize;
            var x = corner.X + _style.OutlineWidth * FittedSize + spare * alignment.X;
            var baseline = top - (height + _font.CapHeight * line.Scale * FittedSize) / 2;
            foreach (ref var run in runs[line.Start..line.End])
            {
                run.Position = new Vector2(x, baseline);
                x += run.Width * FittedSize;
            }

            top -= height;
        }

        const float Overhang = 0.12f;
        Bounds = _runs.Count == 0
            ? default
            : new Rect(corner, Size).Grown((Overhang + _style.OutlineWidth + _style.OutlineDrop) * FittedSize);
        _color = color;
        Version++;
    }

    public void Rasterise(SKCanvas canvas)
    {
        using var font = _font.AtSize(FittedSize);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (_style.OutlineWidth > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * _style.OutlineWidth * FittedSize);
            if (_style.OutlineDrop > 0) DrawWords(canvas, font, paint, _style.OutlineColor, _style.OutlineDrop * FittedSize);
            DrawWords(canvas, font, paint, _style.OutlineColor);
        }

        paint.Style = SKPaintStyle.Fill;
        DrawWords(canvas, font, paint, color: null);
        foreach (var run in _runs)
        {
            if (run is { Sprite: { } sprite, Width: > 0 }) DrawSprite(canvas, sprite, run);
        }
    }

    void DrawWords(SKCanvas canvas, SKFont font, SKPaint paint, Color? color, float drop = 0)
    {
        foreach (var run in _runs)
        {
            if (run.Sprite is not null || run.IsSpace || run.IsLineBreak) continue;
            font.Size = FittedSize * run.Scale;
            paint.Color = (color ?? run.Color ?? _color).ToSkia();
            canvas.DrawText(run.Text, run.Position.X, drop - run.Position.Y, SKTextAlign.Left, font, paint);
        }
    }

    void DrawSprite(SKCanvas canvas, Sprite sprite, TextRun run)
    {
        var size = FittedSize * run.Scale;
        canvas.Save();
        canvas.Translate(run.Position.X + run.Width * FittedSize / 2, -run.Position.Y - _font.CapHeight * size / 2);
        canvas.Scale(RichText.SpriteHeight * size / sprite.Size.Y);
        canvas.Translate(-sprite.Bounds.Center.X, sprite.Bounds.Center.Y);
        ((IRasterSource)sprite).Rasterise(canvas);
        canvas.Restore();
    }

    /// <summary>
    /// Breaks only at spaces, and returns the extent in units of the text size. A paragraph that would end on a word of its
    /// own, or any that wraps when <paramref name="evens"/>, is balanced: broken at the narrowest width that takes no more
    /// lines, so that its lines are of about one length.
    /// </summary>
    Vector2 BreakLines(float widest, bool balance, bool evens)
    {
        _lines.Clear();
        for (var start = 0; start < _runs.Count;)
        {
            var (first, paragraph) = (_lines.Count, start);
            start = BreakParagraph(paragraph, widest);
            if (!balance || _lines.Count - first < 2 || !(evens || IsOneWord(_lines[^1]))) continue;

            var (lines, narrow, wide) = (_lines.Count - first, 0f, widest);
            for (var step = 0; step < BalanceSteps; step++)
            {
                var middle = (narrow + wide) / 2;
                _lines.RemoveRange(first, _lines.Count - first);
                BreakParagraph(paragraph, middle);
                if (_lines.Count - first > lines) narrow = middle;
                else wide = middle;
            }

            _lines.RemoveRange(first, _lines.Count - first);
            BreakParagraph(paragraph, wide);
        }

        var extent = Vector2.Zero;
        foreach (var line in _lines) extent = new Vector2(MathF.Max(extent.X, line.Width), extent.Y + Height(line));
        return extent;
    }

    /// <summary>Adds the lines of the paragraph that begins at the run, and returns where the next begins.</summary>
    int BreakParagraph(int start, float widest)
    {
        while (true)
        {
            var line = NextLine(start, widest);
            _lines.Add(line);
            start = line.End + 1;
            // A line broken at a last, trailing space has nothing after it.
            if (start >= _runs.Count || _runs[line.End].IsLineBreak) return start;
        }
    }

    bool IsOneWord(Line line)
    {
        for (var run = line.Start; run < line.End; run++)
        {
            if (_runs[run].IsSpace) return false;
        }

        return true;
    }

    /// <summary>In units of the text size.</summary>
    float Height(Line line) => line.Scale * _style.LineHeight * (line.Start == line.End ? _style.BlankLineHeight : 1);

    Line NextLine(int start, float widest)
    {
        Line? untilLastSpace = null;
        var line = new Line(start, start, Width: 0, Scale: _runs[start].Scale);
        for (; line.End < _runs.Count && !_runs[line.End].IsLineBreak; line.End++)
        {
            var run = _runs[line.End];
            if (run.IsSpace) untilLastSpace = line;
            (line.Width, line.Scale) = (line.Width + run.Width, MathF.Max(line.Scale, run.Scale));
            if (line.Width > widest && untilLastSpace is { } shorter) return shorter;
        }

        return line;
    }

    record struct Line(int Start, int End, float Width, float Scale);
}
