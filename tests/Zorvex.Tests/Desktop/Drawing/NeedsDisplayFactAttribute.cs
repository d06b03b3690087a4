namespace Zorvex.Tests.Desktop.Drawing;

/// <summary>A test that opens a real window: skipped, saying why, when no X display is set.</summary>
public sealed class NeedsDisplayFactAttribute : FactAttribute
{
    public NeedsDisplayFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "needs an X display: set DISPLAY, for example to an Xvfb server";
        }
    }
}
