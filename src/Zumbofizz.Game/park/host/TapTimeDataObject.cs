/// <summary>The tuning of tap time, the mascot-tapping minigame.</summary>
public sealed class TapTimeDataObject : IChecked
{
    public float TimeActive { get; init; } = 10;

    /// <summary>The share of a second's income that one tap earns.</summary>
    public float PercentOfPPSPerTap { get; init; } = 0.1f;

    /// <summary>The taps that each fill of the meter takes; the last entry serves all later fills.</summary>
    public int[] TapsToFill { get; init; } = [];

    public float FillPerMinute { get; init; } = 0.1f;
    public Section[] Sections { get; init; } = [];

    public int GetSectionIndex(float TapsPerSecond)
    {
        var index = 0;
        while (index < Sections.Length - 1 && Sections[index].MaxTaps < TapsPerSecond) index++;
        return index;
    }

    public float GetMultiplier(float TapsPerSecond) => Sections[GetSectionIndex(TapsPerSecond)].Multiplier;

    public float GetMeterPercent(float TapsPerSecond) => Blend.Clamp01(TapsPerSecond / Sections[^1].MaxTaps);

    public void Check(DataCheck check)
    {
        check.Above(TimeActive, 0);
        check.Above(PercentOfPPSPerTap, 0);
        check.NotEmpty(TapsToFill);
        check.Each(TapsToFill, (taps, place) => place.Above(taps, 0, ""));
        check.NotEmpty(Sections);
        var slower = 0;
        check.Each(Sections, (section, place) =>
        {
            place.Above(section.MaxTaps, slower);
            place.Within(section.Multiplier, 1);
            slower = section.MaxTaps;
        });
    }

    /// <summary>A band of the speedometer, up to <paramref name="MaxTaps"/> taps a second.</summary>
    public readonly record struct Section(int MaxTaps, float Multiplier, Color Color);
}
