using static SFXController;

public sealed partial class HostBonusButtonView
{
    const float DebounceSeconds = 0.02f;
    const int BubblesPerMultiplier = 3;
    const string SparkClip = "animation";

    static readonly Vector2 TapEffectOffset = new(0, -200);

    // Quick tickles raise their figures in lanes beside one another, a lane taken again once its last figure has risen clear
    // of where the next begins: three over Bix's porthole and one low down either side of it, clear of the buttons beside.
    // A figure rises as far as it can without crossing words, such as the readouts of the attraction above Bix.
    static readonly Vector2[] TickleLanes = [new(0, -60), new(-170, -60), new(170, -60), new(-290, -200), new(290, -200)];
    static readonly float[] RiseShares = [1, 0.75f, 0.5f, 0.25f, 0];

    // Tickles that come quicker than this after a figure began add to it rather than raise one more.
    const double GatherSeconds = 0.3;

    // Room for a figure of a few tickles together, in the figures' own lengths, and how long one stays at the top of its way
    // before it has popped. The next figure in its lane must not catch it up there.
    static readonly Vector2 FigureRoom = new(170, 100);
    const double AtTopSeconds = 0.55;

    readonly double[] _LaneFreeAt = [.. TickleLanes.Select(_ => double.NegativeInfinity)];
    (EarnedCurrency Figure, double Since)? _Gathering;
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
        if (IsDragging || (Phase == TapTimeState.Playing && _LastTapTimer > 0)) return;

        var earned = Quad.Zero;
        if (Phase == TapTimeState.Playing) earned = LaunchBomb();
        else if (Phase == TapTimeState.Filling && !Park.InMiniGame) earned = TapMeter();
        else if (Phase == TapTimeState.Ready && !Park.InMiniGame) ShowTapTimeIntro();
        OnPressed?.Invoke(earned);
    }

    public void BombExploded(BathBombView bomb)
    {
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
        if (Park.TapTimeMeterFillAmount >= 1) RevealingTapTime();
        return earned;
    }

    void PayThroughLabel(Quad earned)
    {
        if (_Gathering is var (gathering, since) && Time.Elapsed - since < GatherSeconds && gathering.Join(earned)) return;

        if (Take<EarnedCurrency>(_CurrencyPool, TapEffectPosition) is not { } label)
        {
            Park.ChangeCurrency(earned);
            return;
        }

        var (lane, rise) = FreeLane(label.UpMovement);
        label.Node.LocalPosition = LaneStart(lane);
        _LaneFreeAt[lane] = Time.Elapsed + AtTopSeconds + label.TravelTime * Math.Min(1, FigureRoom.Y / rise);
        _Gathering = (label, Time.Elapsed);
        label.PresetMovement = new Vector3(0, rise, 0);
        label.StartRoutine(label.ShowSudsAndHide(earned, true, _BubbleTarget));
    }

    Vector3 LaneStart(int lane) => TapEffectPosition + TickleLanes[lane].WithZ();

    /// <summary>
    /// Of the lanes that are clear, or else the one that will be first, the first whose way up crosses no words, the longest way
    /// first, or else the shortest way that crosses the fewest.
    /// </summary>
    (int Lane, float Rise) FreeLane(float fullRise)
    {
        var free = Enumerable.Range(0, TickleLanes.Length).Where(lane => _LaneFreeAt[lane] <= Time.Elapsed).ToList();
        if (free.Count == 0) free.Add(Array.IndexOf(_LaneFreeAt, _LaneFreeAt.Min()));

        var words = _CurrencyPool.Node.ScreenTextBoundsAround(
            free.Select(lane => WayUp(lane, fullRise)).Aggregate((all, way) => all.Union(way)));
        foreach (var share in RiseShares)
        {
            foreach (var lane in free.Where(lane => !words.Any(WayUp(lane, share * fullRise).Overlaps))) return (lane, share * fullRise);
        }

        var lowest = RiseShares[^1] * fullRise;
        return (free.MinBy(lane => words.Sum(word => Area(word.Intersection(WayUp(lane, lowest))))), lowest);
    }

    /// <summary>Where on the screen a figure in the lane is seen on its way up, in screen points.</summary>
    Rect WayUp(int lane, float rise)
    {
        var (toScreen, start) = (_CurrencyPool.Node.LocalToWorld, LaneStart(lane));
        var (bottom, top) = (Vector3.Transform(start, toScreen), Vector3.Transform(start + new Vector3(0, rise, 0), toScreen));
        var room = FigureRoom * new Vector2(MathF.Abs(toScreen.M11), MathF.Abs(toScreen.M22));
        return Rect.Around(bottom.XY(), room).Union(Rect.Around(top.XY(), room));
    }

    static float Area(Rect rect) => rect.Width * rect.Height;

    Quad LaunchBomb()
    {
        _LastTapTimer = DebounceSeconds;
        _TapTimePoints.Add(_TapTimeTimer);
        Log.Info("---------Tapped on host button ------------------");

        var earned = TapTimeReward();
        PayThroughBomb(earned / BubblesPerMultiplier, (int)(BubblesPerMultiplier * Tuning.GetMultiplier(_TPSAmount)));
        TapTimeSounds.Launch();
        ShowSpark(turned: false);
        return earned;
    }

    static Quad TapTimeReward()
    {
        var earned = Park.GetGeneratorsPPS(onlyAutomatic: false, giveBaseCost: true) * (double)Tuning.PercentOfPPSPerTap;
        Park.HostEquippedCostume.ApplyEffects(CostumeDataObject.CostumeEffect.EffectCause.TapTime, ref earned);
        return Quad.Max(earned, Quad.One);
    }

    void PayThroughBomb(Quad perBubble, int bubbles)
    {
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
        if (spark.Active) return;
        if (turned) spark.Turned(Chance.Range(0f, 360f));
        spark.LocalPosition = TapEffectPosition;
        _TapSpark.Play(SparkClip, fade: 0);
        _TapSpark.Completed -= OnSparkComplete;
        _TapSpark.Completed += OnSparkComplete;
        spark.Active = true;
    }
}
