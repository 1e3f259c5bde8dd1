/// <summary>Places for a prestige object that stands in the park, by attraction.</summary>
public sealed class PrestigePositionsHolder : Component
{
    public List<PrestigePos> prestigePositions { get; init; } = [];

    public sealed record PrestigePos(GeneratorView linkedGenerator, Node position);
}
