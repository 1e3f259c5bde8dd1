using System.Diagnostics;

/// <summary>
/// Kills a game that does nothing but sell its park to the UFO and start over, again and again on one folder, and checks
/// after each kill that the park and the profile were found in one state: the park holds the golden suds that the profile
/// counts, and a park that was paid either waits for its start-over or has started over.
/// </summary>
public static class SaleKillTrial
{
    public const string VictimCommand = "sell-for-ever";

    const int LongestLifeMilliseconds = 3000;
    const double SecondsBetweenRuns = 60;

    /// <summary>Returns after how many kills the two files were found apart.</summary>
    public static int Run(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("zumbofizz-sales-").FullName;
        DateTimeOffset now;
        using (var game = HeadlessGame.Start(Parks.JustAbleToPrestige, data: new TemporaryFolder(folder)))
        {
            now = game.Clock.Now;
        }

        var (failures, sales, cutWhileWriting) = (0, 0, 0);
        for (var kill = 1; kill <= kills; kill++)
        {
            now = now.AddSeconds(SecondsBetweenRuns);
            KillWhileSelling(folder, now);
            if (Directory.EnumerateFiles(folder).Any(file => file.EndsWith(".tmp") || file.EndsWith("replacing"))) cutWhileWriting++;
            now = now.AddSeconds(SecondsBetweenRuns);
            using var game = HeadlessGame.ResumeOn(folder, now);
            game.Play(1);
            var (park, profile) = (game.Park, game.Profile);
            var pending = park.EarnedPrestigeCurrency >= Quad.Zero;
            var kept = park.PrestigeCount > 0 && !pending && park.Generators.Sum(ride => ride.Owned) > 1;
            now = game.Clock.Now;
            sales = park.PrestigeCount;
            if (park.PrestigeCurrency == profile.LifetimePrestigeCurrency && !kept && profile.Trouble == SaveTrouble.None) continue;
            Console.WriteLine(
                $"FAILED kill {kill}: {park.PrestigeCurrency} golden suds in the park, {profile.LifetimePrestigeCurrency} in the profile, "
                + $"{park.PrestigeCount} sales, {(pending ? "waiting" : "not waiting")} to start over, {(kept ? "kept" : "empty")}, "
                + $"trouble {profile.Trouble}.");
            failures++;
        }

        Directory.Delete(folder, recursive: true);
        Console.WriteLine(
            $"Kills while selling: {kills}, {cutWhileWriting} of them while writing, {sales} sales, {failures} failed.");
        return failures;
    }

    /// <summary>Prints each step as it is taken, until it is killed.</summary>
    public static void SellForEver(string folder, DateTimeOffset now)
    {
        using var game = HeadlessGame.ResumeOn(folder, now);
        while (true)
        {
            var park = game.Park;
            if (park.EarnedPrestigeCurrency < Quad.Zero)
            {
                if (park.GetGeneratorData("CoolPool")!.Owned == 0) park.Grow("CoolPool", 1);
                park.ChangeCurrency(park.Data.GetPrestigeCost());
                game.SellPark();
                Console.WriteLine("sold");
            }

            game.StartOver();
            Console.WriteLine("started over");
        }
    }

    static void KillWhileSelling(string folder, DateTimeOffset now)
    {
        string[] arguments = [typeof(SaleKillTrial).Assembly.Location, VictimCommand, folder, now.ToUnixTimeSeconds().ToString()];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        while ((victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The process ended before it sold.")) != "sold")
        {
        }

        Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
        victim.Kill();
        victim.WaitForExit();
    }
}
