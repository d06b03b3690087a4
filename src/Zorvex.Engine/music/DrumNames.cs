namespace Zorvex.Engine;

/// <summary>Short names for the General MIDI percussion keys that grooves use most.</summary>
public static class DrumNames
{
    private static readonly Dictionary<string, int> Keys = new(StringComparer.Ordinal)
    {
        ["kick"] = 36,
        ["kick2"] = 35,
        ["rim"] = 37,
        ["snare"] = 38,
        ["clap"] = 39,
        ["snare2"] = 40,
        ["tom_low"] = 41,
        ["hat"] = 42,
        ["tom_mid"] = 45,
        ["pedal"] = 44,
        ["openhat"] = 46,
        ["tom_high"] = 48,
        ["crash"] = 49,
        ["ride"] = 51,
        ["tamb"] = 54,
        ["cowbell"] = 56,
        ["bongo_high"] = 60,
        ["bongo_low"] = 61,
        ["conga"] = 63,
        ["shaker"] = 70,
        ["clave"] = 75,
        ["block"] = 76,
    };

    public static IReadOnlyCollection<string> Names => Keys.Keys;

    /// <summary>A drum by name, or by its key number written out (e.g. "81" for an open triangle).</summary>
    public static bool TryGetKey(string name, out int key)
    {
        if (Keys.TryGetValue(name, out key))
        {
            return true;
        }

        return int.TryParse(name, out key) && key is >= 0 and <= 127;
    }
}
