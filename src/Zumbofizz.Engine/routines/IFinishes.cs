namespace Zumbofizz.Engine;

/// <summary>Work that spans frames and that a routine can wait for.</summary>
public interface IFinishes
{
    /// <summary>True once it has finished or was stopped.</summary>
    bool IsDone { get; }
}
