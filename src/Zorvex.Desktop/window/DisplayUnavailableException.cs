namespace Zorvex.Desktop;

/// <summary>There is no display to open a window on, or it cannot give an OpenGL 3.3 core context.</summary>
public sealed class DisplayUnavailableException : Exception
{
    public DisplayUnavailableException(string message)
        : base(message)
    {
    }
}
