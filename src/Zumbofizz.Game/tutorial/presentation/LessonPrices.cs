using System.Text.RegularExpressions;

/// <summary>
/// What Bix says a thing costs is what its own button shows. A line names a price as "{price:ID}", or "{price:ID:level}"
/// for all of an attraction's levels up to that one; the ID is an attraction's, a perk's or a costume's.
/// </summary>
public static partial class LessonPrices
{
    static ScenarioInstance Park => ScenarioInstance.Current;

    [GeneratedRegex(@"\{price:(\w+)(?::(\d+))?\}")]
    private static partial Regex Token();

    public static string Fill(string line) => Token().Replace(line, token =>
    {
        var (id, level) = (token.Groups[1].Value, token.Groups[2].Success ? int.Parse(token.Groups[2].Value) : 0);
        return Park.Data.GetCostumeData(id) is { } costume ? StoreTexts.Number(Math.Floor(costume.Cost))
            : Suds(id, level) is { } price ? FormattingHelpers.SudCountToString(price)
            : token.Value;
    });

    /// <summary>
    /// An attraction's next level, or its levels up to <paramref name="toLevel"/>; a perk at its price now. Null for any other ID.
    /// </summary>
    public static Quad? Suds(string id, int toLevel = 0)
    {
        if (Park.GetGeneratorData(id) is { } tub)
        {
            return tub.Info.GetBulkCost(tub.Owned, Math.Max(1, toLevel - tub.Owned), Park.PermanentTubPriceMultiplier);
        }

        return Park.FindUpgrade(id) is { } perk && Park.Generators.FirstOrDefault(tub => tub.Info.Upgrades.Contains(id)) is { } owner
            ? owner.GetUpgradeCost(perk, owner.UpgradeResetLevel)
            : null;
    }
}
