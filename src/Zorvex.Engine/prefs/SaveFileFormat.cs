/*
 * Converts a SaveModel to JSON text and back. Write sends each table through WriteArray, and Read
 * takes the same arrays through ReadArray; both share the loops and the name constants, while
 * small callbacks handle the value type. Read adds to the model as it goes and does not clear it,
 * so a FormatException can leave earlier entries behind. SaveStore therefore clears the model
 * before reading and again after a failure.
 */
using System.Text;
using System.Text.Json;

namespace Zorvex.Engine;

/// <summary>
/// The save file's text: one compact JSON object with four arrays in this order, StringData, IntData, FloatData
/// and BoolData, each of {"Key": name, "Value": value} objects, for example
/// <c>{"StringData":[],"IntData":[{"Key":"pr","Value":3}],"FloatData":[],"BoolData":[{"Key":"vs","Value":true}]}</c>.
/// Text outside ASCII is written as \u escapes, so the text is pure ASCII.
/// </summary>
internal static class SaveFileFormat
{
    private const string StringArray = "StringData";
    private const string IntArray = "IntData";
    private const string FloatArray = "FloatData";
    private const string BoolArray = "BoolData";
    private const string KeyField = "Key";
    private const string ValueField = "Value";

    public static string Write(SaveModel model)
    {
        var buffer = new MemoryStream();
        // The default options matter: their encoder escapes non-ASCII text, which SaveStore needs
        // for one byte per character after scrambling. The writer must be disposed before the
        // buffer is read, because disposing flushes it.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            WriteArray(json, StringArray, model.Strings, static (w, v) => w.WriteStringValue(v));
            WriteArray(json, IntArray, model.Ints, static (w, v) => w.WriteNumberValue(v));
            // The writer throws on NaN and infinities; SaveStore.SetFloat refuses them before they
            // reach the table.
            WriteArray(json, FloatArray, model.Floats, static (w, v) => w.WriteNumberValue(v));
            WriteArray(json, BoolArray, model.Bools, static (w, v) => w.WriteBooleanValue(v));
            json.WriteEndObject();
        }

        // GetBuffer returns the whole backing array, unused capacity included, so the stream's
        // length sets where the text ends.
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    /// <summary>Reads the text into the model; throws <see cref="FormatException"/> naming what is wrong.</summary>
    public static void Read(string text, SaveModel model)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text);
        }
        catch (JsonException exception)
        {
            // SaveStore.Load catches FormatException but not JsonException, so without this
            // wrapping broken JSON would escape its handling of damaged files.
            throw new FormatException("not JSON: " + exception.Message, exception);
        }

        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                throw new FormatException("the text is not a JSON object");
            }

            // Assigning through the indexer lets the last of duplicate keys in one array win,
            // where adding would throw.
            ReadArray(root, StringArray, JsonValueKind.String, v => model.Strings[v.Key] = v.Value.GetString()!);
            ReadArray(root, IntArray, JsonValueKind.Number, v => model.Ints[v.Key] = ReadInt(v));
            ReadArray(root, FloatArray, JsonValueKind.Number, v => model.Floats[v.Key] = ReadFloat(v));
            // JSON has separate kinds for true and false, so no single kind can be asked for and
            // ReadBool does the check.
            ReadArray(root, BoolArray, JsonValueKind.Undefined, v => model.Bools[v.Key] = ReadBool(v));
        }
    }

    private static void WriteArray<T>(
        Utf8JsonWriter json, string name, OrderedDictionary<string, T> values, Action<Utf8JsonWriter, T> writeValue)
    {
        json.WriteStartArray(name);
        foreach (var (key, value) in values)
        {
            json.WriteStartObject();
            json.WriteString(KeyField, key);
            json.WritePropertyName(ValueField);
            writeValue(json, value);
            json.WriteEndObject();
        }

        json.WriteEndArray();
    }

    /// <summary>Reads one array; <paramref name="kind"/> Undefined lets the handler check the value itself.</summary>
    private static void ReadArray(JsonElement root, string name, JsonValueKind kind, Action<Pair> store)
    {
        // A missing array is accepted and stores nothing, so the text {} reads as no keys at all.
        if (!root.TryGetProperty(name, out var array))
        {
            return;
        }

        if (array.ValueKind != JsonValueKind.Array)
        {
            throw new FormatException($"{name} is not an array");
        }

        var index = 0;
        foreach (var item in array.EnumerateArray())
        {
            // Names the entry for error messages, counting from zero: the third item of IntData is
            // IntData[2].
            var where = $"{name}[{index++}]";
            // The object test must come first, since TryGetProperty throws on an element that is
            // not an object.
            if (item.ValueKind != JsonValueKind.Object
                || !item.TryGetProperty(KeyField, out var key) || key.ValueKind != JsonValueKind.String
                || !item.TryGetProperty(ValueField, out var value))
            {
                throw new FormatException($"{where} is not a {{\"Key\": name, \"Value\": value}} object");
            }

            if (kind != JsonValueKind.Undefined && value.ValueKind != kind)
            {
                throw new FormatException($"{where}.Value is a {value.ValueKind}, not a {kind}");
            }

            store(new Pair(key.GetString()!, value, where));
        }
    }

    /// <summary>
    /// ReadArray has already made sure this is a number, without which TryGetInt32 would throw. It
    /// returns false for 3.5 or 3000000000, which becomes the FormatException.
    /// </summary>
    private static int ReadInt(Pair pair) => pair.Value.TryGetInt32(out var value)
        ? value
        : throw new FormatException($"{pair.Where}.Value is not a 32-bit integer");

    /// <summary>
    /// A number too large for a float, such as 1e39, can come back as infinity, so success alone is
    /// not enough.
    /// </summary>
    private static float ReadFloat(Pair pair) => pair.Value.TryGetSingle(out var value) && float.IsFinite(value)
        ? value
        : throw new FormatException($"{pair.Where}.Value is not a finite 32-bit float");

    private static bool ReadBool(Pair pair) => pair.Value.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw new FormatException($"{pair.Where}.Value is not true or false"),
    };

    /// <summary>
    /// Value points into the parsed document and is usable only until Read disposes it, so
    /// callbacks store converted values, never the element.
    /// </summary>
    private readonly record struct Pair(string Key, JsonElement Value, string Where);
}
