/// <summary>An attraction's production bar. It is running, full and waiting for a tap, or too fast to follow.</summary>
public sealed class CompletionBarView : SwipeableFollower
{
    public const string CollectClip = "bubble_collect_FANCY_MK2", RestingClip = "bubble_collect_bubbles";

    const float CollectDelay = 0.5f;
    const float PulseScale = 1.5f, PulseSeconds = 0.2f;

    /// <summary>The room that the running amount keeps from the time beside it, in the bar's units.</summary>
    const float AmountGap = 18;

    string _CurrentCompletionAmountText = "";
    bool _Popping, _PlayingResize, _isRunning, _repeats;
    double _cycleStart, _cycleTime;
    Shown<int> _shownSeconds;
    Shown<(Quad Amount, bool PerSecond)> _shownProduction;

    /// <summary>Where the running amount stands when it is no wider than the widest that stands centred there.</summary>
    float? _amountHome;

    /// <summary>Raised half a second after the tap, while the bubble pops.</summary>
    public event Action? OnClicked;

    public required Node Container { get; init; }

    public required Label CompletionTime { get; init; }

    public required Image FillBar { get; init; }

    public required Node RegularImage { get; init; }

    public required Node FullImage { get; init; }

    public required Node FastAuto { get; init; }

    public required Node Timer { get; init; }

    public required Node FullEarnedAmount { get; init; }

    public required Node FullEarnedSparkle { get; init; }

    public required Label[] GenerationAmountText { get; init; }

    /// <summary>The amount beside the time while the bar runs, one of <see cref="GenerationAmountText"/>.</summary>
    public required Label RunningAmount { get; init; }

    /// <summary>How wide the running amount may be and still stand centred in its place, clear of the bar's icon.</summary>
    public required float AmountWidest { get; init; }

    public required Rig Collect_Skeleton { get; init; }

    /// <summary>Keeps the bar as <see cref="SetFill"/> left it. Otherwise it runs on with the clock between calls.</summary>
    public bool IsHeld { get; set; }

    static double Now => ZumbofizzSave.Instance.CurrentTime;

    /// <summary>Where the collect bubble rests on a bar seen at a place: at its left end, as wide as the bar is high.</summary>
    public static Rect RestingIcon(Rect bar) => bar with { Size = new Vector2(bar.Height) };

    /// <summary>Where the collect bubble rests on the screen, while the bar shows.</summary>
    public Rect? IconSeen => Container.IsActiveInScene && Container.ScreenBounds() is { } seen ? RestingIcon(seen) : null;

    /// <summary>Where a short time stands on the bar, as parts of its size.</summary>
    public required Rect TimePlace { get; init; }

    /// <summary>
    /// Where the time comes back on the screen, while the bar is full and its time hidden: it shows again the moment the bar is
    /// collected, so what must stay readable then keeps its place.
    /// </summary>
    public Rect? TimeToCome => Container.IsActiveInScene && FullImage.Active && !Timer.Active && Container.ScreenBounds() is { } seen
        ? Rect.Between(seen.PointAt(TimePlace.Min), seen.PointAt(TimePlace.Max))
        : null;

    /// <summary>
    /// Where the full bar's amount comes on the screen, while the bar runs and it is hidden: it shows, larger and nearer the
    /// bar's middle, the moment the bar fills, so what must stay readable then keeps its place too.
    /// </summary>
    public Rect? AmountToCome
    {
        get
        {
            if (!Container.IsActiveInScene || !Timer.Active || FullEarnedAmount.Active) return null;
            if (FullEarnedAmount.Get<Label>() is not { Text.Length: > 0 } label || Container.ScreenBounds() is not { } seen) return null;
            var (bar, ink) = (Container.Rect, label.InkRect);
            if (bar.Width <= 0 || bar.Height <= 0) return null;

            // The bar stands upright and facing, so its own space maps onto the screen by a scale alone.
            var scale = seen.Size / bar.Size;
            Vector2 OnScreen(Vector2 point) =>
                seen.Min + (Container.ToLocal(FullEarnedAmount.ToWorld(new Vector3(point, 0))).XY() - bar.Min) * scale;
            var (one, other) = (OnScreen(ink.Min), OnScreen(ink.Max));
            return Rect.Between(Vector2.Min(one, other), Vector2.Max(one, other));
        }
    }

    public static bool IsFast(double cycleTime, bool auto) => auto && cycleTime < 1;

    public void SetActive(bool active) => Container.Active = active;

    public bool IsActive() => Container.Active;

    public void SetFill(double elapseTime, double maxTime, bool auto)
    {
        var isFast = IsFast(maxTime, auto);
        var isFull = !auto && maxTime <= elapseTime;
        (_cycleStart, _cycleTime, _repeats, _isRunning) = (Now - elapseTime, maxTime, auto, !isFast && !isFull);
        if (!_isRunning) _Popping = false;

        FastAuto.Active = isFast;
        RegularImage.Active = !isFast;
        Timer.Active = !isFull;
        FullImage.Active = isFull || _Popping;
        FullEarnedAmount.Active = FullEarnedSparkle.Active = isFull;
        if (_isRunning) ShowProgress(elapseTime);
    }

    public void ShowProduction(GeneratorInstance generator)
    {
        var perSecond = IsFast(generator.GetCompletionTime(), generator.AutoCompletes);
        var amount = perSecond ? generator.GetProductionPerSecond() : ScenarioInstance.Current.GetProductionAmount(generator);
        if (!_shownProduction.ChangesTo((amount, perSecond))) return;
        var digits = FormattingHelpers.SudCountToString(amount, out var suffix, out _, canShowDecimals: true);
        SetText(!perSecond ? digits + suffix : suffix.Length > 0 ? $"{digits} {suffix}/s" : $"{digits}/s");
    }

    public void SetText(string text)
    {
        var changed = _CurrentCompletionAmountText.Length > 0 && _CurrentCompletionAmountText != text;
        foreach (var label in GenerationAmountText) label.Text = text;
        _CurrentCompletionAmountText = text;
        FitAmount();
        if (changed && Node.IsActiveInScene && !_PlayingResize) StartRoutine(PulseAmount());
    }

    public void HandlePressed()
    {
        if (!TakesTaps || !FullImage.Active || Collect_Skeleton.ClipName == CollectClip) return;
        _Popping = true;
        Collect_Skeleton.Play(CollectClip, fade: 0);
        Collect_Skeleton.Completed -= PopComplete;
        Collect_Skeleton.Completed += PopComplete;
        StartRoutine(ReportTap());
    }

    public void PopComplete(RigTrack trackEntry)
    {
        Collect_Skeleton.Completed -= PopComplete;
        Collect_Skeleton.Play(RestingClip, loop: true);
        FullImage.Active = _Popping = false;
    }

    protected override void Update()
    {
        base.Update();
        if (!_isRunning || IsHeld || !Container.Active) return;
        var elapsed = Now - _cycleStart;
        if (_repeats) ShowProgress(elapsed % _cycleTime);
        else SetFill(elapsed, _cycleTime, auto: false);
    }

    void ShowProgress(double elapsed)
    {
        FillBar.FillAmount = (float)elapsed / (float)_cycleTime;
        var seconds = (int)(_cycleTime - elapsed + 1);
        if (!_shownSeconds.ChangesTo(seconds)) return;
        CompletionTime.Text = TimeTexts.Of(seconds);
        FitAmount();
    }

    /// <summary>
    /// A long amount shrinks only as far as it must to keep clear of the time's words, so that beside a short time it reads at
    /// its full size. One wider than <see cref="AmountWidest"/> keeps its left end where the widest would have it, clear of the
    /// bar's icon, and reaches further right instead; one no wider stands where it always does.
    /// </summary>
    void FitAmount()
    {
        var (label, amount, bar) = (RunningAmount, RunningAmount.Node, RunningAmount.Node.Parent!);
        var home = _amountHome ??= amount.AnchoredPosition.X;
        var middle = bar.ToLocal(amount.ToWorld(new Vector3(amount.Rect.Center, 0))).X - (amount.AnchoredPosition.X - home);
        var right = bar.ToLocal(CompletionTime.Node.ToWorld(new Vector3(CompletionTime.InkRect.Min, 0))).X - AmountGap;
        var left = middle - AmountWidest / 2;

        label.MaxWidth = float.PositiveInfinity;
        var (width, centre) = Fitted(label.TextSize.X, left, middle, right);
        label.MaxWidth = width;
        amount.AnchoredPosition = amount.AnchoredPosition with { X = home + centre - middle };
    }

    /// <summary>
    /// How wide an amount that would be that wide is let be, and where its middle stands, between its left end and where the
    /// time's words begin: never less than nothing, even where the time reaches past the amount's own middle.
    /// </summary>
    public static (float Width, float Centre) Fitted(float wanted, float left, float middle, float right)
    {
        var width = MathF.Max(0, MathF.Min(wanted, right - left));
        var centre = MathF.Max(middle, left + width / 2);
        return (MathF.Max(0, MathF.Min(width, 2 * (right - centre))), centre);
    }

    IEnumerable<Wait> ReportTap()
    {
        yield return Wait.Seconds(CollectDelay);
        OnClicked?.Invoke();
    }

    IEnumerable<Wait> PulseAmount()
    {
        _PlayingResize = true;
        try
        {
            foreach (var label in GenerationAmountText)
            {
                label.Node.ScaleTo(PulseScale, PulseSeconds).Then(label.Node.ScaleTo(1, PulseSeconds));
            }

            yield return Wait.Seconds(2 * PulseSeconds);
        }
        finally
        {
            _PlayingResize = false;
        }
    }

    /// <summary>The bars count through the same few texts for ever, so each is made once.</summary>
    sealed class TimeTexts
    {
        readonly Dictionary<int, string> _texts = [];

        public static string Of(int seconds)
        {
            var texts = World.Current.Local<TimeTexts>()._texts;
            if (texts.TryGetValue(seconds, out var text)) return text;
            return texts[seconds] = FormattingHelpers.TimeToString(seconds, addNewLine: false);
        }
    }
}
