// The client takes only 32-bit integers: suds travel as their exponent, and everything else saturates.
public sealed partial class AnalyticsManager
{
    const string CurrencyType = "currency";
    const string PremiumName = "tickets";
    const string SudsName = "coins";
    const string PrestigeName = "prestige";
    const int NotCounted = -1;

    static ScenarioInstance Park => ScenarioInstance.Current;

    static int SudsBalance => GetExponent(Park.Currency);

    static int PremiumBalance => Whole(Park.PremiumCurrency);

    /// <summary>The decimal exponent. An exact power of ten from 100 up counts with the numbers just below it: 1000 gives 2.</summary>
    public static int GetExponent(Quad value)
    {
        // The margin keeps the powers of ten from depending on which way a logarithm was rounded.
        const double Margin = 1e-12;
        if (value == 0) return 0;
        if (value >= 1 && value <= 100) return value < 10 ? 0 : 1;
        return Whole(Quad.Log(value) / Math.Log(10) - Margin);
    }

    static int Whole(double value) => int.CreateSaturating(value);

    static int Whole(Quad value) => value >= int.MaxValue ? int.MaxValue : Whole((double)value);
}
