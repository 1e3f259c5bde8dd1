/*
 * Renders the interludes, songs and effects to Ogg files in the given folder and lists the songs
 * and banks as JSON. Clips are first gathered by relative path, then made and written in parallel,
 * so a recipe must not change state that another one uses. SongClip and EffectClip name both the
 * files and the list entries, which keeps the two in step.
 */
using System.Text.Json;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: SoundMaker <audio folder>");
    return 2;
}

// The values are functions, so tracks are made only in the parallel loop. Add throws if two clips
// share a name.
var clips = new Dictionary<string, Func<Track>>
{
    ["jingle"] = Interludes.Jingle,
    ["ambience"] = Interludes.Ambience,
    ["haunting"] = Interludes.Haunting,
};
foreach (var song in Songbook.All) clips.Add(SongClip(song), () => Band.Perform(song));
foreach (var bank in Bank.All)
{
    foreach (var effect in bank.Effects) clips.Add(EffectClip(bank, effect), effect.Master);
}

Parallel.ForEach(clips, clip => OggFile.Write(Path.Combine(folder, clip.Key + ".ogg"), clip.Value()));
WriteList("songs.json", Songbook.All.Select(SongClip));
WriteList("banks.json", Bank.All.Select(bank => new
{
    bankName = bank.Name,
    clips = bank.Effects.ToDictionary(effect => effect.ID, effect => EffectClip(bank, effect)),
}));
Console.WriteLine($"Wrote {clips.Count} clips to {folder}.");
return 0;

static string SongClip(Song song) => $"music/{song.Name}";

static string EffectClip(Bank bank, Effect effect) => $"sfx/{bank.Name}/{effect.ID}";

// The line ending is fixed so that the lists come out the same on every platform.
void WriteList<T>(string name, T list) => File.WriteAllText(
    Path.Combine(folder, name), JsonSerializer.Serialize(list, new JsonSerializerOptions { WriteIndented = true, NewLine = "\n" }) + "\n");
