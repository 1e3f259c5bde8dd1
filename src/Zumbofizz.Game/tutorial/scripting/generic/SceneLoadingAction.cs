namespace Lumareth.Core.VisualScripting;

/// <summary>Only the start-up loads scenes, so the actions about loading are accepted in a script and finish without effect.</summary>
public abstract class SceneLoadingAction : InstantAction
{
    protected sealed override void Run() { }
}
