namespace Zumbofizz.Engine;

/// <summary>Rides on one or more states of an <see cref="Animator"/> and hears when they begin and end.</summary>
public abstract class StateBehaviour
{
    protected internal virtual void OnStateEntered() { }

    protected internal virtual void OnStateExited() { }
}
