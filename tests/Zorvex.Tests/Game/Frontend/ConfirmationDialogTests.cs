/*
 * Builds a confirmation dialog by hand, with animator, canvas group and two buttons, and checks
 * what opening and answering it do. The constructor leaves the whole dialog hidden and records
 * raised events in a list, so a test can open it, submit one button and compare the list. Animator
 * states are read through InState, which steps the world first.
 */
namespace Zorvex.Tests.Game.Frontend;

public sealed class ConfirmationDialogTests : IDisposable
{
    private readonly World world = new();
    private readonly ConfirmationDialog dialog;
    private readonly Animator animator;
    private readonly CanvasGroup group;
    private readonly List<string> answers = new();

    public ConfirmationDialogTests()
    {
        var controller = new AnimatorController("Dialog");
        var layer = controller.AddLayer("Base");
        // The default state is neither the in nor the out state, so seeing one of those proves
        // that the dialog played it.
        layer.DefaultState = layer.AddState("hidden");
        layer.AddState(ConfirmationDialog.confirmMenuIn);
        layer.AddState(ConfirmationDialog.confirmMenuOut);

        var root = world.CreateNode("Dialog");
        // Input starts blocked, so the asserts after Open show that the dialog itself enabled it.
        group = root.Add(new CanvasGroup { Interactable = false, BlocksRays = false });
        animator = root.AddChild("Panel").Add(new Animator { Controller = controller });
        var yes = root.AddChild("Yes").Add(new Button());
        var no = root.AddChild("No").Add(new Button());
        dialog = root.Add(new ConfirmationDialog { yesButton = yes, noButton = no });
        dialog.onYesSelected += () => answers.Add("yes");
        dialog.onNoSelected += () => answers.Add("no");
        root.SetActive(false);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Steps one frame before reading, because a state requested by the dialog shows up once the
    /// animator has been updated. Every call therefore moves time on by 1/60 s.
    /// </summary>
    private bool InState(string name)
    {
        world.Step(1 / 60f);
        return animator.GetCurrentStateInfo(0).IsName(name);
    }

    [Theory]
    [InlineData(true, "yes")]
    [InlineData(false, "no")]
    public void AnAnswerRaisesOnlyItsOwnEventAndClosesTheDialog(bool sayYes, string expected)
    {
        dialog.Open();
        Assert.True(dialog.Node.ActiveSelf && group.Interactable && group.BlocksRays);
        Assert.True(InState(ConfirmationDialog.confirmMenuIn));

        (sayYes ? dialog.yesButton! : dialog.noButton!).Submit();

        Assert.Equal(new[] { expected }, answers);
        Assert.False(group.Interactable || group.BlocksRays);
        Assert.True(InState(ConfirmationDialog.confirmMenuOut));
        // The node stays active after the answer so the closing animation can still play; input is
        // already blocked by then.
        Assert.True(dialog.Node.ActiveSelf);
    }
}
