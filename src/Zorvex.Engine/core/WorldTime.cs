namespace Zorvex.Engine;

/// <summary>
/// The world's clocks for the current frame, all in seconds. Scaled time follows <see cref="TimeScale"/>;
/// unscaled time follows the host's frame time; real time is the host's wall clock and is never 0 once a
/// frame has run. Updates run at a scale of 0 too, with a scaled delta of 0.
/// </summary>
public sealed class WorldTime
{
    /// <summary>A frame longer than this is treated as this long, so a stall cannot flood the fixed step.</summary>
    public const float MaxDeltaSeconds = 1f / 3f;

    public const float DefaultFixedDeltaSeconds = 0.02f;

    public float TimeScale { get; set; } = 1f;

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the world began.</summary>
    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    /// <summary>Seconds of the host's wall clock since the world began; strictly above 0 after the first frame.</summary>
    public double RealTime { get; private set; }

    public float FixedDeltaTime { get; set; } = DefaultFixedDeltaSeconds;

    /// <summary>Scaled time at the current fixed step, advanced before each step's callbacks.</summary>
    public double FixedTime { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>True while fixed-step callbacks run; <see cref="DeltaTime"/> then reads the fixed step.</summary>
    public bool InFixedStep { get; internal set; }

    private double fixedAccumulator;

    internal void BeginFrame(double unscaledDelta, double realTime)
    {
        var unscaled = (float)Math.Clamp(unscaledDelta, 0, MaxDeltaSeconds);
        UnscaledDeltaTime = unscaled;
        DeltaTime = unscaled * Math.Max(0f, TimeScale);
        UnscaledTime += unscaled;
        Time += DeltaTime;
        RealTime = Math.Max(realTime, RealTime + 1e-9);
        FrameCount++;
        fixedAccumulator += DeltaTime;
    }

    /// <summary>Takes one fixed step out of the accumulated scaled time, if one is due.</summary>
    internal bool TryTakeFixedStep()
    {
        if (FixedDeltaTime <= 0 || fixedAccumulator < FixedDeltaTime)
        {
            return false;
        }

        fixedAccumulator -= FixedDeltaTime;
        FixedTime += FixedDeltaTime;
        return true;
    }

    /// <summary>The delta that a callback should read: the fixed step inside fixed callbacks.</summary>
    public float StepDelta => InFixedStep ? FixedDeltaTime : DeltaTime;
}
