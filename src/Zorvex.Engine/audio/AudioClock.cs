namespace Zorvex.Engine;

/// <summary>
/// The audio clock: seconds of output as heard, one smooth and monotonic line. Whoever renders reports each buffer
/// (<see cref="Observe"/>) with the host time of the callback and the stream time being heard at that moment; the
/// reports jitter by milliseconds, so the clock keeps a slowly filtered offset between host time and stream time,
/// and the main thread reads host time plus that offset, slewed so the reading never steps back.
/// With no device the offset is simply held (<see cref="Hold"/>), and the clock runs on host time.
/// </summary>
public sealed class AudioClock
{
    /// <summary>Time constant of the offset filter: long against callback jitter, short against clock drift.</summary>
    public const double SmoothingSeconds = 1.0;

    /// <summary>An error above this is a new timeline (start, a new device): the reading jumps forward to it.</summary>
    public const double SnapSeconds = 0.05;

    /// <summary>Share of the remaining error removed at each reading; about a sixth of a second at 60 frames.</summary>
    private const double CorrectionPerRead = 0.1;

    private const int StateNone = 0;
    private const int StateObserved = 1;
    private const int StateHeld = 2;

    private double offset;
    private long observations;
    private int estimateState;
    private double published;
    private double lastHost;
    private bool reading;

    /// <summary>The last value handed to the main thread.</summary>
    public double Now => published;

    /// <summary>An offset is known, from reports or held.</summary>
    public bool HasEstimate => Volatile.Read(ref estimateState) != StateNone;

    /// <summary>Host time plus the current offset, unsmoothed: where the heard stream is right now.</summary>
    public double Target(double hostSeconds) => hostSeconds + Volatile.Read(ref offset);

    /// <summary>From the rendering thread: at host time <paramref name="hostSeconds"/> the listener hears
    /// stream time <paramref name="heardSeconds"/>; <paramref name="bufferSeconds"/> is the buffer's length.</summary>
    public void Observe(double hostSeconds, double heardSeconds, double bufferSeconds)
    {
        var sample = heardSeconds - hostSeconds;
        if (Volatile.Read(ref estimateState) != StateObserved)
        {
            observations = 1;
            Volatile.Write(ref offset, sample);
            Volatile.Write(ref estimateState, StateObserved);
            return;
        }

        // A plain mean until the filter has seen a time constant's worth of buffers, so a new device settles in
        // about a second rather than wearing off its first few reports for several.
        observations++;
        var alpha = 1.0 - Math.Exp(-Math.Max(bufferSeconds, 0) / SmoothingSeconds);
        alpha = Math.Max(alpha, 1.0 / observations);
        Volatile.Write(ref offset, offset + (alpha * (sample - offset)));
    }

    /// <summary>Fixes the offset; used when time comes from the host rather than a device.</summary>
    public void Hold(double offsetSeconds)
    {
        Volatile.Write(ref offset, offsetSeconds);
        Volatile.Write(ref estimateState, StateHeld);
    }

    /// <summary>Keeps the current offset as it is: the device went away, host time carries on.</summary>
    public void HoldCurrent() => Hold(Volatile.Read(ref offset));

    /// <summary>Forgets the filter so the next report starts it afresh (a new device has its own latency).</summary>
    public void Restart()
    {
        if (Volatile.Read(ref estimateState) == StateObserved)
        {
            Volatile.Write(ref estimateState, StateHeld);
        }
    }

    /// <summary>Main thread, once a frame: the clock at host time <paramref name="hostSeconds"/>.</summary>
    public double Read(double hostSeconds)
    {
        if (!HasEstimate)
        {
            lastHost = hostSeconds;
            return published;
        }

        var target = Target(hostSeconds);
        if (!reading)
        {
            reading = true;
            published = Math.Max(published, target);
            lastHost = hostSeconds;
            return published;
        }

        var predicted = published + Math.Max(0, hostSeconds - lastHost);
        var error = target - predicted;
        var next = error > SnapSeconds ? target : predicted + (error * CorrectionPerRead);
        published = Math.Max(published, next);
        lastHost = hostSeconds;
        return published;
    }
}
