/*
 * Follows a character's gaze from the controller to the two parts it drives: the neck aim, whose
 * weight fades, and the eyes, whose pupils shift. The constructor builds body, face and a main
 * camera on the player node, and hands body and face to the controller, which must happen before
 * any aim is set. Later tests bypass the controller and drive the eye component directly.
 */
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Media;

[Collection(StaticStateCollection.Name)]
public sealed class GazeTests : IDisposable
{
    private readonly HeadlessWorld headless = new();
    private readonly CharacterAimIKController controller;
    private readonly AimIK aim;
    private readonly LiraeEyeAim eye;
    private readonly Node player;

    public GazeTests()
    {
        player = headless.Scene.CreateRoot("Player");
        player.Add(new Camera { IsMain = true });
        player.LocalPosition = new Vector3(0f, 1.6f, 3f);
        var body = headless.Scene.CreateRoot("Body");
        var neck = body.AddChild("Neck");
        aim = body.Add(new AimIK { Bones = new[] { neck }, AimTransform = neck.AddChild("Head") });
        aim.Enabled = false;
        var face = headless.Scene.CreateRoot("Face");
        eye = face.Add(new LiraeEyeAim { eyeTransform = face.AddChild("EyeLook") });
        eye.Enabled = false;
        // A fade of 0.5 s is four default steps of 0.125 s, or a quarter of the weight per step.
        controller = headless.Scene.CreateRoot("Gaze").Add(new CharacterAimIKController { lerpDuration = 0.5f });
        controller.OnBodyCreated(CharacterSetupData.SetupCharacterID.Lirae, body);
        controller.OnFaceCreated(CharacterSetupData.SetupCharacterID.Lirae, face);
        headless.Step();
    }

    public void Dispose() => headless.Dispose();

    [Fact]
    public void AimFadesInOverItsDurationAndOutAgain()
    {
        controller.SetAimCamera();
        Assert.True(aim.Enabled);
        Assert.Same(player, aim.Target);
        Assert.True(eye.Enabled);

        // Three steps are 0.375 s, and 0.375 / 0.5 gives the 0.75 below.
        headless.Step(3);
        Assert.Equal(AimWeightState.In, controller.state);
        Assert.Equal(0.75f, aim.Weight, 3);
        headless.Step();
        Assert.Equal(AimWeightState.Gaze, controller.state);
        Assert.Equal(1f, aim.Weight);

        controller.SetAimOff();
        // The eyes let go at once, while the neck still needs its fade.
        Assert.False(eye.Enabled);
        headless.Step(4);
        Assert.Equal(AimWeightState.Off, controller.state);
        Assert.Equal(0f, aim.Weight);
        // The component stays enabled after the fade out; only its weight is zero.
        Assert.True(aim.Enabled);
    }

    [Fact]
    public void ANewAimDuringTheFadeOutStartsOverFromNothing()
    {
        controller.SetAimCamera();
        headless.Step(4);
        controller.SetAimOff();
        // One step into the fade out leaves the weight at 0.75, so the zero below proves a restart
        // rather than a continuation.
        headless.Step();

        // Adding the trigger is enough to start the aim at its own node; no step lies between this
        // and the checks.
        var trigger = headless.Scene.CreateRoot("Look").Add(new CharacterTransformAimTrigger
        {
            characterAimIKController = controller,
        });

        Assert.Equal(0f, aim.Weight);
        Assert.Equal(AimWeightState.In, controller.state);
        Assert.Same(trigger.Node, aim.Target);
        // Looking at a plain node moves only the neck; the eyes were switched on for the camera.
        Assert.False(eye.Enabled);
        trigger.Enabled = false;
        Assert.Equal(AimWeightState.Out, controller.state);
    }

    /// <summary>
    /// Straight ahead gives no offset, fully sideways stops at 0.3, and the last row reaches both
    /// limits, -0.3 across and -0.2 down.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 5f, 0f, 0f)]
    [InlineData(5f, 0f, 0f, 0.3f, 0f)]
    [InlineData(-2f, -2f, 0.5f, -0.3f, -0.2f)]
    public void PupilOffsetFollowsTheTargetWithinTheEyesBounds(float x, float y, float z, float expectX, float expectY)
    {
        eye.target = player;
        eye.Enabled = true;
        player.Position = new Vector3(x, y, z);

        headless.Step();

        Assert.Equal(expectX, eye.Offset.X, 3);
        Assert.Equal(expectY, eye.Offset.Y, 3);
    }

    [Fact]
    public void PupilsHoldStillWhileTheGameIsPausedAndCentreWhenDisabled()
    {
        eye.target = player;
        eye.Enabled = true;
        player.Position = new Vector3(5f, 0f, 0f);
        headless.Step();
        headless.World.Time.TimeScale = 0f;
        // The target jumps to the opposite side while time stands still; pupils that kept
        // following would swing to -0.3.
        player.Position = new Vector3(-5f, 0f, 0f);

        headless.Step();
        Assert.Equal(0.3f, eye.Offset.X, 3);

        eye.Enabled = false;
        // Disabling resets the offset immediately, without another step.
        Assert.Equal(Vector2.Zero, eye.Offset);
    }
}
