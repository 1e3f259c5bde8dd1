/// <summary>
/// Plays purchases in a headless game, by taps on named nodes or by calling the screen's handlers,
/// and compares the park's data with what the screen shows. Each test starts its own game from a
/// preset or a callback that shapes the park first, then lets time play so that a purchase can
/// settle before it is checked. The tests of glitter and foam step frame by frame instead, and
/// count what they met, so that they can't pass on an empty screen.
/// </summary>
public sealed class BuyingTests
{
    [Fact]
    public void OnlyTheNextAttractionIsOnOfferAndOnlyAPaidOneIsReported()
    {
        // Four suds are one short of the first tub's price: the one added further down makes five,
        // and the purchase then leaves 0.
        using var game = HeadlessGame.Start(park => park.Currency = 4);
        game.SignIn();
        var fill = game.Attraction("WoodTub").LevelView!.FillImage;
        Assert.Equal(0, fill.FillAmount);
        game.TapAndSettle("LevelView_WoodTub");
        // Calling the handler directly goes past the button, so the purchase has to be refused
        // here as well as on the tap.
        game.ParkScreen.HandleGeneratorBuyClicked(game.Attraction("WoodTub"));
        game.TapAndSettle("Tub_WoodTub");
        Assert.Equal((0, 0), (game.Park.GetNumGenerators("WoodTub"), game.Park.LifeTimeAttractionsBought));
        Assert.False(game.CanTap("LevelView_ClawfootTub") || game.ParkScreen.GeneratorFocused);

        game.Park.ChangeCurrency(1);
        game.Play(ParkPlay.Refresh);
        game.TapAndSettle("LevelView_WoodTub", seconds: 1);
        var tub = game.Attraction("WoodTub");
        Assert.Equal((1, 1, 0), (tub.Data.Owned, game.Park.LifeTimeAttractionsBought, game.Suds));
        Assert.True(game.GameService.HasEarned(AchievementNames.Unlock_WoodTub));
        Assert.True(game.Shows("Level 1") && game.CanTap("LevelView_ClawfootTub"));
        Assert.InRange(fill.FillAmount, 0.01f, 0.5f);
        Assert.False(tub.OpeningSoonSign!.Active);
        Assert.All(tub._Scenery, piece => Assert.True(piece!.Active));
    }

    [Fact]
    public void TheSpillOfSpentSudsComesFromBehindTheLevelButtonsWords()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        var button = game.Attraction("WoodTub").LevelView!;
        game.Tap("LevelView_WoodTub");
        bool IsWord(Node node) => node == button.LevelText.Node || node == button.BuyPriceText.Node;
        Layering.StaysBehind(game, 1, () => new(node => node.IsUnder(button.SpentSuds.Node), IsWord), "The spill", "the button's words");
    }

    // The twinkles and stars of a bought level fly about the ride, clear of its rising amount's bubble, of the park's words and
    // of the bather's face: a star of the glitter that opens a perk lay across the farmer's beard.
    [Fact]
    public void TheGlitterOfABoughtLevelPassesBehindTheRisingAmountsTheWordsAndTheBathersFace()
    {
        // At least this many bits must show together in some frame, or the check for overlaps
        // would prove little.
        const int LivelyGlitter = 8;
        using var game = HeadlessGame.Start(park => park.Currency = 400);
        var tub = game.Attraction("WoodTub");
        game.TapWhenReady("LevelView_WoodTub");
        game.Play(2.5);
        game.Tap("CompletionBar_WoodTub");
        // The order brings both things on screen together: the tap on the completion bar comes 0.8
        // s before the purchase, so an amount is still rising when the glitter flies.
        game.Play(0.8);
        game.Tap("BuyMode");
        game.Tap("LevelView_WoodTub");
        var amounts = game.Find("Amounts");
        var rigs = tub._BigGlitter!._Skeletons;
        var (mostSeen, nearAnAmount) = (0, 0);
        for (var played = 0.0; played < 1.2; played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            // Gathered anew in each frame, because the amounts move as they rise and the areas to
            // keep clear move with them.
            List<Rect> kept =
            [
                .. PassesBehindWords.WordsAround(amounts, covering: null), .. amounts.ScreenBoundsOfChildren().Values,
                .. FlyByView.KeptFaces(),
            ];
            // Adds up sightings, not amounts: one amount that stays for ten frames adds ten. Only
            // a total of zero matters below.
            nearAnAmount += amounts.ScreenBoundsOfChildren().Count;
            var bits = rigs.SelectMany(rig => rig.SeenBits()).ToList();
            mostSeen = Math.Max(mostSeen, bits.Count);
            var over = bits.Count(bit => kept.Any(bit.Overlaps));
            Assert.True(over == 0, $"{over} of {bits.Count} bits of the glitter lie over an amount, a word or a face at {played:0.00} s.");
        }

        Assert.True(nearAnAmount > 0, "No amount rose beside the glitter.");
        Assert.True(mostSeen >= LivelyGlitter, $"Only {mostSeen} bits of the glitter showed at once.");
    }

    // The foam that cheers a ride as it opens faded over the scenery springing up round it, and washed it to a milky white: it
    // bursts from behind the ride and its scenery, as a new rank's does.
    [Fact]
    public void ARideThatOpensAndItsSceneryShowWholeThroughTheFoamThatCheersIt()
    {
        using var game = HeadlessGame.Start(park => park.Currency = 400);
        var tub = game.Attraction("WoodTub");
        game.TapWhenReady("LevelView_WoodTub");
        var foams = tub.Node.GetAllInChildren<Particles>().Where(pieces => pieces.Node.Name == "Foam").ToList();
        // OfType leaves out scenery places that hold null, so the loop below meets real nodes
        // only.
        List<Node> shown = [tub.ModelContainer, .. tub._Scenery.OfType<Node>()];
        var touching = 0;
        for (var played = 0.0; played < 1.5; played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            // The list runs from back to front, so a lower index means drawn earlier and thus
            // further behind.
            var drawn = DrawOrder.BackToFront().Select(subject => subject.Node).ToList();
            foreach (var part in shown)
            {
                if (!part.IsActiveInScene || part.ScreenBounds() is not { } seen) continue;
                foreach (var foam in foams)
                {
                    var over = foam.SeenWhole().Count(puff => puff.Touches(seen));
                    touching += over;
                    // Foam that touches a part must be drawn before the first node of that part.
                    // With the part's nodes at 8 to 12, foam at 5 passes, while foam at 9 would
                    // cover some of them and fails.
                    Assert.True(over == 0 || drawn.IndexOf(foam.Node) < drawn.FindIndex(node => node.IsUnder(part)),
                        $"{over} puffs of foam lie over {part.Name} at {played:0.00} s.");
                }
            }
        }

        Assert.True(touching > 0, "No foam came near the ride as it opened.");
    }

    // Ranks stay through a prestige, when the attractions are sold again.
    [Fact]
    public void AnAttractionYetToOpenIsPicturedOnItsSignAtTheRankItKeeps()
    {
        // The tub is ranked up without being bought, which is the state a prestige leaves: a rank
        // of 3 and a sign still standing. The rank is the last part of the art's name checked
        // below.
        using var game = HeadlessGame.Start(park => park.RankUp("ClawfootTub", 3));
        game.Play(1);
        var sign = game.Attraction("ClawfootTub").OpeningSoonSign!;
        Assert.True(sign.IsActiveInScene);
        Assert.Equal("ride:ClawfootTub:3", $"{sign.GetInChildren<OpeningSoonView>()!._Icon.Art}");
    }

    [Fact]
    public void ABulkPurchaseStopsAtTheNextPerkAndFeedsTheBank()
    {
        using var game = HeadlessGame.Start(park =>
        {
            park.Grow("WoodTub", 12);
            park.Currency = 1e4;
            park.AddToBank(0);
        });
        var (tub, bank) = (game.Park.GetGeneratorData(0), game.Park.BankReward);
        game.TapAndSettle("BuyMode");
        Assert.True(game.Shows("x8"));

        // Earnings go on while the purchase settles, so the total earned is taken off here and
        // added back, as it then stands, in the check. If 30 suds come in meanwhile, both the
        // total and the balance grow by 30 and the comparison still holds.
        var expected = game.Park.Currency - tub.Info.GetBulkCost(12, 8, 1) - game.Park.TotalCurrencyEarned;
        game.TapAndSettle("LevelView_WoodTub");
        Assert.Equal(20, tub.Owned);
        Assert.Equal((double)(expected + game.Park.TotalCurrencyEarned), game.Suds, 1e-6);
        // The bank gains one for each level bought, and 12 to 20 is eight levels.
        Assert.Equal(bank + 8, game.Park.BankReward);
        Assert.True(game.Shows("New perk!"));

        // A restart shows that the levels were saved and not merely held by the running game.
        game.Restart();
        Assert.Equal(20, game.Park.GetNumGenerators("WoodTub"));
        Assert.True(game.Shows("Max"));
    }

    [Fact]
    public void LevelsThatADiscountHasMadeFreeAreBoughtOneOrManyForNothing()
    {
        using var game = HeadlessGame.Start(park => park.Grow("WoodTub", 12));
        game.Park.PermanentTubPriceMultiplier = 0;
        game.Play(ParkPlay.Refresh);
        game.TapAndSettle("LevelView_WoodTub");
        Assert.Equal(13, game.Park.GetNumGenerators("WoodTub"));

        game.TapAndSettle("BuyMode");
        // One level was bought singly, so 13 are owned and seven remain to the perk at 20.
        Assert.True(game.Shows("x7"));
        game.TapAndSettle("LevelView_WoodTub");
        // Suds equal to the total ever earned mean that neither purchase took anything.
        Assert.Equal((20, (double)game.Park.TotalCurrencyEarned), (game.Park.GetNumGenerators("WoodTub"), game.Suds));
    }

    [Fact]
    public void BuyingWhileZoomedInLeavesTheCameraOnTheAttraction()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.TapAndSettle("Tub_ClawfootTub", seconds: 1);
        var tub = game.Attraction("ClawfootTub");
        game.ParkScreen.HandleGeneratorBuyClicked(tub);
        game.Play(1);
        Assert.Equal(53, tub.Data.Owned);
        Assert.Equal(0, Vector3.Distance(tub.CameraZoomPoint.Position, Camera.Main!.Node.Position), 1e-3);

        game.ParkScreen.HandleFocusViewClosed();
        game.Play(1);
        Assert.Equal(0.5, game.HeightOf("ClawfootTub"), 0.01);
    }

    [Fact]
    public void RanksWonBeforeAnAttractionIsOpenedBringTheirCostumesWithItsFirstLevel()
    {
        using var game = HeadlessGame.Start(park =>
        {
            Parks.WithFullWoodTub(park);
            // Enough shards for rank 4 are given while the tub is still unopened, so its ranks are
            // won before its first level.
            park.GetGeneratorData(1).Shards = park.GetGeneratorData(1).Info.GetMaxShardsForNextLevel(3);
            park.ChangeCurrency(1000);
        });
        // The second argument of Range is a count, so this asks for ranks 2, 3 and 4. A rank may
        // bring no costume, hence the search for the first that isn't null.
        var costumes = Enumerable.Range(2, 3).Select(game.Attraction("ClawfootTub").DataObject.GetCostumeForLevel);
        var costume = costumes.First(costume => costume is not null)!.ID;
        game.Play(1);
        // Shards alone must not unlock the costume: this is checked before the purchase, so that
        // the check after it shows the first level to be the cause.
        Assert.False(game.Park.CheckCostumeUnlocked(costume));

        game.TapAndSettle("LevelView_ClawfootTub", seconds: 1);
        Assert.True(game.Park.CheckCostumeUnlocked(costume) && game.Park.CheckCostumeNew(costume));
    }

    [Fact]
    public void NewRanksArePresentedInTurnWithEveryCostumeOnTheWay()
    {
        using var game = HeadlessGame.Start(park =>
        {
            Parks.MidGame(park);
            foreach (var generator in park.Generators.Where((_, index) => index is 1 or 2 or 9))
            {
                generator.Shards = generator.Info.GetMaxShardsForNextLevel(3);
            }
        });
        var (second, third) = (game.Attraction("ClawfootTub"), game.Attraction("ModernTub"));
        // Stops at the moment the first presentation reaches rank 4. The next tub must still be
        // seen at rank 1 then, which shows that they take turns.
        game.PlayUntil(() => second.Data.SeenShardLevel == 4);
        Assert.Equal(0.5, game.HeightOf("ClawfootTub"), 0.01);
        Assert.Equal(1, third.Data.SeenShardLevel);

        game.Play(3);
        // Single also proves that the model of the earlier rank has gone, not just that the new
        // one has come.
        Assert.Equal("ModernTub_4", Assert.Single(third.ModelContainer.Children).Name);
        Assert.Equal(4, game.Park.GetLastGeneratorData().SeenShardLevel);
        // Three attractions were given shards, yet the sound is expected twice.
        Assert.Equal(2, game.Heard.Count(sound => sound == "TubRankUp"));
        Assert.True(game.ParkScreen.CanScroll);
        var costumes = ((GeneratorView[])[second, third])
            .SelectMany(view => Enumerable.Range(2, 3).Select(view.DataObject.GetCostumeForLevel));
        // All passes on an empty list, so this makes sure that there are costumes to check. Those
        // of ranks 2 and 3 count too, although the tubs went on to rank 4.
        Assert.NotEmpty(costumes.OfType<CostumeDataObject>());
        Assert.All(costumes.OfType<CostumeDataObject>(), costume => Assert.True(game.Park.CheckCostumeUnlocked(costume.ID)));
    }
}
