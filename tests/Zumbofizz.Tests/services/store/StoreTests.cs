/// <summary>
/// Plays through the store: what its tiles show and charge, what a purchase grants, and what is
/// left of it after a cancellation, a failed write, a restart or a missing shop. InStore starts a
/// game with a prepared park and opens the store. Pick begins a purchase, which ConfirmPurchase or
/// CancelPurchase then settles, while Buy serves where the steps between do not matter. Since goods
/// must arrive exactly once, many tests note the gems first and compare them again after a restart,
/// when the park has been read back from disk.
/// </summary>
public sealed class StoreTests
{
    /// <summary>
    /// Looked up anew at each use, so after a restart it gives the popup of the present world and
    /// not one from the world before.
    /// </summary>
    static StoreScreenPopup Store => Scenes.Find<StoreScreenPopup>()!;

    /// <summary>
    /// Prepare shapes the park before the store opens, so the tiles are built from that state. The
    /// caller disposes of the game.
    /// </summary>
    static HeadlessGame InStore(Action<ScenarioInstance>? prepare = null, double secondsAway = 0)
    {
        var game = HeadlessGame.Start(prepare, secondsAway: secondsAway);
        game.OpenStore();
        return game;
    }

    /// <summary>
    /// The identifier tells which offer the tile would sell, as the same goods have another one
    /// while on sale. It is null when the tile has no product.
    /// </summary>
    static string? ProductOf(HeadlessGame game, string tile) =>
        game.Find($"Product_{tile}").Require<ProductItem>().Product?.ProductIdentifier;

    /// <summary>The price that the tile shows, and the price of what a tap on it would buy.</summary>
    static (string Shown, string? Charged) PricesOf(HeadlessGame game, string tile)
    {
        var item = game.Find($"Product_{tile}").Require<SaleProductItem>();
        // The tile has a text for each price, and the active one decides: the sale price while its
        // node is shown, the usual price otherwise.
        var shown = item.SalePriceText.Node.IsActiveInScene ? item.SalePriceText.Text : item.PriceText!.Text;
        return (shown, item.Product?.LocalizedPrice);
    }

    [Fact]
    public void EveryGemPackNameReadsAtFullSizeOnTwoLinesAtMostAboveItsButton()
    {
        using var game = InStore();
        game.Play(0.5);
        for (var size = 1; size <= 6; size++)
        {
            var pack = game.Find($"Product_Premium{size}");
            var name = pack.Require<ProductItem>().TitleText!;
            Assert.True(name.Text.Length > 0, $"Pack {size} has no name.");
            // The fitted size equals the lettering's own size only if the name did not have to
            // shrink to fit.
            Assert.Equal(Lettering.OnArtSmall.Size, name.FittedSize);
            // Two lines with some space between them stay under three times the letter size, while
            // three lines reach it.
            Assert.True(name.TextSize.Y < 3 * Lettering.OnArtSmall.Size, $"{name.Text} takes more than two lines.");
            var button = pack.Child("Buy")!.ScreenBounds()!.Value;
            Assert.False(HeadlessWorld.TextArea(name).Overlaps(button), $"{name.Text} touches its button.");
        }
    }

    [Fact]
    public void EscapeClosesThePreviewFirstAndThenTheStore()
    {
        using var game = InStore();
        game.Tap("Box_BasicBox");
        game.Play(0.5);
        game.PressEscape();
        game.Play(0.5);
        // The first Escape may take away just the preview; the store beneath it must still be
        // open.
        Assert.True(Store.PopupOpen);
        Assert.False(game.CanTap("Box_Buy"));

        game.PressEscape();
        game.Play(0.5);
        Assert.Empty(PopupStackHelper.stack);
        Assert.True(game.CanTap("StoreButton"));
    }

    [Fact]
    public void ItOpensOnTheCostumesAloneButNotDuringAMinigame()
    {
        using var game = HeadlessGame.Start();
        game.Park.InMiniGame = true;
        // During a minigame neither this call nor the button may open the store. The same call
        // works below once the minigame is over.
        Store.OpenToCostumes("");
        game.Tap("StoreButton");
        Assert.False(Store.PopupOpen);
        Assert.Null(game.TryFind("StoreButton/Badge"));

        game.Park.InMiniGame = false;
        Store.OpenToCostumes("");
        game.Play(0.6);
        // Opened for costumes, the store holds back its other pages and tabs until the player asks
        // for them.
        Assert.NotNull(game.TryFind("Page_costume"));
        Assert.Null(game.TryFind("Page_premium"));
        Assert.Null(game.TryFind("Tab_cosmic"));

        game.Tap("Tab_premium");
        game.Tick();
        Assert.True(game.CanTap("Box_GreatBox"));
    }

    // The sheet of the Starter Pack showed its boxes and gems but not the Ducky Bix that its line promises.
    [Fact]
    public void ThePurchaseSheetOfABundleShowsBixInTheCostumeItGives()
    {
        using var game = InStore();
        game.Pick(PurchasablesDataObject.StarterPackID);
        game.Play(1);
        // A reward counts as a costume if the park has costume data for its type, so boxes and
        // gems drop out here.
        var costumes = DesignData.Purchasables.FindPurchasableData(PurchasablesDataObject.StarterPackID)!.Rewards
            .Select(reward => reward.Type).Where(type => game.Park.Data.GetCostumeData(type) is not null).ToList();
        var worn = game.Find("PurchaseSheet").GetAllInChildren<Rig>().Where(rig => rig.Name == MascotModels.RigName)
            .SelectMany(rig => rig.Worn).ToList();
        // Assert.All passes on an empty list, so a pack without costumes would otherwise slip
        // through.
        Assert.NotEmpty(costumes);
        Assert.All(costumes, costume => Assert.Contains(costume, worn));
        game.CancelPurchase();
    }

    [Fact]
    public void APackIsOnDiskAtOnceAndItsReceiptIsNotInTheLog()
    {
        using var game = InStore();
        var gems = game.Park.PremiumCurrency;
        game.Buy("Premium2");
        Assert.Equal(0, Spinner.Instance.Counter);
        Assert.Single(game.Reported("ItemPurchase"));
        // A receipt is JSON, so a line with both a brace and the product's identifier would be
        // one. Lines that merely name the product are allowed.
        Assert.DoesNotContain(game.Log.Lines, line => line.Text.Contains('{') && line.Text.Contains("zumbofizz.premium2"));

        // Nothing written from here on arrives, as after a crash.
        game.Data.IsFull = true;
        game.Log.ExpectError("Could not write");
        // The disk takes writes again only while the game is closed, so whatever the new run finds
        // was written before the disk filled up.
        game.Restart(whileClosed: () => game.Data.IsFull = false);
        Assert.Equal(gems + 550, game.Park.PremiumCurrency);
        Assert.True(game.Profile.HasMadePurchase);
    }

    /// <summary>
    /// A purchase writes the shop's books, the profile, the park and the books again, which consume it. Goods that a cut
    /// left unsaved arrive at the next start, with the store closed, and a notice says what came.
    /// </summary>
    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    public void APurchaseCutOffAfterAnyOfItsWritesArrivesExactlyOnceAtTheNextStart(int writes)
    {
        using var game = InStore();
        var gems = game.Park.PremiumCurrency;
        game.Pick("Premium1");
        game.Play(1);
        // Set after the sheet has opened, so that the count covers the writes of the purchase
        // itself and none from opening it.
        game.Data.WritesLeft = writes;
        game.ConfirmPurchase();
        game.Play(0.5);

        // The first run shows what the next start delivers, and the second that it does not
        // deliver it again.
        for (var run = 0; run < 2; run++)
        {
            game.Restart(whileClosed: () => game.Data.WritesLeft = null);
            game.Play(1);
            // After one or two writes the books know of the purchase but the park lacks the goods,
            // so they arrive with a notice. After three the park already has them, and after none
            // there is nothing to deliver.
            var arrived = run == 0 && writes is 1 or 2;
            Assert.Equal((arrived, false), (game.Shows("Handful of Gems that you bought last time"), Store.PopupOpen));
            // With at least one write the gems end at 100 more, in both runs; with none the
            // purchase has left no trace.
            Assert.Equal((writes > 0 ? gems + 100 : gems, writes > 0), (game.Park.PremiumCurrency, game.Profile.HasMadePurchase));
            if (arrived) game.TapAndSettle("BasicAnswerPopup/Center");
        }

        // Opening the store must not grant the goods a second time either.
        game.OpenStore();
        game.Play(1);
        Assert.Equal(writes > 0 ? gems + 100 : gems, game.Park.PremiumCurrency);
    }

    [Fact]
    public void ABankThatArrivesAtTheStartSaysWhatItPaidInItsOwnNotice()
    {
        // Taking off what the bank already holds brings it to exactly 950.5.
        using var game = InStore(park => park.AddToBank(950.5 - park.BankReward));
        var gems = game.Park.PremiumCurrency;
        game.Pick("Bank");
        game.Play(1);
        // One write keeps the purchase in the books but not its payout in the park, so the bank is
        // paid at the next start.
        game.Data.WritesLeft = 1;
        game.ConfirmPurchase();
        game.Play(0.5);

        game.Restart(whileClosed: () => game.Data.WritesLeft = null);
        game.Play(1);
        // The notice gives the whole gems, 950, while the balance below must also gain the half.
        // The general delivery notice must not appear in its place.
        Assert.Equal((true, false), (game.Shows("950 tumbled"), game.Shows("Special Delivery")));
        game.TapAndSettle("BasicAnswerPopup/Center");
        Assert.False(game.Shows("tumbled"));
        Assert.Equal(gems + 950.5, game.Park.PremiumCurrency);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APurchaseWhoseGoodsCannotBeSavedStaysOpenUntilTheyAre(bool diskRecoversMeanwhile)
    {
        using var game = InStore();
        var gems = game.Park.PremiumCurrency;
        game.Pick("Premium1");
        game.Play(1);
        game.Log.ExpectError("Could not write");
        // The purchase books can still be written but the profile and park cannot, so the purchase
        // is known while its goods exist in memory alone.
        game.Data.Unwritable.UnionWith(game.Data.Names.Where(name => name.EndsWith(".json") && !name.StartsWith("purchases")));
        game.ConfirmPurchase();
        game.Play(0.5);
        Assert.Equal(gems + 100, game.Park.PremiumCurrency);

        if (diskRecoversMeanwhile) game.Data.Unwritable.Clear();
        // Long enough for one more try at saving. If the disk has recovered by then, the goods are
        // kept and the purchase can be closed.
        game.Play(SaveFile.RetrySeconds + 1);
        game.Restart(whileClosed: game.Data.Unwritable.Clear);
        for (var run = 0; run < 2; run++)
        {
            game.Play(1);
            // A notice is due only if the goods never reached the disk and had to be granted again
            // at the start. Either way the total stays at 100 more.
            var arrived = run == 0 && !diskRecoversMeanwhile;
            Assert.Equal((gems + 100, arrived), (game.Park.PremiumCurrency, game.Shows("Special Delivery")));
            if (arrived) game.TapAndSettle("BasicAnswerPopup/Center");
            game.OpenStore();
            game.Play(1);
            Assert.Equal(gems + 100, game.Park.PremiumCurrency);
            game.Restart();
        }
    }

    [Fact]
    public void ACancelledPurchaseGrantsNothingAndTheNextOneWorks()
    {
        using var game = InStore();
        var gems = game.Park.PremiumCurrency;
        game.Pick("Premium1");
        game.CancelPurchase();
        game.TapWhenReady("ErrorAnswerPopup/Center");
        game.Play(0.6);
        Assert.Equal((gems, false), (game.Park.PremiumCurrency, game.Profile.HasMadePurchase));

        game.Buy("Premium1");
        Assert.Equal(gems + 100, game.Park.PremiumCurrency);
    }

    [Fact]
    public void AResultGrantsTheProductThatItNames()
    {
        using var game = InStore();
        var gems = game.Park.PremiumCurrency;
        game.Pick("Premium6");
        // A result for another product comes in while Premium6 is still waiting for its answer.
        PurchasingManager.Instance.HandleTransactionPurchased("zumbofizz.starterpack.sale", "earlier", "{}", "signed");
        game.Log.ExpectError("No purchase of");
        game.Play(0.5);

        // These 300 gems belong to the Starter Pack. The pending Premium6 adds its own 15,000 when
        // it is confirmed, which makes 15,300 in all.
        Assert.Equal(gems + 300, game.Park.PremiumCurrency);
        Assert.True(game.Park.HasPurchasedBundle("StarterPack"));
        game.ConfirmPurchase();
        game.Play(0.5);
        Assert.Equal(gems + 15300, game.Park.PremiumCurrency);
    }

    [Fact]
    public void TheStoreGroupsItsGemFiguresInThousandsAsTheParkDoes()
    {
        // The bank needs at least a thousand in it for the grouping to show.
        using var game = InStore(park => park.AddToBank(1300 - park.BankReward));
        game.Play(0.5);
        var figures = new[] { Store._BankLabel.Text, game.Find("Product_Premium3").Require<ProductItem>().RewardText!.Text };
        Assert.Equal([InlineIcons.Premium + "1,300", InlineIcons.Premium + "1,200"], figures);
    }

    [Fact]
    public void TheStarterPackSellsOnceAndMakesWayForTheNextBundle()
    {
        using var game = InStore();
        Assert.Null(game.TryFind("Product_UpsellPack"));
        Assert.Equal(StoreTexts.Gems(800), Store._BankLabel.Text);
        Assert.Equal("zumbofizz.starterpack.sale", ProductOf(game, "StarterPack"));
        game.Buy("StarterPack");

        // The checks that follow read a restarted game, so they cover what was saved and not just
        // what the purchase left in memory.
        game.Restart();
        game.OpenStore();
        Assert.Equal(2, game.Park.GetInventoryAmount("GachaGoodBox"));
        Assert.True(game.Park.CheckCostumeOwned("mascot_ducky"));
        Assert.Null(game.TryFind("Product_StarterPack"));
        Assert.Equal("zumbofizz.upsellpack.sale", ProductOf(game, "UpsellPack"));
        // Buying the pack brings on the next bundle but puts no sale on the bank. That comes when
        // the starter sale runs out, as another test shows.
        Assert.Equal("zumbofizz.bank", ProductOf(game, "Bank"));
    }

    [Fact]
    public void RestoringBringsBackTheCostumeOnly()
    {
        using var game = InStore();
        game.Buy("StarterPack");
        var gems = game.Park.PremiumCurrency;
        // Takes the costume away as if it had been lost, while the boxes and gems stay, so a
        // restore that granted the whole pack would show in their amounts.
        game.Park.ChangeCostumeOwned("mascot_ducky", false);
        game.ScrollTo("Restore");
        game.Tap("Restore");
        game.Play(0.5);

        Assert.True(game.Park.CheckCostumeOwned("mascot_ducky"));
        Assert.Equal((gems, 2), (game.Park.PremiumCurrency, game.Park.GetInventoryAmount("GachaGoodBox")));
        Assert.True(game.Shows("restored"));
    }

    [Fact]
    public void TheBankGoesOnSaleAsTheStarterSaleEndsAndPaysWhatItHolds()
    {
        using var game = InStore(park => park.AddToBank(950.5 - park.BankReward));
        var gems = game.Park.PremiumCurrency;
        Assert.Equal("zumbofizz.bank", ProductOf(game, "Bank"));
        // Moving the start of the sale three days back ends it without waiting, and the two frames
        // let the tiles take it up.
        game.Park.SetBundleSaleStartTime(game.Profile.CurrentTime - 3 * Constants.DayLength, "StarterPack");
        game.Frames(2);
        Assert.Equal("zumbofizz.bank.sale", ProductOf(game, "Bank"));
        Assert.Null(game.TryFind("Product_StarterPack/Sale"));

        game.Buy("Bank");
        Assert.True(game.Shows("950 tumbled"));
        game.Restart();
        // The payout includes the half gem, and the bank begins again at its minimum instead of at
        // nothing.
        Assert.Equal((gems + 950.5, game.Park.MinimumBank), (game.Park.PremiumCurrency, game.Park.BankReward));
    }

    [Theory]
    [InlineData("buys the bank on sale", "Bank", "$4.99")]
    [InlineData("buys something else", "Bank", "$4.99")]
    [InlineData("outlasts the starter sale", "StarterPack", "$4.99")]
    [InlineData("outlasts the starter sale", "Bank", "$2.99")]
    [InlineData("buys the starter pack", "UpsellPack", "$9.99")]
    public void ATileChargesWhatItShowsAfterAPurchaseAndWhenASaleStartsOrEnds(string player, string tile, string price)
    {
        using var game = InStore();
        var starter = game.Find("Product_StarterPack").Require<BundleProductItem>();
        // Both of these cases need the starter sale to be over, since the bank's own sale begins
        // then.
        if (player == "buys the bank on sale" || player == "outlasts the starter sale")
        {
            game.Park.SetBundleSaleStartTime(game.Profile.CurrentTime - 3 * Constants.DayLength, "StarterPack");
            game.Frames(2);
            Assert.False(starter.IsOnSale(out _));
        }

        if (player == "buys the bank on sale")
        {
            // Once bought, the bank goes back from $2.99 to its usual $4.99, and the tile has to
            // follow at once.
            game.Buy("Bank");
            game.TapAndSettle("BasicAnswerPopup/Center");
        }
        if (player == "buys something else") game.Buy("Premium1");
        if (player == "buys the starter pack") game.Buy("StarterPack");
        game.Frames(2);

        // Shown and charged prices are compared with the expected one together, because a tile
        // could change its text and still sell the old product.
        Assert.Equal((price, price), PricesOf(game, tile));
        game.Pick(tile);
        game.Play(1);
        // The purchase sheet must repeat the price of the tile.
        Assert.True(game.Shows(price));
        game.CancelPurchase();
    }

    [Theory]
    [InlineData("watches")]
    [InlineData("closes the store")]
    [InlineData("closes the game")]
    public void ATimeWarpPaysEightHoursOnce(string player)
    {
        using var game = InStore(park => { Parks.MidGame(park); park.PremiumCurrency = 150; });
        game.Pick("TimeWarp");
        // Taken right after the pick, before the warp has paid, so the payout falls into the
        // difference measured below.
        var (before, income) = (game.Park.Currency, game.Park.GetGeneratorsPPS(onlyAutomatic: true, giveBaseCost: true));
        game.Play(1);
        Assert.Contains("TimeWarp", game.Heard);
        if (player == "closes the store") game.PressEscape();
        if (player == "closes the game") game.Restart();
        game.Play(8);

        // The gain divided by the income gives seconds, and the hour length turns them into hours.
        // The nine seconds played add about 0.0025 of an hour, well within the tolerance, while a
        // second payout would give 16.
        Assert.Equal(8, (double)((game.Park.Currency - before) / income) / Constants.HourLength, tolerance: 0.05);
        Assert.Equal((0, 0), (game.Park.PremiumCurrency, game.Park.GetInventoryAmount(Constants.TimeWarpID)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutAShopTheTimeWarpStillWorks(bool disconnected)
    {
        using var game = HeadlessGame.Start(park => { park.PremiumCurrency = 100; park.ChangeInventory(Constants.TimeWarpID, 1); });
        game.Log.ExpectError("Initialization Failed");
        // The two failures differ for the player: a failed start of the shop raises an error
        // popup, which has to be closed, and a lost connection raises none.
        if (disconnected) game.Shop.Disconnect();
        else game.Shop.Fails = true;
        game.Frames(2);
        game.OpenStore();
        if (!disconnected) game.TapWhenReady("ErrorAnswerPopup/Center");
        game.Play(0.6);
        Assert.Null(game.TryFind("Product_Premium1"));

        // The warp already owned is used here without a purchase. With none left, the next pick
        // has to buy one.
        game.Pick("TimeWarp", "Use");
        game.Play(6);
        game.Pick("TimeWarp");
        game.Play(0.5);
        // A warp costs 150 gems and the park has 100, so 50 are missing and nothing may be taken.
        Assert.True(game.Shows("50 more"));
        Assert.Equal((100, 0), (game.Park.PremiumCurrency, game.Park.GetInventoryAmount(Constants.TimeWarpID)));
    }

    [Fact]
    public void TheBoxLessonAsksTheShopForNothing()
    {
        using var game = HeadlessGame.Start(park => park.SetTutorialCheckpoint(ScenarioInstance.NarrativeCheckpoint, 149.5f));
        game.OpenStore();
        // No request in the log and no Restore button: during this lesson the store must leave the
        // shop alone.
        Assert.False(game.Log.Has("[StoreScreen] Requesting"));
        Assert.Null(game.TryFind("Restore"));
    }
}
