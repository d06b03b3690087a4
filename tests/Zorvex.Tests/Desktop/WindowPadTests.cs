/*
 * Runs the device check scene in a real window and lets a component inside the world act as the
 * player. The test builds the world, window and host, then hands control to the host's loop. The
 * driver's Update counts frames, moves the software pad, stores what it sees in its properties and
 * finally quits. The loop then ends and the test compares the stored readings with the expected
 * pose and gestures.
 */
using Zorvex.Content;
using Zorvex.Desktop;

namespace Zorvex.Tests.Desktop;

/// <summary>The real window on its real-time loop, driven by a pad made in software through SDL's device path.</summary>
[Collection(PlatformCollection.Name)]
public sealed class WindowPadTests : IClassFixture<DisplayFixture>
{
    private const short FullLeft = short.MinValue;
    private const short FullUp = short.MinValue;

    private readonly DisplayFixture display;

    public WindowPadTests(DisplayFixture display) => this.display = display;

    [Fact]
    public void InTheRealWindowAVirtualPadsStickPosesTheLeftHandAndItsTriggerReachesWithTheRight()
    {
        Environment.SetEnvironmentVariable("DISPLAY", display.Display);
        // Null from Start means success.
        Assert.Null(SdlPlatform.Start());
        var data = Directory.CreateTempSubdirectory("zorvex-pad");
        try
        {
            using var world = new World(new SystemClock(), 1);
            var input = Input.Install(world);
            var options = new LaunchOptions { DataDirectory = data.FullName, Scene = DeviceCheckScene.Name, FrameRate = 60 };
            var application = world.Container.Bind(new Application(options, isHeadless: false));
            DeviceCheckScene.Register(world);
            using var window = DrawnWindow.Open(world, options, out var error);
            Assert.True(window is not null, error);
            world.Scenes.Load(DeviceCheckScene.Name);
            var driver = world.CreateNode("pad driver").Add(new PadDriver(application));
            // The inner block disposes the host while the window and the world it uses are still
            // open.
            using (var host = new DesktopHost(world, input, application, window!, sound: null))
            {
                // This keeps the loop going until the driver quits at frame 90, so its readings
                // are filled in before they are checked.
                host.Run();
            }

            // Left is -1 and up is +1 in this grid, although SDL reports a raised stick as
            // negative, so a stick held up-left becomes (-1, 1).
            var expected = HandPoseGrid.Strike(driver.Centre, HandPoseGrid.ClusterDirection(-1, 1));
            Assert.True(Vector3.Distance(driver.LeftWhilePosed, expected) < 0.02f, $"left hand at {driver.LeftWhilePosed}");
            Assert.Equal(HandGesture.Reach, driver.RightGestureWhileHeld);
            Assert.Equal(HandGesture.Rest, driver.LeftGestureAfterUnplug);
        }
        finally
        {
            SdlPlatform.Stop();
            data.Delete(recursive: true);
        }
    }

    /// <summary>Plugs a pad in, holds the left stick up-left and the right trigger, then unplugs it and quits.</summary>
    private sealed class PadDriver(Application application) : Component
    {
        /// <summary>
        /// These four stay null until frame 10 fills them, and the later frames rely on that.
        /// </summary>
        private VirtualGamepad? pad;
        private TrackedObjectManager? tracked;
        private VirtualHeadset? headset;
        private PlayerRig? rig;

        public Vector3 Centre { get; private set; }

        public Vector3 LeftWhilePosed { get; private set; }

        public HandGesture RightGestureWhileHeld { get; private set; }

        public HandGesture LeftGestureAfterUnplug { get; private set; }

        protected override void Update()
        {
            // The gaps give each change time to pass through the device path and the hands time to
            // move. At 60 frames per second the stick is held for 30 frames, half a second, and
            // the unplugged pad has 40 frames to let the hand return to rest.
            var frame = World.Time.FrameCount;
            if (frame == 10)
            {
                rig = World.Scenes.Get(DeviceCheckScene.Name)!.FindComponent<PlayerRig>();
                tracked = World.Container.Resolve<TrackedObjectManager>();
                headset = rig!.CameraRig!.GetComponent<VirtualHeadset>();
                pad = VirtualGamepad.Attach();
            }
            else if (frame == 20)
            {
                pad!.SetAxis(PadAxis.LeftX, FullLeft);
                pad.SetAxis(PadAxis.LeftY, FullUp);
                pad.SetAxis(PadAxis.RightTrigger, short.MaxValue);
            }
            else if (frame == 50)
            {
                // The centre is taken in the same frame as the hand, so both belong to one head
                // position, and before the pad is unplugged.
                Centre = rig!.HeadTransform!.Position + HandPoseGrid.CentreBelowHead;
                LeftWhilePosed = tracked!.LeftHand!.Position;
                RightGestureWhileHeld = headset!.RightHand.Gesture;
                pad!.Dispose();
            }
            else if (frame == 90)
            {
                LeftGestureAfterUnplug = headset!.LeftHand.Gesture;
                application.Quit();
            }
        }
    }
}
