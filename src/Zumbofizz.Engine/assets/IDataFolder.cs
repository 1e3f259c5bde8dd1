namespace Zumbofizz.Engine;

/// <summary>
/// The player's private folder, as flat text files. Every operation reports failure as an <see cref="IOException"/>.
/// </summary>
public interface IDataFolder
{
    bool Exists(string name);

    /// <summary>The file's text, or null when there is no such file.</summary>
    string? Read(string name);

    /// <summary>
    /// Replaces the file in one step, so that a crash or a failure leaves the old one whole.
    /// With <paramref name="previousName"/>, the replaced file stays under that name.
    /// </summary>
    void Write(string name, string text, string? previousName = null);

    /// <summary>
    /// Replaces the files as one: whatever moment a crash comes at, the next start finds all of them as they were or all as
    /// written. It returns at once, and the writing goes on behind the caller's back in turn with the folder's other
    /// operations, each of which waits for the writes begun before it. The task ends once the files are on the disk, or
    /// fails with an <see cref="IOException"/> that left the old ones whole.
    /// </summary>
    Task WriteTogether(IReadOnlyList<FileText> files);

    /// <summary>Renames a file. Fails rather than overwrite another.</summary>
    void Move(string name, string newName);
}
