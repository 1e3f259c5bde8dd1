/// <summary>
/// Switches dragging of the host button on or off, if it is found.
/// </summary>
public sealed class MakeBixDraggableAction : InstantAction
{
    protected override string[] RequiredParameters => ["enable"];

    protected override void Run() => FindView<DragElement>(RegistryIDs.HostButton)?.Enabled = FindBoolParameter("enable");
}
