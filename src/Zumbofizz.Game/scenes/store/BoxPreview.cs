using static Widgets;

/// <summary>The window that lists a box's prizes.</summary>
public static class BoxPreview
{
    const float PrizeHeight = 116, PrizeIconSize = 88, BuyWidth = 560;

    // A guaranteed prize's row is higher, and its pill lies along the bottom, clear of a long amount.
    const float KindY = (PrizeIconSize - PrizeHeight) / 2 + 4, AmountY = -29;
    const float GuaranteedRoom = 72, GuaranteedY = 6;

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

    static Node Prize() => Panel(Surface.Card, DialogContentWidth, PrizeHeight).Holding(
            Kind("inline/Suds", "string_Store_PrizeSuds").As(out var suds),
            Kind("inline/Premium", "string_Store_PrizeGems").As(out var gems),
            Kind("store/sticker", "string_Store_PrizeShards").As(out var shards),
            Kind("store/TimeWarp", "string_Store_PrizeWarp").As(out var warp),
            Text(Lettering.Caption, out var amount, 380).Aligned(Anchor.Right).Anchored(Anchor.TopRight, -Space.Large, AmountY),
            Badge(Tone.Green, "string_Store_Guaranteed", 250).Anchored(Anchor.Bottom, 0, GuaranteedY).Turned(3).As(out var guaranteed))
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

    static Node Kind(string icon, string name) =>
        Row(Space.Small, Picture(icon, PrizeIconSize), Text(Lettering.Body, name)).Anchored(Anchor.TopLeft, Space.Medium, KindY).Hidden();
}
