using System.Text;

namespace Zumbofizz.Engine;

public sealed class DiskFolder(string root) : IDataFolder
{
    const string UnfinishedSuffix = ".tmp";

    public string Root => root;

    public bool Exists(string name) => File.Exists(PathOf(name));

    public string? Read(string name)
    {
        string? text = null;
        AsInputOutput(() => text = Exists(name) ? File.ReadAllText(PathOf(name)) : null);
        return text;
    }

    /// <summary>A file that is a link is written where the link leads, and the link stays.</summary>
    public void Write(string name, string text, string? previousName = null) => AsInputOutput(() =>
    {
        var link = PathOf(name);
        var path = WhereLinkLeads(link);
        Directory.CreateDirectory(root);
        using (var file = File.Create(path + UnfinishedSuffix))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        var previous = previousName is null ? null : PathOf(previousName);
        if (previous is not null && File.Exists(path) && path == link) File.Replace(path + UnfinishedSuffix, path, previous);
        else
        {
            // What a link leads to may be on another disk, where the previous copy cannot be renamed to.
            if (previous is not null && File.Exists(path)) File.Copy(path, previous, overwrite: true);
            File.Move(path + UnfinishedSuffix, path, overwrite: true);
        }
    });

    /// <summary>
    /// Deletes what writes that were cut short left: beside each file, and beside whatever a linked file leads to.
    /// Only the copy of the game that owns the folder may call it, as another one's writes may be under way.
    /// </summary>
    public void RemoveUnfinished()
    {
        if (!Directory.Exists(root)) return;
        foreach (var path in Directory.GetFiles(root))
        {
            var leftover = path.EndsWith(UnfinishedSuffix, StringComparison.Ordinal) ? path : WhereLinkLeads(path) + UnfinishedSuffix;
            try
            {
                File.Delete(leftover);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A leftover that cannot go stays, and the next write replaces it.
            }
        }
    }

    public void Move(string name, string newName) => AsInputOutput(() => File.Move(PathOf(name), PathOf(newName)));

    static string WhereLinkLeads(string path) =>
        new FileInfo(path).LinkTarget is null ? path : File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;

    string PathOf(string name) =>
        name == Path.GetFileName(name) ? Path.Combine(root, name) : throw new IOException($"\"{name}\" is not a plain file name.");

    static void AsInputOutput(Action operation)
    {
        try
        {
            operation();
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }
}
