namespace Zorvex.Engine;

/// <summary>
/// What the host hands the world besides frame time: the wall clock, the date and the seed of randomness.
/// A window host reads the machine; a headless host simulates all three, so one seed gives one run.
/// </summary>
public interface IHostClock
{
    /// <summary>Seconds since the host started, monotonic.</summary>
    double RealTimeSeconds { get; }

    /// <summary>The local date and time.</summary>
    DateTime LocalNow { get; }
}

/// <summary>A clock that moves only when told to; used by headless runs and tests.</summary>
public sealed class SimulatedClock : IHostClock
{
    private readonly DateTime start;

    public SimulatedClock(DateTime? start = null)
    {
        this.start = start ?? new DateTime(2026, 1, 1, 20, 0, 0, DateTimeKind.Local);
    }

    public double RealTimeSeconds { get; private set; }

    public DateTime LocalNow => start.AddSeconds(RealTimeSeconds);

    public void Advance(double seconds) => RealTimeSeconds += Math.Max(0, seconds);
}

/// <summary>The machine's own clock.</summary>
public sealed class SystemClock : IHostClock
{
    private readonly long startTicks = System.Diagnostics.Stopwatch.GetTimestamp();

    public double RealTimeSeconds => System.Diagnostics.Stopwatch.GetElapsedTime(startTicks).TotalSeconds;

    public DateTime LocalNow => DateTime.Now;
}
