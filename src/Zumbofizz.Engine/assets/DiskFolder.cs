using System.Text;

namespace Zumbofizz.Engine;

/// <summary>
/// The data folder on the disk. Files written together are written behind the back of the game's thread, which alone may
/// begin them; every other operation first waits for those.
/// </summary>
public sealed class DiskFolder(string root) : IDataFolder
{
    const string UnfinishedSuffix = ".tmp";

    /// <summary>
    /// Names the files written together while they take the old ones' places, each with the name its old one is kept under:
    /// a set cut short there is finished at the next start, as every one of its files is whole by then.
    /// </summary>
    const string ReplacingList = "replacing";

    readonly Lock _turn = new();
    Task _lastWrite = Task.CompletedTask;

    public string Root => root;

    /// <summary>A folder under the name counts too: it stands in the file's way, and can only be moved aside.</summary>
    public bool Exists(string name)
    {
        AfterWrites();
        return File.Exists(PathOf(name)) || Directory.Exists(PathOf(name));
    }

    /// <summary>A folder where the file should be is a file that cannot be read, not one that was never written.</summary>
    public string? Read(string name)
    {
        AfterWrites();
        var path = PathOf(name);
        if (Directory.Exists(path)) throw new IOException($"\"{name}\" is a folder, not a file.");
        string? text = null;
        AsInputOutput(() => text = File.Exists(path) ? File.ReadAllText(path) : null);
        return text;
    }

    /// <summary>A file that is a link is written where the link leads, and the link stays.</summary>
    public void Write(string name, string text, string? previousName = null)
    {
        // Keeping the old copy takes two renames where the system has no other way, as Windows has not: a file cut short between
        // them would be missing, and its whole new text deleted at the next start. So it is finished then, as a set is. A write
        // that fails is told to its caller, who may refuse what the text records: that one is never finished.
        if (previousName is not null)
        {
            try
            {
                WriteTogether([new FileText(name, text, previousName)]).GetAwaiter().GetResult();
            }
            catch (IOException)
            {
                Attempt(() => File.Delete(PathOf(ReplacingList)));
                throw;
            }

            return;
        }

        AfterWrites();
        AsInputOutput(() =>
        {
            Directory.CreateDirectory(root);
            WriteUnfinished(WhereLinkLeads(PathOf(name)), text);
            PutInPlace(name, previousName);
        });
    }

    public Task WriteTogether(IReadOnlyList<FileText> files)
    {
        lock (_turn)
        {
            return _lastWrite = _lastWrite.ContinueWith(
                _ => AsInputOutput(() => ReplaceTogether(files)), CancellationToken.None, TaskContinuationOptions.None,
                TaskScheduler.Default);
        }
    }

    /// <summary>Waits for every write begun so far to end, as the game must before it exits.</summary>
    public void Settle() => AfterWrites();

    /// <summary>
    /// Finishes a set of files written together that was cut short as it replaced the old ones, then deletes what other writes
    /// cut short left: beside each file, and beside whatever a linked file leads to. Only the copy of the game that owns the
    /// folder may call it, as another one's writes may be under way.
    /// </summary>
    public void RecoverUnfinished()
    {
        if (!Directory.Exists(root)) return;
        // Were the set left unfinished, deleting its files' new texts would leave some old and some new.
        if (!Attempt(FinishReplacing)) return;
        foreach (var path in Directory.GetFiles(root))
        {
            var leftover = path.EndsWith(UnfinishedSuffix, StringComparison.Ordinal) ? path : WhereLinkLeads(path) + UnfinishedSuffix;
            Attempt(() => File.Delete(leftover));
        }
    }

    public void Move(string name, string newName)
    {
        AfterWrites();
        AsInputOutput(() =>
        {
            if (Directory.Exists(PathOf(name))) Directory.Move(PathOf(name), PathOf(newName));
            else File.Move(PathOf(name), PathOf(newName));
        });
    }

    void AfterWrites()
    {
        Task last;
        lock (_turn) last = _lastWrite;
        try
        {
            last.Wait();
        }
        catch (AggregateException)
        {
            // Its failure is the business of whoever began it.
        }
    }

    // Each file is whole on the disk before the list says that the set is to replace the old ones, and the list is whole
    // before the first one does.
    void ReplaceTogether(IReadOnlyList<FileText> files)
    {
        // A list left by a set that could not be finished would take these new texts, written only in part, for its own. Its
        // files are whole, so it is finished first where it can be, rather than leave its set part old and part new.
        var list = PathOf(ReplacingList);
        Directory.CreateDirectory(root);
        if (!Attempt(FinishReplacing)) File.Delete(list);
        foreach (var file in files) WriteUnfinished(WhereLinkLeads(PathOf(file.Name)), file.Text);
        WriteUnfinished(list, string.Join('\n', files.Select(file => $"{file.Name}\t{file.PreviousName}")));
        File.Move(list + UnfinishedSuffix, list, overwrite: true);
        foreach (var file in files) PutInPlace(file.Name, file.PreviousName);
        File.Delete(list);
    }

    void FinishReplacing()
    {
        var list = PathOf(ReplacingList);
        if (!File.Exists(list)) return;
        foreach (var line in File.ReadAllLines(list))
        {
            var (name, previous) = line.Split('\t') is [var file, var kept] ? (file, kept.Length > 0 ? kept : null) : (line, null);
            if (File.Exists(WhereLinkLeads(PathOf(name)) + UnfinishedSuffix)) PutInPlace(name, previous);
        }

        File.Delete(list);
    }

    static void WriteUnfinished(string path, string text)
    {
        using var file = File.Create(path + UnfinishedSuffix);
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
    }

    /// <summary>Moves the file's whole new text in over the old, which stays under the previous name when one is given.</summary>
    void PutInPlace(string name, string? previousName)
    {
        var link = PathOf(name);
        var path = WhereLinkLeads(link);
        var previous = previousName is null ? null : PathOf(previousName);
        if (previous is not null && File.Exists(path) && path == link) File.Replace(path + UnfinishedSuffix, path, previous);
        else
        {
            // What a link leads to may be on another disk, where the previous copy cannot be renamed to.
            if (previous is not null && File.Exists(path)) File.Copy(path, previous, overwrite: true);
            File.Move(path + UnfinishedSuffix, path, overwrite: true);
        }
    }

    static string WhereLinkLeads(string path) =>
        new FileInfo(path).LinkTarget is null ? path : File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;

    string PathOf(string name) =>
        name == Path.GetFileName(name) ? Path.Combine(root, name) : throw new IOException($"\"{name}\" is not a plain file name.");

    static bool Attempt(Action tidying)
    {
        try
        {
            tidying();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // What cannot be tidied stays, for the next start or the next write.
            return false;
        }
    }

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
