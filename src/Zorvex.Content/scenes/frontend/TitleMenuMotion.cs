namespace Zorvex.Content;

/// <summary>
/// The title's top menu as an animator: it unfolds on arrival ("MenuIn"), rests in "Menu", folds away on an
/// entry's trigger ("StoryIn" and the rest) and waits folded until "GetBackToMenu" brings it back ("StoryOut"),
/// a beat later than the sub-menu begins to leave. Every in and out state ends by itself, and a
/// <see cref="RootStateMachine"/> reports each state left.
/// </summary>
public static class TitleMenuMotion
{
    /// <summary>Entries whose sub-menu comes back to the top menu; the others leave the title.</summary>
    public static readonly string[] Returning = { "Story", "Arcade", "TrialDance", "IroIro", "Viewing" };

    public static readonly string[] Leaving = { "Nakamazukan", "Options", "CostumeRoom" };

    private const float UnfoldSeconds = 0.22f;
    private const float FoldSeconds = 0.14f;

    /// <summary>Seconds the menu stays folded after "GetBackToMenu", while the sub-menu folds away.</summary>
    private const float ReturnDelaySeconds = 0.12f;

    private static readonly Vector3 Folded = new(0f, 1f, 1f);

    public static AnimatorController Create()
    {
        var controller = new AnimatorController("TitleTopMenu").AddHook<RootStateMachine>();
        controller.AddParameter("GetBackToMenu", AnimatorParameterType.Trigger);
        var layer = controller.AddLayer("Base");
        var arrive = layer.AddState("MenuIn", Clip("TopMenuIn", Ease.BackOut, 0f, Folded, Vector3.One, UnfoldSeconds));
        var rest = layer.AddState("Menu", Hold("TopMenuRest", Vector3.One));
        layer.DefaultState = arrive;
        arrive.AddTransition(rest).AfterExitTime(1f).Blend(0f);
        foreach (var entry in Returning.Concat(Leaving))
        {
            controller.AddParameter(entry + "_IN", AnimatorParameterType.Trigger);
            var fold = layer.AddState(entry + "In", Clip(entry + "Fold", Ease.QuadIn, 0f, Vector3.One, Folded, FoldSeconds));
            var away = layer.AddState(entry + "Away", Hold(entry + "Away", Folded));
            rest.AddTransition(fold).When(entry + "_IN", ConditionMode.If).Blend(0f);
            fold.AddTransition(away).AfterExitTime(1f).Blend(0f);
            if (Returning.Contains(entry))
            {
                var back = layer.AddState(entry + "Out", Clip(entry + "Unfold", Ease.BackOut, ReturnDelaySeconds, Folded,
                    Vector3.One, UnfoldSeconds));
                away.AddTransition(back).When("GetBackToMenu", ConditionMode.If).Blend(0f);
                back.AddTransition(rest).AfterExitTime(1f).Blend(0f);
            }
        }

        return controller;
    }

    private static AnimationClip Clip(string name, Ease ease, float delay, Vector3 from, Vector3 to, float seconds) =>
        new AnimationClip(name).Scale("", delay > 0f
            ? Vector3Curve.Eased(ease, (0f, from), (delay, from), (delay + seconds, to))
            : Vector3Curve.Eased(ease, (0f, from), (seconds, to)));

    private static AnimationClip Hold(string name, Vector3 scale) =>
        new AnimationClip(name) { Loop = true }.Scale("", Vector3Curve.Constant(scale));
}
