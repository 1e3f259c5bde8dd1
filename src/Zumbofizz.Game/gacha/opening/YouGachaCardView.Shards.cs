// A shard card hands its presentation to the sticker setter, and passes the setter's rank-ups on to the card area and the park.
// The card fades out under a rank-up's fanfare, where it would still name the rank before, and is back with the rank gained.
public sealed partial class YouGachaCardView
{
    const float FaceFadeSeconds = 0.25f;

    public delegate void BasicDelegate(GeneratorInstance? attraction);

    public event BasicDelegate? OnGeneratorRankUpTutorial;

    public event BasicDelegate? OnGeneratorRankUp;

    public event BasicDelegate? OnGeneratorRankUpDone;

    public event Action<bool>? OnRankUpIntro;

    public event Action<bool>? OnRankUpOutro;

    public event Action? OnRankUpReturning;

    /// <summary>The rank whose sequence began last.</summary>
    public int RankGained { get; private set; }

    IEnumerable<Wait> ShowShards(GachaStickerSetter? stickers)
    {
        if (stickers is null || Park.GetGeneratorData(Reward.Target) is not { } attraction) yield break;
        if (_scenarioView.GetGeneratorView(attraction.Info) is not { } view) yield break;
        stickers.SetData(Reward);
        Relay(stickers, view);
        Log.Info($"Got {Reward.Quantity} Shards for {Reward.Target}");
        yield return Wait.For(stickers.GiveShards(attraction, view, attraction.Shards - Reward.Quantity, attraction.Shards));
    }

    void Relay(GachaStickerSetter stickers, GeneratorView view)
    {
        stickers.OnGeneratorRankUpTutorial += rank =>
        {
            RankGained = rank;
            OnGeneratorRankUpTutorial?.Invoke(null);
        };
        stickers.OnGeneratorRankUp += rank =>
        {
            OnGeneratorRankUp?.Invoke(null);
            _scenarioView.ShowGachaTubPresentation(view, rank);
        };
        stickers.OnGeneratorRankUpDone += _ =>
        {
            _FaceGroup.Alpha = 1;
            OnGeneratorRankUpDone?.Invoke(null);
        };
        stickers.OnRankUpIntro += isActive =>
        {
            if (isActive) _FaceGroup.FadeTo(0, FaceFadeSeconds);
            OnRankUpIntro?.Invoke(isActive);
        };
        stickers.OnRankUpOutro += isActive => OnRankUpOutro?.Invoke(isActive);
        stickers.OnRankUpReturning += () => OnRankUpReturning?.Invoke();
    }
}
