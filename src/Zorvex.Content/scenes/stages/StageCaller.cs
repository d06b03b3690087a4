namespace Zorvex.Content;

/// <summary>
/// The Gruum who calls the poses: it grooves between calls, its crest glows on every beat, and it strikes each
/// called pose on the dancers' graph, mirrored, so that its arms go the way the player's must.
/// </summary>
public static class StageCaller
{
    public const string NodeName = "Caller";

    public static Node Add(Scene scene, StageRecipe recipe)
    {
        var root = scene.CreateRoot(NodeName);
        root.LocalPosition = recipe.CallerPosition;
        root.LocalEulerAngles = new Vector3(0f, recipe.CallerYaw, 0f);
        var body = root.AddChild("Gruum");
        var rig = FigureRig.Spawn(body, Roster.Gruum.Build());
        var animator = body.Add(new Animator { Controller = DancerGraph.Create(rig.Build.Skeleton, StageFiles.LoadPoses()) });
        body.Add(new PosingAnimation { animator = animator, doEnemyPose = true, mirror = true });
        body.Add(new CallerBeatGlow { glow = body.Add(new BeatGlow { Renderer = rig.Renderer }) });
        return root;
    }
}
