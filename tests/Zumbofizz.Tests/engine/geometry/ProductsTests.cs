using CsCheck;

public sealed class ProductsTests
{
    /// <summary>
    /// Numbers of all sizes and signs, whose products and sums round apart when the multiply and the add are rounded
    /// separately rather than once, with a few zeros of either sign, infinities and NaNs among them.
    /// </summary>
    static readonly float[] Specials = [0f, -0f, 1f, -1f, float.PositiveInfinity, float.NegativeInfinity, float.NaN, float.Epsilon];

    static readonly Gen<float> Element = Gen.Frequency(
        (20, Gen.Float[-1e6f, 1e6f]),
        (4, Gen.Float[-2f, 2f]),
        (1, Gen.Int[0, Specials.Length - 1].Select(i => Specials[i])));

    static readonly Gen<Matrix4x4> Matrix = Element.Array[16].Select(m => new Matrix4x4(
        m[0], m[1], m[2], m[3], m[4], m[5], m[6], m[7], m[8], m[9], m[10], m[11], m[12], m[13], m[14], m[15]));

    [Fact]
    public void ProductsHaveTheOperatorsBits() => Gen.Select(Matrix, Matrix).Sample((left, right) =>
    {
        var (ours, theirs) = (Products.Multiply(left, right), left * right);
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                if (BitConverter.SingleToInt32Bits(ours[row, column]) != BitConverter.SingleToInt32Bits(theirs[row, column])) return false;
            }
        }

        return true;
    }, iter: 20000);
}
