/// <summary>Lets one monkey after another play, and tells where they got to.</summary>
static class MonkeyTrial
{
    /// <summary>Returns how many failed.</summary>
    public static int Run(IEnumerable<int> seeds, int minutes)
    {
        SortedDictionary<string, int> screens = [];
        SortedSet<string> controls = [];
        var (failures, hours) = (0, 0.0);
        foreach (var seed in seeds)
        {
            // The monkey belongs to the loop and not to Survives, because its time, controls and
            // screens are counted below even when it failed.
            using var monkey = new Monkey(seed) { WeighsMemory = true };
            if (!Survives(monkey, seed, minutes)) failures++;
            hours += monkey.SecondsPlayed / 3600;
            controls.UnionWith(monkey.Tapped.Keys);
            // Adds this monkey's actions to the totals; a screen seen for the first time starts
            // from 0.
            foreach (var (screen, actions) in monkey.Screens) screens[screen] = screens.GetValueOrDefault(screen) + actions;
        }

        Console.WriteLine($"Actions by screen: {string.Join(", ", screens.Select(screen => $"{screen.Key} {screen.Value}"))}");
        File.WriteAllLines(Findings.PathOf("controls.txt"), controls);
        Console.WriteLine($"Monkey: {hours:F1} hours played, {controls.Count} controls tapped, {failures} failed.");
        return failures;
    }

    static bool Survives(Monkey monkey, int seed, int minutes)
    {
        try
        {
            monkey.Play(minutes * 60);
            var (censuses, wayHome) = (monkey.Censuses, $"home within {monkey.SlowestWayHome:F0} s");
            // Of five censuses this prints the third and the fifth, so growth in the second half
            // of play can be seen. Indexing an empty list throws, which the catch below counts as
            // a failure.
            Console.WriteLine($"ok     {monkey.Description}: {wayHome}, halfway {censuses[censuses.Count / 2]}, at the end {censuses[^1]}");
            return true;
        }
        catch (Exception failure)
        {
            // The replay text asks for one seed, starting at this one, for the same number of
            // minutes.
            Findings.Report($"monkey {seed} 1 {minutes}", monkey.Description, monkey, failure);
            return false;
        }
    }
}
