// The client takes only 32-bit integers: suds travel as their exponent, and everything else saturates.
public sealed partial class AnalyticsManager
{
    const string CurrencyType = "currency";
    const string PremiumName = "tickets";
    const string SudsName = "coins";
    const string PrestigeName = "prestige";
    const int NotCounted = -1;

    static ScenarioInstance Park => ZumbofizzSave.Instance.CurrentScenario!;

    static int SudsBalance => GetExponent(Park.Currency);

    static int PremiumBalance => Whole(Park.PremiumCurrency);

    /// <summary>The decimal exponent. An exact power of ten from 100 up counts with the numbers just below it: 1000 gives 2.</summary>
    public static int GetExponent(Quad value)
    {
        const double RoundingMargin = 1e-14;
        if (value == 0) return 0;

        var exponent = Quad.Log(value) / Math.Log(10);
        return Whole(exponent < 1.5 ? Math.Round(exponent, 14) : exponent * (1 - RoundingMargin));
    }

    static int Whole(double value) => int.CreateSaturating(value);

    static int Whole(Quad value) => value >= int.MaxValue ? int.MaxValue : Whole((double)value);
}
