public sealed partial class ScenarioDataObject
{
    // Each attraction refreshes in its own frame out of ten.
    const int MostAttractions = 10;

    /// <summary>
    /// Needs the park's lists to be filled already, because the perk checks look up attractions.
    /// Call it before the park is used: until it has run, the costume groupings hold no costumes
    /// and the prestige requirements no attraction.
    /// </summary>
    internal void LinkAndCheck(string folderName, Func<string, DataCheck> file)
    {
        file("perks").EachOnce(Upgrades.UpgradeList, perk => perk.ID, (perk, place) => perk.Check(place, this));
        // ToDictionary throws on a repeated ID, which the EachOnce above looks for first. Each
        // attraction's check is handed this index.
        var perks = Upgrades.UpgradeList.ToDictionary(perk => perk.ID);
        file("attractions").Within(Generators.Length, 1, MostAttractions, "length");
        file("attractions").EachOnce(Generators, generator => generator.ID, (generator, place) => generator.Check(place, perks));
        file("permanent-perks").EachOnce(PermanentUpgrades.UpgradeList, perk => perk.ID, (perk, place) => perk.Check(place, this));
        file("boxes").EachOnce(Gachas, box => box.ID, (box, place) => box.Check(place, this));
        file("costumes").EachOnce(Costumes, costume => costume.ID, (costume, place) => costume.LinkAndCheck(place, this));
        // These two are looked up by constant ID, so a park without either is reported even if its
        // own data never mentions them.
        foreach (var needed in (string[])[Constants.DefaultCostumeID, Constants.GoldenCostumeID])
        {
            file("costumes").That(GetCostumeData(needed) is not null, "", $"must hold \"{needed}\".");
        }

        FlybyData.Check(file("flybys"));
        TapTimeData.Check(file("tap-time"));
        file("park").That(ID == folderName, nameof(ID), $"must be \"{folderName}\", as its folder is named.");
        Link(file("park"));
        CheckRanges(file("park"));
    }

    /// <summary>
    /// Turns IDs into references, looking them up in Costumes and Generators.
    /// </summary>
    void Link(DataCheck check)
    {
        check.Each(CostumeGroupings, (group, place) =>
        {
            place.NotEmpty(group.CostumeIDs);
            // Costumes gets one entry per ID in the same order, so the two arrays match index by
            // index.
            group.Costumes = [.. group.CostumeIDs.Select(id => place.Found(id, GetCostumeData(id), nameof(group.CostumeIDs)))];
        });
        check.Each(PrestigeRequirements, (need, place) =>
            need.generator = place.Found(need.GeneratorID, GetGeneratorData(need.GeneratorID)));
    }

    void CheckRanges(DataCheck check)
    {
        check.Within(StartingCurrency, 0);
        check.Within(StartingPremiumCurrency, 0);
        check.Above(HostBaseTapCurrency, 0);
        check.Within(HostCooldownTime, 0);
        check.Above(PrestigeDivisor, 0);
        // GetPrestigeCost reads the last entry of the table, which would throw on an empty one.
        check.NotEmpty(PrestigeCosts);
        check.Each(PrestigeCosts, (cost, place) => place.Above(cost, 0, ""));
        // A multiplier of at least 1 keeps the price from falling once the table has run out.
        check.Within(PrestigeCostMultiplier, 1);
        // The upper bound is the matching maximum, so a range whose ends are swapped is reported.
        check.Within(MinGuestCooldownTime, 0, MaxGuestCooldownTime);
        check.Within(MinGuestAppearTime, 0, MaxGuestAppearTime);
        check.Within(BonusAdRewardTime, 0, MaxBonusAdRewardTime);
        check.Within(BonusAdRewardMultiplier, 1);
        check.Within(TimeUntilReturnDoubleAd, 1, TimeUntilGhostsMinigame);
    }
}
