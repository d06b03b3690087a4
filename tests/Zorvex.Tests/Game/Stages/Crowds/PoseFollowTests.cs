/*
 * Runs small skeletons in a CrowdStage and checks how one skeleton's bones are copied onto others.
 * Most tests register reference and follower pairs with a PosingDanceFollowManager, change the
 * reference's local pose, step the stage and read the follower's bones, since the copy shows up
 * only after a step. Two tests go without the manager: one lets PosingDanceFollowPeople copy by
 * itself, the other aligns two animators through SyncAnimator. Skeleton() builds the same Hips and
 * Spine chain for each pose test, so the expected numbers come from its offsets.
 */
namespace Zorvex.Tests.Game.Stages.Crowds;

public sealed class PoseFollowTests
{
    /// <summary>
    /// Skeleton() sets no rotations, so finding this value on a follower's bone shows that it was
    /// copied rather than already there.
    /// </summary>
    private static readonly Quaternion Turned = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.7f);

    [Fact]
    public void FollowersOfOneReferenceShareItsBonesAndALateJoinerFollowsToo()
    {
        using var stage = new CrowdStage();
        var manager = stage.Root.AddChild("Follow").Add(new PosingDanceFollowManager());
        var reference = Skeleton(stage.Root, "Reference");
        var first = Skeleton(stage.Root, "First");
        var second = Skeleton(stage.Root, "Second");
        stage.Step();

        // The pair is added to a manager that has already run a frame, so registration has to work
        // after start-up.
        manager.Add(reference, first, syncPositionHipsOnly: false);
        reference.Find("Hips/Spine")!.LocalRotation = Turned;
        stage.Step();
        Assert.Equal(Turned, first.Find("Hips/Spine")!.LocalRotation);

        // The second follower joins after the first has copied a pose. The new rotation differs
        // from Turned, so the first follower's check fails if it stops updating when another
        // joins.
        manager.Add(reference, second, syncPositionHipsOnly: false);
        var again = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.3f);
        reference.Find("Hips/Spine")!.LocalRotation = again;
        stage.Step();

        // Both followers share one reference entry, while each follower has a pair of its own.
        Assert.Single(manager.ParentInfoList);
        Assert.Equal(2, manager.PairInfoList.Count);
        Assert.Equal(again, first.Find("Hips/Spine")!.LocalRotation);
        Assert.Equal(again, second.Find("Hips/Spine")!.LocalRotation);
    }

    [Fact]
    public void AnInactiveFollowerHoldsAndResumesWhenActiveAgain()
    {
        using var stage = new CrowdStage();
        var manager = stage.Root.AddChild("Follow").Add(new PosingDanceFollowManager());
        var reference = Skeleton(stage.Root, "Reference");
        var follower = Skeleton(stage.Root, "Follower");
        manager.Add(reference, follower, false);
        stage.Step();

        // The reference turns while the follower is inactive, so the follower has to keep the
        // identity rotation it was built with.
        follower.SetActive(false);
        reference.Find("Hips")!.LocalRotation = Turned;
        stage.Step();
        Assert.Equal(Quaternion.Identity, follower.Find("Hips")!.LocalRotation);

        // The reference is not touched again here. The follower has to pick up the pose that the
        // reference already holds, not wait for a new change.
        follower.SetActive(true);
        stage.Step();
        Assert.Equal(Turned, follower.Find("Hips")!.LocalRotation);
    }

    [Fact]
    public void HipsOnlyMovesTheHipsInXAndZAndTurnsEveryBone()
    {
        using var stage = new CrowdStage();
        var manager = stage.Root.AddChild("Follow").Add(new PosingDanceFollowManager());
        var reference = Skeleton(stage.Root, "Reference");
        var follower = Skeleton(stage.Root, "Follower");
        manager.Add(reference, follower, syncPositionHipsOnly: true);
        // Each value differs from what Skeleton() sets, so a copied component can be told from one
        // left alone.
        reference.Find("Hips")!.LocalPosition = new Vector3(0.3f, 0.5f, -0.2f);
        reference.Find("Hips/Spine")!.LocalPosition = new Vector3(0f, 0.4f, 0.1f);
        reference.Find("Hips/Spine")!.LocalRotation = Turned;

        stage.Step();

        // X and Z come from the reference, while Y stays at the follower's own 1 instead of the
        // reference's 0.5. The spine likewise keeps its 0.2 offset and takes none of the
        // reference's 0.4 and 0.1, though its rotation is copied.
        Assert.Equal(new Vector3(0.3f, 1f, -0.2f), follower.Find("Hips")!.LocalPosition);
        Assert.Equal(new Vector3(0f, 0.2f, 0f), follower.Find("Hips/Spine")!.LocalPosition);
        Assert.Equal(Turned, follower.Find("Hips/Spine")!.LocalRotation);
    }

    [Fact]
    public void ABoneNamedTwiceInTheReferenceFollowsTheFirstOfThatName()
    {
        using var stage = new CrowdStage();
        var manager = stage.Root.AddChild("Follow").Add(new PosingDanceFollowManager());
        var reference = Skeleton(stage.Root, "Reference");
        // The twin sits below Spine, so the top Hips is met first on the way down from the root.
        // Its turn about Y differs from Turned, which shows which of the two was matched. It must
        // exist before the pair is added to be part of the tree that is registered.
        var twin = reference.Find("Hips/Spine")!.AddChild("Hips");
        twin.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        var follower = Skeleton(stage.Root, "Follower");
        reference.Find("Hips")!.LocalRotation = Turned;
        manager.Add(reference, follower, false);

        stage.Step();

        Assert.Equal(Turned, follower.Find("Hips")!.LocalRotation);
    }

    [Fact]
    public void GoneReferencesAndRemovedFollowersLeaveTheRestRunning()
    {
        using var stage = new CrowdStage();
        var manager = stage.Root.AddChild("Follow").Add(new PosingDanceFollowManager());
        var gone = Skeleton(stage.Root, "Gone");
        var kept = Skeleton(stage.Root, "Kept");
        var orphan = Skeleton(stage.Root, "Orphan");
        var follower = Skeleton(stage.Root, "Follower");
        // Two references with one follower each, so losing the first pair can be seen not to
        // disturb the second.
        manager.Add(gone, orphan, false);
        manager.Add(kept, follower, false);
        stage.Step();

        stage.World.Destroy(gone);
        stage.Step();
        // The kept reference turns after a frame has passed with the other one destroyed. The
        // follower can then match only if the manager still runs after the loss.
        kept.Find("Hips")!.LocalRotation = Turned;
        stage.Step();
        Assert.Equal(Turned, follower.Find("Hips")!.LocalRotation);

        // The orphan's reference is already destroyed, so removal has to work for a pair that lost
        // its source. With both followers out, no bones may remain counted.
        manager.Remove(orphan);
        manager.Remove(follower);
        stage.Step(2);
        Assert.Equal(0, manager.FollowBoneCount);
    }

    [Fact]
    public void WithoutAManagerAFollowerCopiesByPathItself()
    {
        using var stage = new CrowdStage();
        var reference = Skeleton(stage.Root, "Reference");
        var follower = Skeleton(stage.Root, "Follower");
        // No manager exists in this stage, so the component has to stay enabled and do the copying
        // in its own update.
        var people = follower.Add(new PosingDanceFollowPeople());
        var calls = new List<string>();
        people.BeforeSync = () => calls.Add("before");
        people.SyncUpdated = () => calls.Add("after");
        people.SetFollowTarget(reference, false);
        reference.Find("Hips/Spine")!.LocalRotation = Turned;

        stage.Step();

        Assert.True(people.Enabled);
        Assert.Equal(Turned, follower.Find("Hips/Spine")!.LocalRotation);
        // Comparing the first two entries pins the order of the callbacks around a sync without
        // fixing how many syncs a step makes.
        Assert.Equal(new[] { "before", "after" }, calls.Take(2));
    }

    /// <summary>
    /// The clip lasts 2 seconds and Play takes a normalised time, so a drift of 0.04 starts the
    /// follower at 0.02 and a drift of 0.2 starts it at 0.1. The first is left alone and the second
    /// is pulled to the leader's time.
    /// </summary>
    [Theory]
    [InlineData(0.04, false)]
    [InlineData(0.2, true)]
    public void SyncAnimatorReplaysOnlyWhenTheDriftReachesAFiftiethOfASecond(double drift, bool replayed)
    {
        using var stage = new CrowdStage();
        var controller = new AnimatorController("sync");
        var clip = new AnimationClip("loop") { Loop = true, Length = 2f };
        controller.AddLayer("Base").AddState("loop", clip);
        var leader = stage.Root.AddChild("Leader").Add(new Animator { Controller = controller });
        var node = stage.Root.AddChild("Follower");
        var follower = node.Add(new Animator { Controller = controller });
        stage.Step();
        follower.Play("loop", 0, (float)(drift / 2f));
        node.Add(new SyncAnimator { targetAnimator = leader, stateName = "loop" });

        // With no time passing, neither animator advances by itself, so a closed gap can come only
        // from a replay.
        stage.Step(dt: 0);

        var gap = follower.GetCurrentStateInfo(0).NormalizedTime - leader.GetCurrentStateInfo(0).NormalizedTime;
        Assert.Equal(replayed, MathF.Abs(gap) < 1e-4f);
    }

    /// <summary>
    /// Hips stand 1 above the root and Spine 0.2 above Hips. The tests look bones up by these names
    /// and expect these offsets wherever a position must not be copied.
    /// </summary>
    private static Node Skeleton(Node parent, string name)
    {
        var root = parent.AddChild(name);
        var hips = root.AddChild("Hips");
        hips.LocalPosition = new Vector3(0f, 1f, 0f);
        hips.AddChild("Spine").LocalPosition = new Vector3(0f, 0.2f, 0f);
        return root;
    }
}
