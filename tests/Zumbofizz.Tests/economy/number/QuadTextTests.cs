/*
 * Checks how a Quad is turned into text and read back. Doubles shifted by powers of two reach past
 * the range of a double, and their texts are compared with fixed strings in each format. Random
 * values then go through ToString and Quad.Parse, or through JSON, and must come back unchanged.
 * The last test lists texts that Parse must refuse with a FormatException.
 */
using CsCheck;

public class QuadTextTests
{
    /// <summary>
    /// Rounding comes before the choice of form: 999999999999999.5 has fifteen whole digits, rounds
    /// up to sixteen and so turns to 1E+15. A half rounds away from zero, so 100000000000000.5 ends
    /// in 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0")]
    [InlineData(double.NegativeInfinity, 0, "-Infinity")]
    [InlineData(-2.5, 0, "-2.5")]
    [InlineData(1e14, 0, "100000000000000")]
    [InlineData(999999999999999.5, 0, "1E+15")]
    [InlineData(100000000000000.5, 0, "100000000000001")]
    [InlineData(0.0001, 0, "0.0001")]
    [InlineData(0.00001, 0, "1E-05")]
    [InlineData(1.0 / 3, 0, "0.333333333333333")]
    [InlineData(123456789012345678, 0, "1.23456789012346E+17")]
    [InlineData(1, 1024, "1.79769313486233E+308")]
    [InlineData(-1, 1100, "-1.35829852904941E+331")]
    [InlineData(1, -960, "1.0261342003246E-289")]
    public void TheApproximateTextHasFifteenDigits(double value, int powerOfTwo, string text) =>
        Assert.Equal(text, ((Quad)value << powerOfTwo).ToString(VastnumStringFormat.ScientificApproximate));

    /// <summary>
    /// A third has no short decimal that reads back exactly, so its 64-bit whole number and power
    /// of two are written instead.
    /// </summary>
    [Theory]
    [InlineData(-2.5, 0, "-2.5")]
    [InlineData(1234.5, 0, "1234.5")]
    [InlineData(1e15, 0, "1E+15")]
    [InlineData(0.375, 0, "0.375")]
    [InlineData(1.0 / 3, 0, "12297829382473033728*2^-65")]
    [InlineData(1, 1024, "9223372036854775808*2^961")]
    [InlineData(-1, 1100, "-9223372036854775808*2^1037")]
    public void TheSaveTextIsTheShortOneWhereverItReadsBackExactly(double value, int powerOfTwo, string text) =>
        Assert.Equal(text, ((Quad)value << powerOfTwo).ToString());

    [Theory]
    [InlineData(1.5, VastnumStringFormat.ScientificExact, "1.5e+0")]
    [InlineData(1e20, VastnumStringFormat.ScientificExact, "1.0e+20")]
    [InlineData(-0.03125, VastnumStringFormat.ScientificExact, "-3.125e-2")]
    [InlineData(1234, VastnumStringFormat.ScientificExact, "1234")]
    [InlineData(1, VastnumStringFormat.HexExponential, "8000000000000000*2^-3f")]
    [InlineData(-1, VastnumStringFormat.DecimalExponential, "-9223372036854775808*2^-63")]
    public void TheOtherFormsAreExact(double value, VastnumStringFormat format, string text) =>
        Assert.Equal(text, ((Quad)value).ToString(format));

    [Fact]
    public void TheWholeLengthOfTheApproximateTextIsCountedWithoutWritingIt()
    {
        // The length counts everything before the point, sign included: "-2.5" gives 2, while
        // "1E+15" has no point and gives 5.
        static void Check(Quad value) =>
            Assert.Equal(value.ToString(VastnumStringFormat.ScientificApproximate).Split('.')[0].Length, value.ApproximateWholeLength());

        // Where rounding to fifteen digits carries into one more whole digit, or into another form.
        double[] edges =
        [
            9.9999999999999995, 99.99999999999999, 999.9999999999999, 999.99999999999994, 0.99999999999999995, 999999999999999.5,
            100000000000000.5, 1e15, 1e14, 0.0001, 0.00001, -2.5, -999.9999999999999, 1, 0, double.NaN,
        ];
        foreach (var edge in edges) Check(edge);
        Check((Quad)1 << 1100);
        Gen.OneOf(
            Gen.Select(Gen.ULong, Gen.Long[-2000, 2000], (bits, exponent) => new Quad(bits, exponent)),
            Gen.Double.Select(number => (Quad)number),
            Gen.Double[1, 1000].Select(number => (Quad)number))
            .Sample(Check, iter: 20_000);
    }

    [Fact]
    public void AnyAmountSurvivesBeingWrittenAndReadBitForBit()
    {
        // The second range covers almost the whole of long, so exponents far beyond those of a
        // double are written too.
        var exponents = Gen.OneOf(Gen.Long[-2000, 2000], Gen.Long[long.MinValue + 65, long.MaxValue - 65]);
        var amounts = Gen.OneOf(
            Gen.Select(Gen.ULong, exponents, (bits, exponent) => new Quad(bits, exponent)),
            Gen.Double.Select(number => (Quad)number),
            Gen.Long.Select(number => (Quad)number),
            Gen.Int[0, 1_000_000].Select(cents => (Quad)cents / 100));
        // Comparing texts lets NaN take part, which the == below could not, as NaN never equals
        // itself.
        amounts.Sample(value => Assert.Equal(value.ToString(), Quad.Parse(value.ToString()).ToString()), iter: 20_000);
        amounts.Where(Quad.IsFinite).Sample(value => Assert.True(Quad.Parse(value.ToString()) == value, value.ToString()), iter: 20_000);
        Assert.All([Quad.MaxValue, Quad.MinValue, Quad.Epsilon, -Quad.Epsilon], value => Assert.Equal(value, Quad.Parse(value.ToString())));
        // This lies above long.MaxValue but below 2^64, and has more digits than a double can
        // hold.
        Assert.Equal((Quad)12345678901234567890UL, Quad.Parse("12345678901234567890"));
        Assert.Equal(1, (double)(Quad.Parse("1E+5000") / (Quad)BigInteger.Pow(10, 5000)), 1e-14);
        // Fifteen digits cannot restore the value exactly, so the ratio is compared to twelve
        // decimals.
        Assert.Equal(1, (double)(Quad.Parse("1.35829852904941E+331") / (Quad.One << 1100)), 12);
        Assert.Equal(Quad.PositiveInfinity, Quad.Parse("infinity"));
    }

    [Fact]
    public void TheObjectFormKeepsEveryBit()
    {
        using var world = new HeadlessWorld();
        using var writer = new JsonWriter();
        Quad third = Quad.One / -3, read = Quad.Zero;
        third.SaveToJSON(writer);

        Assert.True(read.LoadFromJSON(JsonItem.Parse(writer.ToString())));
        Assert.False(read.LoadFromJSON(JsonItem.Parse("""{ "Exponent": 1 }""")));
        // Still equal after the refused load above, so a failed LoadFromJSON leaves the old value
        // alone.
        Assert.Equal(third, read);
    }

    /// <summary>
    /// The whole number before "*2^" must fill 64 bits, so 1*2^5 is refused although its value is
    /// plain.
    /// </summary>
    [Fact]
    public void OtherTextsAreRefused() => Assert.All(
        ["1.5e3", "", "abc", "1.2.3", ".5", "+5", "1E", "E5", "1E+99999999999", "1*2^5", "9223372036854775808*2^9223372036854775807",
            "9223372036854775808*2^", "*2^5", "9223372036854775808*2^1*2^1"],
        text => Assert.Throws<FormatException>(() => Quad.Parse(text)));
}
