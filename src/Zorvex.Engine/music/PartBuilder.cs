/*
 * Gathers the settings and lanes of one part line by line, then turns them into a ScorePart.
 * ReadLine checks setting values at once but stores lanes as raw tokens with their line number, so
 * that Build can report an error where the lane was written. Build expands each lane through
 * ReadGroup, which calls itself for nested groups and ReadUse for single placements. Read all
 * lines before calling Build, and call it once, because expanding a group alters the stored
 * tokens.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zorvex.Engine;

/// <summary>
/// Collects the lines of a part (<c>tempo</c>, <c>swing</c>, <c>level -2</c> in LU, <c>fade 3</c> in beats,
/// <c>measures 7 1x2</c> and one lane per track) and
/// builds it once every pattern of the file is known, so patterns may be written after the parts that use them.
/// A lane is a row of placements: <c>groove</c>, <c>groove*3</c>, <c>walk+5</c> (five semitones up),
/// <c>walk-2*2</c>, or silence <c>rest:4</c> (in beats); a group repeats as a whole: <c>(groove*3 fill)*4</c>.
/// Each lane fills the part exactly.
/// </summary>
internal sealed partial class PartBuilder
{
    private const int DefaultBeatsPerMeasure = 4;
    /// <summary>
    /// Sums of triplet lengths, such as thirds of a beat, are not exact in floating point, so lane
    /// and part are not compared for strict equality.
    /// </summary>
    private const double BeatTolerance = 1e-6;

    private readonly string file;
    private readonly int line;
    private readonly List<int> beatCounts = new();
    private readonly List<(string Track, string[] Tokens, int Line)> lanes = new();
    /// <summary>
    /// Tempo and swing start from the constructor's values and hold unless the part has its own
    /// line for them; level and fade start at 0.
    /// </summary>
    private double bpm;
    private double swing;
    private double level;
    private double fade;

    public PartBuilder(string file, string name, int line, double bpm, double swing)
    {
        this.file = file;
        Name = name;
        this.line = line;
        this.bpm = bpm;
        this.swing = swing;
    }

    public string Name { get; }

    /// <summary>
    /// Takes one line, which must hold at least one word. A repeated setting replaces the earlier
    /// value, while a repeated measures line adds more measures.
    /// </summary>
    public void ReadLine(string content, int at)
    {
        var words = content.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        switch (words[0])
        {
            case "tempo" when words.Length == 2:
                bpm = Number(words[1], 20, 400, at, "tempo");
                break;
            case "swing" when words.Length == 2:
                swing = Number(words[1], 0, 0.9, at, "swing");
                break;
            case "level" when words.Length == 2:
                level = Number(words[1], -12, 6, at, "level");
                break;
            case "fade" when words.Length == 2:
                fade = Number(words[1], 0, 64, at, "fade");
                break;
            case "measures":
                ReadMeasures(words, at);
                break;
            default:
                // A setting with the wrong number of words also lands here as a lane, so a bare
                // tempo fails only in Build, unless a track has that name.
                if (lanes.Any(lane => lane.Track == words[0]))
                {
                    throw new AuthoredFileException(file, at, $"track '{words[0]}' has two lanes in part '{Name}'");
                }

                lanes.Add((words[0], words[1..], at));
                break;
        }
    }

    public ScorePart Build(IReadOnlyList<ScoreTrack> tracks, IReadOnlyDictionary<string, ScorePattern> patterns)
    {
        if (beatCounts.Count == 0)
        {
            throw new AuthoredFileException(file, line, $"part '{Name}' has no 'measures' line");
        }

        var totalBeats = beatCounts.Sum();
        if (fade > totalBeats)
        {
            throw new AuthoredFileException(file, line, $"part '{Name}' fades over {fade} beats but lasts {totalBeats}");
        }

        var built = new List<ScoreLane>();
        foreach (var (trackName, tokens, at) in lanes)
        {
            var track = tracks.FirstOrDefault(t => t.Name == trackName)
                ?? throw new AuthoredFileException(file, at, $"'{trackName}' is not a track or a part setting");
            var index = 0;
            var uses = ReadGroup(tokens, ref index, track, patterns, at, closed: false);
            var beats = uses.Sum(use => use.Beats);
            if (Math.Abs(beats - totalBeats) > BeatTolerance)
            {
                throw new AuthoredFileException(
                    file, at, $"lane '{trackName}' fills {Format(beats)} beats, part '{Name}' has {totalBeats}");
            }

            built.Add(new ScoreLane(track, uses));
        }

        return new ScorePart(Name, bpm, swing, level, fade, beatCounts.ToArray(), built);
    }

    private void ReadMeasures(string[] words, int at)
    {
        if (words.Length < 2)
        {
            throw new AuthoredFileException(file, at, "'measures' needs a count, such as 8 or 7 1x2");
        }

        foreach (var word in words.Skip(1))
        {
            var match = MeasureToken().Match(word);
            // A word that does not match gets count 0, so the check below rejects it along with a
            // written 0. For 7 1x2 the list gains seven 4s and one 2, 30 beats together.
            var count = match.Success ? int.Parse(match.Groups["count"].Value, CultureInfo.InvariantCulture) : 0;
            var beats = match.Groups["beats"].Success
                ? int.Parse(match.Groups["beats"].Value, CultureInfo.InvariantCulture)
                : DefaultBeatsPerMeasure;
            if (count < 1 || beats is < 1 or > 16)
            {
                throw new AuthoredFileException(file, at, $"'{word}' is not a measure count (N, or N x beats as in 2x3)");
            }

            beatCounts.AddRange(Enumerable.Repeat(beats, count));
        }
    }

    /// <summary>Reads placements up to the end of the lane, or up to the ')' that closes a group.</summary>
    private List<PatternUse> ReadGroup(
        string[] tokens,
        ref int index,
        ScoreTrack track,
        IReadOnlyDictionary<string, ScorePattern> patterns,
        int at,
        bool closed)
    {
        // The index is shared by reference through the recursion: an inner call leaves it just
        // after the token that closed its group, and the outer loop goes on from there. For
        // (groove*3 fill)*4 the inner call collects three grooves and a fill, then returns them
        // four times over, 16 placements.
        var uses = new List<PatternUse>();
        while (index < tokens.Length)
        {
            var token = tokens[index++];
            if (token.StartsWith('(') && token.Length > 1)
            {
                // Puts the token back without its bracket so the inner call can read it; ((walk
                // loses one bracket per level. A group of one token, such as (walk)*2, becomes
                // walk)*2 and closes at once.
                tokens[--index] = token[1..];
                uses.AddRange(ReadGroup(tokens, ref index, track, patterns, at, closed: true));
                continue;
            }

            var close = GroupEnd().Match(token);
            if (close.Success)
            {
                uses.AddRange(ReadUse(close.Groups["last"].Value, track, patterns, at));
                if (!closed)
                {
                    throw new AuthoredFileException(file, at, $"'{token}' closes a group that was never opened");
                }

                var times = close.Groups["times"].Success ? int.Parse(close.Groups["times"].Value) : 1;
                return Enumerable.Range(0, times).SelectMany(_ => uses).ToList();
            }

            uses.AddRange(ReadUse(token, track, patterns, at));
        }

        // Running out of tokens is the normal end of the lane itself, but an error inside a group.
        return closed ? throw new AuthoredFileException(file, at, "a group '(' is not closed") : uses;
    }

    private IEnumerable<PatternUse> ReadUse(
        string token, ScoreTrack track, IReadOnlyDictionary<string, ScorePattern> patterns, int at)
    {
        var match = UseToken().Match(token);
        if (!match.Success)
        {
            throw new AuthoredFileException(file, at, $"'{token}' is not a placement (name, name*N, name+T, rest:B)");
        }

        var name = match.Groups["name"].Value;
        var repeats = match.Groups["times"].Success ? int.Parse(match.Groups["times"].Value) : 1;
        var transpose = match.Groups["shift"].Success ? int.Parse(match.Groups["shift"].Value) : 0;
        PatternUse use;
        // This name is reserved: it is not looked up as a pattern, and a shift written on it is
        // dropped.
        if (name == "rest")
        {
            var beats = match.Groups["beats"].Success ? Number(match.Groups["beats"].Value, 0, 1e6, at, "rest") : 0;
            use = beats > 0
                ? new PatternUse(null, beats, 0)
                : throw new AuthoredFileException(file, at, $"'{token}': a rest needs its length in beats, as rest:4");
        }
        else
        {
            var pattern = patterns.GetValueOrDefault(name)
                ?? throw new AuthoredFileException(file, at, $"no pattern '{name}' in this score");
            if (pattern.Track != track.Name)
            {
                throw new AuthoredFileException(
                    file, at, $"pattern '{name}' is written for '{pattern.Track}', not '{track.Name}'");
            }

            use = new PatternUse(pattern, pattern.Beats, transpose);
        }

        // The repeats share one immutable PatternUse; *0 yields none, so the placement adds no
        // beats.
        return Enumerable.Repeat(use, repeats);
    }

    private double Number(string text, double min, double max, int at, string what)
    {
        // Invariant culture keeps the point as the decimal mark on any machine. Both limits are
        // allowed, and NaN fails the comparisons and is refused.
        var ok = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value);
        return ok && value >= min && value <= max
            ? value
            : throw new AuthoredFileException(file, at, $"{what} '{text}' is not a number from {min} to {max}");
    }

    private static string Format(double beats) => beats.ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>
    /// Allows one closing bracket per token, so nested groups cannot end on the same token. For
    /// fill)*4, last is fill and times is 4.
    /// </summary>
    [GeneratedRegex(@"^(?<last>[^()]+)\)(\*(?<times>\d+))?$")]
    private static partial Regex GroupEnd();

    [GeneratedRegex(@"^(?<count>\d+)(x(?<beats>\d+))?$")]
    private static partial Regex MeasureToken();

    /// <summary>
    /// The order is fixed: name, length, shift, repeat. A hyphen cannot be part of a name, so
    /// walk-2*2 reads as walk, two semitones down, twice.
    /// </summary>
    [GeneratedRegex(@"^(?<name>[A-Za-z_]\w*)(:(?<beats>\d+(\.\d+)?))?(?<shift>[+-]\d+)?(\*(?<times>\d+))?$")]
    private static partial Regex UseToken();
}
