namespace Zorvex.Content;

/// <summary>The opening video scene, which leads into calibration; no flow loads it yet.</summary>
public static class OpeningScene
{
    /// <summary>Seconds each opening video lasts.</summary>
    private const float VideoSeconds = 12f;

    public static void Build(Scene scene)
    {
        var root = scene.CreateRoot("Opening");
        var video = root.Add(new VideoStandIn
        {
            entries = new[] { ("Opening_en", VideoSeconds), ("Opening_ja", VideoSeconds) },
        });
        var fader = scene.World.Scenes.Get(SceneAlias.COMMON_TREE)?.FindComponent<CameraFader>();
        root.Add(new OpeningSceneController { videoPlayer = video, fader = fader });
    }
}
