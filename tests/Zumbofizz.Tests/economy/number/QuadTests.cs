/*
 * Checks the Quad number type down to its bits. A value is a 64-bit significand times a power of
 * two; the top bit of the significand is always one, so its place in storage holds the sign
 * instead. Zero, the infinities and NaN are marked by exponents below the ordinary range. Fixed
 * cases cover the edges, and random samples compare sums and products with Sum and Product, which
 * work them out in BigInteger. Those two are the reference for exact bits, including which low
 * bits are dropped, so a change in Quad's truncation has to be made there as well.
 */
using CsCheck;

public class QuadTests
{
    /// <summary>
    /// Static fields are set in the order they are written. AnyFactor below reads this one and
    /// Edgy, so both must stay above it.
    /// </summary>
    static readonly Quad Infinity = Quad.PositiveInfinity;

    /// <summary>Whole numbers of either sign with all 64 bits in use, so that <see cref="BigInteger"/> holds them exactly.</summary>
    static readonly Gen<Quad> Whole = Gen.Select(Gen.ULong.Uniform, Gen.Long[0, 80], (bits, exponent) => new Quad(bits, exponent));

    [Fact]
    public void ResultsHaveTheExactBits()
    {
        // 100 is 0xC8 × 2^56 × 2^-57; with the leading one left out, 0xC8 is stored as 0x48.
        Assert.Equal(new Quad(0x4800000000000000UL, -57), (Quad)100);
        Assert.Equal(new Quad(0xA000000000000000UL, -62), (Quad)(-2.5));
        Assert.Equal(new Quad(0x7FFFFFFFFFFFF800UL, 960), (Quad)double.MaxValue);
        Assert.Equal(new Quad(0UL, -1137), (Quad)double.Epsilon);
        Assert.Equal(new Quad(~0UL >> 1, 0), (Quad)ulong.MaxValue);
        Assert.Equal(new Quad(0x4000000000000000UL, -62), Quad.One + 2);
        Assert.Equal(new Quad(0x8000000000000000UL, -62), Quad.One - 3);
        Assert.Equal(new Quad(0x1000000000000000UL, -60), (Quad)3 * 3);
        // The repeating pattern ends in A, not B, because the quotient is truncated and not
        // rounded.
        Assert.Equal(new Quad(0x2AAAAAAAAAAAAAAAUL, -65), Quad.One / 3);
        Assert.Equal(new Quad(0x1392EE8E921D5D07UL, -123), Quad.One / 1e18);
        Assert.Equal(new Quad(0x7FFFFFFFFFFFFFFEUL, 64), (Quad)ulong.MaxValue * (Quad)ulong.MaxValue);
        Assert.Equal(new Quad(0x635FA931A0000000UL, -14), Quad.Pow(10, 15));
        // This and the next line pin results to the last digit of a double, so any change in how
        // Log or Pow computes shows up here.
        Assert.Equal(0.6931471805599401, Quad.Log(2));
        Assert.Equal(1.4142135623730951, (double)Quad.Pow(2, 0.5));
        // The remainder takes the sign of the left operand, and an infinite divisor leaves that
        // operand as it is.
        Assert.Equal([1, -1, 1, 7], new[] { (Quad)7 % 3, (Quad)(-7) % 3, (Quad)7 % -3, 7 % Infinity });
        Assert.Equal([-1, -0.5, 0], new[] { Quad.Truncate(-1.5), Quad.Fraction(-1.5), Quad.Truncate(0.75) });
    }

    [Fact]
    public void ResultsBeyondTheRangeSaturateAndUndefinedOnesAreNaN()
    {
        var (max, tiny) = (Quad.MaxValue, Quad.Epsilon);
        Assert.All([max + max, max * max, max / tiny, Quad.One / 0, Quad.Pow(0, -1), Quad.Pow(3, 1e300)], v => Assert.Equal(Infinity, v));
        Assert.All([max * -2, Quad.MinValue - max, 5 - Infinity, Quad.Pow(-Infinity, 3)], v => Assert.Equal(-Infinity, v));
        // There are no gradual steps towards zero: a result under the smallest exponent becomes
        // zero at once. In the third case one and a half tiny less tiny leaves half of tiny, which
        // is gone.
        Assert.All(
            [tiny / 2, tiny * tiny, tiny * 3 / 2 - tiny, max - max, -1 / Infinity, Quad.Pow(0.5, 1e300)],
            v => Assert.Equal(Quad.Zero, v));
        // NaN passes through Max from either side, and through a power of 0, where Math.Pow would
        // give 1.
        Assert.All(
            [Infinity - Infinity, Infinity * 0, Quad.Zero / 0, 7 % Quad.Zero, Infinity % 3, Quad.Max(1, Quad.NaN), Quad.Max(Quad.NaN, 1),
                Quad.Pow(Quad.NaN, 0), Quad.Pow(-2, 0.5), Quad.Fraction(Infinity)],
            v => Assert.True(Quad.IsNaN(v)));
    }

    [Theory]
    [InlineData((1L << 30) - 2)]
    [InlineData(1L << 30)]
    [InlineData(-(1L << 30))]
    [InlineData(-(1L << 30) - 1)]
    [InlineData((1L << 61) - 2)]
    [InlineData(1L << 61)]
    [InlineData(-(1L << 61))]
    [InlineData(-(1L << 61) - 1)]
    [InlineData(long.MaxValue - 66)]
    [InlineData(long.MaxValue - 65)]
    public void ProductsAroundTheEdgeOfTheCommonExponentsHaveTheSameBits(long exponent)
    {
        // 2^(exponent + 63) × -1.5 × 2: the significand of 1.5, one power of two up, with either operand first.
        var large = new Quad(0UL, exponent);
        // The product lies one exponent up. From long.MaxValue - 66 it lands on the highest
        // ordinary exponent and stays finite; from long.MaxValue - 65 it passes it and becomes
        // infinite.
        var expected = exponent + 1 > long.MaxValue - 65 ? -Infinity : new Quad(0xC000000000000000UL, exponent + 1);
        Assert.Equal([expected, expected], new[] { large * -3, -3 * large });
    }

    /// <summary>
    /// Ordinary exponents run from Bottom to Top. Those below Bottom are set aside for special
    /// values: ZeroExponent for zero, the next for positive infinity and DownExponent for negative
    /// infinity.
    /// </summary>
    const long Top = long.MaxValue - 65, Bottom = long.MinValue + 65, ZeroExponent = long.MinValue, DownExponent = long.MinValue + 2;

    [Theory]
    [InlineData(0x4000000000000000UL, -63, '+', 0x4000000000000000UL, -63, 0x4000000000000000UL, -62)] // 1.5 + 1.5 carries
    [InlineData(0xC000000000000000UL, -63, '+', 0xC000000000000000UL, -63, 0xC000000000000000UL, -62)] // and so does -1.5 - 1.5
    [InlineData(0x7FFFFFFFFFFFFFFFUL, Top - 1, '+', 0x7FFFFFFFFFFFFFFFUL, Top - 1, 0x7FFFFFFFFFFFFFFFUL, Top)] // carried onto the top
    [InlineData(0xFFFFFFFFFFFFFFFFUL, Top, '+', 0xFFFFFFFFFFFFFFFFUL, Top, 0UL, DownExponent)] // and beyond it
    [InlineData(0x7FFFFFFFFFFFFFFEUL, 0, '+', 0UL, -63, 0x7FFFFFFFFFFFFFFFUL, 0)] // the last bit before a carry
    [InlineData(0x7FFFFFFFFFFFFFFFUL, 0, '+', 0UL, -63, 0UL, 1)] // and the carry
    [InlineData(0UL, 0, '+', 0x7FFFFFFFFFFFFFFFUL, -63, 1UL, 0)] // the farthest operand that still counts
    [InlineData(0UL, 0, '+', 0x7FFFFFFFFFFFFFFFUL, -64, 0UL, 0)] // and the nearest that does not
    [InlineData(1UL, 0, '-', 0UL, 0, 0UL, -63)] // cancels down to the last bit
    [InlineData(0x1234567890ABCDEFUL, 5, '-', 0x1234567890ABCDEFUL, 5, 0UL, ZeroExponent)] // and to nothing
    [InlineData(0UL, 0, '+', 0x8000000000000001UL, 0, 0x8000000000000000UL, -63)] // borrows, and turns negative
    [InlineData(1UL, Bottom, '-', 0UL, Bottom, 0UL, ZeroExponent)] // cancels below the bottom
    [InlineData(0UL, -63, '+', 0UL, ZeroExponent, 0UL, -63)] // 1 + 0
    [InlineData(0UL, ZeroExponent, '-', 0UL, -63, 0x8000000000000000UL, -63)] // 0 - 1
    [InlineData(0x4000000000000000UL, -63, '*', 0x4000000000000000UL, -63, 0x1000000000000000UL, -62)] // 1.5 × 1.5 passes 2
    [InlineData(0x2000000000000000UL, -63, '*', 0xA000000000000000UL, -63, 0xC800000000000000UL, -63)] // 1.25 × -1.25 does not
    [InlineData(0xC000000000000000UL, -63, 'u', 0x4000000000000000UL, -63, 0x9000000000000000UL, -62)] // unchecked, -1.5 × 1.5
    public void SumsAndProductsAtTheirEdgesHaveTheExactBits(ulong aBits, long aExponent, char operation, ulong bBits, long bExponent,
        ulong bits, long exponent)
    {
        Quad a = new(aBits, aExponent), b = new(bBits, bExponent);
        var result = operation switch { '+' => a + b, '-' => a - b, '*' => a * b, _ => Unchecked(a, b) };
        Assert.Equal((bits, exponent), (result.SignificandBits, result.Exponent));

        // MultiplyUnchecked writes the product into the value it is called on, so the changed
        // parameter is returned.
        static Quad Unchecked(Quad a, Quad b)
        {
            a.MultiplyUnchecked(b);
            return a;
        }
    }

    [Fact]
    public void SumsAndProductsAreWithinTheirLastBitsOfTheExactResult() => Gen.Select(Whole, Whole).Sample((a, b) =>
    {
        var (x, y) = ((BigInteger)a, (BigInteger)b);
        // One unit in the last place of the operand with the larger exponent. A sum may lose up to
        // one unit in aligning the other operand and another when a carry shifts the result, hence
        // the allowance of two.
        var lastBit = BigInteger.One << (int)Math.Max(a.Exponent, b.Exponent);
        Assert.InRange(BigInteger.Abs((BigInteger)(a + b) - (x + y)), 0, 2 * lastBit);
        Assert.InRange(BigInteger.Abs((BigInteger)(a - b) - (x - y)), 0, 2 * lastBit);
        // Multiplying by the sign makes the error positive when the result is too near zero, so a
        // product may fall short but never overshoot. The addition binds before the shift: the
        // allowance is 2^(exponent + 3).
        Assert.InRange((x * y - (BigInteger)(a * b)) * (x * y).Sign, 0, BigInteger.One << (int)(a * b).Exponent + 3);
    }, iter: 5000);

    /// <summary>
    /// Values of either sign around the middle, the top and the bottom of the range, with the bit patterns where sums carry and
    /// borrow, and zero: two drawn from the same band meet at equal exponents and at every distance around the width of a significand.
    /// </summary>
    static readonly Gen<Quad> Edgy = Gen.Frequency(
        (20, Gen.Select(
            Gen.OneOf(Gen.ULong.Uniform, Pick(0UL, 1UL, ~0UL >> 1, highestBit, ~0UL, highestBit | 1)),
            Pick(-40L, Top - 70, Bottom),
            Gen.Long[0, 70],
            (bits, band, offset) => new Quad(bits, band + offset))),
        (1, Gen.Const(Quad.Zero)));

    /// <summary>
    /// This bit has two roles: in the stored bits it is the sign, and in a magnitude it is the
    /// leading one that storage leaves out.
    /// </summary>
    const ulong highestBit = 1UL << 63;

    static Gen<T> Pick<T>(params T[] values) => Gen.Int[0, values.Length - 1].Select(index => values[index]);

    [Fact]
    public void SumsAreTheOperandsAddedWithTheLowerOneAlignedDownThenTruncated() => Gen.Select(Edgy, Edgy).Sample((a, b) =>
    {
        Assert.Equal(Parts(Sum(a, b)), Parts(a + b));
        Assert.Equal(Parts(Sum(a, -b)), Parts(a - b));
        // Independent samples rarely match in every bit, so each value is also added to itself and
        // to its negative, which gives a certain carry and a full cancellation.
        Assert.Equal((Parts(Sum(a, a)), Parts(Sum(a, -a))), (Parts(a + a), Parts(a - a)));
    }, iter: 200_000);

    /// <summary>
    /// Compares the stored form and not the value, so that NaN can match itself and a difference in
    /// the last bit is seen.
    /// </summary>
    static (ulong, long) Parts(Quad value) => (value.SignificandBits, value.Exponent);

    /// <summary>The sum worked out in whole numbers: the lower operand's bits below the higher one's last bit fall away first.</summary>
    static Quad Sum(Quad a, Quad b)
    {
        // Zero has a reserved exponent that must not take part in the alignment, so it is dealt
        // with first.
        if (a == Quad.Zero || b == Quad.Zero) return a == Quad.Zero ? b : a;
        if (a.Exponent < b.Exponent) (a, b) = (b, a);
        // The gap between Bottom and Top is wider than a long can hold, hence BigInteger.
        var distance = (BigInteger)a.Exponent - b.Exponent;
        // A significand has 64 bits. At a distance of 63 its leading one still lands on the last
        // bit; at 64 nothing is left.
        if (distance >= 64) return a;

        // The magnitude is shifted before the sign is applied. Shifting a negative BigInteger
        // rounds downwards, which would drop bits away from zero.
        var aligned = Signed(b, Magnitude(b) >> (int)distance);
        var (total, exponent) = (Signed(a, Magnitude(a)) + aligned, (BigInteger)a.Exponent);
        if (total.IsZero) return Quad.Zero;

        var (magnitude, sign) = (BigInteger.Abs(total), total.Sign < 0 ? highestBit : 0);
        // Brings the leading one back to bit 63. For 1.5 + 1.5, 0xC0 + 0xC0 in the top byte makes
        // 0x180, which is halved to 0xC0 while the exponent goes from -63 to -62. After a
        // cancellation the second loop moves the other way.
        for (; magnitude >> 64 != 0; exponent++) magnitude >>= 1;
        for (; magnitude >> 63 == 0; exponent--) magnitude <<= 1;
        // The range is checked only now, because the carry or the cancellation has just moved the
        // exponent.
        if (exponent > Top) return sign == 0 ? Infinity : -Infinity;
        return exponent < Bottom ? Quad.Zero : new Quad(sign | ((ulong)magnitude & ~highestBit), (long)exponent);

        static BigInteger Magnitude(Quad value) => value.SignificandBits | highestBit;

        static BigInteger Signed(Quad value, BigInteger magnitude) => value.SignificandBits >= highestBit ? -magnitude : magnitude;
    }

    /// <summary>
    /// The text only names the case in the test results. No products are listed, as the expected
    /// ones come from Product.
    /// </summary>
    public static TheoryData<string, Quad, Quad> EdgeProducts => new()
    {
        { "zero and the largest", Quad.Zero, Quad.MaxValue },
        { "zero and an infinity", Quad.Zero, -Infinity },
        { "NaN", Quad.NaN, 3 },
        { "an infinity and a negative", Infinity, -2 },
        { "two negatives", -1.5, -1.5 },
        { "a product past two", (Quad)ulong.MaxValue, (Quad)ulong.MaxValue },
        { "all the low bits", new Quad(0x7FFFFFFFFFFFFFFFUL, -63), new Quad(0xFFFFFFFFFFFFFFFFUL, -63) },
        { "just short of two", new Quad(0x6A09E667F3BCC908UL, -63), new Quad(0x6A09E667F3BCC908UL, -63) },
        { "the largest by one", Quad.MaxValue, Quad.One },
        { "the largest by a half", Quad.MinValue, 0.5 },
        { "the largest squared", Quad.MaxValue, Quad.MinValue },
        { "the largest by the smallest", Quad.MaxValue, Quad.Epsilon },
        { "the smallest by one", Quad.Epsilon, Quad.One },
        { "the smallest by two", Quad.Epsilon, 2 },
        { "the smallest by a half", -Quad.Epsilon, 0.5 },
        { "the smallest squared", Quad.Epsilon, Quad.Epsilon },
        { "just inside the common exponents", new Quad(0UL, (1L << 30) - 1), new Quad(0UL, -(1L << 30)) },
        { "just outside them", new Quad(0UL, 1L << 30), new Quad(0UL, -(1L << 30) - 1) },
    };

    [Theory]
    [MemberData(nameof(EdgeProducts))]
    public void ProductsAtTheirEdgesAreTheUpperWordsOfTheExactOnes(string _, Quad a, Quad b)
    {
        Assert.Equal(Parts(Product(a, b)), Parts(a * b));
        // Both orders are checked, since the operands may take different paths through the
        // multiplication.
        Assert.Equal(Parts(Product(b, a)), Parts(b * a));
    }

    /// <summary>
    /// Values all over the range, some near one so that their products with the others fall either side of the top and the bottom,
    /// some either side of the bounds of the common exponents, and the special ones.
    /// </summary>
    static readonly Gen<Quad> AnyFactor = Gen.Frequency(
        (10, Edgy),
        (4, Gen.Select(Gen.ULong.Uniform, Pick(-100L, -(1L << 30) - 35, (1L << 30) - 35), Gen.Long[0, 70], (bits, band, offset) =>
            new Quad(bits, band + offset))),
        (1, Pick(Quad.NaN, Infinity, -Infinity, Quad.MaxValue, Quad.MinValue, Quad.Epsilon)));

    [Fact]
    public void ProductsAreTheUpperWordsOfTheExactOnes() => Gen.Select(AnyFactor, AnyFactor).Sample((a, b) =>
    {
        // Worked out first, because MultiplyUnchecked below overwrites a.
        var product = Product(a, b);
        Assert.Equal(Parts(product), Parts(a * b));
        // Zero, the infinities and NaN all have exponents below Bottom, and the unchecked product
        // is not held to any result for them.
        if (product.Exponent < Bottom) return;

        // Where the product is an ordinary value in range, the unchecked one is the same.
        a.MultiplyUnchecked(b);
        Assert.Equal(Parts(product), Parts(a));
    }, iter: 200_000);

    /// <summary>
    /// The product worked out in whole numbers: the upper word of the significands' full product, then normalised, signed and kept
    /// in the range.
    /// </summary>
    static Quad Product(Quad a, Quad b)
    {
        // With a special operand only the kind and sign of the operands matter, so doubles of the
        // same kind are multiplied and their rules decide: zero times an infinity gives NaN.
        if (!IsOrdinary(a) || !IsOrdinary(b)) return StandIn(a) * StandIn(b);

        BigInteger x = a.SignificandBits | highestBit, y = b.SignificandBits | highestBit;
        // Both factors have bit 63 set, so the upper word is at least 2^62 and needs one shift at
        // most. For 1.25 × 1.25 the top bytes 0xA0 × 0xA0 give 0x64, which is shifted to 0xC8, or
        // 1.5625.
        var upper = x * y >> 64;

        // The 64 makes up for the lower word that was dropped. BigInteger is needed because two
        // exponents near the top add up to more than a long holds.
        var exponent = (BigInteger)a.Exponent + b.Exponent + 64;
        for (; upper >> 63 == 0; exponent--) upper <<= 1;
        var sign = (a.SignificandBits ^ b.SignificandBits) & highestBit;
        if (exponent > Top) return sign == 0 ? Infinity : -Infinity;
        return exponent < Bottom ? Quad.Zero : new Quad(sign | ((ulong)upper & ~highestBit), (long)exponent);

        static bool IsOrdinary(Quad value) => value.Exponent >= Bottom;

        // The named exponents must come before the wider test against Bottom, which takes what is
        // left of the reserved ones as NaN.
        static double StandIn(Quad value) => value.Exponent switch
        {
            ZeroExponent => 0,
            ZeroExponent + 1 => double.PositiveInfinity,
            DownExponent => double.NegativeInfinity,
            < Bottom => double.NaN,
            _ => value.SignificandBits >= highestBit ? -1 : 1,
        };
    }

    /// <summary>
    /// Scaling by 2^300 leaves a whole quotient of well over 64 bits for any pair, as the divisor
    /// is below 2^144. What the integer division drops therefore lies below the last bit that a
    /// Quad keeps.
    /// </summary>
    [Fact]
    public void QuotientsAreTheExactOnesTruncated() =>
        Gen.Select(Whole, Whole).Sample((a, b) => (a << 300) / b == (Quad)(((BigInteger)a << 300) / (BigInteger)b), iter: 5000);

    [Fact]
    public void OrderAndConversionAgreeWithDoublesOfEveryClass()
    {
        // The small whole numbers make equal pairs common, which random doubles alone would seldom
        // give.
        var anyDouble = Gen.OneOf(Gen.Double, Gen.Double.Special, Gen.Int[-2, 2].Select(whole => (double)whole));
        Gen.Select(anyDouble, anyDouble).Sample((x, y) =>
        {
            Quad a = x, b = y;
            Assert.Equal((x < y, x <= y, x > y, x >= y, x == y, x != y), (a < b, a <= b, a > b, a >= b, a == b, a != b));
            Assert.Equal(x, (double)a);
        }, iter: 5000);
    }

    [Fact]
    public void IntegerConversionsTruncateAndRefuseWhatDoesNotFit()
    {
        Assert.Equal((long.MinValue, -7, ulong.MaxValue), ((long)(Quad)long.MinValue, (long)(Quad)(-7.9), (ulong)(Quad)ulong.MaxValue));
        // The default value has all bits zero but is not zero: its leading one is implied, which
        // makes it 2^63, one more than a long can hold.
        Assert.StartsWith("Value too large", Assert.Throws<InvalidCastException>(() => (long)default(Quad)).Message);
        Assert.Equal("Cannot cast NaN to 64-bit unsigned integer", Assert.Throws<InvalidCastException>(() => (ulong)Quad.NaN).Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => (ulong)-Quad.One);
        Assert.Throws<InvalidCastException>(() => (BigInteger)Infinity);
        // This is 2^1024, the first power of two beyond the doubles.
        Assert.Equal(double.PositiveInfinity, (double)new Quad(0UL, 961));
    }

    [Fact]
    public void PowersStayRightFarBeyondTheRangeOfDoubles()
    {
        // A base of zero is left out because the ratio would divide by zero. The largest power,
        // 40^20,000, has over 32,000 digits, so the error is measured as a ratio and a negative
        // power is multiplied back.
        Gen.Select(Gen.Int[-40, 40].Where(value => value != 0), Gen.Int[0, 20_000]).Sample((value, power) =>
        {
            var exact = (Quad)BigInteger.Pow(value, power);
            Assert.Equal(1, (double)(Quad.Pow(value, power) / exact), 1e-13);
            Assert.Equal(1, (double)(Quad.Pow(value, -power) * exact), 1e-13);
        });
        Assert.Equal(20_000.5 * Math.Log(1.07), Quad.Log(Quad.Pow(1.07, 20_000.5)), 1e-9);
    }

    [Fact]
    public void ArithmeticAllocatesNothing()
    {
        static Quad Work(Quad value) => Quad.Max(Quad.Pow(value, 9000) * 1.5 / 7 % 11 + value - 2, Quad.Zero);
        // The first call may allocate while the code is compiled and static data is set up, so it
        // is made before the counter is read. The counter covers this thread only, so tests
        // running beside it do not disturb it.
        Work(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Work(5);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
