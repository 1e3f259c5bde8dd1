using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Zumbofizz.Engine;

/// <summary>One SVG file, from which the whole drawing or single pieces are recorded.</summary>
sealed partial class SvgSheet
{
    // Pieces may reach outside the file's view box, so they are recorded on a much larger page.
    static readonly SKRect PiecePage = SKRect.Create(-4096, -4096, 8192, 8192);

    readonly Func<string> _readText;
    readonly HashSet<string> _ids;
    readonly SKRect _viewBox;

    // The parsed file is many times the size of its pictures, so it is let go once every piece has been recorded.
    XElement? _root;
    int _piecesLeft;

    SvgSheet(Func<string> readText)
    {
        _readText = readText;
        var root = _root = XElement.Parse(readText());
        _ids = [.. root.Descendants().Select(IdOf).OfType<string>()];
        Pieces = [.. root.Elements().Where(IsDrawn).Select(IdOf).OfType<string>()];
        _piecesLeft = Pieces.Count;

        _viewBox = Numbers(root, "viewBox") is [var x, var y, var width, var height]
            ? SKRect.Create(x, y, width, height)
            : throw new FormatException("An SVG file needs a viewBox.");
        Bounds = new Rect(_viewBox.Left, -_viewBox.Bottom, _viewBox.Width, _viewBox.Height);
        if (Numbers(root, "data-slice") is [var left, var top, var right, var bottom])
        {
            StretchArea = Rect.Between(Bounds.Min + new Vector2(left, bottom), Bounds.Max - new Vector2(right, top));
        }
    }

    public Rect Bounds { get; }

    public Rect? StretchArea { get; }

    /// <summary>The named elements at the top of the file. A file without any is one drawing.</summary>
    public IReadOnlyList<string> Pieces { get; }

    public static SvgSheet In(ContentFolder content, string file) =>
        content.Shared(file, static (content, file) => new SvgSheet(() => content.ReadText(file)));

    public bool Has(string piece) => _ids.Contains(piece);

    /// <summary>The drawing in the file's own coordinates. The picture's cull rectangle is what it covers.</summary>
    public SKPicture? Record(string? piece)
    {
        var root = _root ?? XElement.Parse(_readText());
        if (Interlocked.Decrement(ref _piecesLeft) <= 0) _root = null;

        var page = piece is null ? _viewBox : PiecePage;
        var document = piece is null ? new XElement(root) : Isolate(root, Element(root, piece)!);
        document.SetAttributeValue("viewBox", FormattableString.Invariant($"{page.Left} {page.Top} {page.Width} {page.Height}"));
        document.SetAttributeValue("width", page.Width);
        document.SetAttributeValue("height", page.Height);

        using var svg = new SKSvg();
        if (svg.FromSvg(document.ToString(SaveOptions.DisableFormatting)) is not { } drawing) return null;
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(page, useRTree: true);
        canvas.ClipRect(page);
        canvas.Translate(page.Left, page.Top);
        drawing.Playback(canvas);
        return recorder.EndRecording();
    }

    /// <summary>A document of the piece inside its ancestors, with the styles and only the definitions that it uses.</summary>
    static XElement Isolate(XElement root, XElement piece)
    {
        var document = Shown(new XElement(piece));
        foreach (var ancestor in piece.Ancestors().Where(ancestor => ancestor.Name.LocalName != "defs"))
        {
            document = Shown(new XElement(ancestor.Name, ancestor.Attributes(), document));
        }

        var styles = root.Descendants(root.Name.Namespace + "style").ToList();
        List<XElement> used = [piece, .. styles];
        for (var i = 0; i < used.Count; i++)
        {
            foreach (var reference in Reference().Matches(used[i].ToString(SaveOptions.DisableFormatting)).DistinctBy(match => match.Value))
            {
                var target = Element(root, reference.Groups[1].Value);
                if (target is not null && !target.AncestorsAndSelf().Any(used.Contains)) used.Add(target);
            }
        }

        var definitions = used.Skip(1 + styles.Count).Select(part => Shown(new XElement(part)));
        document.AddFirst(styles, new XElement(root.Name.Namespace + "defs", definitions));
        return document;
    }

    // A sheet hides the pieces that are not part of its rest pose, so that it looks right in an editor.
    static XElement Shown(XElement element)
    {
        element.Attribute("display")?.Remove();
        element.Attribute("visibility")?.Remove();
        return element;
    }

    static bool IsDrawn(XElement element) => element.Name.LocalName is not ("linearGradient" or "radialGradient" or "clipPath");

    static string? IdOf(XElement element) => element.Attribute("id")?.Value;

    static XElement? Element(XElement root, string id) => root.Descendants().FirstOrDefault(element => IdOf(element) == id);

    static float[]? Numbers(XElement root, string attribute) => root.Attribute(attribute)?.Value
        .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
        .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
        .ToArray();

    [GeneratedRegex("""(?:url\(|href=")#([^)"]+)""")]
    private static partial Regex Reference();
}
