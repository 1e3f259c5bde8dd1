/*
 * Builds the window that lists what a box holds, with a button to buy it. Build lays out an empty
 * frame and gives its parts to GachaPreviewView, along with Prize as the maker of rows and three
 * looks for the button. Each row holds the four kinds of prize on top of each other, all hidden,
 * and its GachaPreviewItem has the references to show the one that applies.
 */
using static Widgets;

/// <summary>The window that lists a box's prizes.</summary>
public static class BoxPreview
{
    const float PrizeHeight = 116, PlateSize = 92, PrizeIconSize = 66, BuyWidth = 560;

    /// <summary>A prize's name stands right of its plate, and its amount at the row's right end, vertically in its middle.</summary>
    const float WordsX = Space.Small + PlateSize + Space.Small, AmountWidth = 340;

    /// <summary>
    /// What the row has left once the plate, the amount, the right margin and a gap between name
    /// and amount are taken off. Widening AmountWidth therefore narrows the names, and the two
    /// cannot overlap.
    /// </summary>
    const float NameWidth = DialogContentWidth - WordsX - Space.Large - AmountWidth - Space.Small;

    // A guaranteed prize's row is higher, and its pill lies under the prize's name, which keeps its place.
    const float GuaranteedRoom = 72, GuaranteedY = -PrizeHeight / 2 - 31;

    /// <summary>
    /// The view is returned for callers to use, and the screen goes out separately to be placed in
    /// the scene.
    /// </summary>
    public static GachaPreviewView Build(YouGachaScreenPopup opening, out Node screen)
    {
        screen = AnimatedPopup("BoxPreview",
            DialogFrame(Ribbon(Tone.Violet, out var title),
                new Node("Stage").Sized(DialogContentWidth, 300).Holding(
                    Rays(460, Palette.Gold), new Node("Box").Scaled(1.15f).Bobbing().As(out var box)),
                Text(Lettering.Heading, out var prizeCount, DialogContentWidth),
                Column(Space.Small).Named("Prizes").As(out var prizes),
                RestyledButton(out var price, out var face, out var lip, BuyWidth).Named("Buy").Registered("Box_Buy").As(out var buy))
            .Closable(out var close),
            out var popup);
        // The row template is the method itself and not a node, so each call makes a fresh row
        // with its own GachaPreviewItem. The face and lip of the button are passed with the three
        // styles, so the view can restyle one button and its handler stays bound.
        var view = new GachaPreviewView
        {
            _Popup = popup,
            _YouGachaPopup = opening,
            _Title = title,
            _IconContainer = box,
            _GachaName = prizeCount,
            _ItemContainer = prizes,
            _ItemTemplate = Prize,
            _PriceText = price,
            _ButtonBG = face,
            _ButtonLip = lip,
            _NormalBG = BuyStyle(Tone.Green, Lettering.OnArt),
            _OpenBG = BuyStyle(Tone.Gold, Lettering.OnArt),
            _WaitingBG = BuyStyle(Tone.Grey, Lettering.OnArt),
        };
        buy.OnClick(view.HandleBuyPressed);
        close.Node.Registered("Box_Close").OnClick(view.HandleClosePressed);
        screen.With(view);
        return view;
    }

    static GachaPreviewView.ButtonStyle BuyStyle(Tone tone, TextStyle lettering) => new(FaceOf(tone), LipOf(tone), lettering);

    /// <summary>
    /// The amount is shared by all four kinds and so stands outside them. A guaranteed row is 116 +
    /// 72 = 188 high; the name's box is fixed at 116 and pinned to the top, so it does not move,
    /// and the pill is placed at -58 - 31 = -89 from the top. The pill is not hidden here, unlike
    /// the kinds.
    /// </summary>
    static Node Prize() => new Node("Prize").Sized(DialogContentWidth, PrizeHeight).Holding(
            Kind("suds", "inline/Suds", "string_Store_PrizeSuds").As(out var suds),
            Kind("gems", "inline/Premium", "string_Store_PrizeGems").As(out var gems),
            Kind("stickers", "store/sticker", "string_Store_PrizeShards").As(out var shards),
            Kind("warp", "store/TimeWarp", "string_Store_PrizeWarp").As(out var warp),
            Text(Lettering.Heading, out var amount, AmountWidth).Aligned(Anchor.Right).Anchored(Anchor.Right, -Space.Large),
            Badge(Tone.Green, "string_Store_Guaranteed", 250).Anchored(Anchor.TopLeft, WordsX, GuaranteedY).As(out var guaranteed))
        .With(new GachaPreviewItem
        {
            _GuaranteedRoom = GuaranteedRoom,
            _Amount = amount,
            _SudsIcon = suds,
            _PremiumIcon = gems,
            _ShardsIcon = shards,
            _TimeWarpIcon = warp,
            _GuaranteedBanner = guaranteed,
        });

    /// <summary>A kind of prize: a row tinted for it, its icon on a plate and its name.</summary>
    static Node Kind(string tint, string icon, string name) => Group("Kind",
            Stretched($"store/prizes/{tint}").Filling(),
            Picture("store/prizes/plate", PlateSize).Anchored(Anchor.Left, Space.Small).Holding(Picture(icon, PrizeIconSize).At(0, 3)),
            new Node("Name").Sized(NameWidth, PrizeHeight).Anchored(Anchor.TopLeft, WordsX)
                .Holding(Text(Lettering.Body, name, NameWidth).Aligned(Anchor.Left)))
        .Hidden();
}
