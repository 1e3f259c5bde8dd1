/*
 * Holds build settings that are fixed once constructed; left alone, they mean the Base source, an
 * empty root, no details and two empty lists.
 */
namespace Lumareth.AssetPackages;

/// <summary>Where a build takes its assets from.</summary>
public sealed record AssetPackageSettings
{
    public enum Source
    {
        Base,
        AssetPackage,
    }

    public Source PackageSource { get; init; }

    public string PackageRoot { get; init; } = "";

    public bool IncludeDetails { get; init; }

    public IReadOnlyList<string> KnownVariants { get; init; } = [];

    public IReadOnlyList<string> RootBundleDirectories { get; init; } = [];
}
