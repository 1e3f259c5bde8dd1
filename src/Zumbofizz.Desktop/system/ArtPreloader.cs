using System.Collections.Concurrent;

namespace Zumbofizz.Desktop;

/// <summary>Reads all the drawings on spare cores while the game starts, so that no frame has to wait for one.</summary>
sealed class ArtPreloader : IDisposable
{
    /// <summary>What the title shows comes first, for the first frame of all, then what the first view of the park shows.</summary>
    static readonly string[] Order =
    [
        "splash/", "ui/sky", "ui/foam", "fx/bubble",
        "app/", "bix/body", "inline/", "land/", "rides/WoodTub", "rides/ClawfootTub", "park/", "ui/", "fx/", "",
    ];

    readonly CancellationTokenSource _closing = new();
    readonly Task _reading;

    public ArtPreloader(ContentFolder content) => _reading = Task.Run(() => Parallel.ForEach(
        Partitioner.Create(Order.SelectMany(prefix => Sprite.All(content, prefix)), EnumerablePartitionerOptions.NoBuffering),
        new ParallelOptions
        {
            MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4),
            CancellationToken = _closing.Token,
        },
        sprite => sprite.Preload()));

    /// <summary>Every drawing has been read, or the reading was stopped.</summary>
    public bool IsDone => _reading.IsCompleted;

    // A drawing that cannot be read fails again, and is logged, where it is first shown.
    public void Dispose()
    {
        _closing.Cancel();
        Task.WaitAny(_reading);
        _closing.Dispose();
    }
}
