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

    /// <summary>The words of each line as laid out, an inline picture as "*".</summary>
    public List<string> LineTexts() => [.. _lines.Select(line =>
        string.Concat(_runs.GetRange(line.Start, line.End - line.Start).Select(run => run.Sprite is null ? run.Text : "*")))];

    /// <summary>The size of the laid-out lines, outline included.</summary>
    public Vector2 Size { get; private set; }

    public void Read(string text, bool isRich, TextStyle style)
    {
        (_style, _font) = (style, Font.Named(style.Font));
        RichText.Parse(text, isRich, _font, _runs);
    }

    /// <summary>Finds the largest size at which the text fits <paramref name="room"/>, which may be infinite either way.</summary>
    /// <param name="evens">Balances every paragraph that wraps, not only one that would end on a word of its own.</param>
    /// <param name="phrases">Breaks every paragraph that wraps where its phrases end, on as few lines as it takes.</param>
    public void Fit(Vector2 room, bool wraps, bool evens = false, bool phrases = false)
    {
        var outline = 2 * _style.OutlineWidth;
        for (FittedSize = _style.Size; ; FittedSize *= ShrinkStep)
        {
            var widest = wraps ? room.X / FittedSize - outline : float.PositiveInfinity;
            var extent = BreakLines(widest, balance: wraps, evens, phrases && wraps);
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
    /// own, or any that wraps when <paramref name="evens"/> or <paramref name="phrases"/>, is balanced: broken at the narrowest
    /// width that takes no more lines, so that its lines are of about one length; with <paramref name="phrases"/>, then broken
    /// again where its phrases end.
    /// </summary>
    Vector2 BreakLines(float widest, bool balance, bool evens, bool phrases = false)
    {
        _lines.Clear();
        for (var start = 0; start < _runs.Count;)
        {
            var (first, paragraph) = (_lines.Count, start);
            start = BreakParagraph(paragraph, widest);
            if (!balance || _lines.Count - first < 2 || !(evens || phrases || IsOneWord(_lines[^1]))) continue;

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
            if (phrases) BreakAtPhrases(first, paragraph, start, MathF.Min(widest, wide * PhraseRoom));
        }

        var extent = Vector2.Zero;
        foreach (var line in _lines) extent = new Vector2(MathF.Max(extent.X, line.Width), extent.Y + Height(line));
        return extent;
    }

    // Broken where its phrases end, a paragraph's lines may be this much wider than its balanced lines, so that they keep about
    // one length.
    const float PhraseRoom = 1.3f;

    // What a line weighs, by the square of how much shorter than the widest it is, as a share of the widest: the last less,
    // since a paragraph's last line may be short, but more as a word of its own; one that ends a sentence or a clause less,
    // and one that ends on a word of one letter, such as "I", or on the first word of a sentence, more.
    const float LastLineShare = 0.75f, LoneLastWord = 0.3f, SentenceEnd = 0.2f, ClauseEnd = 0.1f, OneLetterEnd = 0.5f;
    const float SentenceBegun = 0.4f;

    /// <summary>
    /// Breaks again the paragraph whose lines begin at <paramref name="first"/>, on as many lines as it took, where its lines are
    /// of about one length and end where its sentences and clauses do rather than on a lone letter: "We need suds! / Tap me. I
    /// fizz / when tickled." rather than "We need / suds! Tap me. I / fizz when tickled.".
    /// </summary>
    void BreakAtPhrases(int first, int paragraph, int next, float widest)
    {
        var lines = _lines.Count - first;
        // A line may end at each space, and the last at the paragraph's own end.
        List<int> ends = [];
        for (var run = paragraph; run < next - 1; run++) if (_runs[run].IsSpace) ends.Add(run);
        ends.Add(next - 1);

        // The least weight of the text up to each end on each count of lines, and the end of the line before.
        var count = ends.Count;
        var weight = new float[lines + 1, count];
        var before = new int[lines + 1, count];
        for (var n = 1; n <= lines; n++)
        {
            for (var end = 0; end < count; end++)
            {
                weight[n, end] = float.PositiveInfinity;
                for (var start = n == 1 ? -1 : n - 2; start < end; start++)
                {
                    var sofar = start < 0 ? 0 : n == 1 ? float.PositiveInfinity : weight[n - 1, start];
                    if (float.IsPositiveInfinity(sofar)) continue;
                    var line = LineBetween(start < 0 ? paragraph : ends[start] + 1, ends[end]);
                    if (line.Width > widest) continue;
                    var total = sofar + LineWeight(line, widest, isLast: end == count - 1);
                    if (total < weight[n, end]) (weight[n, end], before[n, end]) = (total, start);
                }
            }
        }

        if (float.IsPositiveInfinity(weight[lines, count - 1])) return;
        var breaks = new int[lines];
        for (var (n, end) = (lines, count - 1); n > 0; end = before[n, end], n--) breaks[n - 1] = end;
        _lines.RemoveRange(first, lines);
        var begin = paragraph;
        foreach (var end in breaks)
        {
            _lines.Add(LineBetween(begin, ends[end]));
            begin = ends[end] + 1;
        }
    }

    /// <summary>The line of the runs from <paramref name="start"/> up to the one at <paramref name="end"/>, which it ends at.</summary>
    Line LineBetween(int start, int end)
    {
        var line = new Line(start, end, Width: 0, Scale: _runs[Math.Min(start, _runs.Count - 1)].Scale);
        for (var run = start; run < end; run++)
        {
            (line.Width, line.Scale) = (line.Width + _runs[run].Width, MathF.Max(line.Scale, _runs[run].Scale));
        }

        return line;
    }

    float LineWeight(Line line, float widest, bool isLast)
    {
        var shortfall = (widest - line.Width) / widest;
        if (isLast) return LastLineShare * shortfall * shortfall + (IsOneWord(line) ? LoneLastWord : 0);
        var weight = shortfall * shortfall;
        var (word, before) = (WordBefore(line.End, line.Start), "");
        if (word >= 0 && WordBefore(word, line.Start) is >= 0 and var earlier) before = _runs[earlier].Text;
        var last = word >= 0 ? _runs[word].Text : "";
        if (EndsSentence(last)) return weight - SentenceEnd;
        if (last.Length == 1 && char.IsLetter(last[0])) weight += OneLetterEnd;
        else if (last.EndsWith(',') || last.EndsWith(';') || last.EndsWith(':')) weight -= ClauseEnd;
        return EndsSentence(before) ? weight + SentenceBegun : weight;
    }

    static bool EndsSentence(string word) => word.EndsWith('.') || word.EndsWith('!') || word.EndsWith('?');

    /// <summary>The last run before <paramref name="end"/> and from <paramref name="start"/> on that is not a space; -1 if none.</summary>
    int WordBefore(int end, int start)
    {
        for (var run = end - 1; run >= start; run--)
        {
            if (!_runs[run].IsSpace) return run;
        }

        return -1;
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
