// Plays the real model with a greedy player who pays nothing and watches no video: pacing [runs] [seed]
var runCount = Math.Max(args.Length > 0 ? int.Parse(args[0]) : 6, Targets.RunsNeeded);
using var world = new HeadlessWorld(seed: args.Length > 1 ? int.Parse(args[1]) : 1);
var player = new GreedyPlayer(world);
List<Run> runs = [.. Enumerable.Range(0, runCount).Select(_ => player.PlayUntilPrestige())];

Report.PrintMilestones(runs, world.Park.Data);
Report.PrintChart(runs);
var targets = Targets.Of(runs, world.Park.Data).ToList();
foreach (var (met, what) in targets) Console.WriteLine($"{(met ? "met   " : "MISSED")} {what}");
return targets.TrueForAll(target => target.Met) ? 0 : 1;
