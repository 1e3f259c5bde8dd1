static class Magnitude
{
    /// <summary>The decimal logarithm: exactly a double's as far as a double reaches, and still finite beyond.</summary>
    public static double Log10(Quad amount) => double.IsFinite((double)amount) ? Math.Log10((double)amount) : Quad.Log(amount) / Math.Log(10);
}
