/// <summary>Starts the whole game on one damaged folder after another, and lets a monkey play it.</summary>
public static class DamageTrial
{
    /// <summary>
    /// These two files hold the progress that must survive, so SpoilAndSaveOver damages them most
    /// often and checks only them for loss.
    /// </summary>
    const string ProfileFile = ZumbofizzSave._SaveLocation, ParkFile = ScenarioDataObject.StandardID + ".json";
    const double SecondsPlayed = 15;

    /// <summary>Returns how many folders broke the game or lost their damaged save.</summary>
    public static int Run(IEnumerable<int> seeds)
    {
        var (healthy, closedAt) = PlayedFolder();
        // Each seed gets its own dictionary, because SpoilAndSaveOver replaces and removes entries
        // in it. ToList runs the trials once; without it, each count below would play them all
        // again.
        var outcomes = seeds.Select(seed => Survives(new Dictionary<string, byte[]>(healthy), closedAt, seed)).ToList();
        var failures = outcomes.Count(survived => !survived);
        Console.WriteLine($"Damaged saves: {outcomes.Count}, {failures} failed.");
        return failures;
    }

    static (Dictionary<string, byte[]>, DateTimeOffset) PlayedFolder()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.SignIn();
        game.OpenStore();
        game.Buy("Premium1");
        game.Park.ChangeInventory(Constants.TimeWarpID, 2);
        game.World.Quit();
        return (game.Data.Snapshot(), game.Clock.Now);
    }

    static bool Survives(Dictionary<string, byte[]> files, DateTimeOffset closedAt, int seed)
    {
        var random = new Random(seed);
        // The folder is reopened 0, 1 or 10 hours after it was closed. This is the seed's first
        // draw, so adding a draw before it changes what each reported seed replays.
        var now = closedAt.AddHours(random.GetItems<double>([0, 1, 10], 1)[0]);
        var (what, isKept) = SpoilAndSaveOver(files, now, random);
        // The monkey opens the damaged folder itself, not the result of the saves made in
        // SpoilAndSaveOver. It is declared outside the try so that the catch can still report from
        // it.
        using var monkey = new Monkey(seed, HeadlessGame.OpenOn(files, now, seed));
        try
        {
            // Thrown inside the try so that a lost save is reported with the same replay and
            // picture as a crash.
            if (!isKept) throw new InvalidOperationException("The damaged save was destroyed.");
            monkey.Play(SecondsPlayed);
            monkey.Game.Restart(secondsAway: 60);
            monkey.ComeHome();
            return true;
        }
        catch (Exception failure)
        {
            Findings.Report($"damage {seed} 1", what, monkey, failure);
            return false;
        }
    }

    /// <summary>Damages one of the files, and tells whether what it held is still somewhere after the game has saved over it.</summary>
    static (string What, bool IsKept) SpoilAndSaveOver(Dictionary<string, byte[]> files, DateTimeOffset now, Random random)
    {
        using var world = new HeadlessWorld();
        var others = files.Keys.Where(name => !name.EndsWith(SaveFile.PreviousSuffix));
        // Duplicates in the list act as weights: with profile, park and one other file it has 13
        // entries, 10 of them the park.
        var name = random.GetItems([.. others, ProfileFile, .. Enumerable.Repeat(ParkFile, 9)], 1)[0];
        var damage = Damage.To(files[name], random);
        files[name] = damage.Bytes;
        // One time in five the spare copy goes too. Remove returns false if there was none, so the
        // description mentions only a spare that was really taken away.
        var hasNoSpare = random.Next(5) == 0 && files.Remove(name + SaveFile.PreviousSuffix);

        world.Clock.Now = now;
        world.Data.Fill(files);
        world.LoadPark();
        // Saving several times shows whether the damaged content outlasts more than a single save.
        for (var save = 0; save < 3; save++) world.Profile.ForceSave();
        var after = world.Data.Snapshot();
        // The old content counts as kept if some file still holds the damaged bytes exactly, or if
        // the file saved under the same name carries it on. Files other than profile and park are
        // not checked.
        var isKept = name is not (ProfileFile or ParkFile) || after.Values.Any(damage.Bytes.SequenceEqual) || damage.LivesOnIn(after[name]);
        return ($"{name}{(hasNoSpare ? " without a spare" : "")}: {damage.Description}", isKept);
    }
}
