using static SFXController;

/// <summary>A bubble with a prize in it. Its creator steps it, and removes it when it asks to be.</summary>
public sealed partial class FlyByRewardView : Component, IPointerHandler
{
    public const string FloatClip = "bubble_idle", PopClip = "bubble_pop", PrizeClip = "idle";

    const string TintedPart = "Reward_Bubble_Premium";
    const int SqueakSounds = 5, PopSounds = 2;
    const float PhaseSpread = 10;

    MiniGameCurrencyCounter? _MinigameCounter;
    Node? _SudsEarnedTarget;
    float _RelativeAmplitude, _RelativeFrequency, _RandomStart;
    float _FlyBySpeed, _BurstSpeed, _FinalSpeed, _BurstEaseTime;
    float _PhaseDuration, _TimeElapsed;
    Vector3 _Right, _Up, _StartPos;
    bool _Clicked, _Paused, _IsVisible, _EnteredScreen;
    string? _CurrentAnimationIdentifier;
    Quad _LootAmount = Quad.Zero;

    public delegate void BasicDelegate(FlyByRewardView reward);

    public delegate bool CheckDelegate(FlyByRewardView reward);

    public event BasicDelegate? NotifyDestroy, NotifyReward, TryShowAd, NotifyCaught;

    /// <summary>Asks whether the bubble is on the screen.</summary>
    public event CheckDelegate? CheckReward;

    public enum BubbleType
    {
        Normal,
        Burst,
    }

    public required Template? _PickupTemplate { get; init; }
    public required Graphic _RaycastTarget { get; init; }
    public required Rig _SkeletalAnimation { get; init; }
    public required Label _QuantityText { get; init; }
    public required CanvasGroup _Fade { get; init; }

    public FlybyDataObject Data { get; private set; } = null!;
    public FlybyDataObject.Loot Loot { get; private set; }
    public BubbleType Type { get; private set; }
    public bool Clickable { get; set; } = true;
    public bool Popping { get; private set; }
    public bool MarkedForDestroy { get; private set; }

    /// <summary>The player has pressed it, and its reward is neither granted nor turned down yet.</summary>
    public bool IsCaught { get; private set; }

    /// <summary>It is still on its way and can be caught: it may pass behind words, which a caught prize never does.</summary>
    public bool IsAfloat => Clickable && !IsCaught && !MarkedForDestroy;

    public PointerInterest Interest => PointerInterest.Press;

    bool IsGolden => Data.ID == FlybyDataObject.GoldenID;

    /// <summary>
    /// How far a granted prize swells before it flies to where it is kept: less where it was caught with too little room about
    /// it to swell whole clear of the words and the bathers' faces.
    /// </summary>
    public float Swell { get; set; } = FullSwell;

    public const float FullSwell = 1.5f;

    public bool ShowsAmount => Loot.RewardID is FlybyRewards.Suds or FlybyRewards.Premium;

    /// <summary>Called once, when the bubble is in its starting place. A rotation of 0 flies right, 90 up.</summary>
    public void SetData(
        FlybyDataObject data, BubbleType type, bool isVisible, float amp, float frequency,
        CheckDelegate checkReward, float burstSpeed, float endSpeed, float phaseDuration, float rotation, float burstEaseTime,
        Node? sudsEarnedTarget, double sudsMultiplier)
    {
        (Data, Type, _SudsEarnedTarget) = (data, type, sudsEarnedTarget);
        (_RelativeAmplitude, _RelativeFrequency, _RandomStart) = (amp, frequency, Chance.Value);
        (_BurstSpeed, _FlyBySpeed, _FinalSpeed, _BurstEaseTime) = (burstSpeed, burstSpeed, endSpeed, burstEaseTime);
        (_PhaseDuration, _IsVisible, _Fade.Alpha) = (phaseDuration, isVisible, isVisible ? 1 : 0);
        CheckReward += checkReward;

        var heading = Angles.FromEuler(0, 0, rotation);
        (_StartPos, _Right, _Up) = (Node.LocalPosition, Products.Transform(Node.Right, heading), Products.Transform(Node.Up, heading));
        Node.MoveToFront();
        AllowPresses();
        TakeLoot(sudsMultiplier);
    }

    public void SetMinigameCounter(MiniGameCurrencyCounter counter) => _MinigameCounter = counter;

    public void RefreshView()
    {
        if (_Clicked) Pop();
        else if (Clickable && Type == BubbleType.Normal) Drift();
        else if (Clickable) Shoot();

        BurstAwayWhenDue();
        WatchForMiss();
        if (!_Paused && !WasHeld) _TimeElapsed += Time.Delta;
    }

    public void SetVisible(bool b)
    {
        if (_IsVisible == b) return;
        _IsVisible = b;
        _Fade.StopTweens();
        _Fade.FadeTo(b ? 1 : 0, _PhaseDuration);
        AllowPresses();
    }

    public void HandlePause(bool paused)
    {
        _Paused = paused;
        AllowPresses();
        if (_TweenStarted) EndTweens(DefaultTween).ForEach(tween => tween.IsPaused = paused);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_Paused || !Clickable || IsCaught) return;
        Popping = _Clicked = IsCaught = true;
        _SkeletalAnimation.Alpha = 1;
        DrawWhole();
        AllowPresses();

        // From here on it lies above the readouts, to which its prize may fly.
        if (BubblesPickup.FindContainer() is { } layer) Node.SetParent(layer, keepWorldPlacement: true);
        NotifyCaught?.Invoke(this);
    }

    public void PlayAnimation(string name, int track = 0, bool loop = false) =>
        _SkeletalAnimation.Play($"{_CurrentAnimationIdentifier}_{name}", loop, track);

    public void PlayPopSFX()
    {
        PlayOneOf("PickupCollected", PopSounds);
        Popping = false;
    }

    public void DestroyReward()
    {
        if (MarkedForDestroy) return;
        (MarkedForDestroy, Clickable, IsCaught) = (true, false, false);
        AllowPresses();
        NotifyDestroy?.Invoke(this);
    }

    static void PlayOneOf(string sound, int variants) =>
        SFXController.Instance.PlayOneShot(BankNames.Common, SoundTakes.OneOf(sound, variants));

    static string SkinOf(FlybyDataObject kind) => kind.ID switch
    {
        FlybyDataObject.GoldenID => "Reward_bubble_premium",
        FlybyDataObject.CodeID => "Reward_bubble_ZFTT",
        _ => "Reward_bubble_basic",
    };

    void AllowPresses() => _RaycastTarget.CatchesPointer = Clickable && _IsVisible && !_Paused && !IsCaught;

    void TakeLoot(double sudsMultiplier)
    {
        Loot = Data.GetRandomLoot();
        _CurrentAnimationIdentifier = FlybyRewards.LookOf(Loot.RewardID);
        if (_CurrentAnimationIdentifier is null)
        {
            Log.Warning(string.IsNullOrEmpty(Loot.RewardID) ? $"Got invalid loot for flyby {Data.ID}" : $"Unknown reward: {Loot.RewardID}");
            DestroyReward();
            return;
        }

        _LootAmount = Loot.RewardID switch
        {
            FlybyRewards.Suds => Park.GetGeneratorsPPS(onlyAutomatic: false, giveBaseCost: true) * Loot.Quantity * sudsMultiplier,
            FlybyRewards.Code => Quad.Zero,
            _ => Loot.Quantity,
        };
        _QuantityText.Text = FormattingHelpers.SudCountToString(_LootAmount);
        _QuantityText.Node.Active = false;

        _SkeletalAnimation.Wear(SkinOf(Data));
        if (ShowsAmount || IsBox) _SkeletalAnimation.Tint(TintedPart, Data.GetVariedColor().WithAlpha(1));
        PlayAnimation(FloatClip, loop: true);
        if (_IsVisible) PlayOneOf("BalloonSqueak", SqueakSounds);
    }

    void Drift()
    {
        Node.LocalPosition = DriftedTo(_TimeElapsed);
        StepAside();
        FitBetweenSides();
    }

    /// <summary>How long it has drifted, in seconds, and so how far along its way it is.</summary>
    public float Drifted => _TimeElapsed;

    /// <summary>Where its drift takes it that long after it set out, in its parent's units, if no lesson holds it aside.</summary>
    public Vector3 DriftedTo(float seconds)
    {
        var wave = MathF.Sin(_RelativeFrequency * (seconds * MathF.Tau + _RandomStart * PhaseSpread));
        return _StartPos + _Right * (_FlyBySpeed * seconds) + _Up * (wave * _RelativeAmplitude * Screen.Height);
    }

    /// <summary>Moves it, before it has set out, to start its drift at that height in its parent.</summary>
    public void SetOutAt(float height)
    {
        _StartPos = _StartPos with { Y = height };
        Node.LocalPosition = _StartPos;
    }

    void Shoot()
    {
        Node.LocalPosition += _Right * (_FlyBySpeed * Time.Delta);
        var eased = _BurstEaseTime == 0 ? 1 : _TimeElapsed / _BurstEaseTime;
        _FlyBySpeed = Blend.Lerp(_BurstSpeed, _FinalSpeed, eased);
        Node.Scaled(Blend.Lerp(Math.Min(Node.LocalScale.X, 1), 1, eased));
    }

    void WatchForMiss()
    {
        if (!Clickable || CheckReward?.Invoke(this) is not { } isOnScreen) return;
        _EnteredScreen |= isOnScreen;
        if (isOnScreen || !_EnteredScreen) return;
        CountMiss();
        DestroyReward();
    }

    void CountMiss()
    {
        if (_MinigameCounter is null) ReportMiss();
        else _MinigameCounter.IncrementMissedBalloons();
    }

    void Pop()
    {
        _Clicked = Clickable = false;
        PlayAnimation(PopClip);
        PlayPopSFX();
        if (IsBox) SFXController.Instance.PlayOneShot(BankNames.Common, "Bix_WhatsInTheBox");
        _QuantityText.Node.Active = ShowsAmount;
        _SkeletalAnimation.Completed += HandlePopComplete;
    }

    void HandlePopComplete(RigTrack track)
    {
        _SkeletalAnimation.Completed -= HandlePopComplete;
        if (IsGolden) StartRoutine(OfferVideo());
        else Finish();
    }
}
