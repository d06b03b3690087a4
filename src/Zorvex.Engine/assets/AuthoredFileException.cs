namespace Zorvex.Engine;

/// <summary>
/// An authored text file (a score, a notation, a table of lines or sounds) that cannot be read, with the place
/// and the reason; the message reads "file:line: reason".
/// </summary>
public sealed class AuthoredFileException : FormatException
{
    public AuthoredFileException(string file, int line, string reason)
        : base($"{file}:{line}: {reason}")
    {
        File = file;
        Line = line;
        Reason = reason;
    }

    public string File { get; }

    /// <summary>One-based line number.</summary>
    public int Line { get; }

    public string Reason { get; }
}
