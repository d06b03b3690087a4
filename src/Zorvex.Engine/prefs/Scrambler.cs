namespace Zorvex.Engine;

/// <summary>
/// Character-wise XOR with a repeating codeword: character i of the text (a UTF-16 unit) is combined with
/// character i mod L of the codeword. The same call scrambles and unscrambles. It keeps casual eyes off a
/// file; it is not encryption.
/// </summary>
public static class Scrambler
{
    public static string Apply(string text, string codeword)
    {
        if (codeword.Length == 0)
        {
            return text;
        }

        return string.Create(text.Length, (text, codeword), static (output, state) =>
        {
            var (source, key) = state;
            for (var i = 0; i < source.Length; i++)
            {
                output[i] = (char)(source[i] ^ key[i % key.Length]);
            }
        });
    }
}
