/*
 * Builds the launch screen from three root nodes: a camera rig, the dial in front of it, and a
 * controller that is handed both. The animator turns and later shrinks the whole dial node, which
 * works because the mesh is centred on it.
 */
namespace Zorvex.Content;

/// <summary>The first screen: a turning amber dial on deep indigo while start-up loads.</summary>
public static class LaunchLoadingScene
{
    private const float DialDistance = 2.5f;
    private static readonly Color Indigo = Color.FromHex(0x140F2E);

    public static void Build(Scene scene)
    {
        var rig = scene.CreateRoot("LaunchCameraRig");
        rig.LocalPosition = new Vector3(0, CameraRigs.EyeHeight, 0);
        CameraRigs.AddCamera(rig, Indigo, isMain: true);

        var indicator = scene.CreateRoot("LoadingIndicator");
        indicator.LocalPosition = new Vector3(0, CameraRigs.EyeHeight, DialDistance);
        indicator.Add(new MeshRenderer
        {
            Mesh = LoadingDialMesh.Create(bars: 12, radius: 0.18f, barLength: 0.1f, barWidth: 0.035f),
            Material = CoreMaterials.Unlit("LoadingDial", CoreMaterials.Amber),
        });
        // Unscaled time keeps the dial turning at its own pace whatever the game's time scale is.
        indicator.Add(new Animator
        {
            Controller = LaunchIndicator.CreateController(),
            UpdateMode = AnimatorUpdateMode.Unscaled,
        });

        scene.CreateRoot("LaunchLoading").Add(new LaunchLoadingSceneContorller
        {
            indicator = indicator,
            cameraRig = rig,
        });
    }
}
