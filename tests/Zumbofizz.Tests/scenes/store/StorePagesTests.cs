using SkiaSharp;

public sealed class StorePagesTests
{
    const int Width = 540;

    /// <summary>
    /// Each page of the store ends above its tab bar: from the top of the bar's highest icon down, the picture is the same
    /// with the page as without it, at the list's top as at its end, so that no icon or crest lies on a word. Scrolled to its
    /// end, the page's last shelf stands wholly above the fade.
    /// </summary>
    [Theory]
    [InlineData(StoreScreenPopup.PremiumTab, false)]
    [InlineData(StoreScreenPopup.PremiumTab, true)]
    [InlineData(StoreScreenPopup.CostumeTab, false)]
    [InlineData(StoreScreenPopup.CostumeTab, true)]
    [InlineData(StoreScreenPopup.CosmicTab, false)]
    [InlineData(StoreScreenPopup.CosmicTab, true)]
    public void APageEndsAboveTheTabBarAndItsLastShelfScrollsClearOfTheFade(string tab, bool atTheEnd)
    {
        using var game = HeadlessGame.Start(park =>
        {
            Parks.MidGame(park);
            park.PurchasedPermanentUpgrade("Crew1");
        });
        game.OpenStore();
        game.Tap($"Tab_{tab}");
        game.Play(0.5);
        var page = game.Find($"Page_{tab}");
        for (var turn = 0; atTheEnd && turn < 4; turn++)
        {
            game.Wheel(new Vector2(540, 960), notches: -12);
            game.Play(1);
        }

        // Up is the greater y on the screen.
        var bar = Scenes.FindAll<Image>().Single(image => image.Node.Name == "store/shop/counter").Node.ScreenDrawnBounds()!.Value;
        var content = page.Require<ScrollView>().Content;
        if (!atTheEnd)
        {
            Assert.True(content.ScreenDrawnBounds()!.Value.Min.Y < bar.Min.Y, "At its top the list does not run on under the bar.");
        }
        else
        {
            var last = content.Children[^1].ScreenBounds()!.Value;
            var fadeTop = page.ScreenBounds()!.Value.Min.Y + StorePage.Fade;
            Assert.True(last.Min.Y >= fadeTop, $"The last shelf reaches down to {last.Min.Y}, into the fade that ends at {fadeTop}.");
        }

        using var withPage = game.Picture(Width);
        page.Active = false;
        using var without = game.Picture(Width);
        var scale = Width / Screen.Width;
        var (from, differ) = ((int)MathF.Floor((Screen.Height - bar.Max.Y) * scale), 0);
        for (var y = from; y < withPage.Height; y++)
        {
            for (var x = 0; x < withPage.Width; x++) differ += withPage.GetPixel(x, y) == without.GetPixel(x, y) ? 0 : 1;
        }

        Assert.True(differ == 0, $"{differ} pixels of the page show from the top of the tab bar at {bar.Max.Y} down.");
    }
}
