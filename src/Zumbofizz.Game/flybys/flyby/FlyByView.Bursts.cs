using static CostumeDataObject.CostumeEffect;
using static SFXController;

public sealed partial class FlyByView
{
    const float StartSpeedUnit = 1440, FinalSpeedUnit = 2560;
    const float LaunchScale = 0.25f, BelowTheEdge = -1.05f;
    const float OverlaySeconds = 0.35f;
    const float BurstShade = 0.22f, CelebrationShade = 0.55f;
    const float VoiceDelay = 1, RestDelay = 1.5f, PayoutDelay = 1.5f;

    /// <summary>How far out along its way a bubble of a burst sets out at most, in screen units, and by which steps it is found.</summary>
    const float FarthestOut = 360, OutStep = 12;

    /// <summary>How far inside the window's edges such a bubble sets out, in screen units: it grows as it flies at first.</summary>
    const float EdgeRoom = 60;

    /// <summary>How far it may be turned off its way, in steps of how many degrees, where its way out is barred.</summary>
    const int MostTurns = 6;

    const float TurnStep = 15;

    Vector2 _BurstPosition;

    GeneratorView? _GeneratorView;
    bool _CanBurst = true, _GeneratorWasClosed;

    /// <summary>The light and spray where the bubbles come from.</summary>
    public required Node _BubbleBurstPointGradientOverlay { get; init; }

    /// <summary>Dims the busy park, so that the bubbles stand out from it.</summary>
    public required Graphic _Shade { get; init; }

    public required BurstCelebration _FullScreenEffect { get; init; }
    public required MiniGameCurrencyCounter _MinigameCounter { get; init; }

    public MiniGameCurrencyCounter MinigameCounter => _MinigameCounter;

    /// <summary>While false, the burst of a dropped mascot waits.</summary>
    public bool BubbleBurstEnabled { get; private set; } = true;

    public void EnableBubbleBurst(bool enable, bool useDelay, double delay)
    {
        if (useDelay) StartRoutine(EnableLater(enable, delay));
        else BubbleBurstEnabled = enable;
    }

    /// <summary>Throws bubbles out of a point, given from the middle of the screen.</summary>
    public void HandleBubbleBurst(
        Vector2 screenCoords, FlybyDataList flybyData, float minDeg, float maxDeg, bool resetHost, double sudsMultiplier, bool entertain)
    {
        var light = Launch(
            screenCoords, () => screenCoords, flybyData, minDeg, maxDeg, sudsMultiplier, counterWithin: null, _GeneratorView);
        StartRoutine(ResetBurst(flybyData.TotalBurstDuration, resetHost, entertain, light));
    }

    /// <summary>Lets bubbles rise from below the screen, up to <c>screenCoords.X</c> either side of its middle.</summary>
    public void HandleBubbleBurstVendor(
        Vector2 screenCoords, FlybyDataList flybyData, float minDeg, float maxDeg, bool resetHost, double sudsMultiplier, bool entertain)
    {
        // The spray shines up from below the window; the bubbles start whole inside it, to be tapped from the first.
        var middle = new Vector2(0, screenCoords.Y * BelowTheEdge);
        var (across, low) = (screenCoords.X - StartInside, StartInside - screenCoords.Y);
        var upper = new Rect(0, Screen.Height * (1 - VendorCounterReach), Screen.Width, Screen.Height * VendorCounterReach);
        var light = Launch(
            middle, () => new Vector2(across * Chance.Range(-1f, 1), low), flybyData, minDeg, maxDeg, sudsMultiplier, upper, ride: null);
        StartRoutine(ResetBurst(flybyData.TotalBurstDuration, resetHost, entertain, light));
    }

    IEnumerable<Wait> EnableLater(bool enable, double delay)
    {
        yield return Wait.Seconds(delay);
        BubbleBurstEnabled = enable;
    }

    void HandleHostDropped(string id, GeneratorView generator)
    {
        _BurstPosition = Camera.Main is { } camera ? camera.WorldToScreen(generator.BubbleBurstPoint).XY() - Screen.Size / 2 : Vector2.Zero;
        _CanBurst = false;
        _GeneratorView = generator;
        _GeneratorWasClosed = generator.IsClosed();
        if (_GeneratorWasClosed) generator.SetRidePropsOpen(true, force: false);
        generator.BlockSetRidePropsOpen(true);
    }

    void FirePendingBurst()
    {
        if (_CanBurst || !BubbleBurstEnabled || _Scenario.IsPlayingTubEntry) return;
        _CanBurst = true;
        _MinigameCounter.SetMiniGame("Entertain", true);

        var host = CurrentScenario.HostDrag;
        host.ExpiryTime = ZumbofizzSave.Instance.CurrentTime + host.UseTime;
        var fromPerks = (double)(CurrentScenario.PermanentHostGeneratorMultiplier * host.UseMultiplier);
        var multiplier = WithCostume(EffectCause.Entertain, fromPerks);
        HandleBubbleBurst(_BurstPosition, ParkData, minDeg: 0, maxDeg: 360, resetHost: true, multiplier, entertain: true);
    }

    /// <param name="counterWithin">The part of the screen that the counter stands in, where it is not the whole.</param>
    /// <param name="ride">The ride that the bubbles are thrown from, whose light shines from behind it, if any.</param>
    /// <returns>The spray that the burst lit, and the layer behind its ride that holds it, if any: its end puts out just these.</returns>
    (Node Spray, Node? Layer) Launch(
        Vector2 source, Func<Vector2> startPoint, FlybyDataList data, float minDeg, float maxDeg, double sudsMultiplier,
        Rect? counterWithin, GeneratorView? ride)
    {
        CurrentScenario.InMiniGame = true;
        (Node Spray, Node? Layer) light = ride is { _BurstSpray: { } behind, _BurstLight: { } layer }
            ? (behind, layer)
            : (_BubbleBurstPointGradientOverlay, null);
        if (light.Layer is { } shown) shown.Active = true;
        else _BubbleBurstPointGradientOverlay.At(source.WithZ());
        var spray = light.Spray;
        spray.Scaled(0).Active = true;
        spray.ScaleTo(1, OverlaySeconds).Eased(Ease.OutBack);
        FadeShade(BurstShade);
        _MinigameCounter.ShowCounterClearOfPark(counterWithin);

        var gap = data.TotalBurstDuration / data.BurstNumberOfSpawns;
        foreach (var (index, angle) in BurstSpread.Angles(data.BurstNumberOfSpawns, minDeg, maxDeg).Index())
        {
            StartRoutine(BurstBubble(data, startPoint(), gap * index, angle, sudsMultiplier));
        }

        return light;
    }

    IEnumerable<Wait> BurstBubble(FlybyDataList data, Vector2 point, float delay, float angle, double sudsMultiplier)
    {
        yield return Wait.Seconds(delay);
        var bubble = CreateBubble(data, _Rect);
        bubble.Node.At(point.WithZ()).Scaled(LaunchScale);
        if (!RewardIsOnScreen(bubble) || FlybyDataObject.DrawKind(data.BurstTables, data.BurstTables.Length) is not { } kind)
        {
            bubble.DestroyReward();
            yield break;
        }

        bubble.SetData(
            kind, FlyByRewardView.BubbleType.Burst, CanSetVisible, amp: 0, frequency: 0, RewardIsOnScreen,
            data.BurstDelta * Percent * StartSpeedUnit, data.BubbleBurstFinalSpeed * Percent * FinalSpeedUnit,
            ParkData.PhaseOffScreenDuration, angle, data.BurstEaseTime, _EarnedCurrencyTrans, sudsMultiplier);
        bubble.SetMinigameCounter(_MinigameCounter);
        ThrowOutClear(bubble, angle);
        bubble.FlyNoLongerThanIn(_Rect.Size);
        Adopt(bubble, data);
    }

    /// <summary>
    /// Sets a bubble of a burst out along its way from the point that it is thrown from, as far as it must so that grown it lies
    /// clear of the faces of the bathers there. It passes behind a face, and thrown out of the bather of its tub, as wide as his
    /// face, it would stay unseen for a second as it drifted slowly across it; so it is seen at once, beside him. It sets out
    /// small and slow, so that where it sets out it lies longest: where a way near it is open, it sets out clear also of the
    /// words that it passes behind, of Bix at work beside his ride, of the visitors and of what stands round the rides, such as a
    /// bird bath, rather than be seen to sit on Bix's foam or a visitor's head. It stays well inside the window and off the
    /// counter, which it rebounds from, turning a little off its way where its way is barred by them; where no way near it is
    /// open, it sets out where it was thrown.
    /// </summary>
    void ThrowOutClear(FlyByRewardView bubble, float angle)
    {
        if (bubble.Node.ScreenBounds() is not { } seen) return;
        var grown = Rect.Around(seen.Center, bubble.Node.Size - new Vector2(2 * PressAir));
        var faces = KeptFaces();
        if (!ThrownOutClearOf(bubble, angle, grown, SetOutClearOf(faces))) ThrownOutClearOf(bubble, angle, grown, faces);
    }

    /// <summary>Sets the bubble out along its way, or a little off it, clear of what is given; false where no way is clear.</summary>
    bool ThrownOutClearOf(FlyByRewardView bubble, float angle, Rect grown, List<Rect> covers)
    {
        if (!covers.Exists(grown.Overlaps)) return true;
        var plaque = CounterPlaque();
        var window = new Rect(Vector2.Zero, Screen.Size).Grown(-EdgeRoom);
        for (var turn = 0; turn <= MostTurns; turn++)
        {
            foreach (var side in turn == 0 ? (int[])[1] : [1, -1])
            {
                var way = float.DegreesToRadians(angle + side * turn * TurnStep);
                var heading = new Vector2(MathF.Cos(way), MathF.Sin(way));
                for (var outwards = OutStep; outwards <= FarthestOut; outwards += OutStep)
                {
                    var look = grown with { Min = grown.Min + heading * outwards };
                    if (!Inside(window, look) || (plaque is { } counter && counter.Overlaps(look))) break;
                    if (covers.Exists(look.Overlaps)) continue;
                    bubble.Node.LocalPosition += (heading * outwards).WithZ();
                    if (turn > 0) bubble.TurnTowards(heading);
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// What a bubble of a burst sets out clear of where it can: the bathers' faces, the words and Bix's dial that it passes
    /// behind, the visitors' faces, Bix at work, and the visitors and scenery by their drawn shapes.
    /// </summary>
    List<Rect> SetOutClearOf(List<Rect> faces)
    {
        using var once = ScreenPlaces.OneLookAtTheScreen();
        List<Rect> covers = [.. faces, .. PassesBehindWords.WordsAround(_Rect, covering: null), .. SpeechPlaces.Figures()];
        AddBixsDial(covers);
        ScreenPlaces.AddScreenFaces(covers, static rig => rig.Name == ParkGuest.RigName);
        if (_GeneratorView?._BuskerLocation is { IsActiveInScene: true } bix) covers.AddRange(SpeechPlaces.RideShapesOf(bix));
        return covers;
    }

    IEnumerable<Wait> ResetBurst(float time, bool resetHost, bool entertain, (Node Spray, Node? Layer) lit)
    {
        yield return Wait.Seconds(time);
        _Scenario.CanScroll = true;
        var (overlay, light) = lit;
        overlay.ScaleTo(0, OverlaySeconds).Eased(Ease.InBack).Then(() =>
        {
            overlay.Active = false;
            light?.Active = false;
        });
        while (_RewardViews.Count > 0) yield return Wait.Frame;

        Celebrate(entertain);
        yield return Wait.Seconds(VoiceDelay);
        SFXController.Instance.PlayOneShot(BankNames.BixVO, resetHost ? "ScrubADub" : "GoodBoy");
        ReleaseRide();

        yield return Wait.Seconds(RestDelay);
        if (resetHost) SendHostToRest();

        // The counter stood at its home for the cheer, where it may hide a ride or a sign: it goes with the cheer.
        yield return Wait.Seconds(PayoutDelay);
        _MinigameCounter.CloseCounterAndGrantReward(lingers: false);
        _Scenario.ShowBottomBar();
        _FullScreenEffect.Hide();
        FadeShade(0);
        CurrentScenario.InMiniGame = false;
    }

    void Celebrate(bool entertain)
    {
        _FullScreenEffect.Show(entertain);
        _MinigameCounter.StandAtHome(OverlaySeconds);
        FadeShade(CelebrationShade);
        foreach (var delay in BurstCelebration.FireworkTimes) StartRoutine(TapTimeSounds.PopAfter(delay));
    }

    void FadeShade(float alpha)
    {
        _Shade.Node.Active = true;
        _Shade.StopTweens();
        _Shade.FadeTo(alpha, OverlaySeconds).Then(() => _Shade.Node.Active = alpha > 0);
    }

    void ReleaseRide()
    {
        if (_GeneratorView.IsAlive())
        {
            _GeneratorView.BlockSetRidePropsOpen(false);
            if (_GeneratorWasClosed || _GeneratorView.HasBlockedClosing()) _GeneratorView.SetRidePropsOpen(false, force: false);
        }

        _GeneratorView = null;
    }

    static void SendHostToRest()
    {
        CurrentScenario.HostDrag.ExpiryTime = ZumbofizzSave.Instance.CurrentTime + CurrentScenario.GetDragBonusCooldownTime();
        CurrentScenario.HostDrag.Target = Constants.DragBonusCooldown;
        CurrentScenario.SaveData();
    }
}
