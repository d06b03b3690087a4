namespace Zorvex.Content;

/// <summary>
/// The Gruum who calls the poses: it grooves between calls, its crest glows on every beat, and it strikes each
/// called pose mirrored, so that its arms go the way the player's must.
/// </summary>
public static class StageCaller
{
    public const string NodeName = "Caller";
    public const string Groove = "groove-bounce";

    public static Node Add(Scene scene, StageRecipe recipe)
    {
        var root = scene.CreateRoot(NodeName);
        root.LocalPosition = recipe.CallerPosition;
        root.LocalEulerAngles = new Vector3(0f, recipe.CallerYaw, 0f);
        var body = root.AddChild("Gruum");
        var rig = FigureRig.Spawn(body, Gruum.Build());
        body.Add(new Animator { Controller = Controller(rig.Build.Skeleton) });
        body.Add(new CallerBeatGlow { glow = body.Add(new BeatGlow { Renderer = rig.Renderer }) });
        return root;
    }

    /// <summary>A groove to stand in and every call and pose of the library, mirrored to face the player.</summary>
    public static AnimatorController Controller(SkeletonDefinition skeleton)
    {
        var clips = MotionLibrary.ClipsFor(skeleton);
        var controller = new AnimatorController("gruum_caller");
        var layer = controller.AddLayer("Base");
        layer.DefaultState = layer.AddState(Groove, clips[Groove]);
        foreach (var (name, clip) in clips)
        {
            if (name == Groove)
            {
                continue;
            }

            var state = layer.AddState(name, clip);
            state.Mirror = true;
            if (!clip.Loop)
            {
                state.AddTransition(layer.DefaultState).AfterExitTime(1f).Blend(0.25f, fixedDuration: true);
            }
        }

        return controller;
    }
}
