/*
 * Compares `Products` with the results of System.Numerics, bit for bit, on random input. The
 * generators build on one another: `Element` makes single numbers, and `Matrix` and `Flat` fill
 * matrices with them. Each sample computes both results and hands them to `Same`, and a false
 * answer fails the test.
 */
using CsCheck;

public sealed class ProductsTests
{
    /// <summary>
    /// Numbers of all sizes and signs, whose products and sums round apart when the multiply and the add are rounded
    /// separately rather than once, with a few zeros of either sign, infinities and NaNs among them.
    /// </summary>
    static readonly float[] Specials = [0f, -0f, 1f, -1f, float.PositiveInfinity, float.NegativeInfinity, float.NaN, float.Epsilon];

    /// <summary>
    /// The weights add up to 25, so one number in 25 is special. Two 4x4 matrices hold 32 numbers,
    /// and about a quarter of such pairs have no special one, which leaves plenty of plain rounding
    /// to compare.
    /// </summary>
    static readonly Gen<float> Element = Gen.Frequency(
        (20, Gen.Float[-1e6f, 1e6f]),
        (4, Gen.Float[-2f, 2f]),
        (1, Gen.Int[0, Specials.Length - 1].Select(i => Specials[i])));

    static readonly Gen<Matrix4x4> Matrix = Element.Array[16].Select(m => new Matrix4x4(
        m[0], m[1], m[2], m[3], m[4], m[5], m[6], m[7], m[8], m[9], m[10], m[11], m[12], m[13], m[14], m[15]));

    static readonly Gen<Matrix3x2> Flat = Element.Array[6].Select(m => new Matrix3x2(m[0], m[1], m[2], m[3], m[4], m[5]));

    [Fact]
    public void ProductsHaveTheLibrarysBits() => Gen.Select(Matrix, Matrix).Sample((left, right) =>
    {
        var (ours, theirs) = (Products.Multiply(left, right), left * right);
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                if (!Same(ours[row, column], theirs[row, column])) return false;
            }
        }

        return true;
    }, iter: 20000);

    [Fact]
    public void CarriedPointsHaveTheLibrarysBits()
    {
        Gen.Select(Element, Element, Flat).Sample((x, y, matrix) =>
        {
            var (ours, theirs) = (Products.Transform(new Vector2(x, y), matrix), Vector2.Transform(new Vector2(x, y), matrix));
            return Same(ours.X, theirs.X) && Same(ours.Y, theirs.Y);
        }, iter: 20000);
        Gen.Select(Element, Element, Element, Matrix).Sample((x, y, z, matrix) =>
        {
            var (ours, theirs) = (Products.Transform(new Vector3(x, y, z), matrix), Vector3.Transform(new Vector3(x, y, z), matrix));
            return Same(ours.X, theirs.X) && Same(ours.Y, theirs.Y) && Same(ours.Z, theirs.Z);
        }, iter: 20000);
    }

    /// <summary>
    /// Compares bits because `==` would take 0 and -0 as equal and a NaN as different from itself.
    /// </summary>
    static bool Same(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);
}
