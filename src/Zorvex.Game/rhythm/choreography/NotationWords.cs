/*
 * Walks the line once with one index, each turn consuming a blank, a quoted phrase or a bare word;
 * the file and line number serve only the error.
 */
namespace Zorvex;

/// <summary>Splits a notation line into words: blanks separate, "double quotes" hold a phrase, '#' ends it.</summary>
public static class NotationWords
{
    public static List<string> Split(string line, string file, int lineNo)
    {
        var words = new List<string>();
        var i = 0;
        while (i < line.Length)
        {
            var c = line[i];
            if (c == '#')
            {
                break;
            }

            if (char.IsWhiteSpace(c))
            {
                i++;
                continue;
            }

            if (c == '"')
            {
                var close = line.IndexOf('"', i + 1);
                if (close < 0)
                {
                    throw new AuthoredFileException(file, lineNo, "a quoted phrase is not closed");
                }

                // Blanks and '#' inside the quotes stay in the phrase, and "" adds an empty word.
                words.Add(line[(i + 1)..close]);
                i = close + 1;
                continue;
            }

            var start = i;
            // A quote does not end a bare word, so a"b c" gives the two words a"b and c".
            while (i < line.Length && !char.IsWhiteSpace(line[i]) && line[i] != '#')
            {
                i++;
            }

            words.Add(line[start..i]);
        }

        return words;
    }
}
