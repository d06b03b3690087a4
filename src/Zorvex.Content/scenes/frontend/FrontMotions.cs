namespace Zorvex.Content;

/// <summary>
/// The short motions of the front end's panels: dialogs pop in on "retry_in" and fold on "retry_out", option
/// lamps light on "on" and go out on "off", and whole panels settle in on "resultmonitor_normal" and shrink
/// away on "resultmonitor_out". Each state moves only its own node's scale, and no motion lasts over 0.25 s.
/// </summary>
public static class FrontMotions
{
    private const float PopSeconds = 0.18f;
    private const float FoldSeconds = 0.12f;
    private const float LampSeconds = 0.1f;
    private const float PanelSeconds = 0.25f;

    private static readonly Vector3 Gone = new(0f, 0f, 1f);
    private static readonly Vector3 Out = new(0f, 1f, 1f);

    public static AnimatorController Dialog() => TwoState("Dialog", "retry_in", "retry_out",
        Clip("DialogIn", Ease.BackOut, new Vector3(0.85f, 0.85f, 1f), Vector3.One, PopSeconds),
        Clip("DialogOut", Ease.QuadIn, Vector3.One, Gone, FoldSeconds), Gone);

    public static AnimatorController Lamp() => TwoState("Lamp", "on", "off",
        Clip("LampOn", Ease.QuadOut, Out, Vector3.One, LampSeconds),
        Clip("LampOff", Ease.QuadIn, Vector3.One, Out, LampSeconds), Out);

    public static AnimatorController Panel() => TwoState("Panel", "resultmonitor_normal", "resultmonitor_out",
        Clip("PanelIn", Ease.BackOut, new Vector3(0.92f, 0.92f, 1f), Vector3.One, PanelSeconds),
        Clip("PanelOut", Ease.QuadIn, Vector3.One, Gone, FoldSeconds), Vector3.One);

    public static AnimatorController Icon() => TwoState("Icon", "monitor_icon_select", "monitor_icon_select_off",
        Clip("IconOn", Ease.BackOut, new Vector3(0.8f, 0.8f, 1f), new Vector3(1.15f, 1.15f, 1f), LampSeconds),
        Clip("IconOff", Ease.QuadOut, new Vector3(1.15f, 1.15f, 1f), new Vector3(0.8f, 0.8f, 1f), LampSeconds),
        new Vector3(0.8f, 0.8f, 1f));

    /// <summary>A menu entry's lamp: small and dim while "IsOn" is clear, grown while it is set.</summary>
    public static AnimatorController Highlight()
    {
        var small = new Vector3(0.6f, 0.6f, 1f);
        var grown = new Vector3(1.2f, 1.2f, 1f);
        var controller = new AnimatorController("Highlight").AddParameter(MenuIconHighlight.animatorbool,
            AnimatorParameterType.Bool);
        var layer = controller.AddLayer("Base");
        var off = layer.AddState("Off", Hold("HighlightOff", small));
        var on = layer.AddState("On", Clip("HighlightOn", Ease.BackOut, small, grown, LampSeconds));
        layer.DefaultState = off;
        off.AddTransition(on).When(MenuIconHighlight.animatorbool, ConditionMode.If).Blend(0f);
        on.AddTransition(off).When(MenuIconHighlight.animatorbool, ConditionMode.IfNot).Blend(0f);
        return controller;
    }

    /// <summary>
    /// A help bubble: folded in "close", pops open in "resultmonitor_in" and folds on the "ReportOut" trigger
    /// through "resultmonitor_out" back to "close".
    /// </summary>
    public static AnimatorController Help()
    {
        var controller = new AnimatorController("Help").AddParameter("ReportOut", AnimatorParameterType.Trigger);
        var layer = controller.AddLayer("Base");
        var closed = layer.AddState("close", Hold("HelpClosed", Gone));
        var open = layer.AddState("resultmonitor_in", Clip("HelpIn", Ease.BackOut, Gone, Vector3.One, PopSeconds));
        var folding = layer.AddState("resultmonitor_out", Clip("HelpOut", Ease.QuadIn, Vector3.One, Gone, FoldSeconds));
        layer.DefaultState = closed;
        open.AddTransition(folding).When("ReportOut", ConditionMode.If).Blend(0f);
        folding.AddTransition(closed).AfterExitTime(1f).Blend(0f);
        return controller;
    }

    public static Animator Add(Node node, AnimatorController controller) =>
        node.Add(new Animator { Controller = controller, UpdateMode = AnimatorUpdateMode.Unscaled });

    private static AnimatorController TwoState(string name, string inState, string outState, AnimationClip inClip,
        AnimationClip outClip, Vector3 rest)
    {
        var controller = new AnimatorController(name);
        var layer = controller.AddLayer("Base");
        layer.DefaultState = layer.AddState("Rest", Hold(name + "Rest", rest));
        layer.AddState(inState, inClip);
        layer.AddState(outState, outClip);
        return controller;
    }

    private static AnimationClip Clip(string name, Ease ease, Vector3 from, Vector3 to, float seconds) =>
        new AnimationClip(name).Scale("", Vector3Curve.Eased(ease, (0f, from), (seconds, to)));

    private static AnimationClip Hold(string name, Vector3 scale) =>
        new AnimationClip(name) { Loop = true }.Scale("", Vector3Curve.Constant(scale));
}
