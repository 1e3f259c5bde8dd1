/// <summary>
/// Checks the store's costume tab in a headless game: buying and wearing costumes, earning the
/// golden one, the order of the tiles, the running previews and the legibility of the cards. Tests
/// open the tab, tap tiles and press Escape, and the costume tapped reaches the mascot when the tab
/// closes. Layout tests measure the drawn words against the nodes around them.
/// </summary>
public sealed class CostumeTabTests
{
    const string Lifeguard = "mascot_lifeguard";

    // Two lines side by side may shrink as much as lets the longer of them keep off the card's sides, no further.
    const float CloseToBody = 0.9f;

    /// <summary>
    /// Looked up in the scene at each use, so that it never holds on to a view from an earlier
    /// scene. It can be used once the store's tab is there.
    /// </summary>
    static CostumeTabView Tab => Scenes.Find<CostumeTabView>()!;

    [Fact]
    public void ABoughtCostumeIsWornRaisesIncomeAndSurvivesARestart()
    {
        using var game = StartWithGems(90);
        var before = game.Park.GetGeneratorsPPS(onlyAutomatic: false, giveBaseCost: false);

        game.OpenCostumeTab();
        game.TapCostumeTile(Lifeguard);
        // The second tap lands on a costume already bought. The 0 gems left from 90 and the single
        // report below show that it neither charges nor reports again.
        game.TapCostumeTile(Lifeguard);
        // While the tab is open the mascot keeps his old costume; the change shows after Escape.
        Assert.Equal(Constants.DefaultCostumeID, game.WornCostume());
        game.PressEscape();
        game.Play(0.5);

        Assert.Equal(Lifeguard, game.WornCostume());
        // The lifeguard raises income by a quarter, compared as a ratio so that the park's actual
        // income does not matter.
        Assert.Equal(1.25, (double)(game.Park.GetGeneratorsPPS(onlyAutomatic: false, giveBaseCost: false) / before), 3);
        Assert.Contains("Diamond", game.Heard);
        Assert.Contains(Lifeguard, Assert.Single(game.Reported("EquipMascot")));
        // A running camera with a target draws the previews, and none may go on running behind the
        // closed store.
        Assert.DoesNotContain(Scenes.FindAll<Camera>(), camera => camera is { IsRunning: true, Target: not null });

        game.Restart();
        Assert.Equal((Lifeguard, 0), (game.WornCostume(), game.Park.PremiumCurrency));
    }

    [Fact]
    public void NothingIsSoldWhileLockedOrShortOfGems()
    {
        // The lifeguard costs 90 gems, so 77.1 leaves a gap of 12.9, which the notice gives as 12.
        using var game = StartWithGems(77.1);
        game.OpenCostumeTab();

        game.TapCostumeTile("mascot_bathrobe");
        game.TapCostumeTile(Lifeguard);

        Assert.True(game.Shows("12 more"));
        // The one costume owned is the one the park began with: neither the locked bathrobe nor
        // the lifeguard was sold.
        Assert.Equal((1, 77.1), (Wardrobe.Collection().Owned, game.Park.PremiumCurrency));
    }

    // A costume's effects were lettered smaller than anything else on the page, and two of them side by side smaller still: they
    // read as large as the page's words on paper wherever one line holds them, on two lines all but as large, with room between
    // them and the card's sides. The golden costume's banner has the room for both of its lines at full size.
    [Fact]
    public void ACostumesEffectsReadAsLargeAsItsCardLetsThem()
    {
        using var game = HeadlessGame.Start();
        game.OpenCostumeTab();
        game.Play(0.5);
        foreach (var tile in Tab.SpawnedCostumes.Where(tile => tile.Node.IsActiveInScene))
        {
            var effects = tile._DescriptionText!;
            Check(effects, $"{tile.Data!.ID}'s");
            var inked = HeadlessWorld.InkArea(effects);
            var card = tile._Button.Node.ScreenBounds()!.Value;
            // The gap is measured on both sides separately, so words that are off centre cannot
            // pass on their average margin.
            Assert.True(inked.Min.X - card.Min.X >= Space.Small && card.Max.X - inked.Max.X >= Space.Small,
                $"{effects.Text} at {inked} runs to the sides of its card at {card}.");
            // Under the effects stands either a cost or the pill with the requirement; whichever
            // is hidden is skipped.
            foreach (var below in (Node[])[tile._CostContainer, tile._RequiredText.Node.Parent!])
            {
                if (!below.IsActiveInScene) continue;
                Assert.False(inked.Overlaps(below.ScreenBounds()!.Value), $"{effects.Text} runs into {below.Path}.");
            }
        }

        // The golden costume has a banner instead of a tile, so its effects are found by their
        // text beside the words on how to unlock it.
        var toUnlock = Tab._GoldenBixDescriptionString;
        var golden = toUnlock.Parent!.GetAllInChildren<Label>().Single(label => label.Text == CostumeWidgets.GoldenEffects);
        Assert.Equal(Lettering.Body.Size, golden.FittedSize);
        Assert.False(HeadlessWorld.InkArea(golden).Overlaps(HeadlessWorld.InkArea(toUnlock.Require<Label>())));

        static void Check(Label effects, string whose)
        {
            // The number of lines is worked out from the text's height over the height of one
            // line, then rounded because the quotient is a float. Text twice as tall as a line
            // gives 2.
            var lines = MathF.Round(effects.TextSize.Y / (effects.FittedSize * effects.Style.LineHeight));
            // One line must have the full body size, while two may fall to 0.9 of it: a body size
            // of 40 would allow 36.
            var least = lines == 1 ? Lettering.Body.Size : CloseToBody * Lettering.Body.Size;
            Assert.True(effects.FittedSize >= least && lines <= 2,
                $"{whose} effects are lettered {effects.FittedSize:0.0} high on {lines} lines.");
        }
    }

    // A goal's ride poked out of the top of its pill, and "Needs a / rank 4 Ocean" broke inside the words of its rank.
    [Fact]
    public void ALockedCostumesGoalKeepsInsideItsPillAndBreaksOnlyBeforeTheRidesName()
    {
        using var game = HeadlessGame.Start();
        game.OpenCostumeTab();
        game.Play(0.5);
        // Keeps the tiles shown as locked whose gate asks for a tub rank; a missing gate or a rank
        // of 0 does not match.
        var gated = Tab.SpawnedCostumes.Where(tile => tile._LockedContainer.IsActiveInScene && tile.Data!.Gate is { TubRank: > 0 })
            .ToList();
        Assert.NotEmpty(gated);
        foreach (var tile in gated)
        {
            var (words, gate) = (tile._RequiredText, tile.Data!.Gate!);
            var pill = words.Node.Parent!.ScreenBounds()!.Value;
            foreach (var part in (Node[])[tile._TubIconContainer.Node.Parent!, tile._TubRankWidget])
            {
                var seen = part.ScreenBounds()!.Value;
                Assert.True(pill.Contains(seen.Min) && pill.Contains(seen.Max), $"{part.Path} at {seen} pokes out of the pill at {pill}.");
                Assert.False(HeadlessWorld.InkArea(words).Overlaps(seen), $"{words.Text} runs into {part.Path}.");
            }

            Assert.True(words.FittedSize >= Proofreader.SmallestText, $"{words.Text} is lettered {words.FittedSize:0.0} high.");
            var ride = StoreTexts.Of(gate.Generator.DisplayName);
            // Lines can break at plain spaces but not at non-breaking ones. Plain spaces become
            // bars first, then non-breaking ones become plain, so the split yields the pieces that
            // stay whole, such as "Needs a rank 4" and "Ocean". In the other order every space
            // would split.
            Assert.Equal(["Needs a rank " + gate.TubRank, ride], words.Text.Replace(' ', '|').Replace('\u00A0', ' ').Split('|'));
        }
    }

    [Fact]
    public void TheLastCostumeEarnsTheGoldenOne()
    {
        using var game = HeadlessGame.Start(park =>
        {
            Parks.MidGame(park);
            park.OwnAllCostumesBut(Lifeguard);
        });
        game.OpenCostumeTab();
        // One costume is still missing here, so this tap must not equip the golden one.
        game.Tap("GoldenBix");
        Assert.False(game.Park.HostEquippedCostume.IsGolden);

        game.TapCostumeTile(Lifeguard);
        game.Tap("GoldenBix");
        game.PressEscape();

        Assert.Equal(Constants.GoldenCostumeID, game.WornCostume());
        // One report is expected for the whole visit, and it must name the lifeguard although the
        // golden costume is worn at the end.
        Assert.Contains(Lifeguard, Assert.Single(game.Reported("EquipMascot")));
        game.Restart();
        Assert.Equal(Constants.GoldenCostumeID, game.WornCostume());
    }

    [Fact]
    public void OwnedCostumesFollowTheTwoThatAlwaysLead()
    {
        using var game = HeadlessGame.Start(park => park.ChangeCostumeOwned("mascot_viking", true));
        game.OpenCostumeTab();

        var shown = Tab._CostumeContainer.Children.Select(tile => tile.Require<CostumeView>().Data!.ID);
        // The owned viking comes third, ahead of the shower cap, which this test does not grant.
        Assert.Equal(["mascot_default", "mascot_3_tier1", "mascot_viking", "mascot_showercap"], shown.Take(4));
    }

    [Fact]
    public void TheStoreOpensOnACostumeWithItsPreviewsRunningEachTime()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        // The second round catches previews that would run on the first opening and stay still
        // after the store has been closed once.
        foreach (var id in (string[])["mascot_chef", Lifeguard])
        {
            Scenes.Find<StoreScreenPopup>()!.OpenToCostumes(id);
            game.Play(1);

            // The tab must have scrolled the asked-for tile to this height on the screen.
            Assert.InRange(game.Find($"Costume_{id}").Position.Y, 1250, 1350);
            Assert.Single(Scenes.FindAll<Camera>(), camera => camera is { IsRunning: true, Target: not null });
            // Some figures have to move, but the upper limit keeps the tab from running the rigs
            // of its whole collection at once.
            Assert.InRange(Tab.Node.GetAllInChildren<Rig>().Count(rig => rig.Enabled), 4, 10);
            game.PressEscape();
            game.Play(1);
        }
    }

    /// <summary>
    /// The gems are set after MidGame so that they replace any amount it gives.
    /// </summary>
    static HeadlessGame StartWithGems(double gems) => HeadlessGame.Start(park =>
    {
        Parks.MidGame(park);
        park.PremiumCurrency = gems;
    });
}
