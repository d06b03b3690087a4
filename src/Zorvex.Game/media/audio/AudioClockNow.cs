using Zorvex.Engine;

namespace Zorvex;

/// <summary>The audio output clock in seconds; the world's unscaled time when the world has no sound.</summary>
public static class AudioClockNow
{
    public static double Of(World world) => world.GetSystem<AudioSystem>()?.DspTime ?? world.Time.UnscaledTime;
}
