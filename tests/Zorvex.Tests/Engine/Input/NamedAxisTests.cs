/*
 * Checks the named axes and buttons that sit on top of keys and gamepads: easing, dead zones, the
 * choice between several pads, edges, unplugging, rumble and unknown names. Tests queue events on
 * a HeadlessHost, step it, and read the result by name. GetAxisRaw gives the value at once, while
 * GetAxis eases key input over several frames.
 */
namespace Zorvex.Tests.Engine.Input;

public sealed class NamedAxisTests
{
    private const int PadId = 7;

    /// <summary>
    /// The step makes the host process the queued arrival, so the pad is connected before a test
    /// uses it. The caller disposes the host.
    /// </summary>
    private static HeadlessHost WithPad()
    {
        var host = new HeadlessHost();
        host.Input.Queue.PadAdded(PadId, "test pad");
        host.Step();
        return host;
    }

    [Fact]
    public void KeysEaseTheSmoothedAxisWhileTheRawAxisJumps()
    {
        using var host = new HeadlessHost();
        host.At(0, q => q.Key(Key.D, true));
        host.Step();
        Assert.Equal(1f, host.Input.GetAxisRaw("Horizontal"));
        Assert.Equal(VirtualAxis.DefaultRate / 60f, host.Input.GetAxis("Horizontal"), 4);

        // These 24 frames and the one before reach 1 only if DefaultRate is at least 2.4 a second.
        // The exact comparison also requires the value to stop at 1 and not run past it.
        host.RunSeconds(0.4);
        Assert.Equal(1f, host.Input.GetAxis("Horizontal"));

        // Turning round in one frame drops the eased value to 0 before it moves the other way.
        // Easing down from 1 would give 1 − rate / 60 here, not −rate / 60.
        host.Input.Queue.Key(Key.D, false);
        host.Input.Queue.Key(Key.A, true);
        host.Step();
        Assert.Equal(-1f, host.Input.GetAxisRaw("Horizontal"));
        Assert.Equal(-VirtualAxis.DefaultRate / 60f, host.Input.GetAxis("Horizontal"), 4);

        host.Input.Queue.Key(Key.A, false);
        host.RunSeconds(0.4);
        Assert.Equal(0f, host.Input.GetAxis("Horizontal"));
    }

    /// <summary>
    /// Small values read as 0 and full deflection stays at ±1. If the range between is stretched
    /// evenly, 0.595 giving 0.5 means a dead zone of 0.19: (0.595 − 0.19) / 0.81 = 0.5. Raw and
    /// smoothed values agree after a single step, so pad input is not eased.
    /// </summary>
    [Theory]
    [InlineData(PadAxis.LeftX, "Horizontal", 0.1f, 0f)]
    [InlineData(PadAxis.LeftY, "Vertical", -1f, -1f)]
    [InlineData(PadAxis.RightX, "Horizontal2", 0.595f, 0.5f)]
    [InlineData(PadAxis.RightY, "Vertical2", 1f, 1f)]
    [InlineData(PadAxis.RightTrigger, "TriggerRight", 0.025f, 0f)]
    [InlineData(PadAxis.LeftTrigger, "TriggerLeft", 1f, 1f)]
    public void PadAxesDropTheirDeadZoneAndAreNotSmoothed(PadAxis axis, string name, float value, float expected)
    {
        using var host = WithPad();
        host.Input.Queue.PadAxis(PadId, axis, value);
        host.Step();
        Assert.Equal(expected, host.Input.GetAxisRaw(name), 3);
        Assert.Equal(expected, host.Input.GetAxis(name), 3);
    }

    /// <summary>
    /// Strength is judged by size without the sign: −1 beats 0.5, where a plain maximum would
    /// choose the positive value and a sum would weaken the result.
    /// </summary>
    [Fact]
    public void TheStrongestOfSeveralPadsDrivesTheAxis()
    {
        using var host = WithPad();
        host.Input.Queue.PadAdded(PadId + 1, "second pad");
        host.Input.Queue.PadAxis(PadId, PadAxis.LeftX, 0.5f);
        host.Input.Queue.PadAxis(PadId + 1, PadAxis.LeftX, -1f);
        host.Step();
        Assert.Equal(-1f, host.Input.GetAxisRaw("Horizontal"));
        Assert.Equal(2, host.Input.Gamepads.Count);
    }

    /// <summary>
    /// GetAxisDown gives the sign of a new push and 0 otherwise. Holding the pad for 0.2 s adds one
    /// entry, letting go adds none, and the Down key at 0.3 s adds −1. That key is not released, so
    /// the raw axis still reads −1 at the end of the 30 frames.
    /// </summary>
    [Fact]
    public void DpadAxisGoesDownOncePerPush()
    {
        using var host = WithPad();
        var edges = new List<int>();
        host.At(0, q => q.PadButton(PadId, PadButton.DPadUp, true));
        host.At(0.2, q => q.PadButton(PadId, PadButton.DPadUp, false));
        host.At(0.3, q => q.Key(Key.Down, true));
        for (var i = 0; i < 30; i++)
        {
            host.Step();
            if (host.Input.GetAxisDown("DPADVertical") is var edge and not 0)
            {
                edges.Add(edge);
            }
        }

        Assert.Equal(new[] { 1, -1 }, edges);
        Assert.Equal(-1f, host.Input.GetAxisRaw("DPADVertical"));
    }

    [Fact]
    public void UnpluggingAPadReleasesItsNamedButtonsThatFrame()
    {
        using var host = WithPad();
        var gone = new List<int>();
        host.Input.Gamepads.Disconnected += pad => gone.Add(pad.Id);
        host.Input.Queue.PadButton(PadId, PadButton.South, true);
        host.Step();
        // The pad is fetched while connected, because Find returns null after the removal and the
        // old object still has to be checked for stale state.
        var pad = host.Input.Gamepads.Find(PadId)!;
        Assert.True(host.Input.GetButtonDown("Submit") && host.Input.GetButton("Fire1"));

        host.Input.Queue.PadRemoved(PadId);
        host.Step();
        Assert.True(host.Input.GetButtonUp("Submit"));
        Assert.False(host.Input.GetButton("Fire1"));
        Assert.False(pad.IsConnected || pad.IsHeld(PadButton.South));
        Assert.Equal(new[] { PadId }, gone);
        Assert.Null(host.Input.Gamepads.Find(PadId));

        // A pad that comes back under another id must drive the named buttons from its first
        // frame.
        host.Input.Queue.PadAdded(PadId + 1, "plugged back");
        host.Input.Queue.PadButton(PadId + 1, PadButton.RightShoulder, true);
        host.Step();
        Assert.True(host.Input.GetButtonDown("ShoulderRight"));
    }

    /// <summary>
    /// The later request replaces the earlier one, its third value of −1 is raised to 0, and taking
    /// it empties the slot.
    /// </summary>
    [Fact]
    public void RumbleRequestsAreClampedAndTakenOnce()
    {
        using var host = WithPad();
        var pad = host.Input.Gamepads.First!;
        pad.Rumble(0.2f, 1.5f, 0.1f);
        pad.Rumble(0.4f, 0.5f, -1f);
        Assert.True(pad.TryTakeRumble(out var request));
        Assert.Equal(new RumbleRequest(0.4f, 0.5f, 0f), request);
        Assert.False(pad.TryTakeRumble(out _));
    }

    [Fact]
    public void UnknownNamesReadAsRestAndAreLoggedOnce()
    {
        var lines = new List<string>();
        // The log is shared by the whole process, so the sink keeps only lines with this test's
        // own name and is removed in the finally block, even when an assertion fails.
        Action<LogEntry> sink = entry =>
        {
            if (entry.Message.Contains("NoSuchAxis-3f1", StringComparison.Ordinal))
            {
                lines.Add(entry.Message);
            }
        };
        Log.AddSink(sink);
        try
        {
            using var host = new HeadlessHost();
            host.Step();
            Assert.Equal(0f, host.Input.GetAxis("NoSuchAxis-3f1"));
            Assert.Equal(0f, host.Input.GetAxisRaw("NoSuchAxis-3f1"));
            Assert.False(host.Input.GetButtonDown("NoSuchAxis-3f1"));
        }
        finally
        {
            Log.RemoveSink(sink);
        }

        // Two axis reads give one line, and the button read gives its own, so axes and buttons are
        // reported separately.
        Assert.Equal(new[] { "unknown input axis: NoSuchAxis-3f1", "unknown input button: NoSuchAxis-3f1" }, lines);
    }

    [Fact]
    public void EveryNameTheGameReadsIsInTheTable()
    {
        // The full name is needed because plain Input would mean the enclosing namespace here. No
        // host or step is used: the table must be filled on construction.
        var input = new Zorvex.Engine.Input();
        string[] buttons = ["Submit", "Cancel", "Fire1", "Fire2", "Fire3", "Fire4", "ShoulderLeft", "ShoulderRight"];
        string[] axes =
        [
            "Horizontal", "Vertical", "Horizontal2", "Vertical2", "DPADHorizontal", "DPADVertical", "TriggerLeft",
            "TriggerRight",
        ];
        Assert.All(buttons, name => Assert.True(input.IsButtonName(name), name));
        Assert.All(axes, name => Assert.True(input.IsAxisName(name), name));
    }
}
