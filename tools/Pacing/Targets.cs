/// <summary>The pace that the game is tuned to.</summary>
static class Targets
{
    public const int RunsNeeded = 4;

    const int Minute = 60, Hour = 3600;
    const int Week = 7, MostDaysToEverything = 18;

    public static IEnumerable<(bool Met, string What)> Of(List<Run> runs, ScenarioDataObject park)
    {
        var first = runs[0];
        var ids = park.Generators.Select(generator => generator.ID).ToList();
        yield return Within("the second attraction opens", first.Opened.GetValueOrDefault(ids[1], int.MaxValue), 2 * Minute);
        yield return Within("the first collects by itself", first.FirstAutomatic ?? int.MaxValue, 5 * Minute);
        yield return Within("five are open", first.Opened.GetValueOrDefault(ids[4], int.MaxValue), 30 * Minute);
        yield return Within("the longest wait of the first half hour", first.LongestWait(30 * Minute), 3 * Minute - 1);
        yield return (first.Length is >= 2 * Hour and <= 4 * Hour,
            $"the first prestige comes: {Report.Clock(first.Length)} (2 to 4 hours)");
        var caughtUp = runs[1].Earned.TakeWhile(earned => earned < first.Earned[^1]).Count();
        yield return Within("the second run gets as far", caughtUp, first.Length / 2);

        var allOpen = runs.FindIndex(run => run.Opened.Count == ids.Count) + 1;
        yield return (allOpen is > 0 and <= RunsNeeded, $"all are open in run {allOpen} (by run {RunsNeeded})");

        // The player only ever makes the best buy. The first level does not count, as it is also the way to the next attraction.
        var neglected = ids.Where(id => !runs.Exists(run => run.Purchases.Count(purchase => purchase.Attraction == id) > 1)).ToList();
        yield return (neglected.Count == 0, $"each attraction is at some time the best buy {string.Join(' ', neglected)}");
        yield return Within("the longest run", runs.Max(run => run.Length), 5 * Hour);
    }

    /// <summary>For the daily visitor: something new of each kind every day for a week, and all of it before long.</summary>
    public static IEnumerable<(bool Met, string What)> Of(List<Tally> nights, Tally whole)
    {
        foreach (var (name, count) in Tally.Kinds)
        {
            var day = nights.FindIndex(night => count(night) >= count(whole)) + 1;
            yield return (day is >= Week and <= MostDaysToEverything,
                $"all {name} are had on day {(day > 0 ? day : "-")} ({Week} to {MostDaysToEverything})");
        }

        var week = nights.Take(Week).Prepend(default).ToList();
        var dull = week.Zip(week.Skip(1))
            .Count(day => day.First.RankUps == day.Second.RankUps || day.First.Costumes == day.Second.Costumes);
        yield return (dull == 0, $"days of the first week without a rank-up or without a costume: {dull}");
    }

    static (bool, string) Within(string what, int seconds, int limit) =>
        (seconds <= limit, $"{what}: {Report.Clock(seconds)} (at most {Report.Clock(limit)})");
}
