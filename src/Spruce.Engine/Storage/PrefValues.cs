/*
 * Holds the preferences as two dictionaries and turns them to and from JSON. Parse takes a save
 * whole or not at all, though a missing section counts as empty; ToJson writes both sections even
 * when they are empty.
 */
using System.Buffers;
using System.Text.Json;

namespace Spruce.Engine;

/// <summary>The save format: <c>{"int": {...}, "float": {...}}</c>.</summary>
public sealed class PrefValues
{
    public Dictionary<string, int> Ints { get; init; } = [];
    public Dictionary<string, float> Floats { get; init; } = [];

    /// <summary>Null for anything but a whole, well-typed save.</summary>
    public static PrefValues? Parse(byte[]? json)
    {
        try
        {
            // Null bytes become an empty stream, which is not valid JSON and so gives null.
            using var document = JsonDocument.Parse(new MemoryStream(json ?? []));
            var values = new PrefValues();
            // A number such as 1.5 makes GetInt32 throw a FormatException, which rejects the whole
            // save.
            foreach (var entry in Section(document, "int"))
                values.Ints[entry.Name] = entry.Value.GetInt32();
            foreach (var entry in Section(document, "float"))
                values.Floats[entry.Name] = entry.Value.GetSingle();
            // GetSingle can turn a number too large for a float, such as 1e50, into infinity.
            return values.Floats.Values.All(float.IsFinite) ? values : null;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    public byte[] ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, because that flushes what it
        // still holds.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteStartObject("int");
            foreach (var (key, value) in Ints)
                json.WriteNumber(key, value);
            json.WriteEndObject();
            json.WriteStartObject("float");
            foreach (var (key, value) in Floats)
                json.WriteNumber(key, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// A root or section that is not an object throws InvalidOperationException, which Parse turns
    /// into null.
    /// </summary>
    static JsonProperty[] Section(JsonDocument document, string name) =>
        document.RootElement.TryGetProperty(name, out var section) ? [.. section.EnumerateObject()] : [];
}
