using static Widgets;

/// <summary>One tab of the store: its button in the tab bar, and a scrolling column for its shelves.</summary>
public sealed class StorePage
{
    public const float ContentWidth = 1000;

    const float TabWidth = 320, TabHeight = 150;

    /// <summary>Lets the first shelf clear the awning, which hangs over the top of the page.</summary>
    const float Headroom = 76;

    public StorePage(string name, string icon)
    {
        Content = Column(Space.Medium).Named("Content");
        Content.Require<LayoutGroup>().Padding = new Padding(0, Headroom, 0, Space.Huge);
        Container = Scroller(Content).Named($"Page_{name}").Filling().As<ScrollView>(out var scroll);

        var plain = TabFace(Tone.Blue, icon, out var plainText).Filling(top: Space.Small);
        var chosen = TabFace(Tone.Gold, icon, out var chosenText).Filling();
        Tab = new StoreTabView
        {
            _TabName = name,
            _Container = Container,
            _ScrollContent = scroll,
            _TabOnButton = chosen,
            _TabOffButton = plain,
            _Text = [plainText, chosenText],
        };
        Button = new Node($"Tab_{name}").Sized(TabWidth, TabHeight).Pressable().Holding(plain, chosen)
            .With(Tab).OnClick(Tab.HandleButtonClick).Registered($"Store_Tab_{name}");
    }

    /// <summary>The scrolled column, for rows up to <see cref="ContentWidth"/> wide.</summary>
    public Node Content { get; }

    /// <summary>The window onto the column, active while the tab is selected.</summary>
    public Node Container { get; }

    public Node Button { get; }

    public StoreTabView Tab { get; }

    static Node TabFace(Tone tone, string icon, out Label text) => Stretched($"ui/buttons/{tone.ToString().ToLowerInvariant()}").Holding(
        Picture(icon, 104).Anchored(Anchor.Top, 0, 30),
        Text(Lettering.OnArtSmall, out text, TabWidth - Space.Large).Anchored(Anchor.Bottom, 0, 14));
}
