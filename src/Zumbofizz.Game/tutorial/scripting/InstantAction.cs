namespace Lumareth.Core.VisualScripting;

/// <summary>An action that does its work and finishes in the frame its state is entered.</summary>
public abstract class InstantAction : Action
{
    public sealed override IEnumerable<Wait> Execute()
    {
        Run();
        Finish();
        yield break;
    }

    protected abstract void Run();
}
