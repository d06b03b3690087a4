/*
 * Checks how keyboard, mouse and text events turn into per-frame state. Events are scheduled on a
 * HeadlessHost with At, or put straight into its input queue, and take effect when a step
 * processes them. Edges such as WentDown describe a single frame, so the tests read them between
 * steps.
 */
namespace Zorvex.Tests.Engine.Input;

public sealed class KeyEdgeTests
{
    /// <summary>
    /// Holds the Space key and the Fire1 button side by side. Record equality compares all six
    /// flags at once, and default means that nothing is pressed or changing.
    /// </summary>
    private readonly record struct Reading(bool Down, bool Held, bool Up, bool FireDown, bool FireHeld, bool FireUp);

    private static Reading Read(HeadlessHost host)
    {
        var input = host.Input;
        return new Reading(input.Keyboard.WentDown(Key.Space), input.Keyboard.IsHeld(Key.Space),
            input.Keyboard.WentUp(Key.Space), input.GetButtonDown("Fire1"), input.GetButton("Fire1"),
            input.GetButtonUp("Fire1"));
    }

    /// <summary>
    /// Press and release fall at 0.2 and 0.5 of the same frame. Sampling the key at the frame's end
    /// would miss the tap, so the frame must read down and held although the key is already up, and
    /// the release shows one frame later.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void TapInsideOneFrameReadsPressedThatFrameAndReleasedTheNext(int fps)
    {
        using var host = new HeadlessHost(fps);
        host.RunFrames(3);
        var frame = host.FrameSeconds;
        var pressAt = host.Seconds + frame * 0.2;
        host.At(pressAt, q => q.Key(Key.Space, true));
        host.At(pressAt + frame * 0.3, q => q.Key(Key.Space, false));

        host.Step();
        Assert.Equal(new Reading(true, true, false, true, true, false), Read(host));
        host.Step();
        Assert.Equal(new Reading(false, false, true, false, false, true), Read(host));
        host.Step();
        Assert.Equal(default, Read(host));
    }

    /// <summary>
    /// Half a second at 60 frames a second is 30 frames. The range admits 29 too, as the release
    /// falls right on a frame boundary.
    /// </summary>
    [Fact]
    public void HeldKeyGivesOneDownEdgeAndOneUpEdge()
    {
        using var host = new HeadlessHost();
        host.At(0, q => q.Key(Key.Space, true));
        host.At(0.5, q => q.Key(Key.Space, false));
        var downs = 0;
        var ups = 0;
        var heldFrames = 0;
        for (var i = 0; i < 60; i++)
        {
            host.Step();
            downs += host.Input.Keyboard.WentDown(Key.Space) ? 1 : 0;
            ups += host.Input.Keyboard.WentUp(Key.Space) ? 1 : 0;
            heldFrames += host.Input.Keyboard.IsHeld(Key.Space) ? 1 : 0;
        }

        Assert.Equal((1, 1), (downs, ups));
        Assert.InRange(heldFrames, 29, 30);
    }

    [Fact]
    public void PressReleasePressInOneFrameStaysHeldWithNoUpEdge()
    {
        using var host = new HeadlessHost();
        host.At(0, q =>
        {
            q.Key(Key.Space, true);
            q.Key(Key.Space, false);
            q.Key(Key.Space, true);
        });
        host.Step();
        // An up edge held back from the first frame would appear in this second one, so the checks
        // wait for it.
        host.Step();
        Assert.True(host.Input.Keyboard.IsHeld(Key.Space));
        Assert.False(host.Input.Keyboard.WentUp(Key.Space));
    }

    [Fact]
    public void LosingFocusLetsGoOfEverythingHeld()
    {
        using var host = new HeadlessHost();
        host.At(0, q =>
        {
            q.Key(Key.D, true);
            q.MouseButton(MouseButton.Left, true);
        });
        host.RunFrames(30);
        Assert.True(host.Input.GetAxisRaw("Horizontal") > 0);

        // No release events are queued: the loss of focus alone must produce the up edges and
        // bring the axis to rest.
        host.Input.Queue.Focus(false);
        host.Step();
        Assert.False(host.Input.HasFocus);
        Assert.True(host.Input.Keyboard.WentUp(Key.D));
        Assert.True(host.Input.Mouse.WentUp(MouseButton.Left));
        Assert.Equal(0f, host.Input.GetAxisRaw("Horizontal"));
    }

    /// <summary>
    /// Position takes the last value while deltas add up: (10, 20) + (3, −4) = (13, 16), the same
    /// as the position because the moves start at the origin. Wheel steps sum to 2 and text joins
    /// in order of arrival. In the next frame only the position remains.
    /// </summary>
    [Fact]
    public void MouseDeltaAndWheelSumOverOneFrameThenReset()
    {
        using var host = new HeadlessHost();
        host.At(0, q =>
        {
            q.MouseMove(new Vector2(10, 20), new Vector2(10, 20));
            q.MouseMove(new Vector2(13, 16), new Vector2(3, -4));
            q.MouseWheel(new Vector2(0, 1));
            q.MouseWheel(new Vector2(0, 1));
            q.Text("é");
            q.Text("a");
        });
        host.Step();
        var mouse = host.Input.Mouse;
        Assert.Equal((new Vector2(13, 16), new Vector2(13, 16), new Vector2(0, 2)),
            (mouse.Position, mouse.Delta, mouse.Wheel));
        Assert.Equal("éa", host.Input.Text.Typed);

        host.Step();
        Assert.Equal((new Vector2(13, 16), Vector2.Zero, Vector2.Zero), (mouse.Position, mouse.Delta, mouse.Wheel));
        Assert.Equal("", host.Input.Text.Typed);
    }
}
