/// <summary>
/// Plays the prestige from end to end in a headless game: the UFO's arrival, its preview, the sale,
/// the store that waits after it, and the start-over. Each test sets its park up in the callback or
/// method given to Start, drives the game by taps and played seconds, and then reads the park, the
/// profile or the scene. The order that matters is sale first, then start-over: the sale pays the
/// golden suds, and only the start-over empties the park. Restarts, time away and cut-off writes
/// are put between those two steps to check that the payment holds and comes once.
/// </summary>
public sealed class PrestigeTests
{
    const string Ufo = "Ufo_Offer";

    /// <summary>
    /// The rows move one condition at a time: the exact price with one pool is enough, one sud
    /// short is not, and a thousand suds over without a pool is not either.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(-1, 1, false)]
    [InlineData(1000, 0, false)]
    public void TheUfoComesForAParkWithThePriceAndTheRequiredAttraction(int surplus, int pools, bool comes)
    {
        using var game = HeadlessGame.Start(park =>
        {
            if (pools > 0) park.IncreaseOwnedGenerators("CoolPool", pools);
            park.Currency = park.Data.GetPrestigeCost() + surplus;
        });
        game.Play(2);
        Assert.Equal(comes, game.CanTap(Ufo));

        // Once there it stays, whatever becomes of the money.
        game.Park.Currency = 0;
        // For the rows where it never came, the same check holds that a restart does not bring it.
        game.Restart();
        game.Play(1);
        Assert.Equal(comes, game.CanTap(Ufo));
    }

    [Fact]
    public void TheUfoIsAnnouncedOnceAndKeepsOutOfMinigames()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        var arrivals = 0;
        // The handler is added while the park cannot yet prestige, so that the first arrival is
        // counted too.
        game.ParkScreen.OnUFOAppeared += () => arrivals++;
        Parks.JustAbleToPrestige(game.Park);
        game.Play(2);
        // The finger goes down on the UFO before the minigame starts and comes up during it. Such
        // a tap must not open the offer, so both the UFO and the sale's button are checked.
        game.Press(game.PointOn(Ufo));
        game.Park.InMiniGame = true;
        game.Release();
        game.Play(1);
        Assert.False(game.CanTap(Ufo) || game.CanTap("SellPark"));
        game.Park.InMiniGame = false;
        game.Play(1);
        Assert.True(game.CanTap(Ufo));
        // Going out of sight for the minigame and coming back is no second arrival.
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void ThePreviewListsWhatIsNotOwnedSellsNothingAndClosesOnEscape()
    {
        using var game = HeadlessGame.Start(park =>
        {
            Parks.JustAbleToPrestige(park);
            park.PrestigeCurrency = 100;
            park.PurchasedPermanentUpgrade("Crew1");
        });
        game.OpenUfo();
        Assert.Null(game.TryFind("Permanent_Crew1"));

        // The dearest prices take the short form of the store's tab, which leaves them room to be read on their buttons.
        var prices = Scenes.FindAll<PermanentUpgradeView>().ToDictionary(row => row.UpgradeInfo.ID, row => row.Card._CostText.Text);
        Assert.Equal(
            [InlineIcons.Golden + "10", InlineIcons.Golden + "2.5M", InlineIcons.Golden + "25M"],
            (string[])[prices["Tickle1"], prices["Income8"], prices["Income10"]]);
        // This perk costs 10 and the park holds 100, so an unchanged balance below shows that the
        // preview does not sell, rather than that the money was short.
        game.Tap("Permanent_Tickle1");
        game.PressEscape();
        game.Play(0.5);

        Assert.True(game.CanTap("Host_Button"));
        Assert.Equal((100, 0, false), ((double)game.Park.PrestigeCurrency, game.Park.PrestigeCount, game.Park.BoughtPrestige));
    }

    [Fact]
    public void APrestigePaysAndCountsOnceAndItsStoreCanAlwaysBeReached()
    {
        using var game = HeadlessGame.Start(Parks.JustAbleToPrestige);
        game.OpenUfo();
        // The point is taken once, while the button is there. The later taps then land on the same
        // spot, whatever stands there after the first has sold the park.
        var sell = game.PointOn("SellPark");
        for (var click = 0; click < 6; click++) game.Tap(sell);
        Assert.False(game.CanTap("StartOver"));
        // Until Start over can be pressed, one in its own gold, but faded, keeps its place: not grey, which would say "never".
        var waiting = game.TryFind("Waiting")?.ScreenBounds();
        Assert.True(waiting is { Width: > 100 }, "Until Start over can be pressed, nothing stands in its place.");
        using (var picture = game.Picture())
        {
            var scale = picture.Width / Screen.Width;
            var face = waiting.Value.PointAt(new Vector2(0.1f, 0.7f));
            // The screen counts y upwards and the picture counts it downwards, so y is turned over
            // before scaling.
            var colour = picture.GetPixel((int)(face.X * scale), (int)((Screen.Height - face.Y) * scale));
            // Grey has about as much red as blue, a difference near 0, while gold has far more
            // red.
            Assert.True(colour.Red - colour.Blue > 60, $"The button that waits is {colour}, not gold.");
        }

        var paid = (double)game.Park.EarnedPrestigeCurrency;
        Assert.InRange(paid, 90, 110);
        // Six taps on the button make one sale, and so one report.
        Assert.Single(game.Reported("Prestige"));
        game.PressEscape();
        AssertPendingInStore();

        CloseStore();
        game.Tap(Ufo);
        AssertPendingInStore();

        CloseStore();
        // Bix dropped on the UFO is another way in, beside tapping it.
        game.LiftBix();
        game.MoveTo(game.PointOn(Ufo));
        game.Release();
        AssertPendingInStore();

        // After a day away the ghosts wait their turn.
        game.Restart(secondsAway: 86400);
        AssertPendingInStore();
        Assert.False(game.Park.InMiniGame);

        void CloseStore()
        {
            game.Tap("PrestigeStore/Close");
            game.Play(0.5);
        }

        // Run after each way back into the store. The balance and the lifetime sum both have to
        // equal the one payment, so a way in that paid again would show up as twice the amount.
        void AssertPendingInStore()
        {
            game.Play(1.5);
            Assert.True(game.CanTap("StartOver"));
            Assert.Equal(1, game.Park.PrestigeCount);
            Assert.Equal(paid, (double)game.Park.PrestigeCurrency, precision: 6);
            Assert.Equal(paid, (double)game.Profile.LifetimePrestigeCurrency, precision: 6);
        }
    }

    [Fact]
    public void EarningsAwayWhoseOfferWaitsArePaidWhenThePrestigeIsTakenAndCountTowardsIt()
    {
        using var game = HeadlessGame.Start(Parks.JustAbleToPrestige);
        game.OpenUfo();
        // Read before the time away, so that it is the payout without the waiting earnings.
        var payoutBefore = (double)game.Park.GetCurrentPrestigeEarnings();
        game.Minimise(3600);
        game.Play(1);
        var (waiting, earnedBefore) = (game.Park.StartupEarnings, game.Profile.LifetimeEarnedCurrency);
        // Without an offer that is still open and worth something, the rest of the test would
        // prove nothing.
        Assert.True(game.Park.ShouldPromptForDoubleEarnings && waiting > Quad.One);

        // The payout grows with the eighth root of the suds earned.
        var gain = Math.Pow(1 + (double)(waiting / game.Park.TotalCurrencyEarned), 1.0 / 8);

        game.Tap("SellPark");
        game.Play(1.5);
        var paid = (double)game.Park.EarnedPrestigeCurrency;
        // The ratio is 1 when the waiting earnings are paid once, 0 if they are lost and 2 if they
        // are paid twice.
        Assert.Equal(1, (double)((game.Profile.LifetimeEarnedCurrency - earnedBefore) / waiting), tolerance: 0.01);
        // The tolerance shrinks with the gain, so that a payout which left the earnings out still
        // fails. If they were a tenth of the total, the gain would be 1.1 to the power of 1/8,
        // about 1.012, and the tolerance 0.003: a ratio of 1 lies well outside it.
        Assert.Equal(gain, paid / payoutBefore, tolerance: (gain - 1) / 4);

        game.StartOver();
        game.Play(5);
        Assert.Equal(paid, (double)game.Park.PrestigeCurrency, tolerance: 1e-6 * paid);
        // The offer was settled by the sale and must not come up again in the new park.
        Assert.False(game.Shows("Welcome back!"));
    }

    /// <summary>The attractions are set out for the show while the store waits, and again if one has changed meanwhile.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheUfoBeamsUpEveryOwnedAttractionAtItsOwnRank(bool rankedUpWhileTheStoreWaits)
    {
        using var game = HeadlessGame.Start(park =>
        {
            Parks.JustAbleToPrestige(park);
            park.RankUp("WoodTub", 5);
            park.RankUp("ClawfootTub", 3);
        });
        game.SellPark();
        if (rankedUpWhileTheStoreWaits)
        {
            // The show may have been set out when the store first opened. Closing it, changing a
            // rank and coming back through the UFO checks that the old picture is not kept.
            game.Tap("PrestigeStore/Close");
            game.Play(0.5);
            game.Park.RankUp("ClawfootTub", 4);
            game.Tap(Ufo);
            game.Play(0.5);
        }

        var owned = game.Park.Generators.Where(attraction => attraction.Owned > 0).ToList();
        // Both sides are sorted as text, such as "ride:WoodTub:5", so the order in which the show
        // holds its pictures does not matter, but a missing, extra or doubled one does.
        var expected = owned.Select(attraction => $"ride:{attraction.Info.ID}:{attraction.Rank}").Order().ToList();
        Assert.Contains("ride:WoodTub:5", expected);
        Assert.Contains($"ride:ClawfootTub:{(rankedUpWhileTheStoreWaits ? 4 : 3)}", expected);
        game.TapWhenReady("StartOver");
        game.Play(0.2);

        // Inactive pictures are included, so one that is hidden at this moment still counts.
        var lifted = Scenes.FindAll<StartOverShow>().Single().Node.GetAllInChildren<Portrait>(includeInactive: true);
        Assert.Equal(expected, lifted.Select(picture => $"{picture.Art}").Order());
    }

    // On its way up to the hatch, a front attraction once crossed one that still stood behind it. Each stays clear of those still
    // standing further back, and every one goes up.
    [Fact]
    public void NoAttractionRisesAcrossOneStillStandingBehindIt()
    {
        using var game = HeadlessGame.Start(Parks.JustAbleToPrestige);
        game.SellPark();
        var owned = game.Park.Generators.Count(attraction => attraction.Owned > 0);
        game.TapWhenReady("StartOver");
        // Just long enough for the show to be set out. The positions read next serve as the plots,
        // so no attraction may have left its own by now.
        game.Play(0.05);
        var cargo = Scenes.FindAll<StartOverShow>().Single()._Cargo;
        var plots = cargo.Children.Where(miniature => miniature.Active)
            .ToDictionary(miniature => miniature, miniature => miniature.LocalPosition);
        Assert.Equal(owned, plots.Count);

        HashSet<Node> risen = [];
        // At most 80 steps of 0.05 s, four seconds in all, and fewer once each attraction has left
        // its plot, as nothing is then left standing to be crossed.
        for (var step = 0; step < 80 && risen.Count < plots.Count; step++)
        {
            game.Play(0.05);
            var moved = plots.Keys.Where(miniature => miniature.LocalPosition != plots[miniature]).ToList();
            // Added before the check below, so that two attractions on their way up at once are
            // not held against each other.
            risen.UnionWith(moved);
            foreach (var rising in moved.Where(miniature => miniature.Active))
            {
                var seen = rising.ScreenDrawnBounds()!.Value;
                // A greater y on the plots is further back. Only attractions that have not moved
                // yet and stand behind the rising one are compared.
                foreach (var standing in plots.Keys.Except(risen).Where(miniature => plots[miniature].Y > plots[rising].Y))
                {
                    Assert.False(seen.Overlaps(standing.ScreenDrawnBounds()!.Value), $"{rising.LocalPosition} crosses {plots[standing]}.");
                }
            }
        }

        // Keeps the loop from passing when nothing rises, as it would then have compared nothing.
        Assert.Equal(plots.Count, risen.Count);
    }

    [Fact]
    public void APrestigeCutByARestartIsFinishedWithPerksThatLast()
    {
        using var game = HeadlessGame.Start(Parks.JustAbleToPrestige);
        game.SellPark();
        // The restart falls between the sale and the start-over, so the store has to come back by
        // itself for the taps below.
        game.Restart(secondsAway: 3600);
        game.Play(1);
        var balance = (double)game.Park.PrestigeCurrency;

        // The last of these is out of reach by then.
        foreach (var perk in (string[])["Crew1", "Income1", "Tap1", "Tickle1"])
        {
            game.Tap("Permanent_" + perk);
            game.Play(1);
        }

        var bought = game.Find("Permanent_Crew1");
        // Bought rows go below those still for sale. Crew1 was the first of three bought, so it is
        // third from the end.
        Assert.Equal(bought.Parent!.Children.Count - 3, bought.SiblingIndex);
        game.StartOver();
        game.Restart();

        // The first three perks cost 90 together. Had the tap on Tickle1 gone through, another 10
        // would be missing.
        Assert.Equal(balance - 90, (double)game.Park.PrestigeCurrency, precision: 6);
        Assert.Equal((0, 1), ((double)game.Park.Currency, game.Park.PrestigeCount));
        // The new park starts with no suds, so the first tub is paid for by tapping Bix.
        game.TapBix(5, perSecond: 5);
        game.TapWhenReady("LevelView_WoodTub");
        // The perk bought before the start-over still works on a ride bought after it.
        Assert.True(game.Park.GetGeneratorData(0).AutoCompletes);
        Assert.Empty(StringLocalization.Instance.MissedKeys);
    }

    /// <summary>
    /// The sale pays the park and the profile, and the start-over empties the park: a crash after any write of theirs finds both
    /// files from before the sale, from the sale with its store waiting, or from after the start-over, and never golden suds
    /// paid twice nor a park kept with them paid.
    /// </summary>
    [Fact]
    public void ASaleAndItsStartOverCutOffAfterAnyWriteLeaveBothFilesInOneState()
    {
        HashSet<string> found = [];
        // Each round allows one write more than the last, from none upwards. The loop ends after
        // the first round in which the writes did not run out, so if the two steps make six
        // writes, seven rounds are played, with 0 to 6 allowed.
        for (var (writes, cut) = (0, true); cut; writes++)
        {
            using var game = HeadlessGame.Start(Parks.JustAbleToPrestige);
            var (golden, lifetime) = (game.Park.PrestigeCurrency, game.Profile.LifetimePrestigeCurrency);
            // Set after the start, so that only writes from the sale onwards are counted.
            game.Data.WritesLeft = writes;
            game.SellPark();
            game.StartOver();
            // A count below zero means that a write was refused. The right side is read before
            // either value is assigned, so the result is kept and the limit is then lifted, which
            // lets the restarted game write again.
            game.Restart(whileClosed: () => (cut, game.Data.WritesLeft) = (game.Data.WritesLeft < 0, null));
            game.Play(1);

            var (park, paid) = (game.Park, game.Park.PrestigeCurrency - golden);
            // The park and the profile are compared by what each gained since the start, whichever
            // state the cut left them in.
            Assert.Equal(paid, game.Profile.LifetimePrestigeCurrency - lifetime);
            // The three marks are the count of sales, whether a payment waits in the store, and
            // whether any ride is owned. Earned golden suds stand below zero except while a sale
            // waits for its start-over. Any other mix falls to the last arm, which puts the values
            // into the failure message.
            var state = (park.PrestigeCount, park.EarnedPrestigeCurrency >= Quad.Zero, park.Generators.Sum(ride => ride.Owned) > 0) switch
            {
                (0, false, true) when paid == Quad.Zero => "before the sale",
                (1, true, true) when paid > Quad.Zero && paid == park.EarnedPrestigeCurrency => "sold",
                (1, false, false) when paid > Quad.Zero && park.Currency == Quad.Zero => "started over",
                var other => $"{other}, paid {paid}",
            };
            Assert.True(state is "before the sale" or "sold" or "started over", $"After {writes} writes: {state}.");
            found.Add(state);
        }

        // All three states have to turn up, or the cuts did not reach every stage.
        Assert.Equal(3, found.Count);
    }

    [Fact]
    public void ATapWhileTheRowsShiftBuysNothingAndOneAfterBuysTheRowThatIsShown()
    {
        using var game = HeadlessGame.Start(Parks.JustAbleToPrestige);
        game.SellPark();
        // A fixed spot on the screen, not a row: the rows move under it once the first is bought.
        var spot = game.PointOn("Permanent_Crew1");
        game.Tap(spot);
        game.Play(0.6);
        // The rows are still shifting after 0.6 s, so this tap must buy neither the old row nor
        // the one gliding in.
        game.Tap(spot);
        Assert.Equal(["Crew1"], game.Park.Data.PermanentUpgrades.UpgradeList.Where(perk => game.Park.HasPermanentUpgrade(perk.ID))
            .Select(perk => perk.ID));

        game.Play(0.5);
        // Shows that Tickle1 has come to rest under the spot, so the next tap is known to aim at
        // it.
        Assert.True(HeadlessWorld.Locate("Permanent_Tickle1")!.ScreenBounds()!.Value.Contains(spot));
        game.Tap(spot);
        Assert.True(game.Park.HasPermanentUpgrade("Tickle1"));
    }

    [Fact]
    public void TheBubblesOfAPurchaseRiseFromTheBalanceAndNotOverTheGlidingRows()
    {
        using var game = HeadlessGame.Start(Parks.JustAbleToPrestige);
        game.SellPark();
        game.Tap("Permanent_Crew1");
        game.Play(0.2);

        var rows = game.Find("PrestigeStore/Perks");
        var bubbles = Scenes.FindAll<OneHitSkeletonAnimation>().Select(effect => effect.Node)
            .Where(node => node.Name == "SpentSuds" && node.IsActiveInScene).ToList();
        Assert.NotEmpty(bubbles);
        Assert.All(bubbles, node => Assert.False(node.IsUnder(rows), $"{node.Path} plays among the rows."));
    }

    [Fact]
    public void StartingOverLeavesAnEmptyParkARestedMascotAndADearerUfo()
    {
        using var game = HeadlessGame.Start(park =>
        {
            // Bix starts out with his bonus on cooldown for another 600 seconds, so finding him
            // idle at the end shows that the start-over reset him and not that the time ran out.
            Parks.JustAbleToPrestige(park);
            (park.HostDrag.Target, park.HostDrag.ExpiryTime) = (Constants.DragBonusCooldown, ZumbofizzSave.Instance.CurrentTime + 600);
        });
        var dropOffs = 0;
        game.ParkScreen.OnBixDropOff += () => dropOffs++;
        // Moves the camera away from its rest, so that the zero read after the start-over is a
        // real return.
        game.Drag(new Vector2(950, 1100), new Vector2(950, 500));
        Assert.True(game.ParkScreen.CurrentCameraSlide > 0);
        game.SellPark();
        game.StartOver();
        game.Play(2);

        Assert.Equal((1, 0, 0), (dropOffs, game.ParkScreen.CurrentCameraSlide, (double)game.Park.Currency));
        Assert.All(game.Park.Generators, generator => Assert.Equal(0, generator.Owned));
        Assert.Equal(DragBonusButtonView.State.Idle, game.Bix().CurrentState);
        // No spinner and no popup may be left over.
        Assert.Equal((0, 0), (Spinner.Instance.Counter, PopupStackHelper.stack.Count));
        Assert.Contains("Whoa", game.Heard);

        // The start-over took the pool away, and the UFO needs one, so it is given back. That
        // leaves the price as the only reason for the UFO to stay away.
        game.Park.IncreaseOwnedGenerators("CoolPool", 1);
        // The price of the first prestige no longer brings the UFO after one sale. The price of
        // the second, added below, does.
        game.Park.ChangeCurrency(game.Park.Data.GetPrestigeCost(0));
        game.Play(2);
        Assert.False(game.CanTap(Ufo));
        game.Park.ChangeCurrency(game.Park.Data.GetPrestigeCost(1));
        game.SellPark();
        game.StartOver();
        Assert.Equal((2, 2), (dropOffs, game.Park.PrestigeCount));
    }

    [Fact]
    public void TheStoreTabExplainsEveryPerkAndSellsAtTheUfoWhatIsNotOwned()
    {
        using var game = HeadlessGame.Start(park =>
        {
            park.PurchasedPermanentUpgrade("Tap1");
            park.ChangePrestigeCurrency(11);
        });
        game.OpenStore();
        game.Tap("Tab_cosmic");
        game.TapWhenReady("Cosmic_Tap1");
        game.Play(0.5);
        Assert.True(game.Shows("Golden Gloves") && game.Shows("Yours for good!"));
        game.PressEscape();
        game.Play(0.5);

        // Ten golden suds, with eleven in hand: a price at the UFO, never a lock.
        Assert.Equal((true, false), (game.TryFind("Cosmic_Tap1/Owned") is not null, game.TryFind("Cosmic_Tap1/Price") is not null));
        Assert.Equal((false, true), (game.TryFind("Cosmic_Tickle1/Owned") is not null, game.TryFind("Cosmic_Tickle1/Price") is not null));
        game.Tap("Cosmic_Tickle1");
        game.Play(0.5);
        Assert.True(game.Shows("Ticklish Spot") && game.Shows("Every tap on Bix starts 9 suds higher."));
        Assert.Contains(HeadlessWorld.VisibleTexts(), text => text.StartsWith("Sold at the UFO for", StringComparison.Ordinal));
        game.PressEscape();
        game.Play(0.5);
        Assert.False(game.Shows("Ticklish Spot"));
        // Escape closes the perk's card only, and the store's tab behind it can still be tapped.
        Assert.True(game.CanTap("Cosmic_Tap1"));
    }

    [Fact]
    public void EveryPerkTileSaysWhatItGivesSharesItsPictureOnlyWithItsOwnTiersAndScrollsClearOfTheTabs()
    {
        using var game = HeadlessGame.Start(park => park.PurchasedPermanentUpgrade("Crew1"));
        game.OpenStore();
        game.Tap("Tab_cosmic");
        game.Play(0.5);
        var tiles = Scenes.FindAll<CosmicStoreTabUpgradeView>().ToList();
        var perks = game.Park.Data.PermanentUpgrades.UpgradeList;
        Assert.Equal(perks.Length, tiles.Count);
        Assert.All(tiles, tile => Assert.NotEqual("", tile._FigureText.Text));

        // "x4" hid most of its diamond, and "x25" still touched its bubbles, and "2,200" ran from rim to rim of its pill: a figure
        // lies on the picture's rim at most, and a price is lettered at its full size inside its pill.
        const float RimShare = 16;
        foreach (var tile in tiles)
        {
            var (figure, art) = (tile._Figure.ScreenBounds()!.Value, tile._IconHolder.ScreenDrawnBounds()!.Value);
            // Takes a sixteenth of the width off the art's edges, so 10 from a picture 160 wide. A
            // figure may lie on that rim but not reach further in.
            var within = art.Grown(-art.Width / RimShare);
            Assert.False(figure.Overlaps(within), $"{tile._FigureText.Text} at {figure} lies on the art at {art}.");
            // An owned perk shows no price, so only the tags in sight are measured. A fitted size
            // below the full one would mean that the price had been shrunk to fit.
            if (tile._PriceTag.IsActiveInScene) Assert.Equal(Lettering.Detail.Size, tile._PriceText.FittedSize);
        }
        // Perks are grouped by the name of the last node in their thumbnail. Those with the same
        // picture must have one type and one set of targets between them, and each its own power
        // level, which makes them tiers of one perk.
        foreach (var sharing in tiles.Select(tile => tile.Data).GroupBy(perk => perk.ThumbnailTemplate!().Children[^1].Name))
        {
            Assert.Single(sharing.Select(perk => (perk.Type, string.Join(",", perk.Targets))).Distinct());
            Assert.Equal(sharing.Count(), sharing.Select(perk => perk.PowerLevel).Distinct().Count());
        }

        // Turns the wheel often enough to bring the list to its end, with a second each time for
        // it to settle.
        for (var turn = 0; turn < 4; turn++)
        {
            game.Wheel(new Vector2(540, 960), notches: -12);
            game.Play(1);
        }

        // Up is the greater y on the screen.
        var lowest = tiles.Min(tile => tile.Node.ScreenBounds()!.Value.Min.Y);
        var tabs = Scenes.FindAll<Image>().Single(image => image.Node.Name == "store/shop/counter").Node.ScreenBounds()!.Value;
        Assert.True(lowest >= tabs.Max.Y, $"The last row reaches down to {lowest}, under the top of the tabs at {tabs.Max.Y}.");
    }
}
