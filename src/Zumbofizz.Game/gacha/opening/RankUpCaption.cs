/// <summary>Says which attraction ranks up, under the fanfare's medal, and what it has become, while the park shows it.</summary>
public sealed class RankUpCaption : Component
{
    public required IReadOnlyList<Label> _RankNumbers { get; init; }
    /// <summary>The attraction's own name, on the fanfare's ribbon.</summary>
    public required Label _Ride { get; init; }
    public required Label _Name { get; init; }
    public required Label _Attraction { get; init; }
    public required Label _Gain { get; init; }

    public void Show(GeneratorDataObject attraction, int rank)
    {
        foreach (var number in _RankNumbers) number.Text = StoreTexts.Number(rank);
        _Ride.Text = RankNames.Attraction(attraction);
        _Attraction.Text = RankNames.Became(attraction);
        _Name.Text = RankNames.Of(attraction, rank);
        _Gain.Text = StoreTexts.Of("string_Gacha_RankGain", "{value}", Math.Round(attraction.ShardMultipliers[rank - 2].Multiplier, 2));
    }
}
