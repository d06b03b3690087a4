/*
 * Turns recipe text into SfxSound records, one line at a time. Parse keeps the sound being read in
 * 'open'; a header line closes the previous sound and opens the next, and an indented line adds a
 * layer to the open one. The helpers signal bad input with a FormatException that knows nothing of
 * its position, and Parse rethrows it with the file and line. Options does the keyword lookup and
 * calls back to Number here, so recipe numbers share one format and one range check.
 */
using System.Globalization;

namespace Zorvex.Bake;

/// <summary>
/// Reads sound recipes. A sound starts at the margin, <c>sound NAME SECONDS [level LU] [seed N]</c>, and each
/// indented line under it is a layer: a wave (<c>sine triangle square saw noise</c>), then any of
/// <c>HZ</c> or <c>HZ&gt;HZ</c> (a sweep, add <c>lin</c> for a straight one), <c>at S</c>, <c>env A D</c>,
/// <c>hold S</c>, <c>lowpass|highpass|bandpass HZ[&gt;HZ]</c>, <c>q Q</c>, <c>gain DB</c>,
/// <c>repeat N S</c>, <c>spread CENTS</c>, <c>vibrato HZ CENTS</c>, <c>tremolo HZ DEPTH</c>.
/// </summary>
internal static class SfxRecipes
{
    public static List<SfxSound> Parse(string text, string file)
    {
        var sounds = new List<SfxSound>();
        var rows = text.Split('\n');
        (string Name, double Seconds, double Level, int Seed, List<SfxLayer> Layers, List<string> Source)? open = null;
        for (var n = 1; n <= rows.Length; n++)
        {
            var row = rows[n - 1];
            var hash = row.IndexOf('#', StringComparison.Ordinal);
            // TrimEnd also drops the '\r' that a file with Windows line ends leaves after the
            // split on '\n'. Leading space must stay, since it marks a layer.
            var content = (hash >= 0 ? row[..hash] : row).TrimEnd();
            if (content.Trim().Length == 0)
            {
                continue;
            }

            var words = content.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            try
            {
                if (!char.IsWhiteSpace(content[0]))
                {
                    // Closing comes before reading the new header, so that the duplicate check in
                    // ReadHeader sees the sound just finished too.
                    Close(open, sounds, file, n);
                    open = ReadHeader(words, sounds);
                }
                else if (open is { } sound)
                {
                    // The pattern copies the tuple, but the copy shares its lists with 'open', so
                    // what is added here is there when Close runs.
                    sound.Layers.Add(ReadLayer(words));
                    // Only the text left after cutting comments is kept, so editing a comment does
                    // not change the hash that SfxBaker takes of the source.
                    sound.Source.Add(content.Trim());
                }
                else
                {
                    throw new FormatException("a layer line before any 'sound'");
                }
            }
            catch (FormatException error)
            {
                throw new AuthoredFileException(file, n, error.Message);
            }
        }

        // No header follows the last sound, so it is closed here; without this it would be lost.
        Close(open, sounds, file, rows.Length);
        return sounds;
    }

    private static (string, double, double, int, List<SfxLayer>, List<string>) ReadHeader(
        string[] words, List<SfxSound> sounds)
    {
        if (words[0] != "sound" || words.Length < 3)
        {
            throw new FormatException("expected 'sound NAME SECONDS'");
        }

        if (sounds.Any(s => s.Name == words[1]))
        {
            throw new FormatException($"sound '{words[1]}' is written twice");
        }

        var options = new Options(words, 3);
        var seconds = Number(words[2], 0.01, 10, "length");
        // The seed's upper limit of 1e9 fits an int, so the cast cannot overflow; a fractional
        // seed is cut to its whole part.
        return (words[1], seconds, options.Number("level", 0, -24, 12), (int)options.Number("seed", 1, 0, 1e9),
            new List<SfxLayer>(), new List<string> { string.Join(' ', words) });
    }

    private static void Close(
        (string Name, double Seconds, double Level, int Seed, List<SfxLayer> Layers, List<string> Source)? open,
        List<SfxSound> sounds, string file, int line)
    {
        if (open is not { } s)
        {
            return;
        }

        if (s.Layers.Count == 0)
        {
            throw new AuthoredFileException(file, line, $"sound '{s.Name}' has no layers");
        }

        sounds.Add(new SfxSound(s.Name, s.Seconds, s.Level, s.Seed, s.Layers, string.Join('\n', s.Source)));
    }

    private static SfxLayer ReadLayer(string[] words)
    {
        // Enum.TryParse also accepts numeric text such as '0', so a word that starts with a digit
        // is refused separately.
        if (!Enum.TryParse<Wave>(words[0], ignoreCase: true, out var wave) || char.IsDigit(words[0][0]))
        {
            throw new FormatException($"'{words[0]}' is not a wave (sine, triangle, square, saw, noise)");
        }

        var options = new Options(words, 1);
        // Noise takes no pitch word, and its oscillator ignores the phase, so a fixed 0 stands in.
        var hertz = wave == Wave.Noise ? Sweep.Fixed(0) : options.Pitch();
        var envelope = options.Pair("env", (0.005, 0.2));
        var filter = options.Filter(out var cutoff);
        var repeat = options.Pair("repeat", (1, 0));
        // Math.Max keeps at least one strike: 'repeat 0 0.1' still sounds once, and 'repeat 3.7
        // 0.1' is cut to three.
        return new SfxLayer(wave, hertz, options.Number("at", 0, 0, 10), envelope.A, options.Number("hold", 0, 0, 10),
            envelope.B, filter, cutoff, options.Number("q", 0.707, 0.1, 30), options.Number("gain", 0, -60, 12),
            Math.Max(1, (int)repeat.A), repeat.B, options.Number("spread", 0, 0, 2400), options.Pair("vibrato", (0, 0)),
            options.Pair("tremolo", (0, 0)));
    }

    /// <summary>
    /// Both bounds are inclusive. NaN fails the comparisons and so is refused like any other bad
    /// number.
    /// </summary>
    internal static double Number(string text, double min, double max, string what) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= min &&
        value <= max
            ? value
            : throw new FormatException($"{what} '{text}' is not a number from {min} to {max}");
}
