/// <summary>A real data folder that is deleted afterwards unless it was lent, and whose writes a test can make fail.</summary>
public sealed class TemporaryFolder(string? lent = null) : IDataFolder, IDisposable
{
    readonly DiskFolder _disk = new(lent ?? Directory.CreateTempSubdirectory("zumbofizz-").FullName);

    public string Root => _disk.Root;

    public bool IsFull { get; set; }

    /// <summary>Files that fail to be written as if the disk were full, while others still can be.</summary>
    public HashSet<string> Unwritable { get; } = [];

    /// <summary>Files that cannot be read, as when the disk fails or their permissions shut the game out.</summary>
    public HashSet<string> Unreadable { get; } = [];

    /// <summary>How many more writes arrive before the machine stops as if killed; those after it are lost without a word.</summary>
    public int? WritesLeft { get; set; }

    /// <summary>The names of the files written, in order, for a test that needs to know where to stop.</summary>
    public List<string> Written { get; } = [];

    public IEnumerable<string> Names => Directory.EnumerateFiles(AfterWrites()).Select(file => Path.GetFileName(file)).Order();

    /// <summary>Ends when the writes begun in the background are down, and gives the folder to look in.</summary>
    string AfterWrites()
    {
        _disk.Settle();
        return Root;
    }

    public Dictionary<string, byte[]> Snapshot() => Names.ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(Root, name)));

    public void Fill(IReadOnlyDictionary<string, byte[]> files)
    {
        foreach (var (name, bytes) in files) File.WriteAllBytes(Path.Combine(Root, name), bytes);
    }

    public bool Exists(string name) => _disk.Exists(name);

    public string? Read(string name) => Unreadable.Contains(name) ? throw new IOException("Permission denied.") : _disk.Read(name);

    public void Write(string name, string text, string? previousName = null)
    {
        if (IsFull || Unwritable.Contains(name)) throw new IOException("No space left on device.");
        if (WritesLeft-- <= 0) return;
        Written.Add(name);
        _disk.Write(name, text, previousName);
    }

    /// <summary>A set that the end of <see cref="WritesLeft"/> cuts into is lost whole, as the folder on the disk ensures.</summary>
    public Task WriteTogether(IReadOnlyList<FileText> files)
    {
        var names = files.Select(file => file.Name).ToList();
        if (IsFull || names.Any(Unwritable.Contains)) return Task.FromException(new IOException("No space left on device."));
        if (WritesLeft is { } left && (WritesLeft = left - names.Count) < 0) return Task.CompletedTask;
        Written.AddRange(names);
        return _disk.WriteTogether(files);
    }

    public void Settle() => _disk.Settle();

    public void RecoverUnfinished() => _disk.RecoverUnfinished();

    public void Move(string name, string newName) => _disk.Move(name, newName);

    /// <summary>A lent folder is left once its writes are down, so that the next run on it finds them finished.</summary>
    public void Dispose()
    {
        var root = AfterWrites();
        if (lent is null) Directory.Delete(root, recursive: true);
    }
}
