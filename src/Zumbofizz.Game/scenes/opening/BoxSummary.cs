/*
 * Builds the node trees for an opening's closing window and for a single tile of its grid, which
 * share the Tile size so that a tile fills its cell.
 */
using static Widgets;

/// <summary>The window that ends an opening, with a tile for each total.</summary>
public static class BoxSummary
{
    /// <summary>
    /// Three tiles of 252 take 756 units across before the gaps, so a change here or to Tile's
    /// width changes how much of the dialog the grid needs.
    /// </summary>
    const int Columns = 3;
    const float IconSize = 160;

    /// <summary>A tile holds its prize's picture, its amount and what it is: for stickers, the attraction they are for.</summary>
    static readonly Vector2 Tile = new(252, 306);

    /// <summary>
    /// The grid comes back empty, for the caller to fill with tiles.
    /// </summary>
    public static Node Window(out Node lines, out Node close)
    {
        var window = DialogFrame(Ribbon(Tone.Gold, "string_Gacha_SummaryTitle"),
            new Node("Bix").Sized(DialogContentWidth, 290).Holding(
                Rays(480, Palette.Gold),
                new Node("Rig").At(0, -160).Scaled(0.9f).With(new Rig(MascotModels.RigName) { Looping = "clap" }).With(new EquippedSkin())),
            Grid(Columns, Tile, Space.Small).Named("Lines").As(out lines),
            TextButton(Tone.Gold, "string_Gacha_SummaryClose", 480).Named("Collect").Registered("Gacha_Summary_Close").As(out close));
        // With five tiles, the second row's two stand centred under the three above.
        lines.Require<GridLayout>().CentresLastRow = true;
        return window;
    }

    /// <summary>
    /// All four pictures overlap at one spot and none is hidden here, so GachaSummaryItem gets a
    /// reference to each.
    /// </summary>
    public static Node Line() => Panel(Surface.Card, Tile.X, Tile.Y).Named("Line")
        .Holding(
            new Node("Icon").At(0, 56).Holding(
                Picture("opening/suds", IconSize).As(out var suds),
                CurrencyIcon("Premium", IconSize - Space.Medium).As(out var gems),
                Picture("store/TimeWarp", IconSize).As(out var warp),
                BoxCards.StickerOf(out var ride).Scaled(1.15f).Turned(6).As(out var sticker)),
            Text(Lettering.Heading, out var amount, Tile.X - Space.Large).At(0, -66),
            Text(Lettering.Detail, out var kind, Tile.X - Space.Large).At(0, -114))
        .With(new GachaSummaryItem
        {
            _Amount = amount,
            _Kind = kind,
            _SudsIcon = suds,
            _PremiumIcon = gems,
            _TimeWarpIcon = warp,
            _ShardsIcon = sticker,
            _ShardsTypeIconContainer = ride.Node,
        });
}
