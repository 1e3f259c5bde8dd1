/*
 * Asks the player to confirm a purchase, showing the goods with their list price. Show frames what
 * Card builds, and the outcome arrives later through the callback. LocalShop records the sale
 * there, so nothing is stored here.
 */
using static Widgets;

namespace Zumbofizz.Desktop;

static class PurchaseSheet
{
    /// <summary>
    /// Drawn when the goods have no icon or the icon does not exist.
    /// </summary>
    const string PlainGift = "services/gift";
    const float CardHeight = 560, PictureScale = 0.77f;

    /// <summary>Calls <paramref name="settle"/> once, with whether the player bought the item.</summary>
    public static void Show(ShelfItem item, Action<bool> settle)
    {
        var sheet = Sheet.OpenWindow("PurchaseSheet", DialogFrame(
            Ribbon(Tone.Blue, "string_LocalShop_Title"),
            Card(item),
            Paragraph("string_LocalShop_Notice"),
            Row(Space.Large,
                TextButton(Tone.Blue, "string_Generic_CancelButton").Named("Cancel").As(out var cancel),
                TextButton(Tone.Green, "string_LocalShop_Buy").Named("Buy").As(out var buy))));
        // Neither button calls settle: both only close the sheet, and Closed carries the result,
        // so one subscription covers both outcomes.
        cancel.OnClick(sheet.Dismiss);
        buy.OnClick(sheet.Accept);
        sheet.Closed += settle;
    }

    static Node Card(ShelfItem item)
    {
        // Leaves Space.Large free on either side of the card's text.
        const float TextWidth = DialogContentWidth - 2 * Space.Large;
        var listPrice = StringLocalization.Instance.GetStringWithStringReplacement("string_LocalShop_ListPrice", "{price}", item.PriceText);
        return Panel(Surface.Card, DialogContentWidth, CardHeight).Holding(
            Rays(380, Palette.Gold).At(0, 90),
            // A bundle's picture is drawn to the store's size, with Bix in its costume in the gap, and the two scaled as one.
            new Node("Goods").At(0, 90).Scaled(PictureScale).Bobbing().Holding(StoreShelves.CostumesIn(item.Goods)
                .Append(Picture(item.Goods.Icon is { Exists: true } icon ? icon.Name : PlainGift, 380, 340))),
            Badge(Tone.Green, "string_LocalShop_Free", width: 150).Scaled(1.25f).At(250, 190).Turned(-12).Pulsing(),
            Text(Lettering.Heading, item.Title, TextWidth).At(0, -110),
            Text(Lettering.Detail, item.Description, TextWidth).At(0, -168),
            Text(Lettering.Footnote, listPrice, TextWidth).At(0, -218));
    }
}
