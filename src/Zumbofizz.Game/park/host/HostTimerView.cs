/// <summary>The mascot's timer, over the attraction where he works.</summary>
public sealed class HostTimerView : ObjectFollower
{
    public event Action? OnClicked;

    public required Label TimerText { get; init; }
    public required Image FillBar { get; init; }
    public required Node _HostIcon { get; init; }
    public required Node[] _ReadyToCollect { get; init; }

    public bool Collectable { get; private set; }

    public void SetFill(double elapseTime, double maxTime)
    {
        // A maxTime of zero is collectable from the start, which also keeps the division below
        // from dividing by zero. At 30 of 120 seconds the bar is at 0.25 and the label counts down
        // from 90.
        Collectable = maxTime <= elapseTime;
        FillBar.FillAmount = Collectable ? 1 : (float)elapseTime / (float)maxTime;
        TimerText.Node.Active = !Collectable;
        ActivateCollection(Collectable);
        // Rounding up means 0.4 seconds left reads as 1, so the label doesn't show zero before the
        // work can be collected.
        if (!Collectable) TimerText.Text = FormattingHelpers.TimeToString(Math.Ceiling(maxTime - elapseTime), addNewLine: false);
    }

    /// <summary>For work without an end: no time to count down, and ready when he is in.</summary>
    public void ShowEndless(bool isIn)
    {
        TimerText.Node.Active = false;
        ActivateCollection(isIn);
    }

    public void ActivateCollection(bool active)
    {
        foreach (var sign in _ReadyToCollect) sign.Active = active;
    }

    public void HandleClicked() => OnClicked?.Invoke();

    protected override void OnEnabled()
    {
        // The head is looked up at each enabling, so a costume changed while the timer was hidden
        // shows when it returns.
        base.OnEnabled();
        _HostIcon.Require<Image>().ShowEquippedHead();
    }
}
