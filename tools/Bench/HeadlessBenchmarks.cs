/// <summary>
/// Measures the full park without opening a window. Step plays the game past its start, then times
/// a run of frames and counts what they allocate; Away compares settling a long absence with
/// settling a short one. Both set the park up through FullPark, which also makes the save for the
/// window benchmarks.
/// </summary>
static class HeadlessBenchmarks
{
    const double Hour = 3600, Year = 365 * 24 * Hour;

    /// <summary>All ten attractions at the top rank, collecting by themselves.</summary>
    public static void FullPark(ScenarioInstance park)
    {
        Parks.Full(park);
        foreach (var generator in park.Generators) park.RankUp(generator.Info.ID, 10);
        park.PurchasedPermanentUpgrade(park.Data.PermanentUpgrades.UpgradeList[0].ID);
    }

    public static IEnumerable<Result> Step()
    {
        const int Frames = 3000;
        using var game = HeadlessGame.Start(FullPark);
        game.Play(seconds: 200);

        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var milliseconds = Timing.Milliseconds(() => game.Frames(Frames));
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        return
        [
            new("A frame of the full park without drawing", milliseconds / Frames, "ms", 0.5, 0.25),
            new("  and what it allocates", allocated / 1024.0 / Frames, "KB", 4, 4),
        ];
    }

    public static IEnumerable<Result> Away()
    {
        const int Rounds = 2001;
        using var world = new HeadlessWorld();
        var park = world.LoadPark();
        FullPark(park);
        // Only the calculation is timed. The claim comes after it, so that the earnings of one
        // absence are taken before the next begins.
        double Settle(double seconds)
        {
            world.Clock.Advance(seconds);
            world.Tick();
            var milliseconds = Timing.Milliseconds(park.CalculateStartupEarnings);
            park.ChangeCurrency(park.ClaimStartupEarnings());
            return milliseconds;
        }

        // Each ratio comes from two settlings made back to back, so a slow spell of the machine
        // tends to touch both.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Hour: Settle(Hour), Year: Settle(Year))).ToList();
        return [new("Settling a year away, against an hour", rounds.Select(round => round.Year / round.Hour).Median(), "times", 2, 2)];
    }
}
