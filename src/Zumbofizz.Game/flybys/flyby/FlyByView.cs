using static CostumeDataObject.CostumeEffect;
using static FlyByRewardView;

/// <summary>Sends reward bubbles across the park now and then, throws the bubble bursts, and steps every live bubble.</summary>
public sealed partial class FlyByView : Component
{
    const float Percent = 0.01f;

    readonly List<FlyByRewardView> _RewardViews = [];
    float _ElapsedSpawnDelayTime, _SpawnDelay;
    bool _WasInMiniGame;

    public delegate void OnPauseDelegate(bool paused);

    public event OnPauseDelegate? OnPaused;

    /// <summary>Set by the park screen, which is built around this view.</summary>
    public ScenarioView _Scenario { get; set; } = null!;

    /// <summary>The parent of the bubbles of a burst, and the area that any bubble is missed on leaving.</summary>
    public required Node _Rect { get; init; }

    /// <summary>The parent of the bubbles that drift across the park: as large as <see cref="_Rect"/>, under the rows' controls.</summary>
    public required Node _Drifting { get; init; }

    public required Node _EarnedCurrencyTrans { get; init; }
    public required Node _PremiumDisplayTrans { get; init; }
    public required Node _InventoryDisplayTrans { get; init; }
    public required Node _GuestDisplayTrans { get; init; }

    public bool CanSpawn { get; private set; }
    public bool Paused { get; private set; }
    public IReadOnlyList<FlyByRewardView> Bubbles => _RewardViews;

    public bool FlybysEnabled => CurrentScenario.FlybysEnabled;

    public bool CanSetVisible => !Paused && PopupManager.Instance.ActivePopup is null && !_Scenario.GeneratorFocused;

    public bool NotAtMaxRewardsOnScreen => ParkData.MaximumOnScreen <= 0 || _RewardViews.Count < ParkData.MaximumOnScreen;

    static ScenarioInstance CurrentScenario => ScenarioInstance.Current;

    static FlybyDataList ParkData => CurrentScenario.Data.FlybyData;

    public void Run() => CanSpawn = true;

    public void Stop() => StopAllRoutines();

    public void Pause(bool pause)
    {
        Paused = pause;
        OnPaused?.Invoke(pause);
    }

    /// <summary>Sweeps away every bubble but those already caught, which are left to pay.</summary>
    public void RemoveCurrentFlybys() => RemoveUncaught(static _ => true);

    public bool RewardIsOnScreen(FlyByRewardView reward) => WorldBounds(reward.Node).Overlaps(WorldBounds(_Rect));

    /// <summary>Sends one bubble of a kind across the view, from either side.</summary>
    public FlyByRewardView SpawnFlyby(FlybyDataObject kind)
    {
        var data = ParkData;
        var bubble = CreateBubble(data, _Drifting);
        var size = bubble.Node.Size;
        var speed = (2 * size.X * Percent + _Rect.Size.X) / data.SecondsOnScreen;
        var fromRight = Chance.Range(0, 2) == 1;
        var outside = _Rect.Size.X / 2 + size.X * (1 + Percent);
        bubble.Node.At(fromRight ? outside : -outside, StartHeight(data, size.Y));


        // The tutorial points at a plain one: the question that a golden one asks would open under its block.
        if (kind.ID != FlybyDataObject.GoldenID) bubble.Node.RegisterAs("Flyby_Bubble");
        bubble.TryShowAd += ShowAdForReward;
        bubble.SetData(
            kind, BubbleType.Normal, CanSetVisible, data.RelativeAmplitude, data.FrequencyMultiplier / data.SecondsOnScreen,
            RewardIsOnScreen, burstSpeed: speed, endSpeed: speed, data.PhaseOffScreenDuration, rotation: fromRight ? 180 : 0,
            burstEaseTime: 0, _EarnedCurrencyTrans, WithCostume(EffectCause.FlyBy, 1));
        SetOutClear(bubble, data, speed);
        AnalyticsManager.Instance.TrackMiniGameStart(GameName, "");
        Adopt(bubble, data);
        return bubble;
    }

    /// <summary>A suds multiplier, with what the mascot's costume adds to it.</summary>
    public static double WithCostume(EffectCause cause, double multiplier)
    {
        CurrentScenario.HostEquippedCostume.ApplyEffects(cause, ref multiplier);
        return multiplier;
    }

    protected override void Start()
    {
        _Scenario.OnHostDropped += HandleHostDropped;
        _AdDisplayer.OnRewardedAdComplete += HandleRewardedAdComplete;
        _AdDisplayer.OnAdFailedToDisplay += DropAdBubble;
        _AdDisplayer.OnAdWillClose += DropAdBubble;
        CanSpawn = true;
    }

    protected override void Update()
    {
        if (Paused) return;
        FirePendingBurst();
        StepBubbles();
        if (!FlybysEnabled) RemoveUncaught(static bubble => bubble.Type == BubbleType.Normal);
        if (CanSpawn && FlybysEnabled) StartRoutine(SpawnPass());
        if (CurrentScenario.InMiniGame && !_WasInMiniGame) RemoveCurrentFlybys();
        _WasInMiniGame = CurrentScenario.InMiniGame;
    }

    protected override void LateStep()
    {
        if (!CanSpawn && !Paused) _ElapsedSpawnDelayTime += Time.Delta;
    }

    static Rect WorldBounds(Node node) => Rect.Between(node.ToWorld(node.Rect.Min.WithZ()).XY(), node.ToWorld(node.Rect.Max.WithZ()).XY());

    static float StartHeight(FlybyDataList data, float bubbleHeight)
    {
        var margin = bubbleHeight * Percent * Percent;
        return Screen.Height / 2 * Chance.Range(data.BottomPadding * Percent + margin, 1 - data.TopPadding * Percent + margin);
    }

    /// <summary>The height that far up the span that a bubble may set out in, from its lowest, 0, to its highest, 1.</summary>
    static float HeightAt(FlybyDataList data, float bubbleHeight, float share)
    {
        var margin = bubbleHeight * Percent * Percent;
        return Screen.Height / 2 * Blend.Lerp(data.BottomPadding * Percent + margin, 1 - data.TopPadding * Percent + margin, share);
    }

    void StepBubbles()
    {
        foreach (var bubble in _RewardViews)
        {
            if (bubble.MarkedForDestroy || !bubble.IsAlive()) continue;
            if (!bubble.WasHeld && !bubble.IsCaught && TutorialCanvas.HomeOf(bubble.Node) == _Drifting) HoldClear(bubble);
            bubble.SetVisible(CanSetVisible);
            bubble.RefreshView();
        }

        ReboundBursts();
        _RewardViews.RemoveAll(static bubble => bubble.MarkedForDestroy || !bubble.IsAlive());
    }

    void RemoveUncaught(Predicate<FlyByRewardView> match)
    {
        for (var i = _RewardViews.Count - 1; i >= 0; i--)
        {
            if (_RewardViews[i].IsCaught || !match(_RewardViews[i])) continue;
            _RewardViews[i].DestroyReward();
            _RewardViews.RemoveAt(i);
        }
    }

    IEnumerable<Wait> SpawnPass()
    {
        CanSpawn = false;
        var kinds = ParkData.Tables;
        _SpawnDelay = Chance.Range(ParkData.MinSpawnTime, ParkData.MaxSpawnTime);
        while (_ElapsedSpawnDelayTime < _SpawnDelay || CurrentScenario.InMiniGame) yield return Wait.Frame;

        var offered = _AdDisplayer.AdAvailable ? kinds.Length : kinds.Length - 1;
        if (FlybysEnabled && NotAtMaxRewardsOnScreen && !Paused && FlybyDataObject.DrawKind(kinds, offered) is { } kind) SpawnFlyby(kind);
        _ElapsedSpawnDelayTime = _SpawnDelay = 0;
        CanSpawn = true;
    }

    FlyByRewardView CreateBubble(FlybyDataList data, Node layer)
    {
        var bubble = layer.Spawn(data.RewardTemplate).Require<FlyByRewardView>();
        bubble.NotifyDestroy += HandlePopRewardAdditional;
        bubble.NotifyCaught += MoveClear;
        OnPaused += bubble.HandlePause;
        return bubble;
    }

    void Adopt(FlyByRewardView bubble, FlybyDataList data)
    {
        if (bubble.MarkedForDestroy) return;
        bubble.PushEndTween(EndSequence(bubble, data.EndTweenDuration), DefaultTween);
        _RewardViews.Add(bubble);
    }

    void HandlePopRewardAdditional(FlyByRewardView reward)
    {
        OnPaused -= reward.HandlePause;
        reward.Vanish();
    }
}
