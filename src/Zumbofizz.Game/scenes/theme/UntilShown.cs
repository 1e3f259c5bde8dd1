/// <summary>Removes its node as soon as the one that takes its place is shown.</summary>
public sealed class UntilShown : Component
{
    public required Node Successor { get; init; }

    protected override void LateStep()
    {
        if (Successor.Active) Node.Destroy();
    }
}
