using System.Text.Json;

/// <summary>
/// One enciphered JSON file in the data folder, with the copy that it last replaced. A file that cannot be used is
/// set aside under another name and never overwritten, and so is a copy of one that could only be used in part.
/// </summary>
public sealed class SaveFile(string name)
{
    public const string PreviousSuffix = ".previous";
    public const string DamagedSuffix = ".damaged-";
    const string ClockTime = "LatestTime", LoggedTime = "LastLoggedTime";

    /// <summary>How soon the owner of a file tries a failed write again.</summary>
    public const double RetrySeconds = 15;

    readonly List<string> _toSetAside = [];
    string? _textRead, _textToKeep;
    Writing? _writing;

    public SaveTrouble Trouble { get; private set; }

    public bool LastWriteFailed { get; private set; }

    static IDataFolder Folder => World.Current.Host.Data;

    static string Key => DesignData.Settings.ENCRYPTION_KEY;

    /// <summary>The file's object, else its previous copy's, else null for a new game.</summary>
    public JsonItem? Read()
    {
        if (TryRead(name, out var damaged) is { } contents) return contents;
        var previous = TryRead(name + PreviousSuffix, out var previousDamaged);
        if (previous is not null) Trouble = SaveTrouble.UsedPreviousCopy;
        else if (damaged || previousDamaged) Trouble = SaveTrouble.StartedAfresh;
        TryTo("set aside", SetDamagedAside);
        return previous;
    }

    /// <summary>Call it straight after reading: whatever the owner would not write back as it was, the next saves would destroy.</summary>
    public void KeepCopyUnlessAllWasRead(JsonItem contents, Action<JsonWriter> writeMembers)
    {
        var written = JsonItem.Parse(Compose(writeMembers));
        var unused = contents.Members.Where(member => !IsHeldBy(written, member)).Select(member => member.Name).ToList();
        (_textToKeep, _textRead) = (unused.Count > 0 ? _textRead : null, null);
        if (unused.Count == 0) return;
        Log.Warning($"[SaveFile] Cannot use all of {name}: {string.Join(", ", unused)}.");
        if (Trouble == SaveTrouble.None) Trouble = SaveTrouble.UsedInPart;
    }

    /// <summary>Writes one object with the given members. A failure is logged and leaves the old file whole.</summary>
    public bool Write(Action<JsonWriter> writeMembers)
    {
        TakeOutcome(wait: true);
        var plain = $"\n{Compose(writeMembers)}";
        LastWriteFailed = !TryTo("write", () =>
        {
            var file = Enciphered(plain);
            Folder.Write(file.Name, file.Text, file.PreviousName);
        });
        return !LastWriteFailed;
    }

    /// <summary>
    /// Begins to write the files' objects as one, behind the game's back (<see cref="IDataFolder.WriteTogether"/>). Once it has
    /// ended, <see cref="TakeOutcome"/> on any of them logs a failure for each file and tells its owner.
    /// </summary>
    public static Writing WriteTogether(IReadOnlyList<(SaveFile File, Action<JsonWriter> WriteMembers, Action OnFailure)> files)
    {
        // Loops rather than queries: the first prestige would otherwise wait for their code to be compiled.
        var plain = new string[files.Count];
        Writing? earlier = null;
        for (var index = 0; index < files.Count; index++)
        {
            var file = files[index].File;
            file.TakeOutcome(wait: false);
            earlier ??= file._writing;
            plain[index] = $"\n{Compose(files[index].WriteMembers)}";
        }

        Task task;
        try
        {
            var texts = new FileText[files.Count];
            for (var index = 0; index < files.Count; index++) texts[index] = files[index].File.Enciphered(plain[index]);
            task = Folder.WriteTogether(texts);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            task = Task.FromException(failure);
        }

        var writing = new Writing(task, files, earlier);
        for (var index = 0; index < files.Count; index++) files[index].File._writing = writing;
        return writing;
    }

    /// <summary>Takes in what became of the last writing together, once it has ended; or waits for it to end.</summary>
    public void TakeOutcome(bool wait)
    {
        if (_writing is { } writing && (wait || writing.HasEnded)) writing.Finish();
    }

    FileText Enciphered(string plain)
    {
        var text = CryptoEngine.Encrypt(plain, Key);
        SetDamagedAside();
        return new(name, text, name + PreviousSuffix);
    }

    void Note(Writing writing, Exception? failure, Action onFailure)
    {
        if (_writing == writing) _writing = null;
        LastWriteFailed = failure is not null;
        if (failure is null) return;
        Log.Error($"[SaveFile] Could not write {name}: {failure.Message}");
        onFailure();
    }

    /// <summary>
    /// Files being written together. What became of them is taken in on the game's thread, once, after what became of the
    /// writing still under way when they were begun, which the folder finishes first.
    /// </summary>
    public sealed class Writing(
        Task task, IReadOnlyList<(SaveFile File, Action<JsonWriter> WriteMembers, Action OnFailure)> files, Writing? earlier)
    {
        bool _finished;

        public bool HasEnded => task.IsCompleted;

        /// <summary>Waits for the files to be down, or for the failure that left the old ones whole.</summary>
        public void Finish()
        {
            if (_finished) return;
            _finished = true;
            earlier?.Finish();
            earlier = null;
            try
            {
                task.Wait();
            }
            catch (AggregateException)
            {
                // Told to each file below.
            }

            var failure = task.Exception?.InnerException;
            for (var index = 0; index < files.Count; index++) files[index].File.Note(this, failure, files[index].OnFailure);
        }
    }

    static string Compose(Action<JsonWriter> writeMembers)
    {
        using var writer = new JsonWriter();
        writer.BeginObject();
        writeMembers(writer);
        writer.EndObject();
        return writer.ToString();
    }

    // The game clock and the times at which ghosts were logged are those of the writing.
    static bool IsHeldBy(JsonItem? written, (string Name, JsonItem? Value) member) =>
        !MustBeHeld(member) || IsHeldBy(written?[member.Name], member.Value);

    // Flags hold no progress.
    static bool IsHeldBy(JsonItem? written, JsonItem? read) => read switch
    {
        null or { Kind: JsonKind.Bool } => true,
        { IsObject: true } => read.Members.All(member => IsHeldBy(written, member)),
        { IsArray: true } => AreAllHeld(written?.Items ?? [], read.Items),
        _ => written?.ToString() == read.ToString(),
    };

    // Almost every element is written back as it was read, and a look-up finds those at once. A search of the whole list for
    // each would make a long list take minutes to load.
    static bool AreAllHeld(IReadOnlyList<JsonItem?> written, IReadOnlyList<JsonItem?> read)
    {
        var exact = written.Select(HeldPart).ToHashSet();
        return read.All(item => exact.Contains(HeldPart(item)) || written.Any(candidate => IsHeldBy(candidate, item)));
    }

    /// <summary>What of an element must be written back: the same text means that it was.</summary>
    static string HeldPart(JsonItem? item)
    {
        using var writer = new JsonWriter(pretty: false);
        WriteHeldPart(writer, item);
        return writer.ToString();
    }

    static bool MustBeHeld((string Name, JsonItem? Value) member) =>
        member is not ((ClockTime or LoggedTime, _) or (_, null or { Kind: JsonKind.Bool }));

    static void WriteHeldPart(JsonWriter writer, JsonItem? item)
    {
        if (item is { IsObject: true })
        {
            writer.BeginObject();
            foreach (var (name, value) in item.Members.Where(MustBeHeld)) WriteHeldPart(writer.Name(name), value);

            writer.EndObject();
        }
        else if (item is { IsArray: true })
        {
            writer.BeginArray();
            foreach (var element in item.Items) WriteHeldPart(writer, element);
            writer.EndArray();
        }
        else
        {
            writer.Write(item);
        }
    }

    static string FreeNameFor(string damaged) =>
        Enumerable.Range(1, int.MaxValue).Select(number => damaged + DamagedSuffix + number).First(free => !Folder.Exists(free));

    // The plain text begins with a line feed and a brace, and Base64 has no braces.
    static string Decipher(string text) => text is [_, '{', ..] ? text : CryptoEngine.Decrypt(text, Key);

    JsonItem? TryRead(string fileName, out bool damaged)
    {
        var (text, contents, failure) = ReadingOf(fileName);
        if (text is not null) _textRead = text;
        damaged = failure is not null;
        if (!damaged) return contents;

        Log.Warning($"[SaveFile] Cannot use {fileName}: {failure!.Message}");
        _toSetAside.Add(fileName);
        return null;
    }

    /// <summary>
    /// Begins the reading of a file for this world's next <see cref="Read"/> of it, and gives that reading, to be run on a spare
    /// core in a world over the same folder. It only reads: all that a file that cannot be used calls for, from trying the
    /// previous copy to setting the damaged one aside, is still done by the read, in its order.
    /// </summary>
    public static Action ReadAhead(string fileName)
    {
        var reading = new Task<Reading>(() => ReadNow(fileName));
        World.Current.Local<ReadingsAhead>().Files[fileName] = reading;
        return () => Run(reading);
    }

    /// <summary>The reading begun ahead, else one made now. A reading ahead that has not begun yet is run here, not waited for.</summary>
    static Reading ReadingOf(string fileName)
    {
        if (!World.Current.Local<ReadingsAhead>().Files.Remove(fileName, out var ahead)) return ReadNow(fileName);
        Run(ahead);
        return ahead.Result;
    }

    /// <summary>Whichever comes first, the reader ahead or the read, runs it; the other waits for its outcome.</summary>
    static void Run(Task<Reading> reading)
    {
        try
        {
            reading.RunSynchronously();
        }
        catch (InvalidOperationException)
        {
            // Begun already.
        }
    }

    static Reading ReadNow(string fileName)
    {
        string? text = null;
        try
        {
            text = Folder.Read(fileName);
            if (text is null) return default;
            return JsonItem.TryParse(Decipher(text), out var contents) && contents.IsObject
                ? new(text, contents, null)
                : new(text, null, new JsonException("It holds no JSON object."));
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            return new(text, null, failure);
        }
    }

    /// <summary>What reading a file found: its text, if there is a file, and its object or why it cannot be used.</summary>
    readonly record struct Reading(string? Text, JsonItem? Contents, Exception? Failure);

    /// <summary>The readings begun ahead in one world, each waiting for the first read of its file.</summary>
    sealed class ReadingsAhead
    {
        public Dictionary<string, Task<Reading>> Files { get; } = [];
    }

    void SetDamagedAside()
    {
        foreach (var damaged in _toSetAside.ToList())
        {
            var newName = FreeNameFor(damaged);
            if (Folder.Exists(damaged)) Folder.Move(damaged, newName);
            _toSetAside.Remove(damaged);
            Log.Warning($"[SaveFile] Set {damaged} aside as {newName}.");
        }

        if (_textToKeep is not null) Folder.Write(FreeNameFor(name), _textToKeep);
        _textToKeep = null;
    }

    bool TryTo(string verb, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Log.Error($"[SaveFile] Could not {verb} {name}: {failure.Message}");
            return false;
        }
    }
}
