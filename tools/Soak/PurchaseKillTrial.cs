using System.Diagnostics;
using System.Text.Json.Nodes;

/// <summary>
/// Kills a game that does nothing but buy gems, again and again on one folder, and checks after each kill that every
/// purchase in the shop's books has paid its gems exactly once by the time the park is up again, with the store closed.
/// </summary>
public static class PurchaseKillTrial
{
    public const string VictimCommand = "buy-for-ever";

    const string Product = "Premium1", Books = "purchases.json";
    const int GemsEach = 100, LongestLifeMilliseconds = 1500;
    const double SecondsBetweenRuns = 3600;

    /// <summary>Returns after how many kills the gems differed from what the books say was bought.</summary>
    public static int Run(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("zumbofizz-purchases-").FullName;
        var now = new ManualClock().Now;
        double startingGems;
        using (var game = HeadlessGame.Start(data: new TemporaryFolder(folder)))
        {
            (startingGems, now) = (game.Park.PremiumCurrency, game.Clock.Now);
        }

        var (failures, bought) = (0, 0);
        for (var kill = 1; kill <= kills; kill++)
        {
            now = now.AddSeconds(SecondsBetweenRuns);
            KillWhileBuying(folder, now);
            now = now.AddSeconds(SecondsBetweenRuns);
            using var game = HeadlessGame.ResumeOn(folder, now);
            game.Play(1);
            var (purchases, open) = ReadBooks(folder);
            var paid = (int)((game.Park.PremiumCurrency - startingGems) / GemsEach);
            now = game.Clock.Now;
            bought = purchases;
            if (paid == purchases && open == 0) continue;
            Console.WriteLine($"FAILED kill {kill}: {purchases} bought, {open} still open, gems for {paid}.");
            failures++;
        }

        Directory.Delete(folder, recursive: true);
        Console.WriteLine($"Kills while buying: {kills}, {bought} purchases, {failures} failed.");
        return failures;
    }

    /// <summary>Prints the gems after each purchase, until it is killed.</summary>
    public static void BuyForEver(string folder, DateTimeOffset now)
    {
        using var game = HeadlessGame.ResumeOn(folder, now);
        game.OpenStore();
        while (true)
        {
            game.Buy(Product);
            Console.WriteLine((int)game.Park.PremiumCurrency);
        }
    }

    static void KillWhileBuying(string folder, DateTimeOffset now)
    {
        string[] arguments = [typeof(PurchaseKillTrial).Assembly.Location, VictimCommand, folder, now.ToUnixTimeSeconds().ToString()];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        while (!int.TryParse(
            victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The process ended before its first purchase."), out _))
        {
        }

        Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
        victim.Kill();
        victim.WaitForExit();
    }

    /// <summary>How many purchases the shop has recorded, and how many of them it has not yet been told are paid out.</summary>
    static (int Purchases, int Open) ReadBooks(string folder)
    {
        var path = Path.Combine(folder, Books);
        var books = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))!.AsArray() : [];
        return (books.Count, books.Count(purchase => purchase?["Consumed"]?.GetValue<bool>() != true));
    }
}
