/*
 * Tests that a finished save survives the sudden death of its process. Run prepares a full park,
 * then has KillWhileSaving start this same assembly with VictimCommand, which leads to SaveForEver
 * in the child process. The child adds a gem, saves and prints the count without end; the parent
 * kills it and compares the last printed count with what it can load. Both processes work on the
 * one folder of the parent's world, so the gems keep growing from kill to kill.
 */
using System.Diagnostics;

/// <summary>Kills a process that does nothing but save, again and again on one folder, and loads what each kill left.</summary>
public static class KillTrial
{
    public const string VictimCommand = "save-for-ever";

    /// <summary>
    /// Exclusive upper bound of the random wait after the first save, so a victim gets 0 to 24 ms
    /// more.
    /// </summary>
    const int LongestLifeMilliseconds = 25;

    /// <summary>Returns after how many kills the game was troubled or had lost a finished save.</summary>
    public static int Run(int kills)
    {
        using var world = new HeadlessWorld();
        Parks.Full(world.LoadPark());
        world.Profile.ForceSave();
        var (failures, midWrite) = (0, 0);
        for (var kill = 1; kill <= kills; kill++)
        {
            var saved = KillWhileSaving(world.Data.Root);
            // Counted before RecoverUnfinished deals with what the kill left. A leftover temporary
            // file is no failure; it only shows that the kill hit a write.
            if (world.Data.Names.Any(name => name.EndsWith(".tmp"))) midWrite++;
            world.Data.RecoverUnfinished();
            // A new world makes the park come from the disk and not from what the previous round
            // held in memory.
            world.ReplaceWorld();
            var loaded = world.LoadPark().PremiumCurrency;
            // The kill can fall between a save and its printing, so one gem more than printed is
            // fine: printed 41, loaded 42. A smaller number means that a finished save was lost.
            if (loaded - saved is 0 or 1 && world.Profile.Trouble == SaveTrouble.None) continue;
            Console.WriteLine($"FAILED kill {kill}: saved {saved}, loaded {loaded}, trouble {world.Profile.Trouble}.");
            failures++;
        }

        Console.WriteLine($"Kills: {kills}, {midWrite} of them with a file half written, {failures} failed.");
        return failures;
    }

    /// <summary>Each save holds one gem more, and prints its count once it is written.</summary>
    public static void SaveForEver(string folder)
    {
        using var world = new World(new Host
        {
            Clock = new ManualClock(),
            Log = new LogFile(folder),
            Data = new DiskFolder(folder),
            Content = HeadlessWorld.Content,
            Seed = 1,
        });
        LocalServices.ProvideTo(world, new RecordingMachine());
        ZumbofizzSave.Instance.LoadScenario(ScenarioDataObject.StandardID);
        while (true)
        {
            ScenarioInstance.Current.ChangePremiumCurrency(1);
            ZumbofizzSave.Instance.ForceSave();
            // Printing has to follow ForceSave, or a save cut short would be taken for a finished
            // one that was lost.
            Console.WriteLine((int)ScenarioInstance.Current.PremiumCurrency);
        }
    }

    static int KillWhileSaving(string folder)
    {
        string[] arguments = [typeof(KillTrial).Assembly.Location, VictimCommand, folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Waiting for the first count keeps the start-up time of the process out of the random
        // wait. A null line means that the output has ended.
        var first = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The process ended before its first save.");
        Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
        victim.Kill();
        victim.WaitForExit();
        // The first line was already read, so it is put back in front; a victim killed before its
        // second save still yields a number. With "5" first and "6", "7" after it, the result is
        // 7.
        return int.Parse($"{first}\n{victim.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
    }
}
