namespace Zorvex;

/// <summary>A one-shot count-down on scaled frame time: arm it with a time of 0 or more; idle when negative.</summary>
public sealed class SimpleTimer
{
    public float WaitTime { get; set; } = -1f;

    /// <summary>True on exactly one call once the armed time has run out.</summary>
    public bool UpdateAndCheck(float deltaTime)
    {
        if (WaitTime < 0)
        {
            return false;
        }

        WaitTime -= deltaTime;
        return WaitTime < 0;
    }
}
