// The sequence for each rank gained, during which the opening steps aside for the park.
public sealed partial class GachaStickerSetter
{
    /// <summary>The tutorial holds a rank-up, for as long as it likes, by setting this checkpoint to one of the two values.</summary>
    public const string RankCheckpoint = "RankCheckpoint";

    public const int HoldBeforeIntro = 30, HoldBeforeReturn = 35;

    /// <summary>How long a transition has to cover the screen before the picture under it changes.</summary>
    public const float IntroSeconds = 2.5f, ReturnSeconds = 0.4f;

    const float IntroTail = 0.5f, PauseBeforeOutro = 1.5f, OutroLead = 1, SecondsInPark = 3, OutroTail = 1;
    const int BestRank = 10;

    public delegate void BasicDelegate(int level);

    public event BasicDelegate? OnGeneratorRankUpTutorial;

    public event BasicDelegate? OnGeneratorRankUp;

    public event BasicDelegate? OnGeneratorRankUpDone;

    public event Action<bool>? OnRankUpIntro;

    public event Action<bool>? OnRankUpOutro;

    /// <summary>Raised <see cref="ReturnSeconds"/> before <see cref="OnGeneratorRankUpDone"/>.</summary>
    public event Action? OnRankUpReturning;

    static ScenarioInstance Park => ScenarioInstance.Current;

    static Wait Held(int hold) => Wait.While(() => (int)Park.GetTutorialCheckpoint(RankCheckpoint) == hold);

    /// <summary>Returns whether the ride was closed.</summary>
    static bool HoldPropsOpen(GeneratorView view)
    {
        var wasClosed = view.IsClosed();
        if (wasClosed) view.SetRidePropsOpen(open: true, force: false);
        view.BlockSetRidePropsOpen(true);
        return wasClosed;
    }

    static void ReleaseProps(GeneratorView view, bool wasClosed)
    {
        if (World.Current.IsQuitting) return;
        view.BlockSetRidePropsOpen(false);
        if (wasClosed || view.HasBlockedClosing()) view.SetRidePropsOpen(open: false, force: false);
    }

    IEnumerable<Wait> ShowRankInPark(int rank, bool isLast)
    {
        OnGeneratorRankUpTutorial?.Invoke(rank);
        yield return Held(HoldBeforeIntro);
        OnRankUpIntro?.Invoke(true);
        yield return Wait.Seconds(IntroSeconds);

        Park.UpdateUpgrades();
        OnGeneratorRankUp?.Invoke(rank);
        yield return Wait.Seconds(IntroTail);
        OnRankUpIntro?.Invoke(false);
        yield return Wait.Seconds(PauseBeforeOutro);
        OnRankUpOutro?.Invoke(true);
        yield return Wait.Seconds(OutroLead);
        _TapToContinue.Active = isLast;
        yield return Wait.Seconds(SecondsInPark - ReturnSeconds);

        // The hold comes before the curtain, so that the ride stays in sight while the tutorial talks about it.
        yield return Held(HoldBeforeReturn);
        OnRankUpReturning?.Invoke();
        yield return Wait.Seconds(ReturnSeconds);
        OnGeneratorRankUpDone?.Invoke(rank);
    }

    IEnumerable<Wait> EndRankUp(int rank)
    {
        yield return Wait.Seconds(OutroTail);
        OnRankUpOutro?.Invoke(false);
        AchievementController.Award(AchievementNames.OohShiny);
        if (rank != BestRank) yield break;
        AchievementController.Award(AchievementNames.BestOfTheBest);
        if (Park.AllGeneratorsMaxLevel()) AchievementController.Award(AchievementNames.FunPerfected);
    }
}
