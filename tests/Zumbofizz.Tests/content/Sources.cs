using System.Text.RegularExpressions;

/// <summary>Everything that can ask for a text, a sound or a drawing by name: code, data, rigs and scripts.</summary>
static class Sources
{
    static readonly ContentFolder Repository = new(FindRoot());

    /// <summary>The C# files, without their comment lines.</summary>
    public static IReadOnlyList<string> Code { get; } =
        [.. Read("src", "*.cs").Select(file => Regex.Replace(file, @"(?m)^\s*//.*", ""))];

    public static IReadOnlyList<string> Json { get; } =
        [.. ((string[])["data", "rigs", "TutorialScripts"]).SelectMany(folder => Read($"content/{folder}", "*.json"))];

    /// <summary>Every quoted name that is written out whole.</summary>
    public static HashSet<string> Literals { get; } = [.. Code.Concat(Json).Captures("\"([\\w/#:-]+)\"")];

    /// <summary>The first group of every match, once each.</summary>
    public static IEnumerable<string> Captures(this IEnumerable<string> files, string pattern) =>
        files.SelectMany(file => Regex.Matches(file, pattern)).Select(match => match.Groups[1].Value).Distinct();

    /// <summary>Fails with all the names at once, so that one run tells what to mend.</summary>
    public static void AssertNone(string fault, IEnumerable<string> names)
    {
        var list = string.Join(", ", names.Distinct().Order());
        Assert.True(list.Length == 0, $"{fault}: {list}");
    }

    static IEnumerable<string> Read(string folder, string pattern) => Repository.List(folder, pattern).Select(Repository.ReadText);

    static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Zumbofizz.slnx"))) folder = folder.Parent!;
        return folder.FullName;
    }
}
