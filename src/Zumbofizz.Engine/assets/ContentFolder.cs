using System.Collections.Concurrent;

namespace Zumbofizz.Engine;

/// <summary>The game's read-only files, addressed by paths with forward slashes. One folder can serve many worlds at once.</summary>
public sealed class ContentFolder(string root)
{
    readonly ConcurrentDictionary<(Type, string), Lazy<object>> _assets = new();

    public static ContentFolder Current => World.Current.Host.Content;

    public bool Exists(string path) => File.Exists(PathOf(path));

    public string ReadText(string path) => File.ReadAllText(PathOf(path));

    public Stream Open(string path) => File.OpenRead(PathOf(path));

    /// <summary>The paths of the matching files in a folder and below it, in ordinal order.</summary>
    public IReadOnlyList<string> List(string folder, string pattern = "*") => Directory.Exists(PathOf(folder))
        ? [.. Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)]
        : [];

    /// <summary>Loads an asset once and shares it between worlds and threads, so it must never change.</summary>
    public T Shared<T>(string name, Func<ContentFolder, string, T> load) where T : class
    {
        if (!_assets.TryGetValue((typeof(T), name), out var asset)) asset = Remember(name, load);
        return (T)asset.Value;
    }

    Lazy<object> Remember<T>(string name, Func<ContentFolder, string, T> load) where T : class =>
        _assets.GetOrAdd((typeof(T), name), new Lazy<object>(() => load(this, name)));

    string PathOf(string path) => Path.Combine(root, path);
}
