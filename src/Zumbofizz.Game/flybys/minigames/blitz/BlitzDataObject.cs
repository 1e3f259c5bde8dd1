/// <summary>The tuning of the ghost blitz, a mode that is switched off.</summary>
public sealed class BlitzDataObject
{
    public float AlertSpeed { get; init; } = 18;
    public float WorldSpeed { get; init; } = 10;
    public int PathResolution { get; init; } = 5;

    /// <summary>The percent of the chase screen that an alarmed ghost may use.</summary>
    public float GhostAreaNormalized { get; init; } = 100;

    public float SpawnRateMinSeconds { get; init; } = 10;
    public float SpawnRateMaxSeconds { get; init; } = 10;
    public int MaxEntitiesPerScenario { get; init; } = 3;
    public int MaxEntitiesPerGenerator { get; init; } = 1;
    public float RevenueSyphonPerc { get; init; } = 20;
    public float TapRevenueBonusMultiplier { get; init; } = 0.01f;
    public float SecondsToClick { get; init; } = 15;
    public int InitialTapCountBracket { get; init; } = 10;
    public float TapBracketMultiplier { get; init; } = 2;
}
