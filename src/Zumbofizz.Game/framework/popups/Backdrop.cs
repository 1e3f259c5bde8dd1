/// <summary>The dimming layer behind popups. The top of its stack of states says whether it shows and what a tap on it does.</summary>
public sealed class Backdrop : Component
{
    static readonly State Unused = new(StateType.Hide, null);

    readonly List<State> _States = [];

    public delegate void BackdropDelegate();

    public enum StateType
    {
        Show,
        Hide,
    }

    /// <summary>False already while its popup is on the way out, so that the shade can fade along with it.</summary>
    public bool IsDimming => Top is { Effective: StateType.Show, IsLeaving: false };

    State Top => _States.Count > 0 ? _States[^1] : Unused;

    /// <summary>The result lets the pusher change or remove its own state, whatever has been pushed since.</summary>
    public State PushState(StateType stateType, BackdropDelegate? onClick)
    {
        _States.Add(new State(stateType, onClick));
        Refresh();
        return Top;
    }

    public void PopState() => RemoveState(Top);

    public void RemoveState(State state)
    {
        _States.Remove(state);
        Refresh();
    }

    /// <summary>A covered state counts as hidden, so that only one layer dims when popups are stacked.</summary>
    public void Cover(State state, bool covered)
    {
        state.IsCovered = covered;
        Refresh();
    }

    public void RefreshState(StateType stateType) => Node.Active = stateType == StateType.Show;

    public void HandleBackdropClick()
    {
        if (!Top.IsCovered) Top.OnClick?.Invoke();
    }

    protected override void OnCreated() => Refresh();

    void Refresh() => RefreshState(Top.Effective);

    public sealed class State(StateType stateType, BackdropDelegate? onClick)
    {
        public StateType StateType => stateType;

        public BackdropDelegate? OnClick { get; internal set; } = onClick;

        internal bool IsCovered { get; set; }

        internal bool IsLeaving { get; set; }

        internal StateType Effective => IsCovered ? StateType.Hide : stateType;
    }
}
