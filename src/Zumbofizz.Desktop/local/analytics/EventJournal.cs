/*
 * Turns an event into one line of JSON and gives it to the machine to record. Write takes the time
 * from the clock, Line builds the text in a buffer of its own, and WriteValue works down through
 * dictionaries and arrays, writing the common kinds itself and leaving the rest to the serializer.
 * The journal keeps no state that changes between calls, so threads do not meet in it before the
 * machine's Record.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zumbofizz.Desktop;

/// <summary>Writes each event as one line of JSON. Safe from any thread.</summary>
public sealed class EventJournal(IMachine machine, IWallClock clock)
{
    /// <summary>For a value of a kind that <see cref="WriteValue"/> does not know, which is then written by the serializer.</summary>
    static readonly JsonSerializerOptions Options = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Shares the encoder of Options, so that text is escaped alike whether written here or by the
    /// serializer. It has to stay below Options: static fields are initialised in the order they
    /// are written, and Options would otherwise still be null.
    /// </summary>
    static readonly JsonWriterOptions Writing = new() { Encoder = Options.Encoder };

    public void Write(string source, string name, object? data) => machine.Record(Line(clock.Now, source, name, data));

    /// <summary>
    /// The line as the serializer would write it, but written straight: the serializer would first learn each kind of
    /// value by reflection, and the first events come in the title's first frame.
    /// </summary>
    public static string Line(DateTimeOffset time, string? source, string? name, object? data)
    {
        var line = new ArrayBufferWriter<byte>();
        // The braces matter: the writer holds bytes back until it is flushed, and disposing it
        // does that before the buffer is read.
        using (var writer = new Utf8JsonWriter(line, Writing))
        {
            writer.WriteStartObject();
            writer.WriteString("time", time);
            // A null part leaves out its whole property, so an event without data ends after its
            // name. Nulls inside a dictionary or an array are kept and written as null.
            if (source is not null) writer.WriteString("source", source);
            if (name is not null) writer.WriteString("name", name);
            if (data is not null)
            {
                writer.WritePropertyName("data");
                WriteValue(writer, data);
            }

            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(line.WrittenSpan);
    }

    static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool truth:
                writer.WriteBooleanValue(truth);
                break;
            case int number:
                writer.WriteNumberValue(number);
                break;
            case long number:
                writer.WriteNumberValue(number);
                break;
            // JSON has no number for NaN or the infinities, and WriteNumberValue throws on them.
            // They fail this test and reach the case for double or float below, which writes them
            // as strings such as "NaN", the form that AllowNamedFloatingPointLiterals gives.
            case double number when double.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case float number when float.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case double or float:
                writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
            // Looks at the declared key type, so that the cast of each key holds: a Dictionary of
            // string to int is written here, while one of int to string, or a Hashtable, which has
            // no type arguments, goes to the serializer.
            case IDictionary entries when value.GetType().GetGenericArguments() is [var key, _] && key == typeof(string):
                writer.WriteStartObject();
                foreach (DictionaryEntry entry in entries)
                {
                    writer.WritePropertyName((string)entry.Key);
                    WriteValue(writer, entry.Value);
                }

                writer.WriteEndObject();
                break;
            // Items come back through WriteValue, so an array of dictionaries is still written by
            // hand. Arrays of more dimensions fall through to the default, as lists do.
            case Array { Rank: 1 } items:
                writer.WriteStartArray();
                foreach (var item in items) WriteValue(writer, item);
                writer.WriteEndArray();
                break;
            default:
                // Passes the runtime type, since the declared one is only object, and writes into
                // the same writer, so the result lands in its place in the line.
                JsonSerializer.Serialize(writer, value, value.GetType(), Options);
                break;
        }
    }
}
