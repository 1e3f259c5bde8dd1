/// <summary>What is alive in the world at one moment.</summary>
public sealed record Census(int Nodes, int Components, int Tweens, int Routines, long Kilobytes)
{
    const int FewestToCompare = 12;

    /// <summary>Memory is the whole process's, so it says something only while no other world runs.</summary>
    public static Census Take(bool weighsMemory) => new(
        Scenes.Loaded.Sum(scene => scene.Root.SelfAndDescendants().Count),
        Scenes.FindAll<Component>(includeInactive: true).Count,
        TweenRunner.Current.Live.Count(),
        World.Current.Routines.Count,
        weighsMemory ? GC.GetTotalMemory(forceFullCollection: true) / 1024 : 0);

    /// <summary>
    /// Screens are built on first use and effects come and go. So the first third of a run is left out, and a leak is
    /// whatever keeps the leanest moment of the last third well above the leanest of the second.
    /// </summary>
    public static string? FindGrowth(List<Census> series)
    {
        if (series.Count < FewestToCompare) return null;
        var third = series.Count / 3;
        var (earlier, later) = (Leanest(series[third..^third]), Leanest(series[^third..]));
        var grew = later.Nodes > earlier.Nodes * 1.25 || later.Components > earlier.Components * 1.25
            || later.Tweens > earlier.Tweens + 8 || later.Routines > earlier.Routines + 8 || later.Kilobytes > earlier.Kilobytes * 1.25;
        return grew ? $"The world grew from {earlier} to {later}." : null;
    }

    static Census Leanest(List<Census> series) => new(
        series.Min(census => census.Nodes),
        series.Min(census => census.Components),
        series.Min(census => census.Tweens),
        series.Min(census => census.Routines),
        series.Min(census => census.Kilobytes));
}
