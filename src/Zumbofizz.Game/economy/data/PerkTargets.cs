/// <summary>What a perk can act on besides a single attraction.</summary>
public static class PerkTargets
{
    /// <summary>Not a target: the entry of the perk index that holds every perk.</summary>
    public const string All = "all";

    public const string Global = "global";
    public const string Generators = "generators";
    public const string Host = "host";
    public const string Guest = "guest";

    /// <summary>Perk prices, for permanent discounts.</summary>
    public const string Perks = "perks";
}
