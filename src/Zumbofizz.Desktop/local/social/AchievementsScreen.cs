/*
 * Shows the achievements in a closable window: a tally bar above a scrolling list, earned ones
 * first. Show reads the names from the service settings and asks the given predicate about each,
 * so no progress is held here. Entry draws one row and Tally the bar. Medal and TitleKey also
 * serve AchievementToast, so a change to them shows there too.
 */
using static Widgets;

namespace Zumbofizz.Desktop;

static class AchievementsScreen
{
    const float ListWidth = DialogContentWidth + Space.Large, ListHeight = 1230;
    const float RowWidth = ListWidth - 2 * Space.Medium, RowHeight = 190, BadgeSize = 160;
    /// <summary>
    /// Text starts right of the badge and ends Space.Medium short of the row's edge, so a larger
    /// BadgeSize narrows it.
    /// </summary>
    const float TextLeft = BadgeSize + Space.Large, TextWidth = RowWidth - TextLeft - Space.Medium;
    const float UnearnedAlpha = 0.35f;

    public static void Show(Predicate<AchievementNames> isEarned)
    {
        var all = ServiceSettings.Current.Achievements.Select(row => row.Name).ToList();
        var earned = all.FindAll(isEarned);
        // Both halves keep the order of the settings: with A, B, C listed and only B earned, the
        // rows run B, A, C.
        var rows = earned.Concat(all.Except(earned)).Select(name => Entry(name, isEarned(name)));
        var sheet = Sheet.OpenWindow("Achievements", DialogFrame(
                Ribbon(Tone.Gold, "string_Achievements_Title"),
                Tally(earned.Count, all.Count),
                Panel(Surface.Well, ListWidth, ListHeight)
                    .Holding(Scroller(Column(Space.Small, rows), cornerRadius: Space.Medium).Inset(4)))
            .Closable(out var close).At(0, -Space.Medium));
        close.Clicked.Bind(sheet.Dismiss);
    }

    public static string TitleKey(AchievementNames name) => $"string_Achievement_{name}_Title";

    public static Node Medal(AchievementNames name) => Picture($"services/badges/{name}", BadgeSize);

    static Node Tally(int earned, int total)
    {
        var text = StringLocalization.Instance.GetStringWithReplacements(
            "string_Achievements_Count", new() { ["{earned}"] = $"{earned}", ["{total}"] = $"{total}" });
        var bar = Bar(Tone.Green, DialogContentWidth, 72, out var fill).Holding(Text(Lettering.OnArtSmall, text));
        // The cast prevents integer division: 3 earned of 12 fills 0.25 of the bar instead of 0.
        fill.FillAmount = (float)earned / total;
        return bar;
    }

    static Node Entry(AchievementNames name, bool earned)
    {
        var medal = new Node("Medal").Sized(BadgeSize, BadgeSize).Anchored(Anchor.Left, Space.Medium - 4, 4).Holding(earned
            ? [Medal(name).Rocking()]
            : [Medal(name).Tinted(Color.White.WithAlpha(UnearnedAlpha)), Icon("lock", 64).Anchored(Anchor.BottomRight)]);
        var ink = earned ? Palette.Ink : Palette.FaintInk;
        return Panel(earned ? Surface.Highlight : Surface.Card, RowWidth, RowHeight).Named($"{name}").Holding(
            medal,
            Text(Lettering.Heading.In(ink), TitleKey(name), TextWidth).Aligned(Anchor.Left).Anchored(Anchor.Left, TextLeft, 32),
            Text(Lettering.Detail.In(ink), $"string_Achievement_{name}_Body", TextWidth)
                .Aligned(Anchor.Left).Anchored(Anchor.Left, TextLeft, -26));
    }
}
