/*
 * Turns text into the flat list of runs that TextBlock breaks into lines and draws. Parse walks
 * the text once, and ReadTag either changes the style that later runs copy, adds a sprite run, or
 * refuses the tag, which is then read as words. Widths are shares of the text size, so shrinking
 * needs no new parse.
 */
using System.Globalization;

namespace Zumbofizz.Engine;

/// <summary>
/// Splits text into runs. It knows <c>&lt;sprite name="Suds"&gt;</c> (a drawing of <c>art/inline</c>), <c>&lt;size=80%&gt;</c>,
/// <c>&lt;color=#rrggbb&gt;</c> and their closing tags. Anything else in angle brackets is text.
/// </summary>
static class RichText
{
    public const float SpriteHeight = 1.12f;
    public const float SpriteMargin = 0.06f;

    public static void Parse(string text, bool readsTags, Font font, List<TextRun> runs)
    {
        runs.Clear();
        var style = new TextRun("", null, Scale: 1, Color: null, Width: 0);
        for (var start = 0; start < text.Length;)
        {
            var rest = text.AsSpan(start);
            var tagLength = readsTags && rest[0] == '<' ? rest.IndexOf('>') + 1 : 0;
            if (tagLength > 0 && ReadTag(rest[1..(tagLength - 1)], ref style, runs))
            {
                start += tagLength;
                continue;
            }

            // The search skips the first character, so a refused "<" begins a word and the loop
            // still advances: "a<b c" gives "a", "<b", " " and "c".
            var wordEnd = rest[1..].IndexOfAny(' ', '\n', '<') + 1;
            var word = rest[0] is ' ' or '\n' ? rest[..1] : wordEnd > 0 ? rest[..wordEnd] : rest;
            runs.Add(style with { Text = word.ToString(), Width = rest[0] == '\n' ? 0 : font.Measure(word) * style.Scale });
            start += word.Length;
        }

        while (runs is [.., { IsLineBreak: true }]) runs.RemoveAt(runs.Count - 1);
    }

    static bool ReadTag(ReadOnlySpan<char> tag, ref TextRun style, List<TextRun> runs)
    {
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "sprite name":
                var sprite = Sprite.Named($"inline/{value}");
                // A sprite twice as wide as high takes 1.12 * 2 + 0.12 = 2.36 of the text size.
                // One without height gets no width, and Rasterise skips it.
                var width = sprite.Size.Y > 0 ? SpriteHeight * sprite.Size.X / sprite.Size.Y + 2 * SpriteMargin : 0;
                runs.Add(style with { Sprite = sprite, Width = width * style.Scale });
                return true;
            case "size" when value.EndsWith('%') && float.TryParse(value[..^1], CultureInfo.InvariantCulture, out var percent):
                style.Scale = percent / 100;
                return true;
            case "/size":
                // Sizes replace each other and do not nest, so this returns to full size even
                // inside an outer size tag.
                style.Scale = 1;
                return true;
            case "color" when Color.TryParse(value, out var color):
                style.Color = color;
                return true;
            case "/color":
                style.Color = null;
                return true;
            default:
                return false;
        }
    }
}
