/*
 * Turns values into JSON text by passing each call on to a Utf8JsonWriter that fills a byte
 * buffer. Callers open a container, write its values, each preceded by Name inside an object, and
 * close it. Write(JsonItem) walks a whole parsed tree, calling itself through WriteContainer for
 * nested ones. The text has to be read before Dispose, because ToString flushes the writer first.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zumbofizz.Engine;

/// <summary>Streams a JSON document into a text buffer, which <see cref="ToString"/> returns.</summary>
public sealed class JsonWriter : IDisposable
{
    readonly ArrayBufferWriter<byte> _buffer = new();
    readonly Utf8JsonWriter _writer;

    /// <summary>
    /// The fixed newline gives the same text on every platform. The encoder leaves letters such as
    /// é as they are; quotes, backslashes and control characters are still escaped.
    /// </summary>
    public JsonWriter(bool pretty = true) => _writer = new Utf8JsonWriter(
        _buffer, new JsonWriterOptions { Indented = pretty, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });

    /// <summary>Names the next value: <c>writer.Name("Owned").Write(3)</c>.</summary>
    public JsonWriter Name(string name)
    {
        _writer.WritePropertyName(name);
        return this;
    }

    public void BeginObject() => _writer.WriteStartObject();

    public void EndObject() => _writer.WriteEndObject();

    public void BeginArray() => _writer.WriteStartArray();

    public void EndArray() => _writer.WriteEndArray();

    public void Write(string? value) => _writer.WriteStringValue(value);

    public void Write(bool value) => _writer.WriteBooleanValue(value);

    public void Write(long value) => _writer.WriteNumberValue(value);

    public void Write(ulong value) => _writer.WriteNumberValue(value);

    /// <summary>Reads back as exactly this double, never as an integer. JSON has no NaN or infinity, so those become strings.</summary>
    public void Write(double value)
    {
        // "R" gives the shortest text that reads back as the same double, but 3.0 comes out as
        // "3", which JsonItem would read as an Int. Adding ".0" prevents that, while 1E+20 already
        // has its exponent. The text is written through a JsonElement because that keeps its
        // digits as they stand.
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        if (!double.IsFinite(value)) Write(text);
        else JsonElement.Parse(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0").WriteTo(_writer);
    }

    public void Write(JsonItem? item)
    {
        switch (item?.Value)
        {
            case bool flag: Write(flag); break;
            case int small: Write(small); break;
            case long large: Write(large); break;
            case ulong huge: Write(huge); break;
            case double number: Write(number); break;
            // Value is null both for a container and for a missing item, so the item itself tells
            // them apart. A missing one falls to the default case and is written as a JSON null.
            case null when item is not null: WriteContainer(item); break;
            default: Write(item?.Value as string); break;
        }
    }

    public override string ToString()
    {
        // The writer holds back bytes until it is flushed, so without this the end of the text
        // would be missing.
        _writer.Flush();
        return Encoding.UTF8.GetString(_buffer.WrittenSpan);
    }

    public void Dispose() => _writer.Dispose();

    void WriteContainer(JsonItem container)
    {
        if (container.IsObject)
        {
            BeginObject();
            foreach (var (name, value) in container.Members) Name(name).Write(value);
            EndObject();
        }
        else
        {
            BeginArray();
            foreach (var element in container.Items) Write(element);
            EndArray();
        }
    }
}
