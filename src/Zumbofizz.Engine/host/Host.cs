namespace Zumbofizz.Engine;

/// <summary>What every world needs from outside. Further services come through <see cref="World.Provide{T}"/>.</summary>
public sealed record Host
{
    public required IWallClock Clock { get; init; }

    public required ILogSink Log { get; init; }

    public required IDataFolder Data { get; init; }

    public required ContentFolder Content { get; init; }

    public required int Seed { get; init; }

    public bool IsDevelopmentBuild { get; init; }
}
