namespace Zorvex.Bake;

/// <summary>A bake that cannot go on: a bad source file or a missing tool. The message says which and why.</summary>
internal sealed class BakeException : Exception
{
    public BakeException(string message)
        : base(message)
    {
    }
}
