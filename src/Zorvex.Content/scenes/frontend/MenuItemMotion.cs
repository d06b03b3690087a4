namespace Zorvex.Content;

/// <summary>
/// How a menu entry comes and goes: it waits folded flat, springs open on "ReportIn" with a small overshoot,
/// and folds away on "ReportOut" into its "End" state, from which it can open again. Only the entry's own scale moves, so the layout and
/// the button's hover scale stay its own.
/// </summary>
public static class MenuItemMotion
{
    /// <summary>Seconds of the open and the fold.</summary>
    private const float InSeconds = 0.22f;
    private const float OutSeconds = 0.14f;

    private static readonly Vector3 Folded = new(0f, 1f, 1f);

    public static AnimatorController Create()
    {
        var controller = new AnimatorController("MenuItem")
            .AddParameter("ReportIn", AnimatorParameterType.Trigger)
            .AddParameter("ReportOut", AnimatorParameterType.Trigger);
        var layer = controller.AddLayer("Base");
        var hidden = layer.AddState("Hidden", Hold("MenuItemHidden", Folded));
        var opening = layer.AddState("In", Clip("MenuItemIn", Ease.BackOut, Folded, Vector3.One, InSeconds));
        var shown = layer.AddState("Shown", Hold("MenuItemShown", Vector3.One));
        var closing = layer.AddState("Out", Clip("MenuItemOut", Ease.QuadIn, Vector3.One, Folded, OutSeconds));
        var end = layer.AddState("End", Hold("MenuItemEnd", Folded));
        layer.DefaultState = hidden;
        hidden.AddTransition(opening).When("ReportIn", ConditionMode.If).Blend(0f);
        end.AddTransition(opening).When("ReportIn", ConditionMode.If).Blend(0f);
        opening.AddTransition(shown).AfterExitTime(1f).Blend(0f);
        layer.AddAnyStateTransition(closing).When("ReportOut", ConditionMode.If).Blend(0f);
        closing.AddTransition(end).AfterExitTime(1f).Blend(0f);
        return controller;
    }

    private static AnimationClip Clip(string name, Ease ease, Vector3 from, Vector3 to, float seconds) =>
        new AnimationClip(name).Scale("", Vector3Curve.Eased(ease, (0f, from), (seconds, to)));

    private static AnimationClip Hold(string name, Vector3 scale) =>
        new AnimationClip(name) { Loop = true }.Scale("", Vector3Curve.Constant(scale));
}
