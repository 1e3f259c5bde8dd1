/// <summary>The picture on a card of suds, gems or time warp.</summary>
public sealed class GachaPrizeSetter : Component
{
    public enum PrizeType
    {
        Coins,
        Premium,
        TimeWarp,
    }

    public required Node _CoinPrize { get; init; }
    public required Node _PremiumPrize { get; init; }
    public required Node _TimeWarpPrize { get; init; }
    public required Node TapToContinue { get; init; }

    public void SetPrize(PrizeType type)
    {
        _PremiumPrize.Active = type == PrizeType.Premium;
        _TimeWarpPrize.Active = type == PrizeType.TimeWarp;
        // Coins are the fallback for anything but the two types above, so exactly one picture is
        // on whatever value comes in.
        _CoinPrize.Active = type is not (PrizeType.Premium or PrizeType.TimeWarp);
        // The prompt appears together with the picture, without a delay.
        TapToContinue.Active = true;
    }
}
