/*
 * Checks when an animator enters, updates and leaves states, and when it writes its pose.
 * TwoStates builds the shared setup: A is the default state and slides the hips from 0 to 2, while
 * B holds them at 5, so a position tells which clip played and how far. Each test puts animators
 * on a fresh figure, changes them directly and moves time on with Step. Some checks come before
 * any Step on purpose, because those changes must take effect at once.
 */
namespace Zorvex.Tests.Engine.Animation;

public sealed class AnimatorLifecycleTests
{
    /// <summary>
    /// Writes each call as text in the order it arrives, so comparing the whole list checks the
    /// order and also that no other call was made.
    /// </summary>
    private sealed class Journal : AnimStateHook
    {
        public List<string> Calls { get; } = new();

        public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) =>
            Calls.Add("enter " + state.State!.Name);

        public override void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer) =>
            Calls.Add("update " + state.State!.Name);

        public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) =>
            Calls.Add("exit " + state.State!.Name);
    }

    private sealed class OnlyInB : AnimStateHook
    {
        public int Updates { get; private set; }

        public override void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer) => Updates++;
    }

    private static AnimatorController TwoStates(string name)
    {
        // A hook added to the controller hears all its states, while the one added to B below
        // hears only B.
        var controller = new AnimatorController(name).AddHook<Journal>();
        var layer = controller.AddLayer("Base Layer");
        layer.AddState("A", Figure.Slide("a", 0, 2, loop: true));
        layer.AddState("B", Figure.Slide("b", 5, 5, loop: true)).AddHook<OnlyInB>();
        return controller;
    }

    [Fact]
    public void HooksEnterAtFadeStartExitAtFadeEndAndExitAtOnceOnASwitch()
    {
        using var figure = new Figure();
        // Adding the animator enters the default state at once, without a step.
        var animator = figure.Root.Add(new Animator { Controller = TwoStates("hooks") });
        var journal = animator.GetHook<Journal>()!;
        Assert.Equal(new[] { "enter A" }, journal.Calls);
        journal.Calls.Clear();

        animator.CrossFadeInFixedTime("B", 0.2f);
        Assert.Equal(new[] { "enter B" }, journal.Calls);
        journal.Calls.Clear();
        // The 0.2 second fade outlasts one step, so both states are updated here. It ends within
        // the second step, where A gets its exit in place of an update.
        figure.Step();
        Assert.Equal(new[] { "update A", "update B" }, journal.Calls);
        journal.Calls.Clear();
        figure.Step();
        Assert.Equal(new[] { "exit A", "update B" }, journal.Calls);
        journal.Calls.Clear();

        // Play has no fade, so the exit and the enter both come inside the call, the old state
        // first.
        animator.Play("A");
        Assert.Equal(new[] { "exit B", "enter A" }, journal.Calls);
    }

    [Fact]
    public void EachAnimatorHasItsOwnHooksAndStateHooksHearOnlyTheirState()
    {
        using var figure = new Figure();
        var controller = TwoStates("own-hooks");
        var first = figure.Root.Add(new Animator { Controller = controller });
        var second = figure.World.CreateNode("Other").Add(new Animator { Controller = controller });
        // The controller is shared, but each animator makes its own hook instances from it.
        Assert.NotSame(first.GetHook<Journal>(), second.GetHook<Journal>());

        // Speed stays at zero to the end of the test, yet B is still updated three times in three
        // steps: update calls follow evaluations, not clip progress.
        first.Speed = 0f;
        figure.Step(2);
        Assert.Equal(0, first.GetHook<OnlyInB>()!.Updates);
        first.Play("B");
        figure.Step(3);
        Assert.Equal(3, first.GetHook<OnlyInB>()!.Updates);
        Assert.Equal(0, second.GetHook<OnlyInB>()!.Updates);
    }

    [Fact]
    public void PoseIsRewrittenEveryEvaluationEvenAtSpeedZero()
    {
        using var figure = new Figure();
        var animator = figure.Root.Add(new Animator { Controller = TwoStates("speed-zero") });
        // Two steps bring A to a quarter of its clip, and a quarter of the way from 0 to 2 is 0.5.
        figure.Step(2);
        animator.Speed = 0f;
        // No clip gives 99, so reading 0.5 after the step shows that the pose was written again
        // while time stood still.
        figure.Hips.LocalPosition = new Vector3(99, 0, 0);
        figure.Step();
        Assert.Equal(0.5f, figure.Hips.LocalPosition.X, 4);
        Assert.Equal(0.25f, animator.GetCurrentStateInfo(0).NormalizedTime, 4);
    }

    [Fact]
    public void DisablingFreezesThePoseAndEnablingAgainReturnsToTheDefaultState()
    {
        using var figure = new Figure();
        var animator = figure.Root.Add(new Animator { Controller = TwoStates("disable") });
        animator.Play("B");
        figure.Step();
        animator.Enabled = false;
        // The value 42 must survive three steps, which shows that a disabled animator writes
        // nothing.
        figure.Hips.LocalPosition = new Vector3(42, 0, 0);
        figure.Step(3);
        Assert.Equal(42f, figure.Hips.LocalPosition.X);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("B"), "a disabled animator keeps its state");

        animator.Enabled = true;
        Assert.True(animator.GetCurrentStateInfo(0).IsName("A"));
        Assert.Equal(0f, animator.GetCurrentStateInfo(0).NormalizedTime);

        // Enabling has already returned to A, so B is played again to make the second restart
        // visible.
        animator.Play("B");
        figure.Root.SetActive(false);
        figure.Root.SetActive(true);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("A"), "re-activating the node starts over as well");
    }

    [Fact]
    public void UnscaledAnimatorPlaysThroughAPause()
    {
        using var figure = new Figure();
        var scaled = figure.Root.Add(new Animator { Controller = TwoStates("pause") });
        var unscaled = figure.World.CreateNode("Menu").Add(new Animator
        {
            Controller = TwoStates("pause"),
            UpdateMode = AnimatorUpdateMode.Unscaled,
        });
        // Zero scale stops game time: the first animator stays at exactly 0, while the unscaled
        // one reaches 0.25 in the same two steps.
        figure.World.Time.TimeScale = 0f;
        figure.Step(2);
        Assert.Equal(0f, scaled.GetCurrentStateInfo(0).NormalizedTime);
        Assert.Equal(0.25f, unscaled.GetCurrentStateInfo(0).NormalizedTime, 4);
    }

    [Fact]
    public void ControllerSwapAndOverrideClipsChangeWhatPlays()
    {
        using var figure = new Figure();
        var animator = figure.Root.Add(new Animator { Controller = TwoStates("swap-a") });
        // Leaving the default state first shows that the swap drops the old state and enters the
        // new controller's default at once.
        animator.Play("B");
        var other = new AnimatorController("swap-b");
        var clip = Figure.Slide("hold", 3, 3, loop: true);
        other.AddLayer("Base Layer").AddState("Hold", clip);
        animator.Controller = other;
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Hold"));
        figure.Step();
        Assert.Equal(3f, figure.Hips.LocalPosition.X, 4);

        // The controller and its state stay as they are; only the clip is exchanged, so the next
        // step moves the hips from 3 to -3.
        animator.OverrideClip(clip, Figure.Slide("replacement", -3, -3, loop: true));
        figure.Step();
        Assert.Equal(-3f, figure.Hips.LocalPosition.X, 4);
    }
}
