/// <summary>
/// An amount that rises in a bubble and pops. It pays the park at the routine's first step, before anything shows.
/// When it feeds a <see cref="MingameCounter"/>, the counter is what pays, and the amount is owed until it gets there.
/// </summary>
public sealed class EarnedCurrency : ObjectFollower
{
    const string RiseClip = "bubble_collect_big_bubble", PopClip = "bubble_collect_pop";
    const float HoverSeconds = 0.3f;

    // A hover ends in the frame whose clock reaches its end, rounding aside.
    const double HoverTolerance = 1e-5;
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
    bool _Joinable, _makingWay, _unseen;

    // The way the figure took, in its parent's space, and when it set out; none while it has not.
    (Vector3 From, Vector3 To, double Since)? _way;

    // Where the bubble that the figure stands in is drawn, whole and at rest, in the rig's own space; none for a bare figure.
    Rect? _bubble;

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

    /// <summary>
    /// What the figure keeps off on its way up, looked at as it sets out: it then takes the way beside or above its own that
    /// hides least of them and of the other figures on their way. Without it, it rises from its own place.
    /// </summary>
    public Func<ClearWayUp.Surroundings>? KeepsOff { get; set; }

    /// <summary>Whether the amount rises as a bare figure with a plus sign. Its bubble could be taken for a flyby to tap.</summary>
    public bool IsBare { get; init; }

    /// <summary>
    /// Whether the figure goes unseen where it finds nowhere clear to hover, as what a ride earns by itself does, which its pill
    /// tells too; rather than stand on its ride's drawing or a face. What a tap earns is always shown, where it hides least,
    /// since it answers the player's finger.
    /// </summary>
    public bool ShownOnlyClear { get; set; }

    /// <summary>Whether the figure's bubble pops now, its ring spreading and fading for a moment before the figure is hidden.</summary>
    public bool IsPopping => Node.IsActiveInScene && BackgroundSkeleton.ClipName == PopClip;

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
            if (_unseen) yield break;
            var hovered = Time.Elapsed + HoverSeconds - HoverTolerance;
            yield return Wait.Until(() => _makingWay || Time.Elapsed >= hovered);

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
        Show(_Shown);
        SudsEarned.Bump(JoinBump);
        return true;
    }

    public void Hide() => SudsEarned.Active = false;

    /// <summary>
    /// Pops the figure where it is, for the next of the same ride, so that two of its figures are never seen one over the
    /// other. What it pays is not changed.
    /// </summary>
    public void MakeWay() => _makingWay = true;

    /// <summary>
    /// How the figure of an amount leaves where it stands, popping as it would at the top of its way, for something that comes
    /// to lie over it; null for a node that shows none. What it pays is not changed.
    /// </summary>
    public static Action? LeaveWhole(Node amount) => amount.Get<EarnedCurrency>() is { } figure ? figure.MakeWay : null;

    /// <summary>The figure that this one makes way for shows once this one has left, so that one figure is seen at a time.</summary>
    public EarnedCurrency? After { get; set; }

    bool HasLeft => IsDestroyed || !SudsEarned.IsActiveInScene || !SudsEarnedText.Node.Active;

    /// <summary>
    /// Where the figures that are shrinking away as they pop are seen, at their full size: no longer words to keep clear of,
    /// but the bubbles that burst from them, and those passing by, go behind them until they have gone.
    /// </summary>
    public static List<Rect> Leaving()
    {
        List<Rect> leaving = [];
        foreach (var figure in Scenes.FindAll<EarnedCurrency>())
        {
            if (figure.SudsEarnedText is not { IsLeaving: true, Text.Length: > 0 } amount || !amount.Node.IsActiveInScene) continue;
            if (figure.SudsEarned.Parent is { } parent) leaving.Add(figure.SeenAt(parent, figure.SudsEarned.LocalPosition));
        }

        return leaving;
    }

    /// <summary>Where the figure will be seen that many seconds from now, at its full size; null once it will have popped.</summary>
    Rect? SeenAfter(double seconds)
    {
        if (_way is not var (from, to, since) || _makingWay || !SudsEarned.IsActiveInScene) return null;
        if (SudsEarned.Parent is not { } parent) return null;
        var after = Time.Elapsed - since + seconds;
        if (after > TravelTime + HoverSeconds) return null;
        return SeenAt(parent, Vector3.Lerp(from, to, (float)Math.Clamp(after / TravelTime, 0, 1)), withBubble: true);
    }

    /// <summary>
    /// Where the figure's letters would be seen with the figure at that place in its parent, at their full size; and its
    /// bubble with them, if it is asked for, which hides what lies behind it as much as the letters do.
    /// </summary>
    Rect SeenAt(Node parent, Vector3 place, bool withBubble = false)
    {
        var text = SudsEarnedText.Node;
        var local = Rect.Around(place.XY() + text.LocalPosition.XY(), SudsEarnedText.TextSize);
        if (withBubble && _bubble is { } bubble)
        {
            var rig = BackgroundSkeleton.Node;
            local = local.Union(Rect.Around(place.XY() + rig.LocalPosition.XY() + bubble.Center, bubble.Size * rig.LocalScale.XY()));
        }

        var toScreen = parent.LocalToWorld;
        return Rect.Between(
            Vector3.Transform(new Vector3(local.Min, 0), toScreen).XY(), Vector3.Transform(new Vector3(local.Max, 0), toScreen).XY());
    }

    /// <summary>
    /// The shift of the top of the way up, and the share of the rise kept, that keep the figure off what it is told to and off
    /// the figures beside it.
    /// </summary>
    (Vector3 Shift, float Share, bool Clear) ClearShift(Node parent, Vector3 top, ClearWayUp.Surroundings around)
    {
        List<ClearWayUp.Seen> others = [];
        foreach (var sibling in Node.Parent?.Children ?? [])
        {
            if (sibling != Node && sibling.Active && sibling.Get<EarnedCurrency>() is { _way: not null } other) others.Add(other.SeenAfter);
        }

        var start = SeenAt(parent, Vector3.Zero, withBubble: true);
        var rise = SeenAt(parent, top, withBubble: true).Center - start.Center;
        var toScreen = parent.LocalToWorld;
        var unit = new Vector2(MathF.Abs(toScreen.M11), MathF.Abs(toScreen.M22));
        var room = SudsEarned.Get<KeptOnScreen>()?.Room ?? Screen.SafeArea;
        var (shift, share, clear) = ClearWayUp.Shift(start, rise, unit, TravelTime, room, around, others);
        return (shift.WithZ(), share, clear);
    }

    void Leave()
    {
        var text = SudsEarnedText.Node;
        SudsEarnedText.IsLeaving = true;
        _shrinking = text.ScaleTo(LeastTextScale, LeaveSeconds).Eased(Ease.InQuad);
        _fading = SudsEarnedText.FadeTo(0, 0).Delayed(LeaveSeconds).Then(() => text.Active = false);
    }

    string TextOf(Quad amount) => (IsBare ? "+" : "") + FormattingHelpers.SudCountToString(amount + Rounding);

    /// <summary>
    /// Shows the amount. In its bubble the figure says what was gained too, with a plus and the suds' own icon, or it reads as a
    /// bare count in an empty bubble; but for a figure too long to show them at full size in the bubble, which shows its count
    /// alone rather than shrink it.
    /// </summary>
    void Show(Quad amount)
    {
        var count = TextOf(amount);
        if (IsBare)
        {
            SudsEarnedText.Text = count;
            return;
        }

        SudsEarnedText.Text = "+" + InlineIcons.Suds + count;
        if (SudsEarnedText.FittedSize < SudsEarnedText.Style.Size) SudsEarnedText.Text = count;
    }

    /// <summary>How wide the figure's words are when it shows the amount, at their full size on its own scale.</summary>
    public float WidthOf(Quad amount)
    {
        SudsEarnedText.Text = TextOf(amount);
        return SudsEarnedText.TextSize.X;
    }

    IEnumerable<Wait> Rise()
    {
        Hide();
        _EarnedTween?.Stop();
        _fading?.Stop();
        _shrinking?.Stop();
        (_way, _makingWay, _unseen) = (null, false, false);
        Show(_Shown);
        // Measured before its clip first plays, while it stands at rest.
        if (!IsBare) _bubble ??= BackgroundSkeleton.MeasurePose();

        // A follower finds its place in its first frame.
        yield return Wait.EndOfFrame;
        yield return Wait.Frame;
        if (After is { } before && !before.HasLeft) yield return Wait.Until(() => before.HasLeft);

        var top = PresetMovement
            ?? new Vector3(Chance.Range(-SideMovement, SideMovement), UpMovement + Chance.Range(-RiseScatter, RiseScatter), 0);
        var from = Vector3.Zero;
        if (KeepsOff is { } keepsOff && SudsEarned.Parent is { } parent)
        {
            var around = keepsOff();
            // A ride out of sight, as while a box's opening covers the park, has nothing seen to rise from or keep off: its
            // figure would come up wherever it stood as the park showed again. So too for what a ride earns by itself, a figure
            // with nowhere clear to hover, which its pill tells all the same. None is shown; what it pays has been paid.
            if (around.Home is null)
            {
                _unseen = true;
                yield break;
            }

            var (shift, share, clear) = ClearShift(parent, top, around);
            if (!clear && ShownOnlyClear)
            {
                _unseen = true;
                yield break;
            }

            (from, top) = (top * (1 - share) + shift, top + shift);
        }

        SudsEarned.At(from).Active = true;
        BackgroundSkeleton.Node.Active = !IsBare;
        BackgroundSkeleton.Play(RiseClip, fade: 0);
        SudsEarnedText.Node.Scaled(LeastTextScale).ScaleTo(1, TextGrowSeconds).Eased(Ease.OutBack).Delayed(TextDelay);
        (SudsEarnedText.Alpha, SudsEarnedText.Node.Active, SudsEarnedText.IsLeaving) = (0, true, false);
        _fading = SudsEarnedText.FadeTo(1, 0).Delayed(TextDelay);
        _way = (from, top, Time.Elapsed);
        var tween = _EarnedTween = SudsEarned.MoveLocalTo(top, TravelTime).Eased(Ease.Linear);
        yield return Wait.Until(() => tween.IsDone || _makingWay);
        tween.Stop();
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
