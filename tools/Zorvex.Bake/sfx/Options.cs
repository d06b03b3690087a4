/*
 * Holds the words that follow a recipe line's fixed leading ones and hands out their values by
 * keyword. The constructor checks the words first; after that each reader searches the array
 * afresh, so SfxRecipes can call them in any order, and an absent keyword gives a default. Bad
 * input leaves as a FormatException, to which SfxRecipes.Parse adds the file and line.
 */
namespace Zorvex.Bake;

/// <summary>The keyword options on a recipe line; anything left unread at the end is reported as unknown.</summary>
internal sealed class Options
{
    private static readonly Dictionary<string, FilterKind> Filters = new()
    {
        ["lowpass"] = FilterKind.LowPass,
        ["highpass"] = FilterKind.HighPass,
        ["bandpass"] = FilterKind.BandPass,
    };

    /// <summary>Each option word and how many values follow it.</summary>
    private static readonly Dictionary<string, int> Arity = new()
    {
        ["at"] = 1,
        ["env"] = 2,
        ["hold"] = 1,
        ["q"] = 1,
        ["gain"] = 1,
        ["repeat"] = 2,
        ["spread"] = 1,
        ["vibrato"] = 2,
        ["tremolo"] = 2,
        ["level"] = 1,
        ["seed"] = 1,
        ["lin"] = 0,
        ["exp"] = 0,
        ["lowpass"] = 1,
        ["highpass"] = 1,
        ["bandpass"] = 1,
    };

    private readonly string[] words;

    public Options(string[] words, int from)
    {
        this.words = words[from..];
        for (var i = 0; i < this.words.Length; i++)
        {
            var word = this.words[i];
            if (Arity.TryGetValue(word, out var values))
            {
                // Steps over the option's values so that they are not checked as options: at 'env
                // 0.01 0.3' this adds 2 and the loop's own step reaches the next option. A value
                // missing at the end of the line is caught later, by Word.
                i += values;
            }
            else if (!char.IsDigit(word[0]) && word[0] != '-' && word[0] != '.')
            {
                throw new FormatException($"unknown option '{word}'");
            }
        }
    }

    public double Number(string key, double fallback, double min, double max)
    {
        var at = Array.IndexOf(words, key);
        return at < 0 ? fallback : SfxRecipes.Number(Word(at + 1, key), min, max, key);
    }

    public (double A, double B) Pair(string key, (double, double) fallback)
    {
        var at = Array.IndexOf(words, key);
        return at < 0
            ? fallback
            : (SfxRecipes.Number(Word(at + 1, key), 0, 1e5, key), SfxRecipes.Number(Word(at + 2, key), 0, 1e5, key));
    }

    /// <summary>A tonal layer's pitch comes straight after its wave: 440, or a sweep such as 1400>180.</summary>
    public Sweep Pitch() =>
        words.Length > 0 && char.IsDigit(words[0][0])
            ? ReadSweep(words[0], !words.Contains("lin"))
            : throw new FormatException("a tonal layer needs its pitch in hertz after the wave, as 440 or 1400>180");

    public FilterKind Filter(out Sweep cutoff)
    {
        cutoff = Sweep.Fixed(0);
        foreach (var (name, kind) in Filters)
        {
            var at = Array.IndexOf(words, name);
            if (at >= 0)
            {
                // The word 'lin' has no say here: it straightens the pitch sweep alone.
                cutoff = ReadSweep(Word(at + 1, name), exponential: true);
                return kind;
            }
        }

        return FilterKind.None;
    }

    private static Sweep ReadSweep(string text, bool exponential)
    {
        var ends = text.Split('>');
        var from = SfxRecipes.Number(ends[0], 1, 24000, "frequency");
        // Without a '>' both ends are equal, so 440 holds still, while 1400>180 runs from 1400 to
        // 180. The lower bound of 1 keeps both ends above zero, which Sweep.At needs for its
        // exponential path.
        var to = ends.Length > 1 ? SfxRecipes.Number(ends[1], 1, 24000, "frequency") : from;
        return ends.Length <= 2 ? new Sweep(from, to, exponential) : throw new FormatException($"'{text}' has two '>'");
    }

    private string Word(int index, string key) =>
        index < words.Length ? words[index] : throw new FormatException($"'{key}' needs a value");
}
