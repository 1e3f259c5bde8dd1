using static Widgets;

public static class SaveWarningBanner
{
    /// <summary>Above every screen of the game, tutorial included.</summary>
    const int SortOrder = 900;

    const float Width = 1010, Height = 182, TextWidth = 820, TextHeight = 152, DuckSize = 110;

    /// <summary>Under the park's readouts; over the title, in the sky above its clouds, where it hides none of the words.</summary>
    const float BelowReadouts = -420, AboveTitle = -6;

    public static Node Build()
    {
        var notice = new CanvasGroup { Alpha = 0 };
        var banner = Panel(Surface.Paper, Width, Height).Named("Banner").Holding(Row(Space.Medium,
            Picture("ui/popups/soggy_duck", DuckSize),
            TextBox(Lettering.Body, out var text, TextWidth, TextHeight)));
        return Canvas.OnScreen("SaveWarning", SortOrder)
            .Holding(banner.Anchored(Anchor.Top, 0, BelowReadouts).With(notice).Hidden())
            .With(new SaveWarning { Notice = notice, Words = text, Depths = (BelowReadouts, AboveTitle) }).With(new MakesWayForBix());
    }
}
