using static Widgets;

namespace Zumbofizz.Desktop;

/// <summary>A page in the window, in place of a web site that this build does not have.</summary>
static class StandInPage
{
    public const string Support = "Support", Privacy = "Privacy", Thanks = "Thanks";

    public static void Show(string page)
    {
        var sheet = Sheet.OpenWindow("Page", DialogFrame(
            Ribbon(Tone.Blue, $"string_Page_{page}_Title"),
            new Node("Picture").Sized(440, 340).Holding(Picture($"services/pages/{page.ToLowerInvariant()}").Bobbing().Rocking(2)),
            Paragraph($"string_Page_{page}_Body"),
            TextButton(Tone.Blue, "string_Generic_OkButton").Named("OK").As(out var ok)));
        ok.OnClick(sheet.Dismiss);
    }
}
