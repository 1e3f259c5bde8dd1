using static Widgets;

/// <summary>What stays in place while the park scrolls: readouts, sky, arrows and the bottom bar.</summary>
public static class ParkHud
{
    public const float BottomBarHeight = 200;

    /// <summary>The two buttons at the ends of the bottom bar are this large, and this far from their corners.</summary>
    public static readonly Vector2 BarButtonSize = new(236, 156), BarButtonMargin = new(40, 16);

    const float SkyHeight = 270, ArrowMargin = 24;

    /// <summary>How far the gems' pill keeps from the right edge; the bank's toast hangs under it in line.</summary>
    public const float GemsMargin = 22;

    /// <summary>Leaves room above it for the UFO.</summary>
    const float UpArrowFromTop = 400;

    public static Node Readouts(out Parts parts)
    {
        var income = Panel(Surface.Ink, 340, 84).Named("Income").Registered("Income_Readout").Anchored(Anchor.Top, 0, -158)
            .Holding(Text(Lettering.OnInk, out var incomeText, 296).At(0, -7));
        var suds = Panel(Surface.Pill, 520, 160).Named("Suds").Registered("Suds_Readout").Anchored(Anchor.Top, 0, -24).Holding(
            CurrencyIcon("Suds", 112).At(-172, 4).As(out var sudsIcon),
            Text(Lettering.Amount, out var amount, 330).At(54, 24),
            Text(Lettering.Accent, out var magnitude, 330, "string_Park_Suds").At(54, -36));
        var gems = CurrencyPill("Premium", out var gemAmount, 240).Named("Premium").Anchored(Anchor.TopRight, -GemsMargin, -44);
        suds.With(new MoneyView { _MoneyText = amount, _NameText = magnitude, PlainName = magnitude.Text }, out var sudsView);
        gems.With(new MoneyView { _MoneyText = gemAmount, Truncate = true }, out var gemsView);
        foreach (var readout in (Node[])[income, suds, gems]) readout.With(new LeftInSight());
        var container = new Node("Readouts").Across(Anchor.Top, SkyHeight).Holding(income, suds, gems);
        parts = new Parts(container, sudsView, gemsView, sudsIcon, incomeText);
        return container;
    }

    /// <summary>How far down the screen the clouds hang in the middle, where the attractions' rows pass under them.</summary>
    public const float CloudsOverRows = 280;

    /// <summary>How far down the screen the clouds reach anywhere, as they bob.</summary>
    public static float CloudsReach => -Sprite.Named(ParkLand.CloudBank).Bounds.Min.Y + ParkLand.CloudBob;

    /// <summary>How far up the screen Bix's porthole reaches under the inner ends of the attractions' rows, over its shoulders.</summary>
    public const float PortholeBesideRows = 300;

    /// <summary>The clouds that the park slides under. Nothing beneath them can be pressed.</summary>
    public static Node Sky() => Group("Sky", ParkLand.Clouds(), new Node("Cover").Across(Anchor.Top, CloudsReach).Solid());

    /// <summary>The water of the bottom bar, which also keeps the pointer off what lies under it, up to its crests.</summary>
    public static Node Waves() => new Node("Waves").Filling().Solid().Holding(
        new Node("Water").Anchored(Anchor.Bottom).With(new Rig("park/waves") { CatchesPointer = true }));

    public static Node BuyMode(out BuyModeView view) =>
        PushButton(Tone.Gold, BarButtonSize.X, BarButtonSize.Y, Group(
                "Caption",
                Text(Lettering.OnArtTiny, "string_BuyMode_Title", 190).At(0, 32),
                Text(Lettering.Title, out var mode, 190).At(0, -18)))
            .Named("BuyMode")
            .Anchored(Anchor.BottomRight, -BarButtonMargin.X, BarButtonMargin.Y)
            .With(new BuyModeView { _Text = mode }, out view)
            .OnClick(view.HandleButtonClicked)
            .Registered("BuyMode_Button");

    public static Node Arrows(Action<int> press, out Node up, out Node down) => Group(
        "Arrows",
        Arrow("UpArrow", "park/arrows#up", () => press(1)).Anchored(Anchor.TopRight, -ArrowMargin, -UpArrowFromTop).As(out up),
        Arrow("DownArrow", "park/arrows#down", () => press(-1))
            .Anchored(Anchor.BottomRight, -ArrowMargin, BottomBarHeight + Space.Large).As(out down));

    static Node Arrow(string name, string sprite, Action press) =>
        new Node(name).Sized(132, 124).Hidden().Pressable().OnClick(press).Registered(name)
            .Holding(new Node("Entrance").PoppingIn().Holding(Picture(sprite).Bobbing(ScenarioView.ArrowBob, seconds: 0.9f)));

    public sealed record Parts(Node Container, MoneyView Suds, MoneyView Premium, Node SudsIcon, Label Income);
}
