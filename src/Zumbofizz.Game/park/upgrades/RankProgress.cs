/// <summary>How far an attraction's shards have come from its rank towards the next.</summary>
public readonly record struct RankProgress(int Rank, int Shards, int Needed)
{
    public bool IsTopRank => Needed < 0;
    public float Fill => IsTopRank ? 1 : (float)Shards / Needed;
    public string Text => IsTopRank ? StringLocalization.Instance.GetString("string_ShardProgress_MaxLevel") : $"{Shards}/{Needed}";

    public static RankProgress Of(GeneratorInstance attraction)
    {
        var rank = attraction.Rank;
        // Shards are counted from the very first, so the threshold already passed is taken off
        // both figures. With thresholds 10 and 25, 14 shards show as 4/15. Below rank 2 nothing is
        // taken off.
        var low = rank < 2 ? 0 : attraction.Info.GetMaxShardsForNextLevel(rank - 1);
        return new RankProgress(rank, attraction.Shards - low, attraction.Info.GetMaxShardsForNextLevel(rank) - low);
    }
}
