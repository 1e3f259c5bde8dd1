namespace Zumbofizz.Engine;

public interface IWallClock
{
    /// <summary>The local time, with its offset from UTC.</summary>
    DateTimeOffset Now { get; }
}
