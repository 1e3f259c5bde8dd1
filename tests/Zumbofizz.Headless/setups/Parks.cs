/// <summary>Parks to start a <see cref="HeadlessGame"/> with. Each prepares a new park, which is saved before the launch.</summary>
public static class Parks
{
    /// <summary>Values of the narrative checkpoint. With the first, the later lessons are still to come.</summary>
    public const float FirstLessonsDone = 160, AllLessonsDone = 1000;

    /// <summary>Nothing owned and no suds.</summary>
    public static void New(ScenarioInstance park) { }

    /// <summary>Eight levels of the wooden tub, with 16 suds waiting for a tap and its first perk waiting to be bought.</summary>
    public static void WithFullWoodTub(ScenarioInstance park)
    {
        park.IncreaseOwnedGenerators("WoodTub", 8);
        var tub = park.GetGeneratorData(0);
        tub.LastCompletionTime -= tub.GetCompletionTime();
    }

    /// <summary>Ten levels of each of the first two attractions, both full and waiting for a tap.</summary>
    public static void WithTwoToCollect(ScenarioInstance park)
    {
        foreach (var index in (int[])[0, 1])
        {
            park.IncreaseOwnedGenerators(park.GetGeneratorID(index), 10);
            var ride = park.GetGeneratorData(index);
            ride.LastCompletionTime -= ride.GetCompletionTime();
        }
    }

    /// <summary>Four attractions that collect by themselves and a fifth that needs taps, a million suds and 500 gems.</summary>
    public static void MidGame(ScenarioInstance park)
    {
        foreach (var (index, levels) in ((int[])[85, 52, 33, 14, 3]).Index()) park.Grow(park.GetGeneratorID(index), levels);
        park.ChangeCurrency(1e6);
        park.PremiumCurrency = 500;
    }

    /// <summary>All ten attractions, automatic and of mixed ranks, after three prestiges and short of the fourth.</summary>
    public static void Full(ScenarioInstance park)
    {
        foreach (var (index, generator) in park.Generators.Index())
        {
            park.Grow(generator.Info.ID, 235 - 24 * index);
            park.RankUp(generator.Info.ID, 10 - index);
        }

        park.PrestigeCount = 3;
        park.PrestigeCurrency = ZumbofizzSave.Instance.LifetimePrestigeCurrency = 500;
        park.ChangeCurrency(park.Data.GetPrestigeCost() / 100);
        park.PremiumCurrency = 5000;
    }

    /// <summary>A park of six attractions that can just afford its first prestige.</summary>
    public static void JustAbleToPrestige(ScenarioInstance park)
    {
        MidGame(park);
        park.Grow("CoolPool", 1);
        park.ChangeCurrency(park.Data.GetPrestigeCost());
    }

    /// <summary>A first run with all that a prestige asks for, before the prestige has been revealed.</summary>
    public static void AboutToPrestige(ScenarioInstance park)
    {
        foreach (var (index, levels) in ((int[])[150, 120, 100, 75, 50, 25, 10]).Index()) park.Grow(park.GetGeneratorID(index), levels);
        park.ChangeCurrency(park.Data.GetPrestigeCost() * 20);
        park.PremiumCurrency = 2000;
    }

    /// <summary>Past the first lessons, and so far along that all the later ones fall due together.</summary>
    public static void WithLessonsToCome(ScenarioInstance park)
    {
        AboutToPrestige(park);
        park.SetTutorialCheckpoint(ScenarioInstance.NarrativeCheckpoint, FirstLessonsDone);
    }

    /// <summary>Gives an attraction more levels and every perk that they unlock, for free.</summary>
    public static GeneratorInstance Grow(this ScenarioInstance park, string id, int levels)
    {
        park.IncreaseOwnedGenerators(id, levels);
        var generator = park.GetGeneratorData(id)!;
        while (generator.FindAvailableUpgrade() is { } perk)
        {
            park.PurchasedUpgrade(perk.ID, generator.UpgradeResetLevel + 1, forceUpdate: true);
        }

        return generator;
    }

    /// <summary>Gives an attraction the shards of a rank whose presentation the player has already seen.</summary>
    public static void RankUp(this ScenarioInstance park, string id, int rank)
    {
        var generator = park.GetGeneratorData(id)!;
        generator.Shards = generator.Info.GetMaxShardsForNextLevel(rank - 1);
        generator.SeenShardLevel = rank;
        park.ForceUpdateUpgrades();
    }

    /// <summary>Leaves one costume to be bought before the golden one is earned.</summary>
    public static void OwnAllCostumesBut(this ScenarioInstance park, string costumeID)
    {
        foreach (var costume in park.Data.Costumes) park.ChangeCostumeOwned(costume.ID, costume.ID != costumeID && !costume.IsGolden);
    }
}
