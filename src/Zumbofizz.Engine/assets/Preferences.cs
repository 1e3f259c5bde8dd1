/*
 * Holds the settings in one dictionary per world, filled from the JSON file when that world's
 * state is created. Gets and sets touch only memory, and a flush writes the whole dictionary back.
 */
using System.Text.Json;

namespace Zumbofizz.Engine;

/// <summary>Small whole-number settings in the data folder. Changes reach the disk at <see cref="Flush"/>.</summary>
public static class Preferences
{
    const string FileName = "preferences.json";

    static Dictionary<string, int> Values => World.Current.Local<State>().Values;

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Values[key] = value;

    public static void Flush()
    {
        try
        {
            World.Current.Host.Data.Write(FileName, JsonSerializer.Serialize(Values));
        }
        catch (IOException failure)
        {
            // The values stay in memory, so a later flush writes them all again.
            Log.Error($"[Preferences] Could not write {FileName}: {failure.Message}");
        }
    }

    static Dictionary<string, int> Read()
    {
        try
        {
            // A missing file reads as null and becomes "{}"; a file holding just the JSON word
            // null deserializes to null, hence the second fallback.
            return JsonSerializer.Deserialize<Dictionary<string, int>>(World.Current.Host.Data.Read(FileName) ?? "{}") ?? [];
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            Log.Warning($"[Preferences] Could not read {FileName}: {failure.Message}");
            return [];
        }
    }

    sealed class State
    {
        public readonly Dictionary<string, int> Values = Read();
    }
}
