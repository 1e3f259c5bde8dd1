/// <summary>How much of the game a player has had so far. Perks count once they have been bought in any run.</summary>
readonly record struct Tally(int Prestiges, int Perks, int PermanentPerks, int RankUps, int Costumes)
{
    public static readonly (string Name, Func<Tally, int> Count)[] Kinds =
    [
        ("perks", tally => tally.Perks),
        ("permanent perks", tally => tally.PermanentPerks),
        ("rank-ups", tally => tally.RankUps),
        ("costumes", tally => tally.Costumes),
    ];

    public static Tally Of(ScenarioInstance park, int perks) => new(
        park.PrestigeCount,
        perks,
        park.Data.PermanentUpgrades.UpgradeList.Count(perk => park.HasPermanentUpgrade(perk.ID)),
        park.Generators.Sum(generator => generator.Rank - 1),
        park.Data.Costumes.Count(costume => costume.IsOwned));

    /// <summary>Everything there is to have. Prestiges never end.</summary>
    public static Tally Whole(ScenarioDataObject park) => new(
        Prestiges: 0,
        park.Upgrades.UpgradeList.Length,
        park.PermanentUpgrades.UpgradeList.Length,
        park.Generators.Sum(generator => generator.ShardMultipliers.Length),
        park.Costumes.Length);

    public bool Covers(Tally other)
    {
        var own = this;
        return Array.TrueForAll(Kinds, kind => kind.Count(own) >= kind.Count(other));
    }
}
