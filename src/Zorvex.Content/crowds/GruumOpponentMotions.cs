namespace Zorvex.Content;

/// <summary>
/// The dance-off Gruum's animator: the dancers' shared graph, so the posing animation can strike every call, with
/// a flinch for each beam that lands and the two exits, a quick shrink in arcade play and the long production
/// exit: a dizzy cheer while it starts to spin, then the whole figure shrinks to nothing.
/// </summary>
public static class GruumOpponentMotions
{
    public const string Hit = "hit";
    public const string Exit = "disappear";
    public const string ProductionExit = "disappear_production";

    /// <summary>Seconds into the production exit at which the figure, spinning by then, shrinks away.</summary>
    private const float ProductionShrinkStart = 3.4f;
    private const float ShrinkSeconds = 0.4f;

    private static readonly string[] Triggers =
        ["hit", "bigDamage", "Dead", "explosion_on", "explosion_off", Exit, ProductionExit];

    public static AnimatorController Create(SkeletonDefinition skeleton)
    {
        var controller = DancerGraph.Create(skeleton, RhythmAssets.Poses);
        foreach (var trigger in Triggers)
        {
            controller.AddParameter(trigger, AnimatorParameterType.Trigger);
        }

        var clips = MotionLibrary.ClipsFor(skeleton);
        var layer = controller.Layers[0];
        var hit = layer.AddState(Hit, clips["hit"]);
        hit.AddTransition(layer.DefaultState!).AfterExitTime(1f).Blend(0.3f, fixedDuration: true);
        foreach (var trigger in new[] { "hit", "bigDamage", "Dead", "explosion_on" })
        {
            layer.AddAnyStateTransition(hit).When(trigger, ConditionMode.If).Blend(0.05f, fixedDuration: true)
                .CanTransitionToSelf = true;
        }

        var hips = skeleton.PathOf(skeleton["Hips"]);
        var quick = layer.AddState(Exit, Shrink("gruum_exit", clips["hit"], hips, 0.1f));
        var production = layer.AddState(ProductionExit, Shrink("gruum_exit_production", clips["cheer"], hips,
            ProductionShrinkStart));
        layer.AddAnyStateTransition(quick).When(Exit, ConditionMode.If).Blend(0.1f, fixedDuration: true);
        layer.AddAnyStateTransition(production).When(ProductionExit, ConditionMode.If).Blend(0.2f, fixedDuration: true);
        return controller;
    }

    /// <summary>A motion played on until <paramref name="shrinkStart"/>, then the figure shrinks to nothing.</summary>
    private static AnimationClip Shrink(string name, AnimationClip body, string hips, float shrinkStart)
    {
        var clip = new AnimationClip(name) { Length = shrinkStart + ShrinkSeconds };
        foreach (var curve in body.TransformCurves)
        {
            if (curve.Rotation is { } rotation)
            {
                clip.Rotation(curve.Path, rotation);
            }
            else if (curve.Channel == TransformChannel.Position && curve.Vector is { } position)
            {
                clip.Position(curve.Path, position);
            }
        }

        clip.Scale(hips, Vector3Curve.Eased(Ease.CubicIn,
            (0f, Vector3.One), (shrinkStart, Vector3.One), (shrinkStart + ShrinkSeconds, Vector3.Zero)));
        return clip;
    }
}
