/*
 * Holds the game's version numbers, which Load reads from a JSON file in the current content
 * folder.
 */
using System.Text.Json;

namespace Lumareth.Core.Common;

public sealed record CommonSettings
{
    public const string ResourceName = "LMCommonSettings";

    public required int MajorVersion { get; init; }

    public required int MinorVersion { get; init; }

    public required int PatchVersion { get; init; }

    public int BuildNumber { get; init; }

    public bool DistributionBuild { get; init; }

    /// <summary>
    /// Parts 1, 4 and 2 give "1.4.2"; the build number is left out.
    /// </summary>
    public string Version => $"{MajorVersion}.{MinorVersion}.{PatchVersion}";

    /// <summary>
    /// An absent required member makes the deserializer throw.
    /// </summary>
    public static CommonSettings Load() => ContentFolder.Current.Shared($"{ResourceName}.json", static (content, path) =>
        JsonSerializer.Deserialize<CommonSettings>(content.ReadText(path)) ?? throw new InvalidDataException($"{path} is empty."));
}
