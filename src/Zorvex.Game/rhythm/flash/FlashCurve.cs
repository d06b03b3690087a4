namespace Zorvex;

/// <summary>
/// One glow: after a start delay it rises to full, holds and falls back, all in seconds of game time. A glow
/// requested while the previous one still fades lets that one fade out until the new one starts.
/// </summary>
public struct FlashCurve
{
    /// <summary>Seconds from the request to the start of the rise; 0 or less means no glow.</summary>
    public float flashStartTime;

    /// <summary>Seconds from the request to the end of the fall.</summary>
    public float flashEndTime;

    public float counter;
    public float previousFlashScale;
    public float toMaxFlashTime;
    public float maxKeepTime;
    public float toEndTime;

    public readonly bool IsRunning => flashStartTime > 0f && flashEndTime > 0f;

    public void Request(float startTime, float endTime)
    {
        counter = 0f;
        flashStartTime = startTime;
        flashEndTime = endTime;
    }

    /// <summary>Advances by a frame and gives the glow's scale, 0 to 1.</summary>
    public float Step(float delta)
    {
        counter += delta;
        float scale;
        if (counter < flashStartTime)
        {
            scale = previousFlashScale > 0f ? MathF.Max(previousFlashScale - (delta / toEndTime), 0f) : 0f;
        }
        else if (counter < flashStartTime + toMaxFlashTime)
        {
            scale = 1f - ((flashStartTime + toMaxFlashTime - counter) / toMaxFlashTime);
        }
        else if (counter < flashStartTime + toMaxFlashTime + maxKeepTime)
        {
            scale = 1f;
        }
        else if (counter < flashEndTime)
        {
            scale = (flashEndTime - counter) / toEndTime;
        }
        else
        {
            flashStartTime = -1f;
            flashEndTime = -1f;
            scale = 0f;
        }

        previousFlashScale = scale;
        return scale;
    }
}
