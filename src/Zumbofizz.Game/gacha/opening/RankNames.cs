/// <summary>
/// A rank's own name ("Fancy Feet") does not say which attraction it is, so wherever it stands alone the attraction's
/// own name ("Clawfoot Tub") goes with it.
/// </summary>
public static class RankNames
{
    public static string Of(GeneratorDataObject attraction, int rank) => StoreTexts.Of(attraction.GetDisplayName(rank - 1));

    public static string Attraction(GeneratorDataObject attraction) => StoreTexts.Of(attraction.DisplayName);

    /// <summary>"Clawfoot Tub · Rank 3"; only "Rank 1" where the rank's name is the attraction's.</summary>
    public static string Badge(GeneratorDataObject attraction, int rank, bool isTop) =>
        WithAttraction(attraction, rank, StoreTexts.Of(isTop ? "string_Gacha_TopRank" : "string_Detail_Rank", "{value}", rank));

    /// <summary>
    /// "Clawfoot Tub · Now rank 4!" on a card that shows the rank just <paramref name="reached"/> over the full row of the
    /// rank before it.
    /// </summary>
    public static string Reached(GeneratorDataObject attraction, int reached, bool isTop) =>
        WithAttraction(attraction, reached,
            StoreTexts.Of(isTop ? "string_Gacha_TopRank" : "string_Gacha_RankReached", "{value}", reached));

    static string WithAttraction(GeneratorDataObject attraction, int rankNamed, string text) =>
        Of(attraction, rankNamed) == Attraction(attraction)
            ? text
            : StoreTexts.Of("string_Gacha_RankOf", "{attraction}", Attraction(attraction))
                .Replace("{rank}", text, StringComparison.Ordinal);

    /// <summary>"Fancy Feet (Clawfoot Tub)" within a sentence; only "Clawfoot Tub" where the rank's name is the attraction's.</summary>
    public static string InSentence(GeneratorDataObject attraction, int rank) =>
        Of(attraction, rank) == Attraction(attraction)
            ? Attraction(attraction)
            : StoreTexts.Of("string_Gacha_RankNamed", "{name}", Of(attraction, rank))
                .Replace("{attraction}", Attraction(attraction), StringComparison.Ordinal);

    /// <summary>"Clawfoot Tub is now", above the name of the rank that it has reached.</summary>
    public static string Became(GeneratorDataObject attraction) =>
        StoreTexts.Of("string_Gacha_RankNowOf", "{attraction}", Attraction(attraction));
}
