namespace Zorvex.Bake;

/// <summary>A sound recipe that cannot be read, with its file, line and reason.</summary>
internal sealed class SfxException : Exception
{
    public SfxException(string file, int line, string reason)
        : base($"{file}:{line}: {reason}")
    {
    }
}
