using static Widgets;

public static class SaveWarningBanner
{
    /// <summary>Above every screen of the game, tutorial included.</summary>
    const int SortOrder = 900;

    const float Width = 1010, TextWidth = 820, DuckSize = 110;

    /// <summary>
    /// The banner is as high as its lines, with this much paper above and below them. The paper's lip and shadow take the
    /// foot of its art, so more is left there.
    /// </summary>
    const float PaddingTop = 20, PaddingBottom = 42;

    /// <summary>Four lines at most; the notices take two or three.</summary>
    const float MostTextHeight = 200;

    /// <summary>Under the park's readouts; over the title, in the sky above its clouds, where it hides none of the words.</summary>
    const float BelowReadouts = -420, AboveTitle = -6;

    public static Node Build()
    {
        var notice = new CanvasGroup { Alpha = 0 };
        var banner = Panel(Surface.Paper, Width).Named("Banner")
            .With(new LineLayout { Gap = Space.Medium, FitsHeight = true, Padding = new(0, PaddingTop, 0, PaddingBottom) })
            .Holding(Picture("ui/popups/soggy_duck", DuckSize), Paragraph(out var text, TextWidth, MostTextHeight));
        text.EvensLines = true;
        return Canvas.OnScreen("SaveWarning", SortOrder)
            .Holding(banner.Anchored(Anchor.Top, 0, BelowReadouts).With(notice).Hidden())
            .With(new SaveWarning { Notice = notice, Words = text, Depths = (BelowReadouts, AboveTitle) }).With(new MakesWayForBix());
    }
}
