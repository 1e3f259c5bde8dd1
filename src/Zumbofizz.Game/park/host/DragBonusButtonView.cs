/// <summary>A button whose figure is dragged out and dropped on an attraction, works there, and then takes a break.</summary>
public partial class DragBonusButtonView : Component, IPointerHandler
{
    public enum State
    {
        /// <summary>
        /// The default value, so that the first change to Idle in OnCreated counts as a change and
        /// sets CanDrag.
        /// </summary>
        None,
        Idle,
        Dragging,
        InUse,
        Cooldown,
    }

    /// <summary>
    /// While dragging, the attraction a drop would land on; in use, the one being worked at, kept
    /// until the cooldown begins.
    /// </summary>
    GeneratorView? _TargetGenerator;

    public required string _ID { get; init; }
    public required DragElement _DragContainer { get; init; }

    /// <summary>Active while the figure is at home.</summary>
    public required Node _Icon { get; init; }
    public Rig? _Puff { get; init; }

    public ScenarioInstance.DragBonusData? Data { get; private set; }
    public State CurrentState { get; private set; }
    public bool IsDragging => CurrentState == State.Dragging;
    public PointerInterest Interest => PointerInterest.Press;

    /// <summary>Where the last tap ended, in the canvas's units from its bottom left.</summary>
    protected Vector2 PointerUpPosition { get; private set; }

    protected static double Now => ZumbofizzSave.Instance.CurrentTime;

    /// <summary>
    /// Dividing by the canvas's scale turns screen points into its units: at a scale of 2, (300,
    /// 200) becomes (150, 100). Without a canvas the scale counts as 1.
    /// </summary>
    public virtual void OnPointerUp(PointerEvent pointer) => PointerUpPosition = pointer.Position / (Canvas.RootOf(Node)?.ScaleFactor ?? 1);

    /// <summary>
    /// Changes only what the button shows and holds; the target's ID, the expiry and the save are
    /// left to SetToInUse, which calls this.
    /// </summary>
    public virtual void SetActiveGenerator(GeneratorView view)
    {
        _TargetGenerator = view;
        _Icon.Active = false;
        ChangeState(State.InUse);
    }

    public virtual void SetToCooldown()
    {
        ChangeState(State.Cooldown);
        // The attraction is told before it is forgotten, or nothing would be left to switch off.
        _TargetGenerator?.ShowActivated(false);
        _TargetGenerator = null;
    }

    public virtual void SetToInUse()
    {
        if (_TargetGenerator is not { } target || Data is null) return;
        target.ShowHoverHighlight(false);
        SetActiveGenerator(target);
        Data.Target = target.Data.Info.ID;
        // An absolute time on the save's clock: with Now at 1000 and a UseTime of 30 it is 1030.
        // It is set before SaveData so that the save holds it.
        Data.ExpiryTime = Now + Data.UseTime;
        target.Data.HostEntered();
        ScenarioInstance.Current.SaveData();
    }

    public virtual void SetToDragging()
    {
        _Icon.Active = false;
        ChangeState(State.Dragging);
        _TargettedPrestige = null;
    }

    public virtual void SetToIdle()
    {
        ChangeState(State.Idle);
        _Icon.Active = true;
        // HandleDragEnd must therefore look at the target before it calls this.
        _TargetGenerator = null;
    }

    public virtual void ChangeState(State newState)
    {
        if (newState == CurrentState) return;
        CurrentState = newState;
        // Set only when the state changes. It stays true through Dragging, so that the drag under
        // way is not barred.
        _DragContainer.CanDrag = newState is not (State.InUse or State.Cooldown);
    }

    public void ShowActivated() => _TargetGenerator?.ShowActivated(true);

    public void HandleAdWillClose() => Spinner.Instance.SetActive(false);

    protected override void OnCreated()
    {
        ChangeState(State.Idle);
        _DragContainer.OnDragBegin += HandleDragBegin;
        _DragContainer.OnDragEnd += HandleDragEnd;
        _DragContainer.OnDragMove += HandleDragMove;
        _Puff?.Completed += _ => HidePuff();
        // Stays null when no scenario is in play, and SetToInUse then does nothing.
        Data = ZumbofizzSave.Instance.CurrentScenario?.HostDrag;
        Data?.Button = this;
    }

    protected override void OnDestroyed()
    {
        _DragContainer.OnDragBegin -= HandleDragBegin;
        _DragContainer.OnDragEnd -= HandleDragEnd;
        _DragContainer.OnDragMove -= HandleDragMove;
    }
}
