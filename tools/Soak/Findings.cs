/// <summary>What a failed trial leaves behind for whoever has to mend it.</summary>
static class Findings
{
    const string Folder = "artifacts/soak";

    /// <summary>
    /// CreateDirectory also returns a folder that already exists, and FullName makes the printed
    /// path absolute.
    /// </summary>
    public static string PathOf(string name) => Path.Combine(Directory.CreateDirectory(Folder).FullName, name);

    /// <summary>
    /// The replay text doubles as command arguments and as file name: "damage 7 1" gives
    /// damage-7-1.png. The monkey must not be disposed yet, since its game draws the picture.
    /// </summary>
    public static void Report(string replay, string what, Monkey monkey, Exception failure)
    {
        var picture = PathOf($"{replay.Replace(' ', '-')}.png");
        Console.WriteLine($"FAILED scripts/soak {replay} ({what}): {failure.Message}");
        Console.WriteLine(failure.StackTrace);
        foreach (var action in monkey.LastActions) Console.WriteLine(action);
        Console.WriteLine($"The last frame is {picture}");
        monkey.Game.Log.ExpectError("");
        monkey.Game.SavePicture(picture, width: 432);
    }
}
