/*
 * Covers the components that pose or place bodies: matched trees, the pause freeze, the depth
 * follower, the roll limit, spring bones and path walks. Most tests set up a small node tree, step
 * the headless world and compare transforms with values worked out by hand; the pairing, blending
 * and roll formula are called directly with no frame at all. Script order is declared before the
 * constraint manager is added.
 */
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Media;

[Collection(StaticStateCollection.Name)]
public sealed class SkeletonUtilityTests : IDisposable
{
    private readonly HeadlessWorld headless = new();

    public void Dispose() => headless.Dispose();

    [Fact]
    public void MatchedTreePairsByRelativePathInWalkOrderAndSkipsUnmatchedNodes()
    {
        var own = headless.Scene.CreateRoot("Own");
        own.AddChild("Extra").AddChild("Hand");
        // "Only" has no partner in the target, and its child Hips sits at Only/Hips, a path the
        // target lacks. Matching by name alone would wrongly pair it with Target/Hips.
        own.AddChild("Only").AddChild("Hips");
        own.AddChild("Hips").AddChild("Spine");
        var target = headless.Scene.CreateRoot("Target");
        target.AddChild("Hips").AddChild("Spine");
        target.AddChild("Extra").AddChild("Hand");

        var tree = new FollowMatchedTransformTree();
        tree.MakeMatchedTree(own, target);

        // Extra comes first because the pairs follow the walk through Own, although Target lists
        // Hips first.
        Assert.Equal(new[] { "Target/Extra", "Target/Extra/Hand", "Target/Hips", "Target/Hips/Spine" },
            tree.Pairs.Select(pair => pair.Item2.Path));
        Assert.All(tree.Pairs, pair => Assert.Equal(pair.Item1.Name, pair.Item2.Name));
    }

    [Fact]
    public void HalfWeightTurnsEveryPairHalfwayAndMovesOnlyTheAllowedNodes()
    {
        var own = headless.Scene.CreateRoot("Own");
        var ownHips = own.AddChild("Hips");
        var ownSpine = ownHips.AddChild("Spine");
        var target = headless.Scene.CreateRoot("Target");
        var hips = target.AddChild("Hips");
        var spine = hips.AddChild("Spine");
        hips.LocalPosition = new Vector3(0f, 2f, 0f);
        spine.LocalPosition = new Vector3(0f, 2f, 0f);
        spine.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        var tree = new FollowMatchedTransformTree();
        tree.MakeMatchedTree(own, target);

        // Positions are ignored except for the listed Hips, which go half of the way from 0 to 2
        // and end at 1. Spine keeps its zero position but still turns, half of 90 degrees being
        // 45.
        tree.UpdateSync(0.5f, ignorePosition: true, new[] { "Hips" });

        Assert.Equal(new Vector3(0f, 1f, 0f), ownHips.LocalPosition);
        Assert.Equal(Vector3.Zero, ownSpine.LocalPosition);
        Assert.Equal(45f, Maths.Angle(Quaternion.Identity, ownSpine.LocalRotation), 2);
    }

    [Fact]
    public void APauseFreezesTheBodyInItsPoseAndGameOverDoesNot()
    {
        headless.World.Scenes.Register("Paused", scene =>
        {
            scene.Container.Signals.Declare<InGameSignals.ChangePauseState>();
            scene.CreateRoot("Binding").Add(new CharacterTransformTreePauseBinding());
        });
        var scene = headless.World.Scenes.Load("Paused")!;
        var binding = scene.FindComponent<CharacterTransformTreePauseBinding>()!;
        var body = scene.CreateRoot("Body");
        var arm = body.AddChild("Arm");
        // The body is handed over before the arm is posed, so the 30 degrees held later must be
        // read when the pause begins and not here.
        binding.OnBodyCreated(CharacterSetupData.SetupCharacterID.Lirae, body);
        arm.LocalEulerAngles = new Vector3(0f, 0f, 30f);

        Pause(scene, InGameSignals.PauseState.PauseOn);
        // Stands in for an animation that goes on writing during the pause; the Step has to put
        // the arm back to 30.
        arm.LocalEulerAngles = new Vector3(0f, 0f, 80f);
        headless.Step();
        Assert.Equal(30f, arm.LocalEulerAngles.Z, 2);

        // The freeze is lifted first, so the arm staying at 80 shows that GameOver does not start
        // a new one.
        Pause(scene, InGameSignals.PauseState.PauseOff);
        Pause(scene, InGameSignals.PauseState.GameOver);
        arm.LocalEulerAngles = new Vector3(0f, 0f, 80f);
        headless.Step();
        Assert.Equal(80f, arm.LocalEulerAngles.Z, 2);
    }

    [Fact]
    public void FollowerTakesTheAverageOfTheLastFramesDepths()
    {
        var host = headless.Scene.CreateRoot("Host");
        var follower = headless.Scene.CreateRoot("Follower").Add(new FollowMainCharacter
        {
            target = host,
            bufferSize = 2,
            offsetZ = 1f,
            positionX = 3f,
            positionY = 2f,
        });

        // The buffer holds two depths, so 2 has dropped out by the last frame: (4 + 8) / 2 = 6,
        // plus offsetZ 1, gives 7. X and Y come from the fixed settings and not from the host.
        foreach (var z in new[] { 2f, 4f, 8f })
        {
            host.Position = new Vector3(0f, 0f, z);
            headless.Step();
        }

        Assert.Equal(new Vector3(3f, 2f, 7f), follower.Node.Position);
    }

    /// <summary>
    /// This is no symmetric clamp: the result is the smaller of the roll and -20. Rolls of 0 and 30
    /// both become -20, while -35 is already below and passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(0f, -20f)]
    [InlineData(30f, -20f)]
    [InlineData(-35f, -35f)]
    public void TheRollLimitHoldsRollAtOrBelowTheNegativeAllowance(float roll, float expected)
    {
        // Both rotations carry the same 90 degree yaw, so the roll has to be measured relative to
        // the first one. The check below takes that yaw off again.
        var limited = PitchAngleConstraint.Limit(Maths.FromEuler(0f, 90f, 0f),
            Maths.FromEuler(0f, 90f, 0f) * Maths.FromEuler(0f, 0f, roll), 20f);

        var relative = Quaternion.Inverse(Maths.FromEuler(0f, 90f, 0f)) * limited;
        Assert.Equal(expected, Maths.Wrap180(Maths.ToEuler(relative).Z), 2);
    }

    [Fact]
    public void TheManagerAppliesActiveConstraintsAndSkipsInactiveOnes()
    {
        MediaScriptOrder.Declare(headless.World.ScriptOrder);
        headless.Scene.CreateRoot("Manager").Add(new PitchAngleConstraintManager());
        var parts = new[] { "On", "Off" }.Select(name =>
        {
            var node = headless.Scene.CreateRoot(name);
            var control = node.AddChild("Head");
            node.Add(new PitchAngleConstraint { allowAngle = 10f, baseNode = node, controlNode = control });
            return control;
        }).ToArray();
        // Turns off the node carrying the second constraint, so its control node keeps a roll of 0
        // while the first goes from 0 to -10.
        parts[1].Parent!.SetActive(false);

        headless.Step();

        Assert.Equal(-10f, Maths.Wrap180(parts[0].LocalEulerAngles.Z), 2);
        Assert.Equal(0f, parts[1].LocalEulerAngles.Z, 2);
        // The inactive constraint still counts as registered; it is skipped when constraints are
        // applied, not dropped from the list.
        Assert.Equal(2, PitchAngleConstraintManager.instance!.Count);
    }

    [Fact]
    public void SpringBonesKeepTheirOwnSpringGainATipWhenChildlessAndTrailAMove()
    {
        var root = headless.Scene.CreateRoot("Coat");
        var upper = root.AddChild("Tail1");
        var lower = upper.AddChild("Tail2");
        lower.LocalPosition = new Vector3(0f, -0.2f, 0f);
        // This spring is in place before the manager, which must adopt it for the first bone
        // instead of adding another. The second bone has none, so the manager supplies its spring.
        var own = upper.Add(new SpringChain { MaxBones = 1, DrivenByOwner = true });
        var springs = root.Add(new SpringManagerEx
        {
            boneTransforms = [upper, lower],
            childLocalPosition = new Vector3(0f, -0.2f, 0f),
        });
        headless.Step(10, 1.0 / 60);

        Assert.Same(own, springs.SpringBones[0]);
        // The last bone has no child to swing, so one is created at childLocalPosition to act as
        // its tip.
        Assert.Equal(new Vector3(0f, -0.2f, 0f), lower.Children[0].LocalPosition);
        Assert.Equal(-7f, springs.SpringBones[1].Gravity.Y, 3);

        // The tip's offset is taken relative to the root. The root then moves 0.3 in six steps,
        // and a tip that moved rigidly with it would keep this offset; a trailing one falls behind
        // by more than 0.01.
        var rest = lower.Children[0].Position.X - root.Position.X;
        for (var i = 0; i < 6; i++)
        {
            root.LocalPosition += new Vector3(0.05f, 0f, 0f);
            headless.Step(1, 1.0 / 60);
        }

        Assert.True(lower.Children[0].Position.X - root.Position.X < rest - 0.01f, "the hem trails the move");
    }

    [Fact]
    public void APathWalkPausedPicksUpWhereItStoodAndTheHostPathReportsItsProgress()
    {
        var walker = headless.Scene.CreateRoot("Walker");
        var player = walker.Add(new ClipPlayer());
        player.AddClip(new AnimationClip("path") { Length = 4f });
        var path = walker.Add(new CharacterPathAnim { clipTime = 1f });
        // A step of zero seconds gives the components a frame without moving the clip's time.
        headless.Step(1, 0.0);

        // Play starts from clipTime: 1 second of a 4 second clip is 0.25.
        path.Play();
        Assert.Equal(0.25f, player.NormalizedTime, 3);
        // Four steps of 0.25 add 1 second, so Pause stores 2 in clipTime and the next Play resumes
        // at 2 / 4 = 0.5.
        headless.Step(4, 0.25);
        path.Pause();
        Assert.Equal(2f, path.clipTime, 2);
        Assert.False(player.IsPlaying);
        path.Play();
        Assert.Equal(0.5f, player.NormalizedTime, 2);

        // Instance is set as soon as the component is added, and with no clip player on its node
        // the progress reads 0.
        var host = headless.Scene.CreateRoot("HostPath").Add(new MainCharacterPathAnim());
        Assert.Same(host, MainCharacterPathAnim.Instance);
        Assert.Equal(0f, host.NormalizedTime);
    }

    private static void Pause(Scene scene, InGameSignals.PauseState state) =>
        scene.Container.Signals.Fire(new InGameSignals.ChangePauseState { State = state });
}
