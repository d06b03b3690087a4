namespace Zorvex.Engine;

/// <summary>Pitch names such as C4, F#2 or Bb-1 to MIDI keys (C4 is 60, middle C).</summary>
public static class Pitch
{
    private static readonly int[] LetterSemitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    /// <summary>Reads a pitch name, or explains why it is not one.</summary>
    public static bool TryParse(ReadOnlySpan<char> name, out int key, out string? reason)
    {
        key = 0;
        reason = null;
        if (name.Length < 2 || name[0] is < 'A' or > 'G')
        {
            reason = $"'{name}' is not a pitch (a letter A-G, then # or b, then an octave, as in F#2)";
            return false;
        }

        var semitone = LetterSemitones[name[0] - 'A'];
        var rest = name[1..];
        if (rest[0] is '#' or 'b')
        {
            semitone += rest[0] == '#' ? 1 : -1;
            rest = rest[1..];
        }

        if (!int.TryParse(rest, out var octave) || octave is < -1 or > 9)
        {
            reason = $"'{name}' has no octave from -1 to 9";
            return false;
        }

        key = (octave + 1) * 12 + semitone;
        if (key is < 0 or > 127)
        {
            reason = $"'{name}' is outside the MIDI range";
            return false;
        }

        return true;
    }
}
