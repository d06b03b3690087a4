namespace Zorvex.Bake;

/// <summary>A voice-lines file that cannot be read, with its name, line and reason.</summary>
internal sealed class LinesException : Exception
{
    public LinesException(string file, int line, string reason)
        : base($"{file}:{line}: {reason}")
    {
    }
}
