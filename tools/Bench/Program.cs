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
    ("step", HeadlessBenchmarks.Step),
    ("away", HeadlessBenchmarks.Away),
    ("numbers", NumberBenchmarks.Run),
];

var missed = 0;
var chosen = benchmarks.Where(benchmark => args.Length == 0 || args.Contains(benchmark.Name));
foreach (var result in chosen.SelectMany(benchmark => benchmark.Run()))
{
    Console.WriteLine(result);
    if (!result.IsMet) missed++;
}

Console.WriteLine(missed == 0 ? "Every target is met." : $"Targets missed: {missed}.");
return missed == 0 ? 0 : 1;
