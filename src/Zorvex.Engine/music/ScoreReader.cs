/*
 * Turns the text of a score file into a Score in one pass from top to bottom. Read strips the
 * comment from each line and gives the rest to ReadLine, which takes a line at the margin as a
 * directive and passes an indented one to the open pattern or part. At most one such block is open
 * at a time. Finish builds the parts after the last line, when the track and pattern tables are
 * complete. Fail reports the line field as the position, so that field must be right before any
 * step that can throw. The state is never reset, so an instance serves one file.
 */
using System.Globalization;

namespace Zorvex.Engine;

/// <summary>One pass over a score file; see <see cref="ScoreParser"/> for the notation.</summary>
internal sealed class ScoreReader
{
    private const double DefaultBpm = 144;
    private const int DefaultVolume = 100;
    private const int DefaultReverb = 40;

    private readonly string file;
    private readonly List<ScoreTrack> tracks = new();
    private readonly Dictionary<string, ScorePattern> patterns = new(StringComparer.Ordinal);
    private readonly List<PartBuilder> parts = new();
    /// <summary>
    /// Filled when a pattern opens, while patterns is filled only when it closes. A repeated name
    /// is therefore caught at its opening line, and the message can point to the first one.
    /// </summary>
    private readonly Dictionary<string, int> patternLines = new(StringComparer.Ordinal);
    private string? name;
    private string key = "";
    private double bpm = DefaultBpm;
    private double swing;
    private int line;
    private PatternBlock? pattern;
    private PartBuilder? part;

    public ScoreReader(string file) => this.file = file;

    public Score Read(string text)
    {
        var lines = text.Split('\n');
        for (line = 1; line <= lines.Length; line++)
        {
            // TrimEnd also removes the carriage return that a Windows line ending leaves after the
            // split. Leading space must stay, because ReadLine recognises block lines by it.
            var content = StripComment(lines[line - 1]).TrimEnd();
            // Blank and comment-only lines stop here, so ReadLine can look at content[0], and such
            // a line does not close the open block even when it starts at the margin.
            if (content.Trim().Length == 0)
            {
                continue;
            }

            try
            {
                ReadLine(content);
            }
            catch (FormatException error) when (error is not AuthoredFileException)
            {
                // A plain FormatException gets the file and the current line here; the filter lets
                // through errors that Fail has already placed.
                throw Fail(error.Message);
            }
        }

        // The loop leaves line one past the end, so it is set back for the errors of Finish to
        // name the last line.
        line = lines.Length;
        // A pattern that runs to the end of the file has no later margin line to close it, and
        // would be missing from the table without this call.
        ClosePattern();
        return Finish();
    }

    /// <summary>A '#' begins a comment unless it is a sharp inside a pitch name such as F#2.</summary>
    private static string StripComment(string raw)
    {
        for (var i = 0; i < raw.Length; i++)
        {
            // The sharp in F#2 is kept, while a '#' at the start of the line or after a space
            // begins a comment: "tempo 120 # fast" becomes "tempo 120 ".
            if (raw[i] == '#' && (i == 0 || raw[i - 1] is not (>= 'A' and <= 'G')))
            {
                return raw[..i];
            }
        }

        return raw;
    }

    private void ReadLine(string content)
    {
        if (char.IsWhiteSpace(content[0]))
        {
            ReadBody(content.Trim());
            return;
        }

        // Any margin line ends the open block, so an indented line that follows a tempo line, for
        // example, has no owner and fails in ReadBody.
        ClosePattern();
        part = null;
        var words = content.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        switch (words[0])
        {
            case "score":
                name = Word(words, 1, "a name");
                break;
            case "tempo":
                bpm = ReadBpm(words);
                break;
            case "key":
                key = string.Join(' ', words.Skip(1));
                break;
            case "swing":
                swing = ReadSwing(words);
                break;
            case "track":
                AddTrack(words);
                break;
            case "pattern":
                OpenPattern(words);
                break;
            case "part":
                OpenPart(words);
                break;
            default:
                throw Fail($"unknown directive '{words[0]}' (score, tempo, key, swing, track, pattern, part)");
        }
    }

    private void ReadBody(string content)
    {
        if (pattern != null)
        {
            pattern.ReadLine(content);
        }
        else if (part != null)
        {
            part.ReadLine(content, line);
        }
        else
        {
            throw Fail("an indented line outside a pattern or part");
        }
    }

    private void AddTrack(string[] words)
    {
        var trackName = Word(words, 1, "a name");
        if (tracks.Any(track => track.Name == trackName))
        {
            throw Fail($"track '{trackName}' is declared twice");
        }

        var isDrums = Word(words, 2, "'drums' or 'program N'") == "drums";
        // Option does not check its fallback against the range, so -1 can only mean that the word
        // 'program' is absent.
        var program = isDrums ? 0 : Option(words, "program", 0, 127, -1);
        if (!isDrums && program < 0)
        {
            throw Fail($"track '{trackName}' needs 'drums' or 'program N'");
        }

        var volume = Option(words, "volume", 0, 127, DefaultVolume);
        var pan = Option(words, "pan", -100, 100, 0);
        var reverb = Option(words, "reverb", 0, 127, DefaultReverb);
        tracks.Add(new ScoreTrack(trackName, isDrums, program, volume, pan, reverb));
    }

    private void OpenPattern(string[] words)
    {
        var patternName = Word(words, 1, "a name");
        var trackName = Word(words, 2, "a track");
        var track = tracks.FirstOrDefault(t => t.Name == trackName)
            ?? throw Fail($"pattern '{patternName}' is for track '{trackName}', which is not declared above");
        if (!patternLines.TryAdd(patternName, line))
        {
            throw Fail($"pattern '{patternName}' is written twice (first on line {patternLines[patternName]})");
        }

        // One sixteenth, the same step as 'grid 1/16'.
        var stepBeats = 0.25;
        if (words.Length > 3)
        {
            stepBeats = ReadGrid(words, patternName);
        }

        pattern = new PatternBlock(patternName, track, stepBeats, line);
    }

    private double ReadGrid(string[] words, string patternName)
    {
        var text = words.Length == 5 && words[3] == "grid" ? words[4] : "";
        var slash = text.StartsWith("1/", StringComparison.Ordinal);
        if (!slash || !int.TryParse(text.AsSpan(2), out var division) || division is < 1 or > 64)
        {
            throw Fail($"pattern '{patternName}': expected 'grid 1/N' after the track");
        }

        // N divides a whole note of four beats: 1/16 gives 0.25 beats, 1/8 gives 0.5 and 1/1 gives
        // 4.
        return 4.0 / division;
    }

    private void ClosePattern()
    {
        if (pattern == null)
        {
            return;
        }

        var block = pattern;
        pattern = null;
        if (block.Beats <= 0)
        {
            // An empty pattern is noticed only when a later line or the end of the file closes it,
            // so the position moves back to the line that opened it.
            line = block.Line;
            throw Fail($"pattern '{block.Name}' has no steps or notes");
        }

        patterns[block.Name] = new ScorePattern(block.Name, block.Track.Name, block.Beats, block.Notes);
    }

    private void OpenPart(string[] words)
    {
        var partName = Word(words, 1, "a name");
        if (parts.Any(p => p.Name == partName))
        {
            throw Fail($"part '{partName}' is written twice");
        }

        // The part takes the tempo and swing in force at this line. A 'tempo 120' further down
        // changes only the parts opened after it.
        part = new PartBuilder(file, partName, line, bpm, swing);
        parts.Add(part);
    }

    private Score Finish()
    {
        if (name == null)
        {
            throw Fail("the file has no 'score NAME' line");
        }

        if (parts.Count == 0)
        {
            throw Fail("the score has no parts");
        }

        var built = parts.Select(p => p.Build(tracks, patterns)).ToList();
        return new Score(name, key, tracks, patterns, built);
    }

    private double ReadBpm(string[] words)
    {
        var value = Number(Word(words, 1, "beats per minute"));
        // NaN, which double.TryParse accepts, fails both comparisons and so ends in the error too.
        return value is >= 20 and <= 400 ? value : throw Fail($"tempo {value} is outside 20-400 BPM");
    }

    private double ReadSwing(string[] words)
    {
        var value = Number(Word(words, 1, "an amount from 0 to 0.9"));
        return value is >= 0 and <= 0.9 ? value : throw Fail($"swing {value} is outside 0-0.9");
    }

    private int Option(string[] words, string option, int min, int max, int fallback)
    {
        // The word is searched for, so options may come in any order. An absent option gives the
        // fallback; one that ends the line without its number fails in Word.
        var at = Array.IndexOf(words, option);
        if (at < 0)
        {
            return fallback;
        }

        var text = Word(words, at + 1, $"a number after '{option}'");
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var value) || value < min || value > max)
        {
            throw Fail($"{option} '{text}' is not a whole number from {min} to {max}");
        }

        return value;
    }

    private string Word(string[] words, int index, string what) =>
        index < words.Length ? words[index] : throw Fail($"'{words[0]}' needs {what}");

    private double Number(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Fail($"'{text}' is not a number");

    /// <summary>
    /// Only creates the exception; callers throw it, which lets them do so inside ?? and ?:
    /// expressions.
    /// </summary>
    private AuthoredFileException Fail(string reason) => new(file, line, reason);
}
