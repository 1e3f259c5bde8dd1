using System.Globalization;

/// <summary>The wording and the notices that the store's shelves share.</summary>
public static class StoreTexts
{
    public static string Ok => Of("string_Generic_OkButton");

    public static string Of(string key) => StringLocalization.Instance.GetString(key);

    public static string Of(string key, string token, string value) =>
        StringLocalization.Instance.GetStringWithStringReplacement(key, token, value);

    public static string Of(string key, string token, double value) => Of(key, token, Number(value));

    /// <summary>Grouped in thousands as the park's own figures are, so that the bank's "1,300" reads the same everywhere.</summary>
    public static string Number(double value) => value.ToString("#,##0.##", CultureInfo.CurrentCulture);

    public static string Gems(double amount) => InlineIcons.Premium + Number(amount);

    public static string Golden(Quad amount) => InlineIcons.Golden + FormattingHelpers.SudCountToString(amount);

    /// <summary>A price in golden suds as short as a tag needs: "25K" rather than "25.00K".</summary>
    public static string GoldenPrice(double cost)
    {
        var number = FormattingHelpers.SudCountToString(Math.Floor(cost), out var symbol, out _, canShowDecimals: false);
        var point = CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator[0];
        if (symbol.Length > 0 && number.Contains(point)) number = number.TrimEnd('0').TrimEnd(point);
        return InlineIcons.Golden + number + symbol;
    }

    public static string Duration(double seconds) => FormattingHelpers.TimeToString(seconds, addNewLine: false);

    public static void Tell(string titleKey, string body) => BasicAnswerPopup.Instance.OpenPopup(Of(titleKey), body, Ok);

    public static void TellGemsAreShort(double price) => Tell(
        "string_Gacha_NotEnoughResources_Title",
        Of("string_Gacha_NotEnoughResources_Body", "{amount}", (int)(price - ScenarioInstance.Current.PremiumCurrency)));
}
