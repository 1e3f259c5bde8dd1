/*
 * Turns two JSON files of clip names into clips for SFXController and for music. Banks and Songs
 * each hand a reader to the content folder's Shared; both readers parse with Read and look names
 * up with Clip. An unknown clip name or a wrong bank order throws InvalidDataException while the
 * file is being read.
 */
using System.Text.Json;

/// <summary>The sound banks and the song list, read once and checked against the files they name.</summary>
public static class SoundLists
{
    public static IReadOnlyList<SFXController.BankData> Banks => ContentFolder.Current.Shared("audio/banks.json", ReadBanks);

    public static IReadOnlyList<AudioClip> Songs => ContentFolder.Current.Shared("audio/songs.json", ReadSongs);

    static AudioClip[] ReadSongs(ContentFolder content, string file) => [.. Read<string>(content, file).Select(name => Clip(file, name))];

    static SFXController.BankData[] ReadBanks(ContentFolder content, string file)
    {
        var banks = Read<BankEntry>(content, file);
        var order = Enum.GetNames<SFXController.BankNames>();
        // SFXController finds a bank by its enum number, so a missing, extra or swapped bank would
        // shift the lookups.
        if (!banks.Select(bank => bank.BankName).SequenceEqual(order))
        {
            throw new InvalidDataException($"{file}: the banks must be {string.Join(", ", order)}, in that order.");
        }

        return [.. banks.Select(bank => new SFXController.BankData(
            bank.BankName, [.. bank.Clips.Select(entry => new SFXController.SFXAudioData(entry.Key, Clip(file, entry.Value)))]))];
    }

    /// <summary>
    /// A file holding only a JSON null gives an empty array.
    /// </summary>
    static T[] Read<T>(ContentFolder content, string file) =>
        JsonSerializer.Deserialize<T[]>(content.ReadText(file), JsonSerializerOptions.Web) ?? [];

    static AudioClip Clip(string file, string name) =>
        AudioClip.Named(name) is { Exists: true } clip ? clip : throw new InvalidDataException($"{file}: there is no clip \"{name}\".");

    sealed record BankEntry(string BankName, Dictionary<string, string> Clips);
}
