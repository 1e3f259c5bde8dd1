static class Report
{
    const int ChartWidth = 96, ChartHeight = 20;

    public static string Clock(int? seconds) => seconds is { } s and < int.MaxValue ? $"{s / 3600}:{s / 60 % 60:00}:{s % 60:00}" : "-";

    public static void PrintMilestones(List<Run> runs, ScenarioDataObject park)
    {
        Row("", runs.Select((_, index) => $"run {index + 1}"));
        foreach (var id in park.Generators.Select(generator => generator.ID))
        {
            var onTop = Clock(runs.Sum(run => run.SecondsOnTop.GetValueOrDefault(id)));
            Row(id, runs.Select(run => Clock(run.Opened.GetValueOrDefault(id, int.MaxValue))).Append($"  top earner for {onTop}"));
        }

        Row("first automatic", runs.Select(run => Clock(run.FirstAutomatic)));
        Row("prestige offered", runs.Select(run => Clock(run.Length)));
        Row("suds earned", runs.Select(run => $"{run.Earned[^1]:0.0e0}"));
        Row("prestige payout", runs.Select(run => FormattingHelpers.SudCountToString(run.Payout)));
        PrintTallies([.. runs.Select(run => run.Tally)], Tally.Whole(park));
    }

    public static void PrintRehearsal(Rehearsal real) => Console.WriteLine($"""
        Measured in the whole game:
          a flyby      {real.Flyby}
          Bix's show   {real.Show}; his break lasts {real.BreakSeconds:0} s
          the vendor   {real.Vendor}
          tap time     {real.TapTime}
          a box        takes {real.BoxSeconds:0.0} s

        """);

    public static void PrintDays(List<Tally> nights, Tally whole)
    {
        Row($"{DailyVisitor.MinutesPerDay} minutes a day", nights.Select((_, index) => $"day {index + 1}"));
        Row("prestiges", nights.Select(night => $"{night.Prestiges}"));
        PrintTallies(nights, whole);
    }

    /// <summary>The suds earned against time, on a logarithmic scale. Each run is drawn with the last digit of its number.</summary>
    public static void PrintChart(List<Run> runs)
    {
        var longest = runs.Max(run => run.Length);
        var decadesPerRow = Math.Ceiling(runs.Max(run => Math.Log10(run.Earned[^1])) / ChartHeight * 2) / 2;
        for (var row = ChartHeight; row >= 0; row--)
        {
            var line = Enumerable.Range(0, ChartWidth).Select(column => Mark(row, second: (longest - 1) * column / (ChartWidth - 1)));
            Console.WriteLine($"{(row % 2 == 0 ? $"1e{row * decadesPerRow}" : ""),6} |{string.Concat(line).TrimEnd()}");
        }

        Console.WriteLine($"{"",6} +{new string('-', ChartWidth)}\n{"",8}0{Clock(longest).PadLeft(ChartWidth - 1)}\n");

        char Mark(int row, int second)
        {
            var index = runs.FindIndex(run => second < run.Length && (int)(Math.Log10(run.Earned[second] + 1) / decadesPerRow) == row);
            return index < 0 ? ' ' : (char)('0' + (index + 1) % 10);
        }
    }

    static void PrintTallies(List<Tally> tallies, Tally whole)
    {
        foreach (var (name, count) in Tally.Kinds) Row($"{name} ({count(whole)})", tallies.Select(tally => $"{count(tally)}"));
        Console.WriteLine();
    }

    static void Row(string title, IEnumerable<string> cells) =>
        Console.WriteLine($"{title,-21}{string.Concat(cells.Select(cell => $"{cell,9}"))}");
}
