// Plays the real model with a greedy player who pays nothing and watches no video: pacing [runs] [seed]
var runCount = Math.Max(args.Length > 0 ? int.Parse(args[0]) : 14, Targets.RunsNeeded);
var seed = args.Length > 1 ? int.Parse(args[1]) : 1;

var real = Rehearsal.Play();
Report.PrintRehearsal(real);
var targets = PlayWithoutPause().Concat(PlayDayByDay()).ToList();
foreach (var (met, what) in targets) Console.WriteLine($"{(met ? "met   " : "MISSED")} {what}");
return targets.TrueForAll(target => target.Met) ? 0 : 1;

List<(bool Met, string What)> PlayWithoutPause()
{
    using var world = new HeadlessWorld(seed);
    var player = new GreedyPlayer(world, real);
    while (player.Runs.Count < runCount) player.PlayOneSecond();
    Report.PrintMilestones(player.Runs, world.Park.Data);
    Report.PrintChart(player.Runs);
    return [.. Targets.Of(player.Runs, world.Park.Data)];
}

List<(bool Met, string What)> PlayDayByDay()
{
    using var world = new HeadlessWorld(seed);
    var player = new GreedyPlayer(world, real);
    var whole = Tally.Whole(world.Park.Data);
    var nights = DailyVisitor.PlayUntilComplete(player, whole);
    Report.PrintDays(nights, whole);
    return [.. Targets.Of(nights, whole)];
}
