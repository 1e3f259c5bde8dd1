/*
 * Checks how amounts, ranges, durations, numerals and names turn into text. Fixed cases pin the
 * wording at the points where the form changes, and random samples cover the rest of the number
 * range. The method that writes into a buffer is held to the one that returns a string, so a
 * change to either must be made in both.
 */
using CsCheck;

public class FormattingHelpersTests
{
    /// <summary>
    /// Magnitudes start at 10,000, and negative amounts keep plain digits. The magnitude is settled
    /// before rounding, so 999,999 reads 1000.0K and does not move up to a million. Beyond the
    /// named magnitudes the symbol is ??.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0", "")]
    [InlineData(9999, 0, "9,999", "")]
    [InlineData(-5, 4, "-50,000", "")]
    [InlineData(1, 4, "10.00K", "Thousand")]
    [InlineData(12345, 0, "12.35K", "Thousand")]
    [InlineData(123456, 0, "123.5K", "Thousand")]
    [InlineData(999999, 0, "1000.0K", "Thousand")]
    [InlineData(1, 6, "1.00M", "Million")]
    [InlineData(15, 5, "1.500M", "Million")]
    [InlineData(1, 33, "1.000Dc", "Decillion")]
    [InlineData(1001, 33, "1.001UDc", "UnDecillion")]
    [InlineData(25, 44, "2.500QaDc", "QuattuorDecillion")]
    [InlineData(1, 63, "1000NoDc", "NovemDecillion")]
    [InlineData(123, 61, "1.230Vi", "Vigintillion")]
    [InlineData(1, 64, "10.00Vi", "Vigintillion")]
    [InlineData(4, 311, "400.0DCn", "DuCentillion")]
    [InlineData(2, 333, "2.000??", "??")]
    [InlineData(15, 335, "1.500U??", "Un??")]
    public void AmountsShowFourDigitsAndAMagnitude(int digits, int zeros, string text, string name)
    {
        // BigInteger keeps the amount whole up to the conversion; 15 × 10^335 would not fit a
        // double.
        var amount = (Quad)(digits * BigInteger.Pow(10, zeros));
        var number = FormattingHelpers.SudCountToString(amount, out var symbol, out var longName, false);
        Assert.Equal((text, name), (number + symbol, longName));
    }

    /// <summary>
    /// True rounds halves away from zero, so 0.5 gives 1. False goes down to the next whole number,
    /// not towards zero, so -0.2 gives -1.
    /// </summary>
    [Theory]
    [InlineData(1234.7, "1,235", "1,234")]
    [InlineData(0.5, "1", "0")]
    [InlineData(-0.2, "0", "-1")]
    [InlineData(double.PositiveInfinity, "??", "??")]
    [InlineData(double.NaN, "??", "??")]
    public void AmountsWithoutAMagnitudeAreRoundedOrCut(double amount, string rounded, string cut) =>
        Assert.Equal((rounded, cut), (FormattingHelpers.SudCountToString(amount, true), FormattingHelpers.SudCountToString(amount, false)));

    [Fact]
    public void NoAmountIsTooLargeToShow() => Gen.Select(Gen.ULong, Gen.Long[0, Quad.MaxValue.Exponent])
        .Sample((bits, exponent) => FormattingHelpers.SudCountToString(new Quad(bits, exponent)).Length > 0, iter: 2000);

    [Fact]
    public void AnAmountWrittenInPlaceReadsAsItsText()
    {
        var amounts = Gen.OneOf(
            Gen.Select(Gen.ULong, Gen.Long[-100, Quad.MaxValue.Exponent], (bits, exponent) => new Quad(bits, exponent)),
            Gen.Double.Select(number => (Quad)number));
        Gen.Select(amounts, Gen.Bool).Sample((amount, decimals) =>
        {
            var into = new char[16];
            var length = FormattingHelpers.WriteSudCount(amount, into, out var symbol, out var name, decimals);
            var text = FormattingHelpers.SudCountToString(amount, out var textSymbol, out var textName, decimals);
            // A negative length reports that the text does not fit, and must come for texts over
            // 16 characters and for no others.
            Assert.Equal(length < 0, text.Length > into.Length);
            // The symbol and the name must be right even when the buffer was too short.
            Assert.Equal((text, textSymbol, textName), (length < 0 ? text : new string(into, 0, length), symbol, name));
        }, iter: 5000);
    }

    /// <summary>
    /// A lower end too small for a magnitude of its own borrows that of the upper end: 900 beside
    /// 1.5 million reads 0.001M. One that has its own keeps it, as 600.5K does.
    /// </summary>
    [Theory]
    [InlineData(5100, 10200, "5.100K-10.20K")]
    [InlineData(150, 300, "150-300")]
    [InlineData(12345, 24690, "12.35K-24.69K")]
    [InlineData(900, 1_500_000, "0.001M-1.500M")]
    [InlineData(600_500, 1_500_000, "600.5K-1.500M")]
    public void BothEndsOfARangeShowInOneForm(double least, double most, string text) =>
        Assert.Equal(text, FormattingHelpers.SudRangeToString(least, most));

    /// <summary>
    /// Smaller units are cut, not rounded up, so 86399.9 seconds stay at 23h 59m, and a second unit
    /// of zero is still written. Tenths show only under a minute and only without the line break.
    /// </summary>
    [Theory]
    [InlineData(3725, false, "1h 2m")]
    [InlineData(3600, true, "1h\n0m")]
    [InlineData(86399.9, false, "23h 59m")]
    [InlineData(60, false, "1m 0s")]
    [InlineData(59.5, false, "59.5s")]
    [InlineData(59.5, true, "59s")]
    [InlineData(0.25, false, "0.3s")]
    [InlineData(0, false, "0s")]
    public void DurationsShowTheirTwoLargestUnits(double seconds, bool newLine, string text) =>
        Assert.Equal(text, FormattingHelpers.TimeToString(seconds, newLine));

    [Fact]
    public void NumeralsAndWords()
    {
        Assert.Equal(["", "IV", "MCMXCIV"], new[] { 0, 4, 1994 }.Select(FormattingHelpers.IntToRomanNumeral));
        Assert.Equal("Hot Tub 2", FormattingHelpers.SplitCamelCase("HotTub2"));
    }
}
