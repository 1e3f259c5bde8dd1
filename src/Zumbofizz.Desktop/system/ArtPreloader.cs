using System.Collections.Concurrent;

namespace Zumbofizz.Desktop;

/// <summary>
/// Reads all the drawings on spare cores, so that no frame has to wait for one: what the launch needs while the game starts,
/// the rest once the park has had its first second. Then it also measures where each is solid, which the park's rising
/// amounts look at to keep clear of the rides, and which took the frame that first looked at a ride up to 15 ms.
/// </summary>
sealed class ArtPreloader : IDisposable
{
    /// <summary>
    /// What the title shows comes first, for the first frame of all, then what the first view of the park shows, then the rest
    /// of what the park is built and first drawn with: every attraction, Bix in each costume, and the flybys that call on it.
    /// </summary>
    static readonly string[] Order =
    [
        "splash/", "ui/sky", "ui/foam", "fx/bubble",
        "app/", "bix/body", "inline/", "land/", "rides/WoodTub", "rides/ClawfootTub", "park/", "ui/", "fx/",
        "rides/", "bix/", "host/", "prestige/ufo", "prestige/beam", "ghosts/ghost", "flybys/vendor", "bonus/bottle",
        "boxes/GreatBox", "store/Bank",
    ];

    readonly CancellationTokenSource _closing = new();
    readonly TaskCompletionSource _restMayFollow = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly Task _reading;

    public ArtPreloader(ContentFolder content) => _reading = Task.Run(async () =>
    {
        Read(Order.SelectMany(prefix => Sprite.All(content, prefix)), solid: false);
        await _restMayFollow.Task.WaitAsync(_closing.Token);
        // The park's own drawings come first again, since they are the first to be looked at.
        Read(Order.SelectMany(prefix => Sprite.All(content, prefix)).Concat(Sprite.All(content)), solid: true);
    });

    /// <summary>Every drawing has been read, or the reading was stopped.</summary>
    public bool IsDone => _reading.IsCompleted;

    /// <summary>
    /// Lets the drawings that the launch does not need be read. Read with the rest, they took spare cores from the launch, and
    /// their garbage had the collector stop all its threads, the main one among them, a few more times.
    /// </summary>
    public void ReadTheRest() => _restMayFollow.TrySetResult();

    // A drawing that cannot be read fails again, and is logged, where it is first shown.
    public void Dispose()
    {
        _closing.Cancel();
        Task.WaitAny(_reading);
        _closing.Dispose();
    }

    void Read(IEnumerable<Sprite> sprites, bool solid) => Parallel.ForEach(
        Partitioner.Create(sprites, EnumerablePartitionerOptions.NoBuffering),
        new ParallelOptions
        {
            MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4),
            CancellationToken = _closing.Token,
        },
        sprite => sprite.Preload(solid));
}
