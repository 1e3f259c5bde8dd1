namespace Lumareth.Core.VisualScripting;

/// <summary>Switches the area by which an object catches the pointer.</summary>
public sealed class EnableColliderAction : InstantAction
{
    protected override string[] RequiredParameters => ["target", "enabled"];

    protected override void Run() => FindTarget()?.Get<HitArea>()?.Enabled = FindBoolParameter("enabled");
}
