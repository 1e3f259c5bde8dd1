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

    /// <summary>Renames a file. Fails rather than overwrite another.</summary>
    void Move(string name, string newName);
}
