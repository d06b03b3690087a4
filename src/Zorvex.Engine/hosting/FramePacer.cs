namespace Zorvex.Engine;

/// <summary>
/// Holds a loop to a frame rate on a real clock: after each frame it says how long to wait for the next. Frames
/// keep to a fixed grid, so the rate does not drift; one that runs over by more than a frame drops the grid
/// rather than racing to catch up.
/// </summary>
public sealed class FramePacer
{
    private readonly double period;
    private double nextFrame = double.NaN;

    public FramePacer(int framesPerSecond)
    {
        if (framesPerSecond <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(framesPerSecond), "a frame rate must be above 0");
        }

        period = 1.0 / framesPerSecond;
    }

    /// <summary>Seconds between frames.</summary>
    public double Period => period;

    /// <summary>Seconds to wait, given the clock's reading in seconds when a frame ended.</summary>
    public double WaitAfterFrame(double now)
    {
        if (double.IsNaN(nextFrame) || now - nextFrame > period)
        {
            nextFrame = now;
        }

        nextFrame += period;
        return Math.Max(0, nextFrame - now);
    }
}
