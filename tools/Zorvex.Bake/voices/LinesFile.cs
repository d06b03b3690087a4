namespace Zorvex.Bake;

/// <summary>
/// Reads a voice-lines file: one line each of <c>kind id character language text</c>, where kind is
/// <c>call</c> (a move name on the beat) or <c>line</c>, language is <c>en</c> or <c>ja</c> (written in kana),
/// and the text runs to the end of the line. <c>#</c> at the start of a line is a comment.
/// </summary>
internal static class LinesFile
{
    private const int Fields = 5;

    public static List<VoiceLine> Parse(string text, string file)
    {
        var lines = new List<VoiceLine>();
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        var rows = text.Split('\n');
        for (var n = 1; n <= rows.Length; n++)
        {
            var row = rows[n - 1].Trim();
            if (row.Length == 0 || row.StartsWith('#'))
            {
                continue;
            }

            var line = ReadRow(row, file, n);
            if (!seen.TryAdd(line.Key, n))
            {
                throw new AuthoredFileException(file, n, $"'{line.Key}' is already on line {seen[line.Key]}");
            }

            lines.Add(line);
        }

        return lines;
    }

    private static VoiceLine ReadRow(string row, string file, int n)
    {
        var cells = row.Split((char[]?)null, Fields, StringSplitOptions.RemoveEmptyEntries);
        if (cells.Length < Fields)
        {
            throw new AuthoredFileException(file, n, "expected: kind id character language text");
        }

        if (cells[0] is not ("call" or "line"))
        {
            throw new AuthoredFileException(file, n, $"kind '{cells[0]}' is not 'call' or 'line'");
        }

        if (!CharacterVoice.All.ContainsKey(cells[2]))
        {
            throw new AuthoredFileException(file, n,
                $"'{cells[2]}' has no voice (one of {string.Join(", ", CharacterVoice.All.Keys)})");
        }

        if (cells[3] is not ("en" or "ja"))
        {
            throw new AuthoredFileException(file, n, $"language '{cells[3]}' is not en or ja");
        }

        if (cells[3] == "ja" && cells[4].Any(c => c is >= '\u4E00' and <= '\u9FFF'))
        {
            throw new AuthoredFileException(file, n, "write Japanese lines in kana: the speech engine misreads kanji");
        }

        return new VoiceLine(cells[0] == "call", cells[1], cells[2], cells[3], cells[4].Trim(), n);
    }
}
