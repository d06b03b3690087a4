/*
 * Turns one settings line into a typed key and value, and back again. Parse trims the line, cuts
 * it at the first equals sign, checks the key and then converts the rest by its type word; Format
 * writes the same shape. Bad input is returned, not thrown: Fail fills Error and leaves an empty
 * Key and a null Value, so callers check Error first. Quote and Unquote must know the same
 * escapes, or a written string will not read back.
 */
using System.Globalization;
using System.Text;

namespace Zorvex.Engine;

/// <summary>One line of the machine settings file: "type key = value". See <see cref="MachinePrefs"/>.</summary>
internal readonly record struct MachinePrefsLine(string Key, object? Value, string? Error)
{
    private const string IntType = "int";
    private const string FloatType = "float";
    private const string StringType = "string";

    /// <summary>
    /// The allowed set leaves out the space and the equals sign, the two characters Parse splits
    /// on, so a valid key cannot shift the parts of its line.
    /// </summary>
    public static bool IsKey(string key) =>
        key.Length > 0 && key.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '.' or '-');

    /// <summary>
    /// The invariant culture keeps the decimal point a dot, and "R" gives digits that parse back to
    /// the same float. Any value that is neither int nor float is cast to string, so another type
    /// throws.
    /// </summary>
    public static string Format(string key, object value) => value switch
    {
        int number => $"{IntType} {key} = {number.ToString(CultureInfo.InvariantCulture)}",
        float number => $"{FloatType} {key} = {number.ToString("R", CultureInfo.InvariantCulture)}",
        _ => $"{StringType} {key} = {Quote((string)value)}",
    };

    /// <summary>The setting on the line; null for a blank or comment line.</summary>
    public static MachinePrefsLine? Parse(string line)
    {
        var trimmed = line.Trim();
        if (trimmed.Length == 0 || trimmed.StartsWith('#'))
        {
            return null;
        }

        // Only the first equals sign separates, so string a = "x=y" gives the head "string a" and
        // the text "x=y" with its quotes.
        var equals = trimmed.IndexOf('=');
        var head = (equals < 0 ? trimmed : trimmed[..equals]).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (equals < 0 || head.Length != 2)
        {
            return Fail("expected \"type key = value\"");
        }

        var (type, key, text) = (head[0], head[1], trimmed[(equals + 1)..].Trim());
        if (!IsKey(key))
        {
            return Fail($"\"{key}\" is not a key");
        }

        // Type words match by exact case. Float parsing accepts NaN and infinities, hence the
        // extra finite check.
        return type switch
        {
            IntType => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i)
                ? new MachinePrefsLine(key, i, null)
                : Fail($"{key}: \"{text}\" is not a 32-bit integer"),
            FloatType => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f)
                && float.IsFinite(f)
                ? new MachinePrefsLine(key, f, null)
                : Fail($"{key}: \"{text}\" is not a finite number"),
            StringType => Unquote(text) is { } s ? new MachinePrefsLine(key, s, null)
                : Fail($"{key}: {text} is not a string in double quotes with \\\" \\\\ \\n \\r \\t escapes"),
            _ => Fail($"unknown type \"{type}\"; use int, float or string"),
        };
    }

    private static MachinePrefsLine Fail(string error) => new("", null, error);

    private static string Quote(string value)
    {
        var text = new StringBuilder("\"");
        foreach (var c in value)
        {
            text.Append(c switch
            {
                '"' => "\\\"",
                '\\' => "\\\\",
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                _ => c.ToString(),
            });
        }

        return text.Append('"').ToString();
    }

    private static string? Unquote(string text)
    {
        // The length test stops a lone quote from counting as both the opening and the closing
        // one.
        if (text.Length < 2 || text[0] != '"' || text[^1] != '"')
        {
            return null;
        }

        var value = new StringBuilder();
        for (var i = 1; i < text.Length - 1; i++)
        {
            var c = text[i];
            if (c == '"')
            {
                return null;
            }

            if (c != '\\')
            {
                value.Append(c);
                continue;
            }

            // A backslash just before the closing quote has nothing to escape: in "a\" the index
            // moves from 2 to 3, the closing quote's place, and the text is refused.
            if (++i >= text.Length - 1)
            {
                return null;
            }

            var escaped = text[i] switch
            {
                '"' => '"',
                '\\' => '\\',
                'n' => '\n',
                'r' => '\r',
                't' => '\t',
                _ => '\0',
            };
            // No accepted escape produces the null character, so it can mark an unknown one.
            if (escaped == '\0')
            {
                return null;
            }

            value.Append(escaped);
        }

        return value.ToString();
    }
}
