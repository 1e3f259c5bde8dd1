// The buy button, the production bar, the mascot timer and the two signs.
public sealed partial class GeneratorView
{
    /// <summary>Up to this step of the tutorial no cycle advances.</summary>
    const float LastCheckpointWithoutProduction = 59;

    /// <summary>Up to this step of the tutorial the mascot's work counts as done at once.</summary>
    const float LastCheckpointWithoutWorkTime = 150;

    bool _ShowingUI = true;

    public required Node LevelViewTarget { get; init; }

    public required Node CompletionBarTarget { get; init; }

    /// <summary>Where the Closed sign stands, when not with the buy button.</summary>
    public Node? ClosedSignTarget { get; init; }

    public required Node OpeningSoonTarget { get; init; }

    public float OpeningSoonSignScale { get; init; } = 1;

    public LevelView? LevelView { get; private set; }

    public CompletionBarView? CompletionBar { get; private set; }

    public HostTimerView? HostTime { get; private set; }

    public Node? ClosedSign { get; private set; }

    public Node? OpeningSoonSign { get; private set; }

    float Checkpoint => Park.GetTutorialCheckpoint(ScenarioInstance.NarrativeCheckpoint);

    public void SetLevelView(LevelView view)
    {
        (LevelView, view.Target) = (view, LevelViewTarget);
        view.OnClicked += HandleBuyClick;
    }

    public void SetCompletionBar(CompletionBarView view)
    {
        (CompletionBar, view.Target) = (view, LevelViewTarget);
        view.OnClicked += HandleCompletionBarClick;
    }

    public void SetHostTimerView(HostTimerView view) => (HostTime, view.Target, view.Node.Active) = (view, CompletionBarTarget, false);

    public void SetClosedSign(Node sign)
    {
        (ClosedSign, sign.Active, closedSignActive) = (sign, false, false);
        sign.Get<ObjectFollower>()?.Target = ClosedSignTarget ?? LevelViewTarget;
    }

    public void SetOpeningSoonSign(Node sign)
    {
        sign.Get<ObjectFollower>()?.Target = OpeningSoonTarget;
        OpeningSoonSign = sign.Scaled(OpeningSoonSignScale);
        sign.Active = Data.Owned < 1;
    }

    public void ShowUI(bool show)
    {
        _ShowingUI = show;
        ShowWidgets();
    }

    void ShowWidgets()
    {
        var (isOwned, hasHost) = (Data.Owned > 0, Data.HostEnterTime >= 0);
        var inPlay = _ShowingUI && !Park.InMiniGame;
        LevelView?.Node.Active = inPlay && (isOwned || Park.IsNextUnlockedTub(DataObject.ID));
        CompletionBar?.SetActive(inPlay && isOwned && !hasHost);
        ClosedSign?.Active = inPlay && isOwned && closedSignActive;
        if (HostTime is { } timer && timer.Node.Active != (_ShowingUI && isOwned && hasHost))
        {
            // Shown, it reads its time at once rather than a mark that waits for the next refresh.
            timer.Node.Active = !timer.Node.Active;
            if (timer.Node.Active) RefreshHostTimer();
        }

        // It keeps its size on the screen, which would not suit a zoomed park.
        OpeningSoonSign?.Active = !isOwned && !_Scenario.GeneratorFocused;
    }

    void RefreshBar()
    {
        if (CompletionBar is null || curPrefab is null) return;
        var cycle = Data.GetCompletionTime();
        CompletionBar.ShowProduction(Data);

        var isHeld = Checkpoint <= LastCheckpointWithoutProduction;
        if (isHeld) Data.LastCompletionTime = Now;
        var elapsed = Now - Data.LastCompletionTime;
        FollowCycle(Math.Min((float)(elapsed / cycle), 1));
        CompletionBar.SetFill(elapsed, cycle, Data.AutoCompletes);
        CompletionBar.IsHeld = isHeld;
    }

    void RefreshHostTimer()
    {
        if (Data.HostEnterTime < 0 || HostTime is null) return;
        if (Park.GetDragBonusForTarget(DataObject.ID) is not { } work)
        {
            Data.HostExited();
            return;
        }

        if (Checkpoint <= LastCheckpointWithoutWorkTime) HostTime.ShowEndless(isIn: !_Scenario.IsPlayingTubEntry);
        else if (_Scenario.IsPlayingTubEntry)
        {
            // His work starts once he is in the water, so while he jumps in, the whole of it is still to come.
            HostTime.SetFill(0, work.UseTime);
        }
        else
        {
            HostTime.SetFill(Now - (work.ExpiryTime - work.UseTime), work.UseTime);
        }
    }
}
