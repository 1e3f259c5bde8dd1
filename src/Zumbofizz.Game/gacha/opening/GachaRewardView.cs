/*
 * Deals a box's rewards as a stack of cards and turns them one at a time. SetData clears the old
 * stack, spawns a card for each reward and puts the index past the last one; each PopNextReward
 * then steps the index down, awards that card and starts its animation. ReadyToContinue turns true
 * when the animation ends, which tells the caller that the next card may be asked for. Rewards are
 * paid before they are shown, and DestroyCards pays those never turned.
 */
using static GachaDataObject;

/// <summary>The stack of cards that a box was drawn into. They are turned from the last drawn to the first.</summary>
public sealed partial class GachaRewardView : InteractableView
{
    const int StackStep = 25;
    const float SweepX = 2400, SweepDegrees = -90, SweepSeconds = 0.05f;

    readonly List<YouGachaCardView> _SpawnedCards = [];
    List<GachaRewardResult> _Rewards = [];
    /// <summary>
    /// Starts at the number of cards and falls by one with each pop, so it equals the number still
    /// unturned. It drops below 0 once the stack is used up.
    /// </summary>
    int _CurrentCardIndex;

    public required Template _CardTemplate { get; init; }
    public required Node _CardContainer { get; init; }

    public IReadOnlyList<GachaRewardResult> Rewards => _Rewards;

    public bool ReadyToContinue { get; private set; }

    /// <summary>
    /// Counts the cards dealt, turned or not, until they are destroyed; CardsUnturned is the figure
    /// that falls.
    /// </summary>
    public int RewardsLeft => _SpawnedCards.Count;

    public int CardsUnturned => Math.Max(0, _CurrentCardIndex);

    public bool HasRewardsLeftToReveal => _CurrentCardIndex > 0;

    public Quad TotalCurrencyAwarded { get; private set; } = Quad.Zero;

    ScenarioView _scenarioView => field ??= Scenes.Find<ScenarioView>()!;

    public void SetData(GachaDataObject box)
    {
        var rewards = box.GetGachaRewards();
        // Added before dealing, so that these shards get a card too.
        AddStarterShards(rewards);
        SetData(rewards);
    }

    public void SetData(List<GachaRewardResult> rewards)
    {
        _RankUpTransitionIn.Active = _RankUpTransitionOut.Active = false;
        ShowObjectsToHide(false);
        // Has to run while the old cards are still listed, as it awards them. The total is reset
        // only afterwards.
        DestroyCards();
        TotalCurrencyAwarded = Quad.Zero;
        _Rewards = rewards;
        // Centres the stack: five cards stand at -50, -25, 0, 25 and 50. The halving is in whole
        // numbers, so four run from -50 to 25.
        for (var i = 0; i < _Rewards.Count; i++) Deal(_Rewards[i], offset: (i - _Rewards.Count / 2) * StackStep);
        AnalyticsManager.Instance.GachaRewards(_Rewards);
        (_CurrentCardIndex, ReadyToContinue) = (_SpawnedCards.Count, false);
    }

    /// <summary>Awards the next card and starts to show it. Returns a reward of no type when none is left.</summary>
    public GachaRewardResult PopNextReward()
    {
        ReadyToContinue = false;
        _CardContainer.Active = true;
        // On the first pop the index is one past the end, which gives null: there is no card to
        // sweep away.
        var previous = _SpawnedCards.ElementAtOrDefault(_CurrentCardIndex);
        previous?.Node.Active = false;
        // With three cards, the pops turn cards 2, 1 and 0, and the fourth takes the index to -1
        // and returns no reward.
        if (--_CurrentCardIndex < 0) return new(RewardType.None, 0, null);

        var card = _SpawnedCards[_CurrentCardIndex];
        // Awarded before the animation starts, so cutting the animation short costs the player
        // nothing.
        var value = card.AwardReward();
        if (card.Reward.Type == RewardType.Currency) TotalCurrencyAwarded += value;
        StartRoutine(Activate(card, previous?.Node));
        return card.Reward;
    }

    /// <summary>A card that was not turned is awarded all the same.</summary>
    public void DestroyCards()
    {
        // Stopped first, since a running animation would go on using cards that are about to be
        // destroyed.
        StopAllRoutines();
        // Includes cards already turned, so AwardReward has to bear a second call without paying
        // twice.
        foreach (var card in _SpawnedCards) card.AwardReward();
        _CardContainer.DestroyChildren();
        _SpawnedCards.Clear();
    }

    void Deal(GachaRewardResult reward, int offset)
    {
        var card = _CardContainer.Spawn(_CardTemplate).At(offset, offset).Require<YouGachaCardView>();
        card.SetReward(reward, _scenarioView);
        ListenForRankUps(card);
        _SpawnedCards.Add(card);
    }

    IEnumerable<Wait> Activate(YouGachaCardView card, Node? previous)
    {
        if (previous is not null)
        {
            SFXController.Instance.PlayOneShot(SFXController.BankNames.Store, "CardSwipe");
            previous.MoveLocalXTo(SweepX, SweepSeconds);
            // Waiting on the rotation covers the slide as well, as both take SweepSeconds.
            yield return Wait.For(previous.RotateTo(new Vector3(0, 0, SweepDegrees), SweepSeconds));
        }

        yield return Wait.For(card.ShowReward());
        ReadyToContinue = true;
    }
}
