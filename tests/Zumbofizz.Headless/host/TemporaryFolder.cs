/// <summary>A real data folder that is deleted afterwards, and whose writes a test can make fail.</summary>
public sealed class TemporaryFolder : IDataFolder, IDisposable
{
    readonly DiskFolder _disk = new(Directory.CreateTempSubdirectory("zumbofizz-").FullName);

    public string Root => _disk.Root;

    public bool IsFull { get; set; }

    public IEnumerable<string> Names => Directory.EnumerateFiles(Root).Select(file => Path.GetFileName(file)).Order();

    public Dictionary<string, byte[]> Snapshot() => Names.ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(Root, name)));

    public void Fill(IReadOnlyDictionary<string, byte[]> files)
    {
        foreach (var (name, bytes) in files) File.WriteAllBytes(Path.Combine(Root, name), bytes);
    }

    public bool Exists(string name) => _disk.Exists(name);

    public string? Read(string name) => _disk.Read(name);

    public void Write(string name, string text, string? previousName = null)
    {
        if (IsFull) throw new IOException("No space left on device.");
        _disk.Write(name, text, previousName);
    }

    public void Move(string name, string newName) => _disk.Move(name, newName);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
