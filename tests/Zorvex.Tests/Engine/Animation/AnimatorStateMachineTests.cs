/*
 * Drives an Animator through whole world frames and checks which state is current, how far it has
 * run and what pose it gives. A test builds a controller in code, puts an Animator on the root of
 * a fresh Figure, then mixes parameter or play calls with Figure.Step and reads the results back.
 * The Slide clips move the hips in a straight line, so the hips' x shows the clip time or the
 * blend weight directly. A frame is 0.125 s, which a float holds exactly, so sums of frames land
 * exactly on exit times such as 0.5 or 1.25.
 */
namespace Zorvex.Tests.Engine.Animation;

public sealed class AnimatorStateMachineTests
{
    /// <summary>
    /// Idle is added first, which makes it the state the layer starts in and the one an exit
    /// transition returns to. The controller name is passed in so that a test can look for it in
    /// log lines.
    /// </summary>
    private static AnimatorController JumpController(string name, out AnimatorState idle, out AnimatorState jump)
    {
        var controller = new AnimatorController(name)
            .AddParameter("Jump", AnimatorParameterType.Trigger)
            .AddParameter("Height", AnimatorParameterType.Float);
        var layer = controller.AddLayer("Base Layer");
        idle = layer.AddState("Idle", Figure.Slide("idle", 0, 0, loop: true));
        // At two seconds long, one frame moves Jump by 0.0625 in normalized time, against 0.125
        // for the one-second Idle.
        jump = layer.AddState("Jump", Figure.Slide("jump", 0, 8, seconds: 2f));
        // Both conditions must hold: the trigger is set and Idle crosses the middle of a loop.
        // With a zero blend the switch completes in the frame that takes it, so no test has to
        // wait out a fade.
        idle.AddTransition(jump).When("Jump", ConditionMode.If).AfterExitTime(0.5f).Blend(0f);
        jump.AddExitTransition().AfterExitTime(1f).Blend(0f);
        return controller;
    }

    [Fact]
    public void TriggerLatchesUntilATransitionConsumesIt()
    {
        using var figure = new Figure();
        var animator = figure.Root.Add(new Animator { Controller = JumpController("latch", out _, out _) });
        figure.Step();
        animator.SetTrigger("Jump");
        // Three frames in all put Idle at 3 * 0.125 = 0.375, short of the 0.5 exit time, so the
        // trigger has to stay set meanwhile.
        figure.Step(2);
        Assert.True(animator.IsTriggerSet("Jump"), "waits for the exit time with the trigger still set");
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Idle"));

        // The first of these two frames reaches 4 * 0.125 = 0.5, where the transition is taken.
        figure.Step(2);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Jump"));
        Assert.False(animator.IsTriggerSet("Jump"), "taking the transition consumed the trigger");
    }

    [Fact]
    public void ResetTriggerCancelsAndTriggersSetWhileDisabledSurvive()
    {
        using var figure = new Figure();
        var animator = figure.Root.Add(new Animator { Controller = JumpController("reset", out _, out _) });
        animator.SetTrigger("Jump");
        animator.ResetTrigger("Jump");
        // Eight frames are a full loop of Idle, so the exit time was crossed and only the
        // cancelled trigger kept the state from changing.
        figure.Step(8);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Idle"));

        // Frames that pass while the animator is disabled must not take the transition or clear
        // the trigger.
        animator.Enabled = false;
        animator.SetTrigger("Jump");
        figure.Step(8);
        Assert.True(animator.IsTriggerSet("Jump"));
        animator.Enabled = true;
        // Five frames cover 0.625 of a loop, enough to cross the middle of Idle, whether it runs
        // on from a whole loop or from zero.
        figure.Step(5);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Jump"));
    }

    [Fact]
    public void ExitTransitionReturnsToTheDefaultStateAtItsExitTime()
    {
        using var figure = new Figure();
        var animator = figure.Root.Add(new Animator { Controller = JumpController("exit", out _, out _) });
        animator.Play("Jump");
        // Play starts Jump at zero, and 15 frames are 1.875 s of its 2 s: 1.875 / 2 = 0.9375, with
        // the hips at 8 * 0.9375 = 7.5.
        figure.Step(15);
        var info = animator.GetCurrentStateInfo(0);
        Assert.True(info.IsName("Jump"));
        Assert.Equal(2f, info.Length);
        Assert.Equal(0.9375f, info.NormalizedTime, 4);
        Assert.Equal(7.5f, figure.Hips.LocalPosition.X, 4);
        // The sixteenth frame brings Jump to exactly 2 s, normalized time 1, where the exit
        // transition goes back to Idle.
        figure.Step();
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void NonLoopingStateRunsPastOneAndLoopingStateCountsItsLoops()
    {
        using var figure = new Figure();
        var controller = new AnimatorController("counting");
        var layer = controller.AddLayer("Base Layer");
        layer.AddState("Once", Figure.Slide("once", 0, 1));
        layer.AddState("Loop", Figure.Slide("loop", 0, 1, loop: true));
        var animator = figure.Root.Add(new Animator { Controller = controller });
        // Once is the default state. Twelve frames are 1.5 s, so normalized time goes past 1 while
        // the pose holds the clip's last value.
        figure.Step(12);
        Assert.Equal(1.5f, animator.GetCurrentStateInfo(0).NormalizedTime, 4);
        Assert.Equal(1f, figure.Hips.LocalPosition.X, 4);

        animator.Play("Loop");
        // Play starts Loop from zero, so ten frames give 1.25: the whole part counts finished
        // loops, and only the fraction 0.25 picks the pose.
        figure.Step(10);
        Assert.Equal(1.25f, animator.GetCurrentStateInfo(0).NormalizedTime, 4);
        Assert.Equal(0.25f, figure.Hips.LocalPosition.X, 4);
    }

    [Fact]
    public void DuringACrossFadeTheSourceStaysCurrentAndThePoseBlends()
    {
        using var figure = new Figure();
        var controller = new AnimatorController("fade");
        var layer = controller.AddLayer("Base Layer");
        // Each clip holds one position, so the hips' x depends on the fade weight alone and not on
        // clip time.
        layer.AddState("Left", Figure.Slide("left", -2, -2, loop: true));
        layer.AddState("Right", Figure.Slide("right", 2, 2, loop: true));
        var animator = figure.Root.Add(new Animator { Controller = controller });
        figure.Step();
        animator.CrossFadeInFixedTime("Right", 0.5f);
        // Two frames are 0.25 s of the 0.5 s fade. At half weight the pose is -2 * 0.5 + 2 * 0.5 =
        // 0.
        figure.Step(2);

        Assert.True(animator.IsInTransition(0));
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Left"));
        Assert.True(animator.GetNextStateInfo(0).IsName("Right"));
        Assert.Equal(0.5f, animator.GetTransitionInfo(0).NormalizedTime, 4);
        Assert.Equal(0f, figure.Hips.LocalPosition.X, 4);

        figure.Step(2);
        Assert.False(animator.IsInTransition(0));
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Right"));
        // With no transition running there is no next state, which shows as a path hash of zero.
        Assert.Equal(0, animator.GetNextStateInfo(0).FullPathHash);
        Assert.Equal(2f, figure.Hips.LocalPosition.X, 4);
    }

    [Fact]
    public void CrossFadeToTheCurrentStateRestartsItButNotAFadeAlreadyGoingThere()
    {
        using var figure = new Figure();
        var controller = new AnimatorController("restart");
        controller.AddLayer("Base Layer").AddState("Walk", Figure.Slide("walk", 0, 4, seconds: 4f, loop: true));
        var animator = figure.Root.Add(new Animator { Controller = controller });
        // Eight frames are 1 s of the 4 s clip, so Walk stands at 0.25 when the fade to itself
        // starts.
        figure.Step(8);
        // CrossFade takes its duration as a fraction of the state's length, here 0.25 * 4 s = 1 s.
        // The transition can be read back at once, before another frame.
        animator.CrossFade("Walk", 0.25f, normalizedOffset: 0.5f);
        Assert.True(animator.IsInTransition(0));
        Assert.Equal(0.5f, animator.GetNextStateInfo(0).NormalizedTime, 4);
        Assert.Equal(1f, animator.GetTransitionInfo(0).DurationSeconds, 4);

        figure.Step(2);
        // A second request for the state already being faded to must change nothing. The fade
        // stays at 0.25 s / 1 s = 0.25, and the target at 0.5 + 0.25 / 4 = 0.5625 instead of going
        // back to zero.
        animator.CrossFade("Walk", 0.25f);
        Assert.Equal(0.25f, animator.GetTransitionInfo(0).NormalizedTime, 4);
        Assert.Equal(0.5625f, animator.GetNextStateInfo(0).NormalizedTime, 4);

        // Six more frames complete the 1 s fade, so the next call starts with no transition
        // running.
        figure.Step(6);
        Assert.False(animator.IsInTransition(0));
        // A zero duration switches at once with no transition to step through. The offset is in
        // seconds here, so 1 s of 4 s gives 0.25.
        animator.CrossFadeInFixedTime("Walk", 0f, offsetSeconds: 1f);
        Assert.False(animator.IsInTransition(0));
        Assert.Equal(0.25f, animator.GetCurrentStateInfo(0).NormalizedTime, 4);
    }

    [Fact]
    public void AnyStateTransitionLeavesEveryStateButNotItsOwnTarget()
    {
        using var figure = new Figure();
        var controller = new AnimatorController("any").AddParameter("Hurt", AnimatorParameterType.Bool);
        var layer = controller.AddLayer("Base Layer");
        layer.AddState("Idle", Figure.Slide("idle", 0, 0, loop: true));
        var hurt = layer.AddState("Hurt", Figure.Slide("hurt", 0, 0, loop: true));
        // The bool stays true, unlike a trigger, so the condition holds again in each later frame
        // while Hurt is already current.
        layer.AddAnyStateTransition(hurt).When("Hurt", ConditionMode.If).Blend(0f);
        var animator = figure.Root.Add(new Animator { Controller = controller });
        animator.SetBool("Hurt", true);
        figure.Step(4);
        var info = animator.GetCurrentStateInfo(0);
        Assert.True(info.IsName("Hurt"));
        // The first frame enters Hurt at time zero and the other three advance it. If the
        // transition kept re-entering its own target, the time would be back at zero.
        Assert.Equal(3 * Figure.Frame, info.NormalizedTime, 4);
    }

    [Fact]
    public void LoopingSourceMeetsItsExitTimeOnTheLoopAfterTheConditionHolds()
    {
        using var figure = new Figure();
        var controller = new AnimatorController("exit-loop").AddParameter("Go", AnimatorParameterType.Bool);
        var layer = controller.AddLayer("Base Layer");
        var idle = layer.AddState("Idle", Figure.Slide("idle", 0, 0, loop: true));
        var next = layer.AddState("Next", Figure.Slide("next", 0, 0, loop: true));
        idle.AddTransition(next).When("Go", ConditionMode.If).AfterExitTime(0.25f).Blend(0f);
        var animator = figure.Root.Add(new Animator { Controller = controller });
        figure.Step(4);
        animator.SetBool("Go", true);
        // Go becomes true at 0.5, after this loop's 0.25 mark has gone by. The transition has to
        // wait for the same mark in the next loop, at 1.25, which the sixth frame reaches.
        figure.Step(5);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Idle"), "0.5 to 1.125 has not crossed 1.25");
        figure.Step();
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Next"));
    }

    [Fact]
    public void StatesAreFoundByShortNameFullPathAndStableHash()
    {
        // The exact number is pinned so that a hash that differs between processes, as
        // string.GetHashCode does in .NET, would fail here.
        Assert.Equal(-955331831, AnimatorHash.Of("Idle"));
        using var figure = new Figure();
        var animator = figure.Root.Add(new Animator { Controller = JumpController("hashes", out var idle, out _) });
        // Play changes the current state at once, so this test needs no frame between a call and
        // its check.
        animator.Play("Base Layer.Jump");
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Jump"));
        animator.Play(idle.ShortNameHash);
        Assert.Equal(idle.FullPathHash, animator.GetCurrentStateInfo(0).FullPathHash);
        Assert.Equal(AnimatorHash.Of("Base Layer.Idle"), animator.GetCurrentStateInfo(0).FullPathHash);
    }

    [Fact]
    public void UnknownNamesAreIgnoredWithOneWarningEach()
    {
        // The marker is also the controller's name, so only warnings that mention this controller
        // are counted.
        using var log = new LogCapture("unknown-names");
        using var figure = new Figure();
        var animator = figure.Root.Add(new Animator { Controller = JumpController("unknown-names", out _, out _) });
        animator.SetTrigger("Nope");
        animator.SetTrigger("Nope");
        // Height exists but is a float, so setting it as a bool counts as a wrong use of the name
        // and must leave its value at zero.
        animator.SetBool("Height", true);
        animator.Play("Nowhere");
        animator.CrossFade("Nowhere", 0.2f);
        // One warning is for Nope, whose second use stays silent, one for the type mismatch on
        // Height, and one for Nowhere, shared by Play and CrossFade.
        Assert.Equal(3, log.Warnings);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Idle"));
        Assert.Equal(0f, animator.GetFloat("Height"));
    }

    [Fact]
    public void BlendTreeWeighsTheChildrenAroundItsParameter()
    {
        using var figure = new Figure();
        var controller = new AnimatorController("blend").AddParameter("Pace", AnimatorParameterType.Float);
        // The children are added with the higher threshold first, so the result must not depend on
        // the order of the Add calls.
        var tree = new BlendTree1D("Pace")
            .Add(1f, Figure.Slide("run", 4, 4, seconds: 2f, loop: true))
            .Add(0f, Figure.Slide("walk", 2, 2, seconds: 1f, loop: true));
        controller.AddLayer("Base Layer").AddBlendState("Move", tree);
        var animator = figure.Root.Add(new Animator { Controller = controller });
        animator.SetFloat("Pace", 0.25f);
        figure.Step();
        // At 0.25 the weights are 0.75 walk and 0.25 run: position 0.75 * 2 + 0.25 * 4 = 2.5, and
        // length 0.75 * 1 + 0.25 * 2 = 1.25.
        Assert.Equal(2.5f, figure.Hips.LocalPosition.X, 4);
        Assert.Equal(1.25f, animator.GetCurrentStateInfo(0).Length, 4);
        // A value above the highest threshold gives the last child full weight instead of
        // extrapolating.
        animator.SetFloat("Pace", 3f);
        figure.Step();
        Assert.Equal(4f, figure.Hips.LocalPosition.X, 4);
    }

    [Fact]
    public void UpperLayerIsLaidOverTheBaseByItsWeight()
    {
        using var figure = new Figure();
        var controller = new AnimatorController("layers");
        controller.AddLayer("Base Layer").AddState("Base", Figure.Slide("base", 2, 2, loop: true));
        var upper = controller.AddLayer("Arms");
        upper.DefaultWeight = 0.5f;
        upper.AddState("Raise", Figure.Slide("raise", 6, 6, loop: true));
        var animator = figure.Root.Add(new Animator { Controller = controller });
        figure.Step();
        // The upper layer pulls the base towards its own pose by its weight: 2 + (6 - 2) * 0.5 =
        // 4. Adding its pose on top would give 5.
        Assert.Equal(4f, figure.Hips.LocalPosition.X, 4);
        // Layers are indexed in the order they were added, so 1 is Arms. At zero weight the base
        // pose shows alone.
        animator.SetLayerWeight(1, 0f);
        figure.Step();
        Assert.Equal(2f, figure.Hips.LocalPosition.X, 4);
    }

    [Fact]
    public void SpeedAndMirrorParametersScaleAndFlipTheirState()
    {
        using var figure = new Figure();
        var controller = new AnimatorController("params")
            .AddParameter("Tempo", AnimatorParameterType.Float, 1f)
            .AddParameter("Flip", AnimatorParameterType.Bool);
        var reach = new AnimationClip("reach") { Loop = true, Length = 1f }
            .Position("Hips/LeftArm", Vector3Curve.Constant(new Vector3(-3, 0, 0)));
        var state = controller.AddLayer("Base Layer").AddState("Reach", reach);
        // The state's own speed and the parameter multiply: 0.5 * 4 = 2. One frame of 0.125 s
        // therefore moves the one-second clip by 0.25.
        state.Speed = 0.5f;
        state.SpeedParameter = "Tempo";
        state.MirrorParameter = "Flip";
        var animator = figure.Root.Add(new Animator { Controller = controller });
        animator.SetFloat("Tempo", 4f);
        figure.Step();
        var info = animator.GetCurrentStateInfo(0);
        Assert.Equal(0.25f, info.NormalizedTime, 4);
        // Speed reports the product of both factors, while SpeedMultiplier reports the parameter's
        // share alone.
        Assert.Equal(2f, info.Speed);
        Assert.Equal(4f, info.SpeedMultiplier);
        Assert.Equal(-3f, figure.LeftArm.LocalPosition.X, 4);

        animator.SetBool("Flip", true);
        figure.Step();
        Assert.Equal(3f, figure.RightArm.LocalPosition.X, 4);
        // Once mirrored, the clip no longer drives the left arm, so that arm must go back to its
        // rest position of -1 and not keep the -3 from the frame before.
        Assert.Equal(-1f, figure.LeftArm.LocalPosition.X, 4);
    }
}
