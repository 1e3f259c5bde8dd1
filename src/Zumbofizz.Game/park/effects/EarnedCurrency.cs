/// <summary>
/// An amount that rises in a bubble and pops. It pays the park at the routine's first step, before anything shows.
/// When it feeds a <see cref="MingameCounter"/>, the counter is what pays, and the amount is owed until it gets there.
/// </summary>
public sealed class EarnedCurrency : ObjectFollower
{
    const string RiseClip = "bubble_collect_big_bubble", PopClip = "bubble_collect_pop";
    const float HoverSeconds = 0.3f;
    const int RiseScatter = 50;
    const int FewestBubbles = 4, TooManyBubbles = 10;
    const int PopSounds = 8;
    const double Rounding = 0.5;
    const float TextDelay = 0.08f, TextGrowSeconds = 0.25f, JoinBump = 0.12f;

    /// <summary>
    /// How long the figure takes to leave as it pops: it shrinks where it stands, clear of the figures beside it, and is gone.
    /// It comes and goes whole, growing and shrinking rather than fading, since a figure caught in a fade reads as a grey ghost
    /// of itself with the park showing through.
    /// </summary>
    const float LeaveSeconds = 0.14f;

    /// <summary>The figure comes and goes at no less than this of its size: smaller, it would be a speck.</summary>
    const float LeastTextScale = 0.7f;

    Tween? _EarnedTween, _fading, _shrinking;
    Routine? _EarnedRoutine;
    Quad _Shown;
    bool _Joinable;

    public float UpMovement { get; set; }
    public float SideMovement { get; set; } = 60;

    /// <summary>Where the rise ends. Null for a random place.</summary>
    public Vector3? PresetMovement { get; set; }

    public float TravelTime { get; set; } = 0.75f;
    public MiniGameCurrencyCounter? MingameCounter { get; set; }

    public required Node SudsEarned { get; init; }
    public required Label SudsEarnedText { get; init; }
    public required Rig BackgroundSkeleton { get; init; }
    public required Template _BubblePickupTemplate { get; init; }

    /// <summary>Whether the amount rises as a bare figure with a plus sign. Its bubble could be taken for a flyby to tap.</summary>
    public bool IsBare { get; init; }

    public void ShowSudsEarned(Quad earned, bool grantCurrency)
    {
        _EarnedRoutine?.Stop();
        _EarnedRoutine = StartRoutine(ShowSudsWithBubbles(earned, grantCurrency, target: null));
    }

    public IEnumerable<Wait> ShowSudsAndKill(Quad earned, bool grantCurrency, Node? target)
    {
        yield return Wait.For(ShowSudsWithBubbles(earned, grantCurrency, target));
        Node.Destroy();
    }

    public IEnumerable<Wait> ShowSudsAndHide(Quad earned, bool grantCurrency, Node? target)
    {
        yield return Wait.For(ShowSudsWithBubbles(earned, grantCurrency, target));
        Node.Active = false;
    }

    /// <param name="earned">Is paid in every case.</param>
    /// <param name="grantCurrency">Whether the amount travels to the counter, if there is one.</param>
    /// <param name="target">Where the small bubbles fly at the pop. Without one the pop is silent.</param>
    public IEnumerable<Wait> ShowSudsWithBubbles(Quad earned, bool grantCurrency, Node? target)
    {
        var park = ScenarioInstance.Current;
        var cargo = grantCurrency && target is not null && MingameCounter is not null ? park.Owe(earned) : null;
        if (cargo is null) park.ChangeCurrency(earned);
        (_Shown, _Joinable) = (earned, cargo is null);
        try
        {
            yield return Wait.For(Rise());
            yield return Wait.Seconds(HoverSeconds);

            _Joinable = false;
            BackgroundSkeleton.Play(PopClip, fade: 0);
            Leave();
            if (target is not null && Burst(target) is { } first && cargo is { } carried)
            {
                first.GiveCurrencyOnFinish(earned);
                first.OnComplete += _ => Deliver(carried);
                cargo = null;
            }

            yield return Wait.Seconds(BackgroundSkeleton.LengthOf(PopClip));
            Hide();
        }
        finally
        {
            _Joinable = false;
            if (cargo is not null) Deliver(cargo);
        }
    }

    /// <summary>
    /// Adds to the amount on its way up, paid to the park at once as the first part was. False once it has popped, or when
    /// a counter pays it, and the caller shows the amount elsewhere.
    /// </summary>
    public bool Join(Quad more)
    {
        if (!_Joinable) return false;
        ScenarioInstance.Current.ChangeCurrency(more);
        _Shown += more;
        SudsEarnedText.Text = ShownText;
        SudsEarned.Bump(JoinBump);
        return true;
    }

    public void Hide() => SudsEarned.Active = false;

    void Leave()
    {
        var text = SudsEarnedText.Node;
        SudsEarnedText.IsLeaving = true;
        _shrinking = text.ScaleTo(LeastTextScale, LeaveSeconds).Eased(Ease.InQuad);
        _fading = SudsEarnedText.FadeTo(0, 0).Delayed(LeaveSeconds).Then(() => text.Active = false);
    }

    string ShownText => (IsBare ? "+" : "") + FormattingHelpers.SudCountToString(_Shown + Rounding);

    IEnumerable<Wait> Rise()
    {
        Hide();
        _EarnedTween?.Stop();
        _fading?.Stop();
        _shrinking?.Stop();
        SudsEarnedText.Text = ShownText;

        // A follower finds its place in its first frame.
        yield return Wait.EndOfFrame;
        yield return Wait.Frame;

        SudsEarned.At(0, 0).Active = true;
        BackgroundSkeleton.Node.Active = !IsBare;
        BackgroundSkeleton.Play(RiseClip, fade: 0);
        SudsEarnedText.Node.Scaled(LeastTextScale).ScaleTo(1, TextGrowSeconds).Eased(Ease.OutBack).Delayed(TextDelay);
        (SudsEarnedText.Alpha, SudsEarnedText.Node.Active, SudsEarnedText.IsLeaving) = (0, true, false);
        _fading = SudsEarnedText.FadeTo(1, 0).Delayed(TextDelay);
        var top = PresetMovement
            ?? new Vector3(Chance.Range(-SideMovement, SideMovement), UpMovement + Chance.Range(-RiseScatter, RiseScatter), 0);
        _EarnedTween = SudsEarned.MoveLocalTo(top, TravelTime).Eased(Ease.Linear);
        yield return Wait.For(_EarnedTween);
    }

    /// <summary>Returns the first of the small bubbles, if any could be sent.</summary>
    BubblesPickup? Burst(Node target)
    {
        var park = ScenarioInstance.Current;
        park.IncreaseBubbleCollectedSound();
        SFXController.Instance.PlayOneShot(
            SFXController.BankNames.Common, $"BubblePop{Math.Clamp(park.BubblesCollectedSinceBracket, 1, PopSounds)}");
        if (BubblesPickup.FindContainer() is not { } container) return null;

        BubblesPickup? first = null;
        for (var left = Chance.Range(FewestBubbles, TooManyBubbles); left > 0; left--)
        {
            var pickup = BubblesPickup.Launch(_BubblePickupTemplate, container, SudsEarned.Position, target);
            first ??= pickup;
        }

        return first;
    }

    void Deliver(Owed cargo)
    {
        if (MingameCounter is { } counter) counter.AddCurrency(cargo.Release());
        else cargo.PayRest();
    }
}
