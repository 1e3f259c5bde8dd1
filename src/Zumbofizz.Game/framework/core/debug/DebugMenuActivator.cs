/// <summary>Holds the developers' menu. The game binds no gesture that opens it.</summary>
public sealed class DebugMenuActivator : Component
{
    public Node? debugMenu { get; init; }
}
