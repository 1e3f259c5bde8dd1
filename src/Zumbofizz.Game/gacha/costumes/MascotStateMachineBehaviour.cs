/// <summary>Reports the end of those states of the mascot's animator that carry it.</summary>
public sealed class MascotStateMachineBehaviour : StateBehaviour
{
    public delegate void ExitDelegate();

    public event ExitDelegate? OnExit;

    public void ClearExitCallbacks() => OnExit = null;

    protected override void OnStateExited() => OnExit?.Invoke();
}
