// The chase: an alarmed ghost is tapped through rising brackets, each of which multiplies what it pays back.
public sealed partial class BlitzView
{
    const string SparkClip = "animation", StarBurstClip = "light_swirl_loop_fx";
    const float SparkDegrees = 270, SparkSeconds = 0.125f;
    const float FillSeconds = 0.5f, StarScale = 2, StarSeconds = 0.25f;

    readonly Countdown _TimerShown = new();
    BlitzInfo? _SelectedController;
    Tween? _filling;
    double _TimeLeft;
    /// <summary>
    /// The filled share of the current bracket, from 0 to 1; a tween moves it, and RefreshChase
    /// copies it to the picture.
    /// </summary>
    float _MeterFill;
    /// <summary>
    /// The tap counts at which the current bracket began and will end, and the number of brackets
    /// completed, which is 0 at the start of a chase.
    /// </summary>
    int _PreviousRequiredTapCount, _RequiredTapCount, _CurrentTapBracket;

    public required IReadOnlyList<Label> _TimerText { get; init; }
    public required Label _CurrentTapCounterBracketText { get; init; }
    public required Label _NextTapCounterBracketText { get; init; }
    public required Rig _TapSpark { get; init; }
    public required Rig _StarBurst { get; init; }
    public required Image _FillMeter { get; init; }
    public required Mask _FillMeterMask { get; init; }
    public required Node _SecondStar { get; init; }

    public bool GeneratorFocused => _SelectedController is not null;
    public GeneratorView? FocusedGenerator => _SelectedController?.Generator;

    public void HandleEntityAlarmed(BlitzEntityView entity)
    {
        ShowAllGhosts(false);
        _SelectedController = entity.Info;
        _SelectedController.SelectEntity(entity);
        // Follows the hiding of all ghosts, so that the alarmed one alone is shown again.
        BlitzScreenView.Parent!.Active = entity.Node.Active = true;
        // Keeping the world placement stops the ghost from jumping. The move comes before the new
        // path, because paths run in the parent's local coordinates.
        entity.Node.SetParent(BlitzScreenView, keepWorldPlacement: true);
        GenerateEntityPath(entity);
        OnViewEnter?.Invoke(entity);

        (_TimeLeft, _RequiredTapCount) = (Tuning.SecondsToClick, Tuning.InitialTapCountBracket);
        _MeterFill = _CurrentTapBracket = _PreviousRequiredTapCount = 0;
    }

    /// <summary>A press anywhere counts, but only one on a ghost strikes a spark.</summary>
    public void HandleClick()
    {
        // With no chase on, the empty list makes a press do nothing.
        foreach (var ghost in _SelectedController?.Entities ?? [])
        {
            ghost.HandleEntityClicked();
            if (ghost.ViewGhostContainsPoint(Input.PointerPosition)) Spark(Input.PointerPosition);
        }
    }

    public void HandleEntityTap(BlitzEntityView entity)
    {
        // A fill still running from the last tap would otherwise go on writing the meter, even
        // after a new bracket has set it to 0.
        _filling?.Stop();
        if (entity.TapCount < _RequiredTapCount)
        {
            // The share counts from the start of the bracket, not from the first tap: in the
            // bracket from 10 to 30, the 15th tap gives 5 / 20 = 0.25.
            var share = (float)(entity.TapCount - _PreviousRequiredTapCount) / (_RequiredTapCount - _PreviousRequiredTapCount);
            _filling = this.TweenValue(_MeterFill, Blend.Clamp01(share), FillSeconds, fill => _MeterFill = fill);
            return;
        }

        _CurrentTapBracket++;
        _PreviousRequiredTapCount = _RequiredTapCount;
        // The bracket number has just gone up, so each bracket is twice as long as the last. With
        // an initial 10 they end at 10, 10 + 20 = 30, 30 + 40 = 70 and 70 + 80 = 150 taps.
        _RequiredTapCount += Tuning.InitialTapCountBracket << _CurrentTapBracket;
        _MeterFill = 0;
        _StarBurst.Node.Active = true;
        _StarBurst.Play(StarBurstClip);
        _SecondStar.Bump(StarScale - 1, 2 * StarSeconds);
    }

    public void HandleEntityDeath(BlitzEntityView entity)
    {
        ShowAllGhosts(true);
        BlitzScreenView.Parent!.Active = false;
        // No completed bracket pays back just what was held. With 100 suds held, two brackets and
        // a bonus of 0.5, the payout is 100 * (2 * 0.5 + 1) = 200.
        var payout = Banish(entity.Info) * (_CurrentTapBracket * entity.BonusMultiplier + 1);
        Park.SaveData();
        OnViewExit?.Invoke();
        // Counted after Banish has removed the records, so the ghost that just died is not
        // included.
        HasGhost = SumTotalGhosts() > 0;
        Park.ChangeCurrency(payout);
        Log.Info($"A ghost gave back {FormattingHelpers.SudCountToString(payout)}.");

        entity.Info.SelectEntity(null);
        _SelectedController = null;
        OnGhostDeath?.Invoke(entity);
    }

    void RefreshChase()
    {
        if (_TimerShown.Changes(_TimeLeft))
        {
            foreach (var label in _TimerText) label.Text = _TimerShown.Text;
        }

        // Only the labels depend on this clock, which runs on unscaled time and stops at 0; the
        // ghost's own CountDown decides when the chase is over.
        _TimeLeft = Math.Max(_TimeLeft - Time.UnscaledDelta, 0);
        (_CurrentTapCounterBracketText.Text, _NextTapCounterBracketText.Text) = ($"x{_CurrentTapBracket}", $"x{_CurrentTapBracket + 1}");
        _FillMeter.FillAmount = _MeterFill;
        _FillMeterMask.ShowsGraphic = _MeterFill >= 1;
    }

    void ShowAllGhosts(bool show)
    {
        // Goes through the ghosts of all registered attractions, not only those of the one in the
        // chase.
        foreach (var info in _BlitzControllerLookup.Values) info.ShowGhosts(show);
    }

    void Spark(Vector2 point)
    {
        var spark = _TapSpark.Node;
        (spark.Position, spark.Active) = (new Vector3(point, 0), true);
        // Keeps the spark from being covered by its siblings.
        spark.MoveToFront();
        spark.TurnBy(Chance.Range(0, SparkDegrees), SparkSeconds);
        _TapSpark.Play(SparkClip);
    }
}
