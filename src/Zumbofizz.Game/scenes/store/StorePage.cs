using static Widgets;

/// <summary>One tab of the store: its button in the tab bar, and a scrolling column for its shelves.</summary>
public sealed class StorePage
{
    public const float ContentWidth = 1000;

    /// <summary>How far from its top or its end a page fades out into the wall.</summary>
    public const float Fade = 62;

    /// <summary>Keeps the first shelf a little below the awning's scallops, at whose foot the page begins.</summary>
    const float Headroom = 22;

    /// <summary>Lets the last shelf scroll wholly clear of the fade at the page's end.</summary>
    const float Footroom = Fade + Space.Small;

    public StorePage(string name, string icon)
    {
        Content = Column(Space.Medium).Named("Content");
        Content.Require<LayoutGroup>().Padding = new Padding(0, Headroom, 0, Footroom);
        Container = Scroller(Content).Named($"Page_{name}").Filling().As<ScrollView>(out var scroll)
            .Holding(Stretched("store/shop/veil-top").Across(Anchor.Top, Fade).As(out Image veil))
            .With(new SoftEnds { List = scroll, Top = veil, Depth = Fade });

        Button = Widgets.Tab(icon, out var plain, out var chosen, out var captions).Named($"Tab_{name}");
        Tab = new StoreTabView
        {
            _TabName = name,
            _Container = Container,
            _ScrollContent = scroll,
            _TabOnButton = chosen,
            _TabOffButton = plain,
            _Text = captions,
        };
        Button.With(Tab).OnClick(Tab.HandleButtonClick).Registered($"Store_Tab_{name}");
    }

    /// <summary>The scrolled column, for rows up to <see cref="ContentWidth"/> wide.</summary>
    public Node Content { get; }

    /// <summary>The window onto the column, active while the tab is selected.</summary>
    public Node Container { get; }

    public Node Button { get; }

    public StoreTabView Tab { get; }
}
