/*
 * Checks how much hand movement the recording counts, and over how much time. The constructor
 * registers two controller nodes as tracked objects and binds the registry that the recording is
 * created with. A test starts the recording, moves the right controller, steps the world and then
 * calls Tick, in that order. The distance and time read afterwards cover that single frame.
 */
using Zorvex.VRUtil;

namespace Zorvex.Tests.Game.Rhythm;

public sealed class HandTravelTests : IDisposable
{
    /// <summary>
    /// An eighth of a second is exact in binary, so the step adds no rounding error.
    /// </summary>
    private const float Frame = 0.125f;

    private readonly World world = new();
    private readonly Container container;
    private readonly Node leftDevice;
    private readonly Node rightDevice;

    public HandTravelTests()
    {
        StaticServices.ResetAll();
        container = new Container(world.Container, "stage");
        RhythmSignals.DeclareStageSignals(container.Signals);
        var registry = world.CreateNode("Tracking").Add(new TrackedObjectManager
        {
            leftControllerOffset = world.CreateNode("LeftPoint"),
            rightControllerOffset = world.CreateNode("RightPoint"),
        });
        leftDevice = world.CreateNode("LeftController");
        rightDevice = world.CreateNode("RightController");
        leftDevice.LocalPosition = new Vector3(-0.3f, 1.2f, 0.2f);
        rightDevice.LocalPosition = new Vector3(0.3f, 1.2f, 0.2f);
        // Roles are updated once both controllers are in the list, and before the registry is
        // bound.
        registry.trackedObjects.Add(leftDevice.Add(new Controller()));
        registry.trackedObjects.Add(rightDevice.Add(new Controller()));
        registry.UpdateRole();
        container.Bind(registry);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// In one frame of 0.125 s, 0.1 m is 0.8 m/s and counts. The 0.03 m step (0.24 m/s) is too
    /// small and the 7 m step (56 m/s) too large, so both add nothing, yet their time is still
    /// recorded.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.1f)]
    [InlineData(0.03f, 0f)]
    [InlineData(7f, 0f)]
    public void OnlyPlausibleStepsOfEachHandCount(float stepMetres, float counted)
    {
        var recording = container.BindNew<HandMovingDistanceRecording>();
        recording.StartRecording();

        rightDevice.LocalPosition += new Vector3(0, stepMetres, 0);
        world.Step(Frame);
        recording.Tick();

        Assert.Equal(counted, recording.GetMovingDistance(), 4);
        Assert.Equal(Frame, recording.GetRecordingTotalTime(), 4);
    }

    [Fact]
    public void PausedTimeCountsNeitherDistanceNorTime()
    {
        var recording = container.BindNew<HandMovingDistanceRecording>();
        recording.StartRecording();
        container.Signals.Fire(new InGameSignals.ChangePauseState { State = InGameSignals.PauseState.PauseOn });

        // The same 0.1 m step counts in full when not paused, so the zeros below are due to the
        // pause.
        rightDevice.LocalPosition += new Vector3(0, 0.1f, 0);
        world.Step(Frame);
        recording.Tick();

        Assert.Equal((0f, 0f), (recording.GetMovingDistance(), recording.GetRecordingTotalTime()));
    }

    private sealed class Controller : Component, ITrackedObject
    {
        public bool IsValid() => true;

        public TrackedDeviceType GetTrackedDeviceType() => TrackedDeviceType.Controller;

        public Node GetTransform() => Node;
    }
}
