/*
 * Tests the input helpers behind menus: button edges, averaged camera yaw, pointer holds and the
 * pose history used for trails. The button tests feed timed keys through a headless host and read
 * them through the static DeviceInput.Current, which must point at that host's input before a
 * query. The other tests call the components directly and need no frames.
 */
using Zorvex.VRUtil;

namespace Zorvex.Tests.Game.Devices;

[Collection(DevicesCollection.Name)]
public sealed class MenuInputTests
{
    [Fact]
    public void DpadPushCountsOncePerPushForAReaderInTheFrame()
    {
        using var host = new HeadlessHost();
        var node = host.World.CreateNode("pad");
        var reader = node.Add(new UpReader { pad = node.Add(new GamepadButton()) });
        // Up goes down at 0, up at 0.05 and down again at 0.1 s; the frames in which it is merely
        // held must add nothing, so the count is 2.
        host.At(host.Seconds, q => q.Key(Key.Up, true));
        host.At(host.Seconds + 0.05, q => q.Key(Key.Up, false));
        host.At(host.Seconds + 0.1, q => q.Key(Key.Up, true));
        host.RunSeconds(0.15);

        Assert.Equal(2, reader.Presses);
    }

    [Fact]
    public void AnyButtonCountsTheShoulderWithNoHeadsetAndPauseIsStartOrEscape()
    {
        using var host = new HeadlessHost();
        host.At(0, q => q.Key(Key.E, true));
        host.Step();
        DeviceInput.Current = host.Input;
        Assert.True(InGameInput.AnyButtonDown());
        Assert.False(InGameInput.PauseButton());

        host.At(host.Seconds, q => q.Key(Key.Escape, true));
        host.Step();
        Assert.True(InGameInput.PauseButton());
    }

    [Theory]
    [InlineData(new[] { 359f, 1f }, 0f)]
    [InlineData(new[] { 10f, 20f, 30f }, 20f)]
    [InlineData(new[] { 350f, 10f, 20f }, 6.667f)]
    public void AverageYawIsTakenOnTheCircle(float[] yaws, float expected)
    {
        using var world = new World();
        var camera = world.CreateNode("camera").Add(new InputBaseDirectionCamera());
        foreach (var yaw in yaws)
        {
            camera.AddSample(yaw);
        }

        Assert.Equal(expected, Maths.Wrap180(camera.RotationY), 2);
    }

    [Fact]
    public void PointerStopsTheHoldItLeavesBeforeTakingAnother()
    {
        using var world = new World();
        var pointer = world.CreateNode("pointer").Add(new UIPointer());
        var slider = new Holdable();
        pointer.UpdateSelection(slider, UIInput.TriggerStatus.Down);
        pointer.UpdateSelection(slider, UIInput.TriggerStatus.Hold);
        Assert.True(slider.Holding);

        // The trigger is still held but the target is gone, so the pointer itself must end the old
        // hold.
        pointer.UpdateSelection(null, UIInput.TriggerStatus.Hold);
        Assert.False(slider.Holding);
        Assert.Null(pointer.Current);
    }

    [Fact]
    public void PoseHistoryIsEmptyUntilItReachesBackAndInterpolatesBetweenSamples()
    {
        using var world = new World();
        var node = world.CreateNode("laser");
        var buffer = new TransformBuffer();
        Assert.False(buffer.GetTransform(0.03f, 1.0, out _, out _, out _));
        node.Position = Vector3.Zero;
        buffer.Push(node, 1.00);
        node.Position = new Vector3(1f, 0f, 0f);
        buffer.Push(node, 1.02);
        // 1.02 - 0.03 = 0.99 lies before the oldest sample at 1.00, so there is no pose to give.
        Assert.False(buffer.GetTransform(0.03f, 1.02, out _, out _, out _));

        node.Position = new Vector3(2f, 0f, 0f);
        buffer.Push(node, 1.04);
        // 1.04 - 0.03 = 1.01 is halfway between the samples at 1.00 (x 0) and 1.02 (x 1), hence
        // 0.5.
        Assert.True(buffer.GetTransform(0.03f, 1.04, out var position, out _, out _));
        Assert.Equal(0.5f, position.X, 3);

        var average = new Vector3Buffer(4);
        average.Push(new Vector3(4f, 0f, 0f));
        // The sum is divided by the capacity, not by the number pushed: 4 / 4 = 1.
        Assert.Equal(new Vector3(1f, 0f, 0f), average.Average());
    }

    private sealed class UpReader : Component
    {
        public GamepadButton pad = null!;

        public int Presses { get; private set; }

        protected override void Update()
        {
            DeviceInput.Current = World.Container.Resolve<Input>();
            Presses += pad.Up.WasJustPressed() ? 1 : 0;
        }
    }

    private sealed class Holdable : IHoldable
    {
        public bool Holding { get; private set; }

        public void BeginHolding() => Holding = true;

        public void StopHolding() => Holding = false;
    }
}
