// What an attraction shows when it earns, opens, improves or has the mascot over it.
public sealed partial class GeneratorView
{
    public const string SceneryTrigger = "Play";

    /// <summary>How long after a new rank's burst begins the ride takes its new look.</summary>
    public const float NewLookAfter = 0.25f;

    ParkGuestManager? buskerCrowdMngr;
    EarnedCurrency? _lastEarned;

    public OneHitSkeletonAnimation? _Glitter { get; init; }

    public OneHitSkeletonAnimation? _BigGlitter { get; init; }

    /// <summary>Plays each time it is activated, as does <see cref="_RankUpBurst"/>.</summary>
    public required Node _PerkEffect { get; init; }

    /// <summary>
    /// The layer behind the ride and its scenery that <see cref="_RankUpBurst"/> and <see cref="_OpeningBurst"/> play in, hidden
    /// until one first does, so that a park without either has no layer more to sort.
    /// </summary>
    public required Node _BehindRide { get; init; }

    /// <summary>Plays each time it is activated, behind the ride, as it takes a new rank's look.</summary>
    public required Node _RankUpBurst { get; init; }

    /// <summary>Plays each time it is activated, behind the ride, as it opens: smaller and shorter than a new rank's.</summary>
    public required Node _OpeningBurst { get; init; }

    /// <summary>
    /// The layer behind the ride that the light and fizz of a burst thrown from it shine in, hidden while none shines, so that
    /// a park without a burst has no layer more to sort; and that light, which <see cref="FlyByView"/> plays.
    /// </summary>
    public Node? _BurstLight { get; init; }

    /// <inheritdoc cref="_BurstLight"/>
    public Node? _BurstSpray { get; init; }

    /// <summary>Squashes the ride until <see cref="NewLookAfter"/> and springs it up again.</summary>
    public required ClipPlayer _RideSpring { get; init; }

    public required Template _EarnedCurrencyPrefab { get; init; }

    public required Template _AutomaticCurrencyPrefab { get; init; }

    public required Node HoverHighlight { get; init; }

    /// <summary>Where the mascot stands to entertain.</summary>
    public required Node _BuskerLocation { get; init; }

    /// <summary>The visitors who gather while the mascot entertains here.</summary>
    public ParkGuestManager BuskerCrowdMngr { set => buskerCrowdMngr = value; }

    /// <summary>Off for <see cref="_UIHideSeconds"/> while the attraction opens.</summary>
    public required Canvas _UICanvas { get; init; }

    public float _UIHideSeconds { get; init; } = 3;

    public Node? EarnedBubblesMoveTarget { get; set; }

    /// <summary>No effect needs waiting for.</summary>
    public bool ImproveEffectPlaying => false;

    /// <summary>Shows the amount over the attraction and pays it into the park.</summary>
    public void ShowSudsEarned(Quad amount, bool manual)
    {
        const float StartAbove = 100, Rise = 240, TravelSeconds = 0.75f;
        var template = manual ? _EarnedCurrencyPrefab : _AutomaticCurrencyPrefab;
        var earned = _Scenario._AmountContainer.Spawn(template).Require<EarnedCurrency>();
        (earned.Target, earned.Offset) = (CompletionBarTarget, new Vector3(0, StartAbove, 0));
        (earned.UpMovement, earned.TravelTime, earned.KeepsOff) = (Rise, TravelSeconds, () => _Scenario.AmountsKeepOff(this));
        earned.ShownOnlyClear = !manual;
        if (_lastEarned.IsAlive())
        {
            _lastEarned.MakeWay();
            earned.After = _lastEarned;
        }

        _lastEarned = earned;
        earned.StartRoutine(earned.ShowSudsAndKill(amount, true, manual ? EarnedBubblesMoveTarget : null));
    }

    /// <summary>
    /// Twinkles over the ride. Its stars pass behind the park's words and the amounts rising from the rides, bubble and all, so
    /// that none lies over a figure or the bubble it stands in, and behind the bathers' faces, which stay in sight.
    /// </summary>
    public void ShowGlitter(bool big)
    {
        if ((big ? _BigGlitter : _Glitter) is not { } glitter) return;
        foreach (var rig in glitter._Skeletons)
        {
            rig.KeepsClear ??= () =>
            [
                .. PassesBehindWords.WordsAround(rig.Node, covering: null), .. _Scenario._AmountContainer.ScreenBoundsOfChildren().Values,
                .. FlyByView.KeptFaces(),
            ];
        }

        glitter.ShowAnimation(destroy: false);
    }

    public void PlayRankUpEffect()
    {
        BurstBehind(_RankUpBurst);
        _RideSpring.Play();
        _Scenario.HostButton.SetMascotClapping(true, onceOnly: true);
        SFXController.Instance.PlayOneShot(SFXController.BankNames.Common, "TubRankUp");
    }

    /// <summary>A fountain over the ride, and foam and stars that burst from behind it, so that the ride shows whole.</summary>
    public void PlayPerkBuyEffect()
    {
        bFirstUpdate = true;
        Restart(_PerkEffect);
        BurstBehind(_RankUpBurst);
        _Scenario.HostButton.SetMascotClapping(true, onceOnly: true);
    }

    public void ShowHoverHighlight(bool show) => HoverHighlight.Active = show;

    /// <summary>Puts the mascot's figure beside the ride, or takes it away.</summary>
    public void ShowActivated(bool activated)
    {
        _BuskerLocation.DestroyChildren();
        if (activated) buskerCrowdMngr?.ShowGuests();
        else buskerCrowdMngr?.HideGuests();

        if (!activated || Park.HostEquippedCostume.Mascot is not { } figure) return;
        _BuskerLocation.Spawn(figure).GetInChildren<Animator>()?.SetBool(MascotAnimation.IsEntertaining, true);
    }

    static void Restart(Node effect)
    {
        effect.Active = false;
        effect.Active = true;
    }

    void BurstBehind(Node burst)
    {
        _BehindRide.Active = true;
        Restart(burst);
    }

    void Cheer()
    {
        BurstBehind(_OpeningBurst);
        _Scenario.HostButton.SetMascotClapping(true, onceOnly: true);
    }

    void CelebrateOpening()
    {
        _ShowingScenery = true;
        StartRoutine(RevealScenery());
        _Scenario.StartRoutine(_Scenario.ShowTubPurchase(this, 1));
        Cheer();
        StartRoutine(HideCanvasForAWhile());
    }

    /// <summary>One piece after another, faster and faster.</summary>
    IEnumerable<Wait> RevealScenery()
    {
        const float FirstPause = 0.15f, Quickening = 0.1f;
        for (var slot = 0; slot < _Scenery.Count; slot++)
        {
            if (_Scenery[slot] is not { } piece) continue;
            yield return Wait.Seconds(MathF.Pow(FirstPause, 1 + slot * Quickening));
            piece.Active = _ShowingScenery;
            piece.Get<Animator>()?.SetTrigger(SceneryTrigger);
        }
    }

    IEnumerable<Wait> HideCanvasForAWhile()
    {
        _UICanvas.Enabled = false;
        yield return Wait.Seconds(_UIHideSeconds);
        _UICanvas.Enabled = true;
    }
}
