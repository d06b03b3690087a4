namespace Zorvex;

/// <summary>A notation file that cannot be read; the message names the file, the line and the reason.</summary>
public sealed class NotationException : Exception
{
    public NotationException(string file, int line, string reason)
        : base($"{file}:{line}: {reason}")
    {
        File = file;
        Line = line;
        Reason = reason;
    }

    public string File { get; }

    public int Line { get; }

    public string Reason { get; }
}
