using Zorvex.AutoPlay;

namespace Zorvex.Content;

/// <summary>
/// The dancers who play by themselves: in the viewing show the first seat's, in arcade play the free seat's.
/// Each is drawn on the auto-play layer, which the main camera leaves out until its measure comes.
/// </summary>
public static class StageAutoPlay
{
    /// <summary>Metres ahead of its seat that the first dancer stands.</summary>
    private static readonly Vector3 PrimaryStepAhead = new(0f, 0f, 1.4f);

    public static void Add(Scene scene, StageRecipe recipe)
    {
        var root = scene.CreateRoot("AutoPlayAvatars");
        root.Add(new StageCameraLayers());
        foreach (var category in new[] { AutoPlayAvatar.Category.Primary, AutoPlayAvatar.Category.Secondary })
        {
            var seat = root.AddChild(category.ToString());
            var model = seat.AddChild("Model");

            // The first seat's dancer performs a step ahead of the audience's first stand point, in full view.
            if (category == AutoPlayAvatar.Category.Primary)
            {
                model.LocalPosition = PrimaryStepAhead;
            }

            var rig = FigureRig.Spawn(model, Avatars.Build((int)category));
            var animator = model.Add(new Animator
            {
                Controller = DancerGraph.Create(rig.Build.Skeleton, StageFiles.LoadPoses()),
            });
            model.Add(new PosingAnimation { animator = animator });
            SetLayer(model, StageLayers.AutoPlay);
            seat.Add(new AutoPlayAvatar
            {
                category = category,
                modelRoot = model,
                appearTiming = recipe.AutoPlayAppears,
            });
        }
    }

    private static void SetLayer(Node node, int layer)
    {
        node.Layer = layer;
        foreach (var child in node.Children)
        {
            SetLayer(child, layer);
        }
    }
}
