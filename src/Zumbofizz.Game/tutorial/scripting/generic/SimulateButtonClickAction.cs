namespace Lumareth.Core.VisualScripting;

/// <summary>Runs a button's listeners, whether it is interactable or not.</summary>
public sealed class SimulateButtonClickAction : InstantAction
{
    protected override string[] RequiredParameters => ["target"];

    protected override void Run() => FindTarget()?.Get<Button>()?.Clicked.Raise();
}
