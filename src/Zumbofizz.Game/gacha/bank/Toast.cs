/// <summary>A small banner that opens, stays a moment and closes, as fast as its animations go.</summary>
public abstract class Toast : Component
{
    public const string OpenTrigger = "Open", CloseTrigger = "Close", PlayTrigger = "Play";

    /// <summary>The body's animator has states of the same names.</summary>
    public enum State
    {
        Closed,
        Opening,
        Open,
        Closing,
    }

    public required Animator _BodyAnimator { get; init; }
    public required Animator _TextAnimator { get; init; }
    public float _MaxOpenTime { get; init; } = 0.5f;

    public State CurrentState { get; private set; }

    protected float Timer { get; set; }

    protected override void Update()
    {
        switch (CurrentState)
        {
            case State.Closed:
                OpenIfDue();
                break;
            case State.Opening when _BodyAnimator.StateName == nameof(State.Open):
                (Timer, CurrentState) = (0, State.Open);
                _TextAnimator.SetTrigger(PlayTrigger);
                break;
            case State.Open when (Timer += Time.Delta) >= _MaxOpenTime:
                CurrentState = State.Closing;
                _BodyAnimator.SetTrigger(CloseTrigger);
                break;
            case State.Closing when _BodyAnimator.StateName == nameof(State.Closed):
                (Timer, CurrentState) = (0, State.Closed);
                HandleClosed();
                break;
        }
    }

    // Switched on again, the animator starts over from its closed state, and a toast that waited for it would wait for ever.
    protected override void OnDisabled()
    {
        CurrentState = State.Closed;
        if (!World.Current.IsQuitting) HandleClosed();
    }

    protected abstract void OpenIfDue();

    protected virtual void HandleClosed() { }

    protected void Open()
    {
        _BodyAnimator.ResetTrigger(CloseTrigger);
        _BodyAnimator.SetTrigger(OpenTrigger);
        CurrentState = State.Opening;
    }
}
