/*
 * Converts between a PreferenceModel and the text of the save file. Writing goes through Serialize
 * and then Scramble; reading runs Scramble with the same codeword first and hands the result to
 * Parse. Both directions take the array names from one table, so writer and reader agree on them.
 * Parse fills a new model and returns it only after all four arrays have been read, so a failure
 * never hands back a partly filled one.
 */
using System.Text;
using System.Text.Json;

namespace Zorvex;

/// <summary>
/// The save file's text: compact JSON with the arrays "StringData", "IntData", "FloatData" and "BoolData" in this
/// order, each of {"Key":..,"Value":..} objects, scrambled by a repeating character-wise XOR with a codeword.
/// The scrambling hides nothing from a determined reader; what is read back is validated like any input.
/// </summary>
public static class SaveFileFormat
{
    public const int CodewordLength = 16;

    /// <summary>
    /// The positions are paired by hand with the model's lists in Serialize and Parse; reordering
    /// the names alone would read or write values under the wrong type.
    /// </summary>
    private static readonly string[] ArrayNames = { "StringData", "IntData", "FloatData", "BoolData" };

    /// <summary>XORs UTF-16 unit i with codeword unit (i mod 16); applying it twice gives the text back.</summary>
    public static string Scramble(string text, string codeword)
    {
        // A shorter codeword would be indexed out of range in the loop, and the tail of a longer
        // one would be ignored.
        if (codeword.Length != CodewordLength)
        {
            throw new ArgumentException($"the codeword must have {CodewordLength} characters", nameof(codeword));
        }

        var units = text.ToCharArray();
        for (var i = 0; i < units.Length; i++)
        {
            units[i] = (char)(units[i] ^ codeword[i % CodewordLength]);
        }

        return new string(units);
    }

    public static string Serialize(PreferenceModel model)
    {
        using var buffer = new MemoryStream();
        // The writer's inner scope ends before the buffer is read, because disposing it flushes
        // the JSON still pending into the stream.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            WriteArray(writer, ArrayNames[0], model.Strings, static (w, v) => w.WriteStringValue(v));
            WriteArray(writer, ArrayNames[1], model.Ints, static (w, v) => w.WriteNumberValue(v));
            WriteArray(writer, ArrayNames[2], model.Floats, static (w, v) => w.WriteNumberValue(v));
            WriteArray(writer, ArrayNames[3], model.Bools, static (w, v) => w.WriteBooleanValue(v));
            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>
    /// Parses the unscrambled text; anything but the documented shape throws <see cref="FormatException"/>.
    /// </summary>
    public static PreferenceModel Parse(string json)
    {
        var model = new PreferenceModel();
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                throw new FormatException("the save text is not a JSON object");
            }

            ReadArray(root, ArrayNames[0], model, model.Strings, ReadString);
            // A number that is fractional or does not fit an int throws FormatException from
            // GetInt32 itself; a value that is not a number throws InvalidOperationException,
            // converted below.
            ReadArray(root, ArrayNames[1], model, model.Ints, static v => v.GetInt32());
            ReadArray(root, ArrayNames[2], model, model.Floats, ReadFloat);
            ReadArray(root, ArrayNames[3], model, model.Bools, static v => v.GetBoolean());
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // Broken JSON and values of the wrong kind become FormatException, so callers have one
            // type to catch; FormatExceptions thrown inside the block pass through unchanged.
            throw new FormatException(exception.Message, exception);
        }

        return model;
    }

    private static void WriteArray<T>(Utf8JsonWriter writer, string name, List<KeyValuePair<string, T>> pairs,
        Action<Utf8JsonWriter, T> writeValue)
    {
        writer.WriteStartArray(name);
        foreach (var pair in pairs)
        {
            writer.WriteStartObject();
            writer.WriteString("Key", pair.Key);
            writer.WritePropertyName("Value");
            writeValue(writer, pair.Value);
            writer.WriteEndObject();
        }

        writer.WriteEndArray();
    }

    private static void ReadArray<T>(JsonElement root, string name, PreferenceModel model,
        List<KeyValuePair<string, T>> list, Func<JsonElement, T> readValue)
    {
        if (!root.TryGetProperty(name, out var array))
        {
            // An absent array counts as empty, so "{}" parses to an empty model.
            return;
        }

        if (array.ValueKind != JsonValueKind.Array)
        {
            throw new FormatException($"\"{name}\" is not an array");
        }

        foreach (var element in array.EnumerateArray())
        {
            if (element.ValueKind != JsonValueKind.Object
                || !element.TryGetProperty("Key", out var key) || key.ValueKind != JsonValueKind.String
                || !element.TryGetProperty("Value", out var value))
            {
                throw new FormatException($"an entry of \"{name}\" lacks a string \"Key\" or a \"Value\"");
            }

            // Going through Set makes the last entry win for a repeated key: 1 then 2 under "a"
            // leaves 2 in the first one's place, and a key in both "StringData" and "IntData" ends
            // up as the int.
            model.Set(list, key.GetString()!, readValue(value));
        }
    }

    private static string ReadString(JsonElement value) => value.GetString()
        ?? throw new FormatException("a string value is null");

    private static float ReadFloat(JsonElement value)
    {
        // A number too large for a float, such as 1e99, can come back as infinity instead of
        // failing, hence the finiteness check.
        var number = value.GetSingle();
        return float.IsFinite(number) ? number
            : throw new FormatException("a float value is not finite: " + value.GetRawText());
    }
}
