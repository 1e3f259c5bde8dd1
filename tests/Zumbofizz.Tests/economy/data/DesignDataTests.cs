/*
 * Holds the game's design data to its rules: the standard scenario's files, the texts and pictures
 * made from them, and the sums done with them. Most tests load the real content through a headless
 * world or game, so an edit to the data can fail them as well as an edit to the code. The tests of
 * prices, tapping speed and costume effects build small objects by hand instead, with figures that
 * can be worked out on paper. No state is kept in the class, and each test makes what it needs.
 */
using System.Text.Json.Nodes;
using static CostumeDataObject.CostumeEffect;
using static PermanentUpgradeData;

public sealed class DesignDataTests
{
    /// <summary>
    /// The path is written for JsonEditing.With, the value is JSON text, and the last argument is
    /// the same place as the message spells it. Some values have the wrong type, such as "steep"
    /// for a number. Others are well formed but break a rule, such as a coefficient of 1 or the
    /// name of a perk that does not exist.
    /// </summary>
    [Theory]
    [InlineData("attractions", "2/CostCoefficient", "1", "$[2].CostCoefficient")]
    [InlineData("attractions", "2/CostCoefficient", "\"steep\"", "$[2].CostCoefficient")]
    [InlineData("attractions", "0/Upgrades/1", "\"Nothing\"", "$[0].Upgrades[1]")]
    [InlineData("attractions", "0/Upgrades", "[\"WoodTub_1\"]", "$[0].Upgrades")]
    [InlineData("attractions", "1/ShardMultipliers/3/DisplayName", "\"string_Typo\"", "$[1].ShardMultipliers[3].DisplayName")]
    [InlineData("attractions", "1/StartColor", "\"blue\"", "$[1].StartColor")]
    [InlineData("perks", "1/ID", "\"WoodTub_1\"", "$[1].ID")]
    [InlineData("perks", "1/Target", "\"host\"", "$[1].Target")]
    [InlineData("perks", "1/Price", "5", "$[1].Price")]
    [InlineData("boxes", "0/UsedLootTables/0/boxID", "\"NoBox\"", "$[0].UsedLootTables[0].boxID")]
    [InlineData("costumes", "1/Gates/0/GeneratorID", "\"Sink\"", "$[1].Gates[0].GeneratorID")]
    [InlineData("flybys", "BurstTables/0/ID", "\"golden\"", "$.BurstTables[0].ID")]
    [InlineData("park", "PrestigeCosts", "[]", "$.PrestigeCosts")]
    public void AMistakeIsReportedWithItsFileAndField(string file, string path, string value, string field)
    {
        using var world = new HeadlessWorld();
        // The whole scenario is copied and one file changed on the way, because the files refer to
        // each other: an attraction names its perks, for example. The rest must stay valid, or
        // another mistake could be reported first.
        foreach (var original in HeadlessWorld.Content.List("data/StandardScenario"))
        {
            var text = HeadlessWorld.Content.ReadText(original);
            // The relative path is kept below the new root, so that LoadScenario finds the copies
            // where it looks for the originals.
            var copy = Path.Combine(world.Data.Root, original);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.WriteAllText(copy,
                Path.GetFileNameWithoutExtension(copy) == file ? JsonNode.Parse(text)!.With(path, value).ToJsonString() : text);
        }

        var mistake =
            Assert.Throws<InvalidDataException>(() => DesignData.LoadScenario(new ContentFolder(world.Data.Root), "StandardScenario"));
        // Only the place is compared. The wording after it is free to change.
        Assert.StartsWith($"data/StandardScenario/{file}.json: {field}: ", mistake.Message);
    }

    [Fact]
    public async Task TheDataRigsAndTextsAreReadAheadOnOtherThreadsInWorldsThatNobodyPlaysForTheGamesWorldToFind()
    {
        // So a launch reads them while the window opens; were the reading to need the game, the launch would lose its start unsaid.
        using var world = new HeadlessWorld();
        // The host of the headless world is copied with nothing but its content replaced, by the
        // folder beside the test's own program.
        var host = world.World.Host with { Content = new ContentFolder(Path.Combine(AppContext.BaseDirectory, "content")) };
        // Runs on a pool thread in a world made for this call alone. The world is disposed when
        // the call returns, so whatever is found later must have been kept outside it.
        T Read<T>(Action before, Func<T> found) => Task.Run(() =>
        {
            using var unplayed = new World(host);
            before();
            return found();
        }).Result;

        // Each reading in a world of its own, side by side, as the launch reads them.
        Action[] readings =
        [
            .. DesignData.ReadingsAhead,
            () =>
            {
                StringLocalization.ReadAhead();
                Lumareth.Core.VisualScripting.State.LearnActions();
                foreach (var rig in Rig.Names) Rig.Preload(rig);
            },
        ];
        var readAhead = await Task.WhenAll(readings.Select(reading => Task.Run(() => Read(reading, () => DesignData.Guests))));
        // Another new world, with nothing read in it beforehand, must find the very same object.
        // An equal copy would mean that the data was read a second time.
        Assert.Same(readAhead[0], Read(() => { }, () => DesignData.Guests));
        world.Log.ThrowOnUnexpectedErrors();
    }

    [Fact]
    public void TheStandardParkUsesEveryKindOfPerkAndEffect()
    {
        using var world = new HeadlessWorld();
        var park = world.LoadPark().Data;
        // Even the largest possible count gives level 10, so no attraction has more or fewer
        // levels than that.
        Assert.All(park.Generators, generator => Assert.Equal(10, generator.GetLevel(int.MaxValue)));
        // Compared in order: the perk list must be the attractions' own lists laid end to end, so
        // a perk that no attraction names, or one out of its place, fails.
        Assert.Equal(park.Upgrades.UpgradeList.Select(perk => perk.ID), park.Generators.SelectMany(generator => generator.Upgrades));
        // Taking the used kinds away from all kinds leaves those without a perk, of which there
        // must be none. The checks below work the same way.
        Assert.Empty(Enum.GetValues<UpgradeData.UpgradeType>().Except(park.Upgrades.UpgradeList.Select(perk => perk.Type)));
        Assert.Empty(world.Park.Upgrades.Keys.Except([PerkTargets.All, .. park.Upgrades.UpgradeList.Select(perk => perk.Target)]));

        // Their shared description promises one second.
        Assert.All(park.Upgrades.UpgradeList.Where(perk => perk.Type == UpgradeData.UpgradeType.UseTimeAddition), perk =>
            Assert.Equal(1, perk.Value));
        // Gacha is the one kind allowed to have no upgrade. A kind newly added to the enum fails
        // here until the data uses it.
        Assert.Equal([PermanentUpgradeType.Gacha],
            Enum.GetValues<PermanentUpgradeType>().Except(park.PermanentUpgrades.UpgradeList.Select(perk => perk.Type)));
        Assert.Empty(Enum.GetValues<EffectCause>().Except(park.Costumes.SelectMany(costume => costume.costumeEffects, (_, effect) =>
            effect.cause)));
        var grouped = park.CostumeGroupings.SelectMany(group => group.CostumeIDs);
        // Sorting keeps duplicates, so a costume that is in no group fails, and so does one that
        // is in two.
        Assert.Equal(park.Costumes.Select(costume => costume.ID).Order(), grouped.Order());
    }

    [Fact]
    public void EveryRankAndCostumeHasItsArtAndNoTwoCostumesShareARank()
    {
        using var game = HeadlessGame.Start();
        var park = game.Park.Data;
        var ranks = park.Generators.SelectMany(generator => generator.ShardMultipliers).ToList();
        Assert.All(park.Costumes, costume => Assert.True(costume.HeadIcon!.Exists));
        // The models are built, not just looked up, so a rank or costume whose model cannot be
        // made fails too.
        Assert.All(ranks.Select(rank => rank.ModelPrefab).Concat(park.Costumes.Select(costume => costume.Mascot)), model =>
            Assert.NotNull(model!()));
        // Looks at costumes whose first gate asks for a rank above 0. The attraction gives one
        // costume for a level, so if two claimed the same rank, at least one of them would not get
        // itself back.
        Assert.All(park.Costumes.Where(costume => costume.Gates is [{ TubRank: > 0 }, ..]), costume =>
            Assert.Same(costume, costume.Gates[0].Generator.GetCostumeForLevel(costume.Gates[0].TubRank)));
        Assert.Equal(303, park.GetCostumeData("mascot_chef")!.SortValue);
    }

    /// <summary>A card, a sticker or the detail shows a rank by the same picture that the park stands on the site.</summary>
    [Fact]
    public void EveryRankOfEveryAttractionIsShownByThePictureOfItsOwnModel()
    {
        using var game = HeadlessGame.Start();
        // Level 0 is the attraction's base model, and level n is entry n - 1 of its multipliers.
        // That makes one level more than there are entries: three entries give levels 0 to 3.
        var shown = game.Park.Data.Generators.SelectMany(attraction => Enumerable.Range(0, attraction.ShardMultipliers.Length + 1),
            (attraction, level) => (Art: attraction.GetIconForLevel(level), Model: level == 0
                ? attraction.BasePrefab
                : attraction.ShardMultipliers[level - 1].ModelPrefab)).ToList();

        // Puts a model's look into words, as the rig's name and what it wears, so that two
        // separately built nodes can be compared.
        static string Look(Node picture) => picture.Require<Rig>() is var rig ? $"{rig.Name} {string.Join(' ', rig.Worn)}" : "";

        Assert.All(shown, rank =>
        {
            // Checked before anything is built from the picture, so that a missing one is named in
            // the failure.
            Assert.True(rank.Art is { Exists: true, IsTemplate: true }, $"{rank.Art} is no picture of a model.");
            Assert.Equal(Look(rank.Model!()), Look(rank.Art.Build()));
        });
        // Across all attractions, no two ranks may look alike.
        Assert.Equal(shown.Count, shown.Select(rank => Look(rank.Art!.Build())).Distinct().Count());
    }

    [Fact]
    public void EveryDescriptionIsAFinishedSentence()
    {
        using var world = new HeadlessWorld();
        var park = world.LoadPark();
        var tub = park.Grow("WoodTub", 10);
        // Every perk is described in both forms that the flag chooses between, for the same grown
        // tub.
        var perkLines =
            park.Data.Upgrades.UpgradeList.SelectMany(perk => (string[])[perk.GetDescription(tub, false), perk.GetDescription(tub, true)]);
        var costumeLines = park.Data.Costumes.SelectMany(costume => costume.costumeEffects, (_, effect) => effect.GetEffectString());
        List<string> lines = [.. perkLines, .. costumeLines];
        // Catches a text key that was never looked up, such as "string_Typo", and a placeholder
        // left unfilled, such as "{0}".
        Assert.All(lines, line => Assert.DoesNotMatch(@"string_|[{\[]", line));
        Assert.Contains("x3 base suds for every tap on Bix.", lines);
        Assert.Contains("Wooden Tub: a soak takes only 50% of the time.", lines);
        Assert.Contains("Everything: x1.5 suds!", lines);
        Assert.Contains("The balloon vendor: x1.25 suds!", lines);
        Assert.Contains("Soaks take 15% less time", lines);
        Assert.Contains("Taps add 10% of automatic income", lines);
    }

    [Fact]
    public void TheCatalogueFindsAnItemByEitherPriceAndSellsOnlyKnownCostumes()
    {
        using var world = new HeadlessWorld();
        var catalogue = DesignData.Purchasables;
        catalogue.UpdateProductIDS();
        var starter = catalogue.FindPurchasableData(PurchasablesDataObject.StarterPackID)!;
        // The normal and the sale product ID must both lead back to the same item.
        Assert.Same(starter, catalogue.FindDataForProductID(starter.BKProductIDAndroid));
        Assert.Same(starter, catalogue.FindDataForProductID(starter.BKSaleProductIDAndroid));
        Assert.Null(catalogue.FindDataForProductID(""));

        var park = world.LoadPark().Data;
        // A reward's type doubles as the costume's ID when it starts with "mascot_", so it can be
        // looked up in the park as it stands.
        var costumes = catalogue.Items.SelectMany(item => item.Rewards).Where(reward => reward.Type.StartsWith("mascot_"));
        Assert.All(costumes, reward => Assert.NotNull(park.GetCostumeData(reward.Type)));
    }

    /// <summary>
    /// Counts 0 and 1 come straight from the table. From there the last price is multiplied by 3
    /// each time: 5000 becomes 15,000 and then 45,000.
    /// </summary>
    [Theory]
    [InlineData(0, 1000), InlineData(1, 5000), InlineData(2, 15_000), InlineData(3, 45_000)]
    public void PrestigePricesGrowPastTheirTable(int count, long price)
    {
        var park = new ScenarioDataObject { ID = "Test", PrestigeCosts = [1000, 5000], PrestigeCostMultiplier = 3 };
        Assert.Equal(price, (long)park.GetPrestigeCost(count));
        // At a count of 640 the price is 5000 times 3 to the power of 639, about 10 to the power
        // of 308.6, which is more than a double can hold. The step from one price to the next must
        // still be 3, and it is compared by its logarithm to nine places.
        Assert.Equal(Math.Log(3), Quad.Log(park.GetPrestigeCost(count + 641) / park.GetPrestigeCost(count + 640)), 9);
    }

    /// <summary>
    /// A section reaches up to and including its speed, so 3 still gives x1 while 3.5 gives x2. The
    /// meter is the speed divided by the last section's 10, and 25 shows that both stay at their
    /// highest beyond it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0), InlineData(3, 1, 0.3), InlineData(3.5, 2, 0.35), InlineData(25, 3, 1)]
    public void TappingSpeedPicksItsSection(float speed, float multiplier, float meter)
    {
        var tuning = new TapTimeDataObject { Sections = [new(3, 1, Color.White), new(6, 2, Color.White), new(10, 3, Color.White)] };
        Assert.Equal((multiplier, meter), (tuning.GetMultiplier(speed), tuning.GetMeterPercent(speed)));
    }

    [Fact]
    public void CostumeEffectsCompoundAndAllRevenueLeavesTimesAlone()
    {
        using var world = new HeadlessWorld();
        var costume = new CostumeDataObject
        {
            costumeEffects = [new(EffectCause.TapBar, 2), new(EffectCause.AllRevenue, 1.5f),
            new(EffectCause.FlyBy, 4)]
        };
        // Taps get their own effect and the one for all revenue, 10 x 2 x 1.5 = 30. The time stays
        // at 10, as neither concerns it. The flyby, taken as a double, becomes 1 x 4 x 1.5 = 6.
        Quad tap = 10, flybyAsAmount = 10;
        double time = 10, flyby = 1;
        costume.ApplyEffects(EffectCause.TapBar, ref tap);
        costume.ApplyEffects(EffectCause.AttractionTime, ref time);
        costume.ApplyEffects(EffectCause.FlyBy, ref flyby);
        Assert.Equal((30, 10, 6), ((double)tap, time, flyby));
        // GetEffect does not give the compounded 6 for the flyby, but 1.5, and 0 for a cause that
        // the costume has no effect for.
        Assert.Equal((1.5, 0), ((double)costume.GetEffect(EffectCause.FlyBy), (double)costume.GetEffect(EffectCause.TapBonus)));

        // Announced before the call that logs it. For a Quad the flyby's own factor of 4 is left
        // out with one error, while the one for all revenue still counts: 10 x 1.5 = 15.
        world.Log.ExpectError("Effect not supported for Quad: FlyBy");
        costume.ApplyEffects(EffectCause.FlyBy, ref flybyAsAmount);
        Assert.Equal((15, 1), ((double)flybyAsAmount, world.Log.Count("not supported")));
    }
}
