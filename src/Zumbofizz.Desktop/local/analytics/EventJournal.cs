using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zumbofizz.Desktop;

/// <summary>Writes each event as one line of JSON. Safe from any thread.</summary>
public sealed class EventJournal(IMachine machine, IWallClock clock)
{
    static readonly JsonSerializerOptions Options = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public void Write(string source, string name, object? data) =>
        machine.Record(JsonSerializer.Serialize(new { time = clock.Now, source, name, data }, Options));
}
