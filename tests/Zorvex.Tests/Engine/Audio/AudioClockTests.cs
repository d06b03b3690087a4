/*
 * Drives AudioClock with invented device callbacks and host times, with no real audio device. The
 * main test simulates a minute of uneven callbacks: before each frame's Read it passes every
 * callback due by then to Observe, then checks that the reading never falls and stays close to the
 * stream's true time. The other tests cover running on host time alone, and losing a device and
 * taking up another. Times are in seconds throughout.
 */
using Xunit.Abstractions;

namespace Zorvex.Tests.Engine.Audio;

public sealed class AudioClockTests
{
    private const double BlockSeconds = 512.0 / AudioMixer.SampleRate;
    private const double FrameSeconds = 1.0 / 60.0;
    /// <summary>
    /// A callback reports as heard the stream position this far behind the block it is filling.
    /// </summary>
    private const double QueuedSeconds = 0.02;
    /// <summary>
    /// Readings before this are left out of the wander figures while the clock locks on, but must
    /// still never step back.
    /// </summary>
    private const double SettleSeconds = 1.0;
    private const double RunSeconds = 60.0;

    private readonly ITestOutputHelper output;

    public AudioClockTests(ITestOutputHelper output) => this.output = output;

    /// <summary>How each device's callbacks arrive, and how fast its clock runs against the host's.</summary>
    public static TheoryData<string, double> Devices => new()
    {
        { "callbacks late by up to 4 ms", 0 },
        { "callbacks in pairs, 1024 frames at a time", 0 },
        { "device clock 100 ppm fast, late by up to 3 ms", 100e-6 },
    };

    /// <summary>
    /// Gives the host time at which a callback arrives. A fast device uses up its blocks sooner, so
    /// the nominal time is divided by 1 + drift. Paired callbacks share one start: indexes 4 and 5
    /// arrive at 4 blocks and at 4 blocks plus 0.1 ms.
    /// </summary>
    private static double CallbackTime(string device, int index, Random random, double drift)
    {
        var nominal = index * BlockSeconds / (1 + drift);
        return device switch
        {
            "callbacks in pairs, 1024 frames at a time" => ((index / 2) * 2 * BlockSeconds) + ((index % 2) * 1e-4),
            "callbacks late by up to 4 ms" => nominal + (random.NextDouble() * 0.004),
            _ => nominal + (random.NextDouble() * 0.003),
        };
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void ClockFedByJitteredBuffersIsMonotonicAndWandersUnderOneMillisecond(string device, double drift)
    {
        // The fixed seed repeats the same jitter on each run, so a failure can be reproduced.
        var random = new Random(7);
        var clock = new AudioClock();
        var callback = 0;
        var nextCallback = CallbackTime(device, 0, random, drift);
        double? previous = null;
        double low = double.MaxValue, high = double.MinValue, rawLow = double.MaxValue, rawHigh = double.MinValue;
        double lastCallbackHeard = 0;
        for (var frame = 1; frame * FrameSeconds < RunSeconds; frame++)
        {
            // Frames land up to 2 ms either side of their 60 Hz time, which is too little to put
            // them out of order.
            var host = (frame * FrameSeconds) + ((random.NextDouble() - 0.5) * 0.004);
            while (nextCallback <= host)
            {
                lastCallbackHeard = (callback * BlockSeconds) - QueuedSeconds;
                clock.Observe(nextCallback, lastCallbackHeard, BlockSeconds);
                callback++;
                // Keeps callback times from running backwards, whatever jitter is drawn for the
                // next one.
                nextCallback = Math.Max(nextCallback, CallbackTime(device, callback, random, drift));
            }

            var reading = clock.Read(host);
            if (previous is not null)
            {
                Assert.True(reading >= previous, $"clock stepped back at {host:0.000} s");
            }

            previous = reading;
            if (host < SettleSeconds)
            {
                continue;
            }

            // Against the stream's own time: the device's sample count, heard at a fixed delay.
            var error = reading - (host * (1 + drift));
            // The error a reader would see by using the last callback's heard time with no
            // smoothing.
            var raw = lastCallbackHeard - (host * (1 + drift));
            (low, high) = (Math.Min(low, error), Math.Max(high, error));
            (rawLow, rawHigh) = (Math.Min(rawLow, raw), Math.Max(rawHigh, raw));
        }

        output.WriteLine($"{device}: clock wandered {(high - low) * 1000:0.000} ms peak to peak, "
            + $"raw buffer time {(rawHigh - rawLow) * 1000:0.0} ms");
        Assert.True(
            high - low < 0.001,
            $"clock wandered {(high - low) * 1000:0.000} ms, raw {(rawHigh - rawLow) * 1000:0.0} ms");
        // Guards the test itself: unless the raw input wanders by more than 5 ms, staying under 1
        // ms proves little.
        Assert.True(rawHigh - rawLow > 0.005, $"raw buffer time wandered only {(rawHigh - rawLow) * 1000:0.0} ms");
    }

    [Fact]
    public void WithNoDeviceTheClockRunsOnHostTimeFromZero()
    {
        var clock = new AudioClock();
        Assert.Equal(0, clock.Read(5.0));
        // Hold sets the offset added to host time: with -5, host 5.0 reads 0 and host 6.5 reads
        // 1.5.
        clock.Hold(-5.0);
        Assert.Equal(0, clock.Read(5.0), 9);
        Assert.Equal(1.5, clock.Read(6.5), 9);
    }

    [Fact]
    public void LosingTheDeviceAndFindingANewOneNeverStepsBack()
    {
        var clock = new AudioClock();
        var readings = new List<double>();
        var host = 0.0;
        for (var i = 0; i < 300; i++, host += BlockSeconds)
        {
            clock.Observe(host, host - QueuedSeconds, BlockSeconds);
            readings.Add(clock.Read(host));
        }

        // From here no callbacks arrive, and the clock must carry on at host speed from where it
        // stood.
        clock.HoldCurrent();
        for (var i = 0; i < 100; i++, host += FrameSeconds)
        {
            readings.Add(clock.Read(host));
        }

        // The loop has already moved host one frame past the last reading, so that frame is taken
        // off again.
        Assert.Equal(host - FrameSeconds - QueuedSeconds, readings[^1], 6);

        // The new device has 30 ms more latency: its first report says the heard time is 30 ms earlier.
        clock.Restart();
        for (var i = 0; i < 300; i++, host += BlockSeconds)
        {
            // Following this report at once would jump back 30 ms. The clock has to let the stream
            // catch up instead, and the last assertion checks that it ends within a millisecond or
            // so of the new device's time.
            clock.Observe(host, host - QueuedSeconds - 0.03, BlockSeconds);
            readings.Add(clock.Read(host));
        }

        for (var i = 1; i < readings.Count; i++)
        {
            Assert.True(readings[i] >= readings[i - 1], $"reading {i} stepped back");
        }

        Assert.Equal(host - BlockSeconds - QueuedSeconds - 0.03, readings[^1], 3);
    }
}
