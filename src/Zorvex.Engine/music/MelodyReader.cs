/*
 * Turns lines of melody text into timed notes. ReadLine splits a line into tokens and hands them
 * one at a time to ReadToken, which either changes a running setting or places notes at the
 * current beat and moves that beat on. Beat position, velocity and last duration are kept between
 * lines, so lines must be read in playing order and may rely on settings from earlier ones. Notes
 * and Beats are complete once the last line is read.
 */
using System.Text.RegularExpressions;

namespace Zorvex.Engine;

/// <summary>
/// Reads the notes of a melodic pattern: <c>F#2/8</c>, a rest <c>r/4</c>, a chord <c>[E3 G3 B3]/2.</c>, with
/// <c>!</c> accent, <c>?</c> ghost, <c>'</c> staccato and <c>_</c> held to full length; <c>@80</c> sets the
/// velocity and <c>|</c> marks a bar for the reader's eye. A duration carries on to the notes after it.
/// </summary>
internal sealed partial class MelodyReader
{
    private const int DefaultVelocity = 90;
    /// <summary>
    /// Added to the current velocity, as GhostVelocity is taken from it; neither is a velocity of
    /// its own.
    /// </summary>
    private const int AccentVelocity = 25;
    private const int GhostVelocity = 35;
    private const double Gate = 0.92;
    private const double StaccatoGate = 0.5;

    private readonly List<ScoreNote> notes = new();
    private double durationBeats = 1;
    private int velocity = DefaultVelocity;

    public double Beats { get; private set; }

    public IReadOnlyList<ScoreNote> Notes => notes;

    /// <summary>Reads one line of tokens; throws <see cref="FormatException"/> with the reason on a bad one.</summary>
    public void ReadLine(string line)
    {
        foreach (var token in Tokens(line))
        {
            ReadToken(token);
        }
    }

    private void ReadToken(string token)
    {
        if (token == "|")
        {
            return;
        }

        if (token.StartsWith('@'))
        {
            if (!int.TryParse(token.AsSpan(1), out velocity) || velocity is < 1 or > 127)
            {
                throw new FormatException($"'{token}' is not a velocity from @1 to @127");
            }

            return;
        }

        var match = NoteToken().Match(token);
        if (!match.Success)
        {
            throw new FormatException($"'{token}' is not a note, rest, chord or velocity");
        }

        if (match.Groups["dur"].Success)
        {
            // Dots, triplets and multipliers carry on as well: after C4/8. a plain D4 also lasts
            // 0.75 beats.
            durationBeats = ReadDuration(match.Groups["dur"].Value, token);
        }

        var body = match.Groups["body"].Value;
        if (body != "r")
        {
            AddNotes(body, match.Groups["mods"].Value);
        }

        // Moves on by the full duration, not the gated length: a quarter note sounds for 0.92
        // beats, but the next one starts a whole beat later.
        Beats += durationBeats;
    }

    private void AddNotes(string body, string mods)
    {
        // Staccato wins when both marks are given.
        var gate = mods.Contains('\'') ? StaccatoGate : mods.Contains('_') ? 1.0 : Gate;
        var level = velocity;
        level += mods.Contains('!') ? AccentVelocity : 0;
        level -= mods.Contains('?') ? GhostVelocity : 0;
        level = Math.Clamp(level, 1, 127);
        var pitches = body.StartsWith('[')
            ? body[1..^1].Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            : [body];
        if (pitches.Length == 0)
        {
            throw new FormatException("an empty chord");
        }

        foreach (var name in pitches)
        {
            if (!Pitch.TryParse(name, out var key, out var reason))
            {
                throw new FormatException(reason);
            }

            notes.Add(new ScoreNote(Beats, durationBeats * gate, key, level));
        }
    }

    private static double ReadDuration(string text, string token)
    {
        var match = DurationText().Match(text);
        var division = int.Parse(match.Groups["div"].Value);
        if (division is not (1 or 2 or 4 or 8 or 16 or 32))
        {
            throw new FormatException($"'{token}' has no duration /1, /2, /4, /8, /16 or /32");
        }

        var beats = 4.0 / division;
        // For example, /8. is 0.5 * 1.5 = 0.75 beats, /8t a third of a beat and /4*3 three beats;
        // a multiplier of 0 is what the check below catches.
        beats *= match.Groups["dot"].Success ? 1.5 : 1;
        beats *= match.Groups["trip"].Success ? 2.0 / 3.0 : 1;
        beats *= match.Groups["times"].Success ? int.Parse(match.Groups["times"].Value) : 1;
        if (beats <= 0)
        {
            throw new FormatException($"'{token}' lasts no time");
        }

        return beats;
    }

    /// <summary>Splits on spaces but keeps a bracketed chord whole.</summary>
    private static IEnumerable<string> Tokens(string line)
    {
        var start = -1;
        var depth = 0;
        for (var i = 0; i <= line.Length; i++)
        {
            // The extra pass beyond the end acts as a space, which flushes a token that runs up to
            // the end of the line.
            var c = i < line.Length ? line[i] : ' ';
            depth += c == '[' ? 1 : c == ']' ? -1 : 0;
            var space = char.IsWhiteSpace(c) && depth <= 0;
            if (space && start >= 0)
            {
                yield return line[start..i];
                start = -1;
            }
            else if (!space && start < 0)
            {
                start = i;
            }
        }

        if (depth > 0)
        {
            throw new FormatException("a chord '[' is not closed");
        }
    }

    /// <summary>
    /// A chord body may be any text without brackets, as AddNotes checks its pitches. The duration
    /// comes before the marks: C4/8! matches, C4!/8 does not.
    /// </summary>
    [GeneratedRegex(@"^(?<body>r|[A-G][#b]?-?\d|\[[^\[\]]*\])(?<dur>/\d+\.?t?(\*\d+)?)?(?<mods>[!?'_]*)$")]
    private static partial Regex NoteToken();

    [GeneratedRegex(@"^/(?<div>\d+)(?<dot>\.)?(?<trip>t)?(\*(?<times>\d+))?$")]
    private static partial Regex DurationText();
}
