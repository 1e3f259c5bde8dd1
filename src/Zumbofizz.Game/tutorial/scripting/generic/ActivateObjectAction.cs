namespace Lumareth.Core.VisualScripting;

/// <summary>An object with a canvas only stops drawing; any other is switched off.</summary>
public sealed class ActivateObjectAction : InstantAction
{
    protected override string[] RequiredParameters => ["target", "active"];

    protected override void Run()
    {
        var (target, active) = (FindTarget(), FindBoolParameter("active"));
        if (target?.Get<Canvas>() is { } canvas) canvas.Enabled = active;
        else target?.Active = active;
    }
}
