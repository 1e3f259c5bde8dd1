/// <summary>How the words on a perk's row must read, on an attraction's sheet and at the aliens' alike.</summary>
static class PerkWords
{
    /// <summary>
    /// The description is lettered as large as the title over it wherever one line holds it, and no smaller than
    /// <paramref name="least"/> where it takes two; it stands clear of the title and of the price.
    /// </summary>
    public static void Check(PerkCard card, float least)
    {
        var (title, description) = (card._Title, card._Description);
        if (description.Text.Length == 0) return;
        var lines = MathF.Round(description.TextSize.Y / (description.FittedSize * description.Style.LineHeight));
        var size = lines == 1 ? title.FittedSize : least;
        var fitted = description.FittedSize;
        Assert.True(fitted >= size, $"\"{description.Text}\" is lettered {fitted:0.0} high on {lines} lines.");

        var words = HeadlessWorld.InkArea(description);
        Assert.False(words.Overlaps(HeadlessWorld.InkArea(title)), $"\"{description.Text}\" runs into its title.");
        if (card._Cost.Active && card._Cost.ScreenBounds() is { } price)
        {
            Assert.False(words.Overlaps(price), $"\"{description.Text}\" runs into its price.");
        }
    }
}
