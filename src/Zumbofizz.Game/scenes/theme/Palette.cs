/// <summary>The colours that code puts on the screen. All others are in the art.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Parse("#23305e");
    public static readonly Color FaintInk = Color.Parse("#6a7299");
    public static readonly Color Paper = Color.Parse("#fff6df");
    public static readonly Color Water = Color.Parse("#2b7fd4");
    public static readonly Color Aqua = Color.Parse("#7be6f7");
    public static readonly Color Green = Color.Parse("#2a9c45");
    public static readonly Color Lime = Color.Parse("#95ee62");
    public static readonly Color Gold = Color.Parse("#ffe566");
    public static readonly Color Bronze = new(0.55f, 0.4f, 0, 1);
    public static readonly Color Tangerine = Color.Parse("#ff9a3d");
    public static readonly Color Pink = Color.Parse("#ff6fae");
    public static readonly Color Lilac = Color.Parse("#c9a2ff");
    public static readonly Color Midnight = Color.Parse("#1d2bb0");

    /// <summary>The ground of a well, as its art has it, into which a list in the well fades at its ends.</summary>
    public static readonly Color Well = Color.Parse("#f6e5bb");

    /// <summary>Multiplies what stays in view at night.</summary>
    public static readonly Color Dusk = Color.Parse("#9a78d8");

    /// <summary>What all but hides the park behind a full-screen banner.</summary>
    public static readonly Color Stage = Color.Parse("#4a2ca8f4");

    /// <summary>What lies over the park behind a popup.</summary>
    public static readonly Color Dim = Color.Parse("#141c45b8");

    /// <summary>The dim of a show played over a screen, deep enough that the screen's words are not read through it.</summary>
    public static readonly Color Night = Color.Parse("#141c45eb");

    /// <summary>
    /// Dims a locked costume toward the stage's lilac, whole: drawn see-through, the stage's lines and the costume beside it
    /// showed across it.
    /// </summary>
    public static readonly Color Locked = Color.Parse("#c9c3ec");

    /// <summary>The fill of a bar of time left, from a little to plenty: it drains to tangerine as the time runs out.</summary>
    public static readonly Color[] TimeLeft = [Tangerine, Gold, Lime];

    public static readonly Color[] Fireworks = ParseAll("#ffd23f", "#ff6fb5", "#6fdcff");
    public static readonly Color[] Confetti = [.. Fireworks, .. ParseAll("#7be04a", "#a678ff")];

    /// <summary>The mascot screen's backdrop, in the order of <see cref="MascotScreenPopup.Mood"/>.</summary>
    public static readonly Color[] StageMoods = ParseAll("#8ff0a4", "#7bdcff", "#ffa3d1", "#8f93c9", "#ffd95a");

    static Color[] ParseAll(params string[] hexes) => Array.ConvertAll(hexes, Color.Parse);
}
