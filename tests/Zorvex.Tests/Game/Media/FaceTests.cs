/*
 * Times two ways a face can blink: a component that drives the eye-close blend shape through Open,
 * Closing and Opening, and an animator state hook that holds its clip by setting the animator's
 * speed to zero. Randomness is injected, either seeded or constant, so waits are repeatable.
 * StepWhile advances the world in fine ticks until a state changes and returns the elapsed
 * seconds, which the tests compare with the expected durations. Face and AnimatorWithBlink build
 * the two set-ups.
 */
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Media;

[Collection(StaticStateCollection.Name)]
public sealed class FaceTests : IDisposable
{
    /// <summary>Seconds; fine enough to time a 33 ms close.</summary>
    private const double Tick = 1.0 / 480.0;

    private readonly HeadlessWorld headless = new();

    public void Dispose() => headless.Dispose();

    /// <summary>
    /// Makes each single-precision draw the same number; other kinds of draw still come from the
    /// base class.
    /// </summary>
    private sealed class FixedRandom(float value) : Random
    {
        public override float NextSingle() => value;
    }

    [Fact]
    public void ABlinkClosesQuicklyOpensSlowerAndComesBackFourToEightSecondsLater()
    {
        var (blink, face) = Face(new Random(3));
        var open1 = StepWhile(() => blink.state == BlinkState.Open);
        var closing = StepWhile(() => blink.state == BlinkState.Closing);
        // The loop above ends on the tick that leaves Closing, so the weight is read at its peak,
        // rounded to a whole number.
        Assert.Equal(100f, face.GetBlendShapeWeight(FaceEyeBlinkAnimation.blinkBlendShapeName), 0);
        var opening = StepWhile(() => blink.state == BlinkState.Opening);
        var open2 = StepWhile(() => blink.state == BlinkState.Open);

        Assert.InRange(open1, 4.0, 8.0);
        Assert.InRange(open2, 4.0, 8.0);
        // Two decimals leave room for the tick of about 0.002 s by which a measured phase can be
        // off.
        Assert.Equal(FaceEyeBlinkAnimation.closingSec, closing, 2);
        Assert.Equal(FaceEyeBlinkAnimation.openingSec, opening, 2);
    }

    [Fact]
    public void DuringAnIgnoredStateTheAnimationsEyesShowAndTheTimerRunsOn()
    {
        var (blink, face) = Face(new FixedRandom(0f));
        var animator = face.Node.Add(new Animator { Controller = Controller(("wink", null)) });
        blink.animator = animator;
        blink.ignoreAnimatorStates = new[] { "wink" };
        // One tick lets the animator enter its default state, wink, before the weight is set by
        // hand.
        headless.Step(1, Tick);
        face.SetBlendShapeWeight(FaceEyeBlinkAnimation.blinkBlendShapeName, 40f);

        // Runs past the whole closing phase, so the state has moved on although nothing may be
        // written to the shape; a write would have replaced the 40.
        StepWhile(() => blink.state != BlinkState.Opening);

        Assert.Equal(40f, face.GetBlendShapeWeight(FaceEyeBlinkAnimation.blinkBlendShapeName));
    }

    [Fact]
    public void AFaceWithoutTheEyeCloseShapeNeverBlinks()
    {
        var node = headless.Scene.CreateRoot("Face");
        // The mesh has one shape and it is not the eye-close one, so the component has nothing to
        // drive, yet its states still advance and let the loop end.
        var mesh = new Mesh { Positions = new Vector3[3] };
        mesh.BlendShapes.Add(new BlendShape("A", new Vector3[3]));
        var face = node.Add(new SkinnedMeshRenderer { Mesh = mesh });
        var blink = headless.Scene.CreateRoot("Blink").Add(new FaceEyeBlinkAnimation { random = new FixedRandom(0f) });
        blink.OnFaceObjectCreated(CharacterSetupData.SetupCharacterID.Lirae, node);

        StepWhile(() => blink.state != BlinkState.Opening);

        Assert.Equal(0f, face.GetBlendShapeWeight("A"));
    }

    [Fact]
    public void ABlinkStateHoldsAtAFifthForItsDelayThenPlaysOn()
    {
        var animator = AnimatorWithBlink(0.75f);
        // The hold begins when the speed drops to zero, about 0.2 s into the one-second clip.
        StepWhile(() => animator.Speed > 0f);
        Assert.Equal(0.2f, animator.GetCurrentStateInfo(0).NormalizedTime, 1);

        // With a draw of 0.75 the hold comes to 3 seconds.
        var held = StepWhile(() => animator.Speed == 0f);

        Assert.Equal(3.0, held, 1);
        Assert.Equal(1f, animator.Speed);
    }

    [Fact]
    public void SwitchingStraightOutOfAHeldBlinkReleasesTheAnimator()
    {
        var animator = AnimatorWithBlink(0.75f);
        StepWhile(() => animator.Speed > 0f);

        // Speed belongs to the whole animator, so a hold that was not released on leaving would
        // freeze the next state as well.
        animator.Play("other", 0);
        headless.Step(1, Tick);

        Assert.Equal(1f, animator.Speed);
    }

    private (FaceEyeBlinkAnimation Blink, SkinnedMeshRenderer Face) Face(Random random)
    {
        var node = headless.Scene.CreateRoot("Face");
        var face = node.Add(new SkinnedMeshRenderer { Mesh = HostFixture.FaceMesh() });
        var blink = headless.Scene.CreateRoot("Blink").Add(new FaceEyeBlinkAnimation { random = random });
        // The handler is called by hand with the face node, as the blink sits on a node of its
        // own.
        blink.OnFaceObjectCreated(CharacterSetupData.SetupCharacterID.Lirae, node);
        return (blink, face);
    }

    private Animator AnimatorWithBlink(float draw)
    {
        var controller = Controller(("blink", () => new BlinkStateController { random = new FixedRandom(draw) }),
            ("other", null));
        var animator = headless.Scene.CreateRoot("Face").Add(new Animator { Controller = controller });
        // Enters the default state, blink, so its hook is already active when the test begins.
        headless.Step(1, Tick);
        return animator;
    }

    /// <summary>A controller of one-second looping states, the first the default, each with an optional hook.</summary>
    private static AnimatorController Controller(params (string Name, Func<AnimStateHook>? Hook)[] states)
    {
        var controller = new AnimatorController("face");
        var layer = controller.AddLayer("Base");
        foreach (var (name, hook) in states)
        {
            var clip = new AnimationClip(name) { Loop = true };
            // The curve matters only for its last key, which gives the clip its length of one
            // second.
            clip.Position("x", Vector3Curve.Linear((0f, Vector3.Zero), (1f, Vector3.One)));
            var state = layer.AddState(name, clip);
            if (hook is not null)
            {
                state.AddHook(hook);
            }

            layer.DefaultState ??= state;
        }

        return controller;
    }

    /// <summary>Steps in fine ticks while the condition holds; the seconds that took.</summary>
    private double StepWhile(Func<bool> condition)
    {
        // The condition is tested before each step, so a state that has already changed gives 0;
        // otherwise the result is a whole number of ticks.
        var seconds = 0.0;
        while (condition())
        {
            headless.Step(1, Tick);
            seconds += Tick;
            // Turns a state that is stuck into a failure instead of an endless loop; the longest
            // expected wait is 8 s.
            Assert.True(seconds < 20.0, "the state never changed");
        }

        return seconds;
    }
}
