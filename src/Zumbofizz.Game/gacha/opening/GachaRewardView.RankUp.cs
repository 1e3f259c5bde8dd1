// Stepping aside while the park shows a rank-up, and the transitions there and back.
public sealed partial class GachaRewardView
{
    /// <summary>The times into the intro at which its fireworks burst.</summary>
    public static readonly IReadOnlyList<float> FireworkTimes = [1, 1.5f, 2];

    public delegate void BasicDelegate(GeneratorInstance? attraction);

    public event BasicDelegate? OnGeneratorRankUp;

    public event BasicDelegate? OnGeneratorRankUpTutorial;

    public required Canvas _ParentCanvas { get; init; }
    public IReadOnlyList<Node> _ObjectsToHide { get; init; } = [];
    public required Node _RankUpTransitionIn { get; init; }
    public required Node _RankUpTransitionOut { get; init; }
    public required Node _ReturnCurtain { get; init; }
    public required RankUpCaption _RankUpCaption { get; init; }
    public required Node inputBlocker { get; init; }

    StoreScreenPopup _StoreScript => _scenarioView._StorePopup;

    /// <summary>Spares the drawing of whatever lies under the opening, while that fills the screen.</summary>
    public void CoverPark(bool covered)
    {
        _ParentCanvas.IsOpaque = covered;
        if (covered) Node.Get<RenderHider>()?.HideObjects();
        else Node.Get<RenderHider>()?.ShowObjects();
    }

    /// <summary>
    /// Called once for each card as it is dealt. The handlers go with the card, so nothing
    /// unsubscribes them.
    /// </summary>
    void ListenForRankUps(YouGachaCardView card)
    {
        card.OnGeneratorRankUpTutorial += _ =>
        {
            // The caption is filled before the tutorial hears of the rank-up, and needs the card's
            // target to be a known attraction.
            _RankUpCaption.Show(ScenarioInstance.Current.GetGeneratorData(card.Reward.Target)!.Info, card.RankGained);
            OnGeneratorRankUpTutorial?.Invoke(null);
        };
        card.OnGeneratorRankUp += _ =>
        {
            OnGeneratorRankUp?.Invoke(null);
            // Listeners are told first, while the opening still covers the park.
            ShowOpening(false);
        };
        card.OnGeneratorRankUpDone += _ => ShowOpening(true);
        card.OnRankUpIntro += ShowIntro;
        // The curtain goes off whether the outro starts or ends, so only the returning event below
        // brings it up.
        card.OnRankUpOutro += isActive => (_RankUpTransitionOut.Active, _ReturnCurtain.Active) = (isActive, false);
        card.OnRankUpReturning += () => _ReturnCurtain.Active = true;
    }

    /// <summary>
    /// Switches everything between opening and park in one go. While the opening is away its canvas
    /// is off, and the input blocker takes over to keep taps from the park.
    /// </summary>
    void ShowOpening(bool shown)
    {
        CoverPark(shown);
        inputBlocker.Active = !shown;
        _ParentCanvas.Enabled = shown;
        _StoreScript.ToggleScreenForGacha(shown);
        ShowObjectsToHide(shown);
    }

    void ShowObjectsToHide(bool shown)
    {
        foreach (var node in _ObjectsToHide)
        {
            // A node with a CanvasGroup is only made transparent and stays active, so whatever
            // runs on it goes on; the others are switched off.
            if (node.Get<CanvasGroup>() is { } group) group.Alpha = shown ? 1 : 0;
            else node.Active = shown;
        }
    }

    void ShowIntro(bool isActive)
    {
        _RankUpTransitionIn.Active = isActive;
        if (!isActive) return;
        // The pops are timed from the intro's start, at 1, 1.5 and 2 seconds, and ending the intro
        // does not cancel them.
        foreach (var delay in FireworkTimes) StartRoutine(TapTimeSounds.PopAfter(delay));
    }
}
