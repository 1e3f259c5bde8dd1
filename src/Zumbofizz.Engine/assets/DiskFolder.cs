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

    public void Write(string name, string text, string? previousName = null) => AsInputOutput(() =>
    {
        var path = PathOf(name);
        Directory.CreateDirectory(root);
        using (var file = File.Create(path + UnfinishedSuffix))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        if (previousName is not null && File.Exists(path)) File.Replace(path + UnfinishedSuffix, path, PathOf(previousName));
        else File.Move(path + UnfinishedSuffix, path, overwrite: true);
    });

    public void Move(string name, string newName) => AsInputOutput(() => File.Move(PathOf(name), PathOf(newName)));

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
