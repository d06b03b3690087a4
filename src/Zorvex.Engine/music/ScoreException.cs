namespace Zorvex.Engine;

/// <summary>A score file that cannot be read, with the place and the reason.</summary>
public sealed class ScoreException : FormatException
{
    public ScoreException(string file, int line, string reason)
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
