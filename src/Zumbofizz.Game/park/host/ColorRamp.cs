public static class ColorRamp
{
    /// <summary>The opaque colour a share of the way along two or more evenly spaced stops.</summary>
    public static Color At(Color[] stops, float share)
    {
        var position = Blend.Clamp01(share) * (stops.Length - 1);
        var next = Math.Clamp((int)MathF.Ceiling(position), 1, stops.Length - 1);
        return Color.Lerp(stops[next - 1], stops[next], position - (next - 1)).WithAlpha(1);
    }
}
