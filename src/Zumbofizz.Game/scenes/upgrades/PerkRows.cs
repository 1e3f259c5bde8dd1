using static PerkCard;
using static Widgets;

/// <summary>The rows that perks are bought from, and their thumbnails.</summary>
public static class PerkRows
{
    public const float Height = 180;

    const float IconSize = 140, PriceWidth = 236, PriceHeight = 104;
    const int PowerLevels = 3;

    /// <summary>Perks that take the colour their data gives them. Their drawings have the pieces "tint" and "trim".</summary>
    static readonly string[] Tinted = ["soap", "sponge", "duck", "shampoo", "towel", "salts", "candle", "brush", "boat"];

    /// <summary>The template family "perk".</summary>
    public static void Define() => Templates.Define("perk", kind => Tinted.Contains(kind)
        ? Thumbnail(Picture($"perks/{kind}#tint").As(out Image tint).Holding(Picture($"perks/{kind}#trim")), tint)
        : Thumbnail(Picture($"perks/{kind}")));

    /// <summary>A drawing, some 110 across, on the tile of its power level.</summary>
    public static Node Thumbnail(Node drawing, Image? tinted = null)
    {
        Node[] tiles = [.. Enumerable.Range(1, PowerLevels).Select(level => Picture($"perks/tiles#level{level}"))];
        return new Node("Thumbnail").Holding(tiles).Holding(drawing.At(0, 4)).With(new UpgradeIcon { Backgrounds = tiles, Icon = tinted });
    }

    public static Node AttractionPerk(float width) => PerkRow(width, out var card).With(new UpgradeView { Card = card });

    public static Node PermanentPerk(float width) => PerkRow(width, out var card).With(new PermanentUpgradeView { Card = card });

    static Node PerkRow(float width, out PerkCard card)
    {
        const float TextLeft = IconSize + 2 * Space.Small + Space.Tiny;
        var textWidth = width - TextLeft - PriceWidth - Space.Large;
        var priceX = width / 2 - Space.Medium - PriceWidth / 2;
        // The suds spilt from the price come from behind the row's words and the check mark that stamps where the price stood.
        var face = Panel(Surface.Card).Named("Card").Filling().Solid().As(out Image paper).Holding(
            Flourishes.SpentSuds(out var spent).At(priceX, 0),
            new Node("Icon").At(-width / 2 + 22 + IconSize / 2, 4).As(out var icon),
            Text(Lettering.Caption, out var title, textWidth).Aligned(Anchor.Left).Anchored(Anchor.TopLeft, TextLeft, -18),
            TextBox(Lettering.Detail, out var description, textWidth, 88).Aligned(Anchor.Left).Anchored(Anchor.BottomLeft, TextLeft, 22),
            PriceTag(out var price, out var greyed).At(priceX, 4).As(out Node cost),
            Icon("lock", 62).At(priceX + PriceWidth / 2 - 8, 56).Turned(-10).As(out Node padlock),
            Icon("check", 116).At(priceX, 4).As(out Node checkmark));
        // Beyond the row they pass behind the words and buttons about it, such as the "New perk!" button over the first row.
        foreach (var rig in spent._Skeletons)
        {
            rig.KeepsClear = () => SpeechPlaces.WordsAndControls(spent.Node, new Rect(Vector2.Zero, Screen.Size));
        }

        var button = new StateButton();
        card = face.Attach(new PerkCard
        {
            _IconContainer = icon,
            _Title = title,
            _Description = description,
            _CostText = price,
            _Cost = cost,
            _Checkmark = checkmark,
            _Padlock = padlock,
            _Button = button,
            _SpentSuds = spent,
            _Paper = paper,
            _Papers = Papers(),
        });
        return new Node("Perk").Sized(width, Height).Holding(face)
            .With(button).With(new ButtonLook { Face = face, WhileDisabled = greyed });
    }

    static Node PriceTag(out Label price, out (Image, Sprite)[] greyed)
    {
        const float Lip = 12;
        var tag = new Node("Price").Sized(PriceWidth, PriceHeight).Holding(
            Stretched("ui/buttons/green_lip").Filling(top: Lip).As(out Image lip),
            Stretched("ui/buttons/green").Filling(bottom: Lip).As(out Image top).Holding(
                Text(Lettering.OnArtSmall, out price, PriceWidth - Space.Huge))).With(new TapSpot());
        greyed = [(lip, Sprite.Named("ui/buttons/grey_lip")), (top, Sprite.Named("ui/buttons/grey"))];
        return tag;
    }

    static Dictionary<Look, Sprite> Papers() => new()
    {
        [Look.Locked] = Sprite.Named("ui/panels/locked"),
        [Look.TooDear] = Sprite.Named("ui/panels/card"),
        [Look.Affordable] = Sprite.Named("ui/panels/highlight"),
        [Look.Bought] = Sprite.Named("perks/bought"),
    };
}
