using static PermanentUpgradeData;

/// <summary>What a permanent perk gives, in a word or a figure short enough for its tile, such as "x3" or "-25%".</summary>
public static class PerkFigure
{
    public static string Of(PermanentUpgradeData perk) => perk.Type switch
    {
        PermanentUpgradeType.AutoCollect => StoreTexts.Of("string_PerkFigure_Auto"),
        PermanentUpgradeType.CurrencyMultiplier or PermanentUpgradeType.TapMultiplier => Times(perk.Value),
        PermanentUpgradeType.HostFlatIncrease => StoreTexts.Of("string_PerkFigure_Plus", "{value}", Rounded(perk.Value)),
        PermanentUpgradeType.TapPPSIncrease => StoreTexts.Of("string_PerkFigure_PlusPercent", "{value}", Rounded(perk.Value)),

        // A factor below one takes that share off a price, a wait or a cooldown.
        PermanentUpgradeType.Discount => Less(perk.Value),
        PermanentUpgradeType.CooldownMultiplier or PermanentUpgradeType.GuestFrequency =>
            perk.Value < 1 ? Less(1 - perk.Value) : Times(perk.Value),
        _ => "",
    };

    static string Times(double factor) => StoreTexts.Of("string_PerkFigure_Times", "{value}", Rounded(factor));

    static string Less(double share) => StoreTexts.Of("string_PerkFigure_LessPercent", "{value}", Rounded(share * 100));

    static double Rounded(double value) => Math.Round(value, 2);
}
