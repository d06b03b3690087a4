/*
 * Holds preferences as text and converts them only when they are asked for, so a malformed number
 * shows up in GetInt and not while the file is parsed. The constructor copies the dictionary it is
 * given. With merges launch options into a fresh copy, which leaves the instance it is called on,
 * such as the shared Empty, as it was.
 */
namespace Zorvex;

/// <summary>
/// Preference values by key, as read from the preference file with the launch options laid over them.
/// </summary>
public sealed class PlayerPreferences : IPlayerPreferences
{
    public static readonly PlayerPreferences Empty = new(new Dictionary<string, string>());

    private readonly Dictionary<string, string> values;

    public PlayerPreferences(IReadOnlyDictionary<string, string> values)
    {
        this.values = new Dictionary<string, string>(values, StringComparer.Ordinal);
    }

    public IReadOnlyDictionary<string, string> Values => values;

    /// <summary>
    /// A missing key gives the fallback silently; text such as "12a", an empty value or a number
    /// beyond the int range gives it with a warning.
    /// </summary>
    public int GetInt(string key, int fallback)
    {
        if (!values.TryGetValue(key, out var text))
        {
            return fallback;
        }

        if (int.TryParse(text, System.Globalization.NumberStyles.Integer,
                System.Globalization.CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        Log.Warn($"preference {key} = \"{text}\" is not a whole number; using {fallback}");
        return fallback;
    }

    /// <summary>
    /// A key present with an empty value returns that empty text, not the fallback.
    /// </summary>
    public string GetString(string key, string fallback) => values.TryGetValue(key, out var text) ? text : fallback;

    /// <summary>A copy with the launch options that were given replacing the file's values.</summary>
    public PlayerPreferences With(LaunchSettings launch)
    {
        var merged = new Dictionary<string, string>(values, StringComparer.Ordinal);
        if (launch.ClientId is { } clientId)
        {
            merged[PreferenceKeys.ClientId] = clientId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        if (launch.ServerAddress is { } server)
        {
            merged[PreferenceKeys.ServerAddress] = server;
        }

        if (launch.Port is { } port)
        {
            merged[PreferenceKeys.ServerPort] = port.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        if (launch.TrackingType is { } tracking)
        {
            // Stored as its number, the form GetInt can parse.
            merged[PreferenceKeys.TrackingType] = ((int)tracking).ToString(
                System.Globalization.CultureInfo.InvariantCulture);
        }

        return new PlayerPreferences(merged);
    }
}
