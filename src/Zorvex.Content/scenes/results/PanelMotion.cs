namespace Zorvex.Content;

/// <summary>
/// How the result room's panels and monitors come and go: a panel unfolds sideways with a small overshoot on
/// "resultmoniter_in" and folds to zero width on "resultmoniter_out"; a monitor powers on as a bright line that
/// opens to the full picture. All of them run on unscaled time.
/// </summary>
public static class PanelMotion
{
    public const string InTrigger = "resultmoniter_in";
    public const string OutTrigger = "resultmoniter_out";

    /// <summary>Seconds.</summary>
    private const float InSeconds = 0.28f;
    private const float OutSeconds = 0.16f;
    private const float PowerOnSeconds = 0.45f;
    private const float PopSeconds = 0.18f;

    private static readonly Vector3 Folded = new(0f, 1f, 1f);
    private static readonly Vector3 Line = new(1f, 0.02f, 1f);

    public static AnimatorController Panel()
    {
        var controller = new AnimatorController("ResultPanel")
            .AddParameter(InTrigger, AnimatorParameterType.Trigger)
            .AddParameter(OutTrigger, AnimatorParameterType.Trigger);
        var layer = controller.AddLayer("Base");
        var hidden = layer.AddState("Hidden", Hold("PanelHidden", Folded));
        var opening = layer.AddState("In", Clip("PanelIn", Ease.BackOut, Folded, Vector3.One, InSeconds));
        var shown = layer.AddState("Shown", Hold("PanelShown", Vector3.One));
        var closing = layer.AddState("Out", Clip("PanelOut", Ease.QuadIn, Vector3.One, Folded, OutSeconds));
        var gone = layer.AddState("Gone", Hold("PanelGone", Folded));
        layer.DefaultState = hidden;
        hidden.AddTransition(opening).When(InTrigger, ConditionMode.If).Blend(0f);
        opening.AddTransition(shown).AfterExitTime(1f).Blend(0f);
        layer.AddAnyStateTransition(closing).When(OutTrigger, ConditionMode.If).Blend(0f);
        closing.AddTransition(gone).AfterExitTime(1f).Blend(0f);
        return controller;
    }

    /// <summary>One state that plays through once and holds its last picture.</summary>
    public static AnimatorController PowerOn()
    {
        var controller = new AnimatorController("MonitorPowerOn");
        var layer = controller.AddLayer("Base");
        var clip = new AnimationClip("PowerOn").Scale("", Vector3Curve.Eased(Ease.ExpoOut,
            (0f, Line), (PowerOnSeconds * 0.4f, new Vector3(1f, 0.05f, 1f)), (PowerOnSeconds, Vector3.One)));
        layer.DefaultState = layer.AddState("On", clip);
        return controller;
    }

    /// <summary>A panel that pops up slightly small and settles, each time it is shown.</summary>
    public static AnimatorController Pop()
    {
        var controller = new AnimatorController("PanelPop");
        var clip = new AnimationClip("Pop").Scale("", Vector3Curve.Eased(Ease.BackOut,
            (0f, new Vector3(0.92f, 0.92f, 1f)), (PopSeconds, Vector3.One)));
        controller.AddLayer("Base").AddState("Pop", clip);
        return controller;
    }

    /// <summary>A switch: "on" and "off" each show their own face and give it a small bounce.</summary>
    public static AnimatorController Switch()
    {
        var controller = new AnimatorController("Switch");
        var layer = controller.AddLayer("Base");
        layer.AddState("off", SwitchClip("SwitchOff", onFace: 0f));
        layer.AddState("on", SwitchClip("SwitchOn", onFace: 1f));
        return controller;
    }

    public static Animator Add(Node node, AnimatorController controller) =>
        node.Add(new Animator { Controller = controller, UpdateMode = AnimatorUpdateMode.Unscaled });

    private static AnimationClip SwitchClip(string name, float onFace) => new AnimationClip(name)
        .Active("On", FloatCurve.Constant(onFace))
        .Active("Off", FloatCurve.Constant(1f - onFace))
        .Scale("", Vector3Curve.Eased(Ease.BackOut, (0f, new Vector3(0.9f, 0.9f, 1f)), (PopSeconds, Vector3.One)));

    private static AnimationClip Clip(string name, Ease ease, Vector3 from, Vector3 to, float seconds) =>
        new AnimationClip(name).Scale("", Vector3Curve.Eased(ease, (0f, from), (seconds, to)));

    private static AnimationClip Hold(string name, Vector3 scale) =>
        new AnimationClip(name) { Loop = true }.Scale("", Vector3Curve.Constant(scale));
}
