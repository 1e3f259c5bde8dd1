/*
 * Turns taps on the host's button into earnings, with the current Phase deciding what a tap does.
 * While the meter fills, a tap pays at once and adds to the meter; when the meter is ready, it
 * starts the intro; during play, it launches a bomb that carries the reward as bubbles. Each tap
 * in play is also recorded in _TapTimePoints, from which StepTapTime works out the speed that sets
 * the next bombs' bubble count. Bombs and sparks are reused, so their completion handlers are
 * removed whenever they fire.
 */
using static SFXController;

public sealed partial class HostBonusButtonView
{
    const float DebounceSeconds = 0.02f;
    const int BubblesPerMultiplier = 3;
    const string SparkClip = "animation";

    static readonly Vector2 TapEffectOffset = new(0, -200);

    /// <summary>
    /// Seconds until the next tap in play is accepted. Update lowers it only while it is at least
    /// zero, so it comes to rest just below zero.
    /// </summary>
    float _LastTapTimer = -1;

    /// <summary>A tap was handled, and earned this much.</summary>
    public event Action<Quad>? OnPressed;

    public required ObjectPool _CurrencyPool { get; init; }
    public required ObjectPool _BathbombsPool { get; init; }
    public required Rig _TapSpark { get; init; }
    public required Node _BubbleTarget { get; init; }
    public required CameraAnimator _CameraAnimator { get; init; }
    public required CameraAnimator _CameraAnimatorBG { get; init; }

    Vector3 TapEffectPosition => (PointerUpPosition + TapEffectOffset).WithZ();

    public void HandleButtonPressed()
    {
        // The hold-off applies only during play, where multi-touch can deliver taps almost
        // together. A tap dropped here doesn't raise OnPressed.
        if (IsDragging || (Phase == TapTimeState.Playing && _LastTapTimer > 0)) return;

        var earned = Quad.Zero;
        if (Phase == TapTimeState.Playing) earned = LaunchBomb();
        else if (Phase == TapTimeState.Filling && !Park.InMiniGame) earned = TapMeter();
        else if (Phase == TapTimeState.Ready && !Park.InMiniGame) ShowTapTimeIntro();
        // Raised with zero too, as when the tap started the intro or came during a reveal.
        OnPressed?.Invoke(earned);
    }

    public void BombExploded(BathBombView bomb)
    {
        // PayThroughBomb subscribes again each time it takes a bomb from the pool, so a handler
        // left here would shake the cameras twice on reuse.
        bomb.OnExplode -= BombExploded;
        _CameraAnimator.ShakeCamera();
        _CameraAnimatorBG.ShakeCamera();
    }

    public void OnSparkComplete(RigTrack track)
    {
        _TapSpark.Completed -= OnSparkComplete;
        _TapSpark.Node.Active = false;
    }

    public static IEnumerable<Wait> PlayBubbleCollectSound(bool first) => first
        ? SFXController.Instance.PlayOneShotDelayed(BankNames.Common, "BubbleGenerationInterupt1", 1)
        : SFXController.Instance.PlayOneShotDelayed(BankNames.Common, "BubbleGenerationInterupt2", 0.4f);

    Quad TapMeter()
    {
        Park.IncreaseTapTimeMeterByTap(1);
        var earned = Park.GetHostTapAmount();
        PayThroughLabel(earned);
        ReactToTap();
        ShowSpark(turned: true);
        // The tap that fills the meter is still paid; RevealingTapTime then leaves Filling, so
        // further taps can't fill it again.
        if (Park.TapTimeMeterFillAmount >= 1) RevealingTapTime();
        return earned;
    }

    Quad LaunchBomb()
    {
        _LastTapTimer = DebounceSeconds;
        // Recorded before paying, but _TPSAmount is only refreshed by StepTapTime, so this tap
        // raises the multiplier of later bombs and not its own.
        _TapTimePoints.Add(_TapTimeTimer);
        Log.Info("---------Tapped on host button ------------------");

        var earned = TapTimeReward();
        // A bubble is worth a third of the tap's reward and the multiplier changes how many there
        // are. The cast drops fractions: a multiplier of 2 gives 6 bubbles, and 1.5 gives 4.5, cut
        // to 4.
        PayThroughBomb(earned / BubblesPerMultiplier, (int)(BubblesPerMultiplier * Tuning.GetMultiplier(_TPSAmount)));
        TapTimeSounds.Launch();
        ShowSpark(turned: false);
        return earned;
    }

    static Quad TapTimeReward()
    {
        var earned = Park.GetGeneratorsPPS(onlyAutomatic: false, giveBaseCost: true) * (double)Tuning.PercentOfPPSPerTap;
        Park.HostEquippedCostume.ApplyEffects(CostumeDataObject.CostumeEffect.EffectCause.TapTime, ref earned);
        // Keeps a tap worth at least one, even when the park produces next to nothing.
        return Quad.Max(earned, Quad.One);
    }

    void PayThroughBomb(Quad perBubble, int bubbles)
    {
        // With no bomb to be had from the pool, the same total goes straight to the counter so
        // that the tap still pays.
        if (Take<BathBombView>(_BathbombsPool, PointerUpPosition.WithZ()) is not { } bomb)
        {
            _MinigameCounter.AddCurrency(perBubble * bubbles);
            return;
        }

        bomb.SetupBomb(perBubble, bubbles, _MinigameCounter);
        bomb.OnExplode += BombExploded;
    }

    static T? Take<T>(ObjectPool pool, Vector3 localPosition) where T : Component
    {
        if (pool.GetObject() is not { } effect) return null;
        effect.LocalPosition = localPosition;
        effect.Active = true;
        return effect.Require<T>();
    }

    void ShowSpark(bool turned)
    {
        var spark = _TapSpark.Node;
        // A spark still playing is left to finish, so quick taps don't restart or move it.
        if (spark.Active) return;
        if (turned) spark.Turned(Chance.Range(0f, 360f));
        spark.LocalPosition = TapEffectPosition;
        _TapSpark.Play(SparkClip, fade: 0);
        // Removing before adding keeps a single subscription, whether or not the previous run
        // completed.
        _TapSpark.Completed -= OnSparkComplete;
        _TapSpark.Completed += OnSparkComplete;
        spark.Active = true;
    }
}
