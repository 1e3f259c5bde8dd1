using System.Globalization;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

// What needs a window runs in a process of its own, as cold as a player's: this program again, on a virtual screen.
if (args is [WindowBenchmarks.InWindow, var script, var folder, var launchedAt])
{
    WindowBenchmarks.Play(script, folder, long.Parse(launchedAt));
    return 0;
}

(string Name, Func<IEnumerable<Result>> Run)[] benchmarks =
[
    ("frames", () => WindowBenchmarks.Run("frames")),
    ("launch", () => WindowBenchmarks.Run("launch")),
    ("screens", () => WindowBenchmarks.Run("screens")),
    ("minimised", WindowBenchmarks.Minimised),
    ("untouched", () => WindowBenchmarks.Run("untouched")),
    ("step", HeadlessBenchmarks.Step),
    ("away", HeadlessBenchmarks.Away),
    ("numbers", NumberBenchmarks.Run),
];

var (missed, goalsMissed) = (0, 0);
var chosen = benchmarks.Where(benchmark => args.Length == 0 || args.Contains(benchmark.Name));
foreach (var result in chosen.SelectMany(benchmark => benchmark.Run()))
{
    Console.WriteLine(result);
    if (!result.IsMet) missed++;
    if (!result.IsGoalMet) goalsMissed++;
}

// The limits are the pass mark; the goals say how much room is left for a slower machine.
Console.WriteLine(missed == 0 ? "Every target is met." : $"Targets missed: {missed}.");
Console.WriteLine(goalsMissed == 0 ? "Every goal is met." : $"Goals not met: {goalsMissed}.");
return missed == 0 ? 0 : 1;
