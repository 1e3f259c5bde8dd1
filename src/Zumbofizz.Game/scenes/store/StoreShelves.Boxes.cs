using static Widgets;

public sealed partial class StoreShelves
{
    const float BoxSize = 300;

    // Its blurb is longer than the other banners' and takes a third line rather than shrinking to two; its banner grows for it.
    // Its lines break where its words do, its first sentence in two even halves, rather than one sentence's end over the next.
    const float FreeBoxDetailHeight = 118, FreeBoxHeight = BannerHeight + 40;

    public static void DefineTemplates() => Templates.Define("box", id => Picture($"boxes/{id}", BoxSize));

    static Node Glinting(Node picture) => picture.Holding(
        Picture("fx/sparkle", 54).At(-105, 70).Pulsing(0.5f, seconds: 1.5f),
        Picture("fx/sparkle", 40).At(112, -10).Pulsing(0.6f, seconds: 1.9f));

    Node FreeBox(string id)
    {
        var icon = Glinting(Picture($"boxes/{id}", 350)).Rocking(degrees: 3);
        var blurb = TextBox(Lettering.Detail, out var words, WordsWidth, FreeBoxDetailHeight, "string_Store_FreeBoxDetail");
        words.EvensLines = true;
        var card = Banner("gold", icon, Text(Lettering.Title, $"string_Box_{id}", WordsWidth), blurb, FreeBoxHeight);
        return Box(id, card, icon, OnBanner(new Node("Offer").Sized(BannerButtonWidth, BannerButtonHeight), FreeBoxHeight));
    }

    Node PaidBox(string id, string colour)
    {
        var icon = Picture($"boxes/{id}", 240).Bobbing(height: 5, seconds: 2.4f);
        var card = Tile(colour, icon, Text(Lettering.OnArtSmall, $"string_Box_{id}", TileButtonWidth));
        return Box(id, card, icon, OnTile(new Node("Offer").Sized(TileButtonWidth, TileButtonHeight)));
    }

    // Only a box that is the player's already opens straight from its tile. Gems are spent in the preview.
    Node Box(string id, Node card, Node icon, Node offer)
    {
        var (width, height) = (offer.Size.X, offer.Size.Y);
        card.Named($"Box_{id}").Registered($"Box_{id}").Pressable().Holding(
            offer.Holding(
                Group("FreePanel",
                    Panel(Surface.Ink, width - Space.Medium, height - Space.Medium).Holding(
                        Icon("clock", 70).Anchored(Anchor.Left, Space.Small),
                        Text(Lettering.OnArt, out var timer, width - 140).At(34, 0)),
                    TextButton(Tone.Gold, "string_GachaUse_Free", width, height).Named("Free").Registered($"Box_{id}_Free")
                        .Pulsing(0.03f).As(out var free))
                .As(out var freePanel),
                TextButton(Tone.Green, out var cost, width, height).Named("Price").As(out var price),
                TextButton(Tone.Gold, "string_Store_OpenBox", width, height).Named("Use").Registered($"Box_{id}_Use").As(out var use),
                Stock(out var count).Anchored(Anchor.TopRight, 14, 40).Registered($"Box_{id}_Stock").As(out var stock)));
        var box = new GachaBoxView
        {
            BoxID = id,
            FizzboxIcon = icon,
            _FreePanel = freePanel,
            _FreeText = free,
            _FreeTimer = timer,
            _CostPanel = price,
            _CostText = cost,
            _UsePanel = use,
            _InventoryPanel = stock,
            _InventoryText = count,
        };
        _boxes.Add(box);
        free.OnClick(box.HandleOnClick);
        price.OnClick(box.HandleOnClick);
        use.OnClick(box.PurchaseBox);
        return card.With(box).OnClick(box.HandleOnClick);
    }
}
