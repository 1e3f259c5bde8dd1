/// <summary>
/// Plays the store's gacha boxes through a headless game to check how a box is paid for, previewed,
/// reported and made to wait. A test starts a park with chosen stock and gems, acts by taps or
/// BuyBox, then reads the park, the screen or the reports. The order of payment runs through it:
/// held stock goes first, then the Great Box's free opening, then gems. The last test turns to time
/// warps, which follow the same rule of stock before gems.
/// </summary>
public sealed class BoxStoreTests
{
    /// <summary>
    /// A held box costs no gems: 2 held and 100 gems become 1 and 100. With none held, the Good Box
    /// takes 90 gems and leaves 0, while the Great Box opens with 0 gems because its free opening
    /// pays.
    /// </summary>
    [Theory]
    [InlineData("GoodBox", 2, 100, 1, 100)]
    [InlineData("GoodBox", 0, 90, 0, 0)]
    [InlineData("GreatBox", 2, 500, 1, 500)]
    [InlineData("GreatBox", 0, 0, 0, 0)]
    public void ABoxIsPaidFromStockThenTheFreeOpeningThenGems(string box, int held, double gems, int heldAfter, double gemsAfter)
    {
        using var game = HeadlessGame.Start(park => { park.ChangeInventory($"Gacha{box}", held); park.PremiumCurrency = gems; });
        game.BuyBox(box);

        // Gems are read before the cards are tapped through, as a gem card would add to them.
        Assert.Equal((heldAfter, gemsAfter), (game.Park.GetInventoryAmount($"Gacha{box}"), game.Park.PremiumCurrency));
        // A wait begins where the free opening was spent, which is the row with a Great Box and
        // none held.
        Assert.Equal(box == "GreatBox" && held == 0, game.Park.GetBoxFreeTime(box) > 0);
        // BuyBox reports one purchase whichever way the box was paid for, even from stock.
        Assert.Single(game.Reported("purchase"), report => report.Contains("GachaPurchased"));
    }

    // Longer than the other banners' words, the Great Box's were shrunk onto two lines, smaller than theirs: its banner stands
    // taller for a third line.
    [Fact]
    public void TheGreatBoxsWordsReadAsLargeAsTheOtherBannersClearOfItsTitleAndButton()
    {
        using var game = HeadlessGame.Start();
        game.OpenStore();
        game.Play(0.5);
        var banner = game.Find("Box_GreatBox");
        var labels = banner.GetAllInChildren<Label>();
        var title = labels.Single(label => label.Style == Lettering.Title);
        var words = labels.Single(label => label.Style == Lettering.Detail);
        // The bank's detail text is the yardstick: equal fitted sizes mean the Great Box's words
        // were not shrunk below it.
        var bank = game.Find("Product_Bank").GetAllInChildren<Label>().Single(label => label.Style == Lettering.Detail);
        Assert.Equal(bank.FittedSize, words.FittedSize);

        var inked = HeadlessWorld.InkArea(words);
        Assert.False(inked.Overlaps(HeadlessWorld.InkArea(title)), $"The words at {inked} run into the title.");
        Assert.False(inked.Overlaps(banner.Child("Offer")!.ScreenBounds()!.Value), $"The words at {inked} run into the button.");
        // With both opposite corners inside, the whole rectangle of words is inside the banner.
        Assert.True(banner.ScreenBounds()!.Value.Contains(inked.Min) && banner.ScreenBounds()!.Value.Contains(inked.Max));
    }

    [Fact]
    public void ABoxThatIsTooDearNamesTheShortfall()
    {
        // A Basic Box costs 30 gems, so 27.5 falls 2.5 short, and the notice is expected to drop
        // the fraction and say 2.
        using var game = HeadlessGame.Start(park => park.PremiumCurrency = 27.5);
        game.BuyBox("BasicBox");
        game.Play(0.5);
        Assert.True(game.Shows("2 more"));
        Assert.Equal(27.5, game.Park.PremiumCurrency);
    }

    [Fact]
    public void TheFreeBoxWaitsFourHoursAcrossRestartsAndTheBadgeFollows()
    {
        using var game = HeadlessGame.Start();
        Assert.NotNull(game.TryFind("StoreButton/Badge"));
        // This spends the free opening and starts the four hours that the restarts below use up.
        game.BuyBox("GreatBox");

        // Three hours away, plus the moments played, leave a little under one hour, which shows as
        // 59m.
        game.Restart(secondsAway: 3 * Constants.HourLength);
        Assert.Null(game.TryFind("StoreButton/Badge"));
        game.BuyBox("GreatBox");
        game.Play(0.5);
        Assert.True(game.Shows("Come back in 59m"));

        // The second absence brings the total past four hours, so the badge must be back.
        game.Restart(secondsAway: Constants.HourLength);
        Assert.NotNull(game.TryFind("StoreButton/Badge"));
    }

    /// <summary>
    /// Gold stands for opening without gems, by the free opening or by a held box; grey for a wait
    /// still running; green for a price in gems.
    /// </summary>
    [Theory]
    [InlineData("GreatBox", 0, 0, Tone.Gold)]
    [InlineData("GreatBox", 0, 600, Tone.Grey)]
    [InlineData("GoodBox", 0, 0, Tone.Green)]
    [InlineData("GoodBox", 1, 0, Tone.Gold)]
    public void ThePreviewShowsWhatAPressWouldDoAndEscapeClosesItAlone(string box, int held, double wait, Tone tone)
    {
        using var game = HeadlessGame.Start(park => park.ChangeInventory($"Gacha{box}", held));
        // The wait is set as a moment on the profile's clock, whereas GetBoxFreeTime reads back
        // the seconds left.
        if (wait > 0) game.Park.ChangeBoxFreeTime(game.Profile.CurrentTime + wait, box);
        game.OpenStore();
        game.Tap($"Box_{box}");
        game.Play(0.5);
        Assert.Equal(Widgets.FaceOf(tone), game.Find("Box_Buy").Child("Face")!.Require<Image>().Sprite);

        game.PressEscape();
        game.Play(0.5);
        // The store's own button can be tapped again, so Escape took the preview away and left the
        // store open.
        Assert.True(game.CanTap("Store_Close"));
    }

    // The pill that marks a guaranteed prize lay across the bottom edge of its row: it stands inside the row, clear of its words.
    [Theory]
    [InlineData("GreatBox")]
    [InlineData("SuperBox")]
    public void AGuaranteedPrizesPillStandsInItsRowClearOfItsWords(string box)
    {
        using var game = HeadlessGame.Start(Parks.Full);
        game.OpenStore();
        game.Tap($"Box_{box}");
        game.Play(0.5);
        var rows = Scenes.FindAll<GachaPreviewItem>().Where(row => row._GuaranteedBanner.IsActiveInScene).ToList();
        // Without a marked row the loop below would check nothing and still pass.
        Assert.NotEmpty(rows);
        foreach (var row in rows)
        {
            var (pill, bounds) = (row._GuaranteedBanner.ScreenBounds()!.Value, row.Node.ScreenBounds()!.Value);
            Assert.True(bounds.Contains(pill.Min) && bounds.Contains(pill.Max), $"The pill at {pill} stands out of its row at {bounds}.");
            // The pill's own label is left out, since it would overlap the pill it is written on.
            var words = row.Node.GetAllInChildren<Label>()
                .Where(label => label.Node.IsActiveInScene && !label.Node.IsUnder(row._GuaranteedBanner));
            Assert.All(words, label => Assert.False(HeadlessWorld.InkArea(label).Overlaps(pill), $"The pill covers \"{label.Text}\"."));
        }
    }

    [Theory]
    [InlineData("preview")]
    [InlineData("tile")]
    public void AHeldFreeBoxLeavesTheFreeOpeningForLaterAndOnlyThatStartsTheWait(string way)
    {
        using var game = HeadlessGame.Start(park => park.ChangeInventory("GachaGreatBox", 1));
        if (way == "preview") game.BuyBox("GreatBox");
        else
        {
            game.OpenStore();
            game.Tap("Box_GreatBox/Use");
        }


        // The held box is gone, and -1 shows that no wait has been set.
        Assert.Equal((0, -1), (game.Park.GetInventoryAmount("GachaGreatBox"), game.Park.GetBoxFreeTime("GreatBox")));
        game.Restart();
        Assert.NotNull(game.TryFind("StoreButton/Badge"));
        // With the stock used up, this press spends the free opening. The range allows six minutes
        // for time played since.
        game.BuyBox("GreatBox");
        Assert.InRange(game.Park.GetBoxFreeTime("GreatBox"), 3.9 * Constants.HourLength, 4 * Constants.HourLength);
    }

    [Fact]
    public void AHeldBoxOpensFromItsTileUnreported()
    {
        using var game = HeadlessGame.Start(park => park.ChangeInventory("GachaSuperBox", 1));
        game.OpenStore();
        game.Tap("Box_SuperBox/Use");
        Assert.Equal(0, game.Park.GetInventoryAmount("GachaSuperBox"));
        // Opening from the tile sends no purchase report, unlike BuyBox on a held box.
        Assert.DoesNotContain(game.Reported("purchase"), report => report.Contains("GachaPurchased"));
    }

    /// <summary>
    /// The item offers 2 hours for 10 gems. A stock of 3 pays and leaves 1; a stock of 1 is too
    /// small and stays whole while 12 gems drop to 2. Right declines, and with 7.5 gems Center only
    /// dismisses, so neither changes anything.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "Left", 1, 0, 2)]
    [InlineData(1, 12, "Left", 1, 2, 2)]
    [InlineData(3, 12, "Right", 3, 12, 0)]
    [InlineData(1, 7.5, "Center", 1, 7.5, 0)]
    public void AWarpByTheHourTakesStockBeforeGems(int stock, double gems, string answer, int stockAfter, double gemsAfter, int hours)
    {
        using var game = HeadlessGame.Start(park =>
        {
            Parks.MidGame(park);
            park.ChangeInventory(Constants.TimeWarpID, stock);
            park.PremiumCurrency = gems;
        });
        var shelf = Scenes.Find<GachaStoreView>();
        // The item is built by hand so that its quantity and cost are known to the rows above.
        var item = new StoreItemView { Product = Constants.TimeWarpID, Quantity = 2, Cost = 10, _StoreView = shelf };
        var button = Widgets.TextButton(Tone.Green, "Warp").Named("Hourly").With(item).OnClick(item.HandleClick);
        Scenes.Add(Canvas.OnScreen("Shelf", StoreScene.SortOrder).Holding(button));
        game.Frames(2);
        var (before, income) = (game.Park.Currency, game.Park.GetGeneratorsPPS(onlyAutomatic: true, giveBaseCost: false));

        game.Tap("Hourly");
        game.TapWhenReady($"BasicAnswerPopup/{answer}");
        game.Play(0.5);
        Assert.Equal((stockAfter, gemsAfter), (game.Park.GetInventoryAmount(Constants.TimeWarpID), game.Park.PremiumCurrency));
        // Suds gained over income per second give seconds, and dividing by HourLength gives hours.
        // The tolerance of 0.05, three minutes, covers what the park earns during the test itself.
        Assert.Equal(hours, (double)((game.Park.Currency - before) / income) / Constants.HourLength, tolerance: 0.05);
    }
}
