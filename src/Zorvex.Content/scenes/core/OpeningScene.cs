namespace Zorvex.Content;

/// <summary>
/// The opening video scene, which leads into calibration; no flow loads it yet. Until the filmed openings exist,
/// each entry paints a slow dawn over the screen in front of the player.
/// </summary>
public static class OpeningScene
{
    /// <summary>Seconds each opening video lasts.</summary>
    public const float VideoSeconds = 12f;

    /// <summary>Pixels of the painted picture, and metres of the screen it is shown on.</summary>
    private const int PictureWidth = 64;
    private const int PictureHeight = 36;
    private const float ScreenWidth = 3.2f;
    private const float ScreenDistance = 2.5f;

    private static readonly Color Night = Color.FromHex(0x140F2E);
    private static readonly Color Dawn = Color.FromHex(0xFFB23F);

    public static void Build(Scene scene)
    {
        var root = scene.CreateRoot("Opening");
        var screen = root.AddChild("Screen");
        screen.LocalPosition = new Vector3(0, CameraRigs.EyeHeight, ScreenDistance);
        screen.LocalScale = new Vector3(ScreenWidth, ScreenWidth * PictureHeight / PictureWidth, 1f);
        var picture = screen.Add(new MeshRenderer
        {
            Mesh = Primitives.Quad(),
            Material = CoreMaterials.Unlit("OpeningScreen", Color.White),
        });
        var player = root.Add(new VideoPlayer { TargetRenderer = picture });
        var fader = scene.World.Scenes.Get(SceneAlias.COMMON_TREE)?.FindComponent<CameraFader>();
        root.Add(new OpeningSceneController
        {
            videoPlayer = player,
            videoClips = new VideoClip?[] { Opening("Opening_en"), Opening("Opening_ja") },
            fader = fader,
        });
    }

    private static VideoClip Opening(string name) =>
        new(name, VideoSeconds, PictureWidth, PictureHeight, PaintDawn);

    /// <summary>The horizon line rises and warms from night to dawn over the video's length.</summary>
    private static void PaintDawn(Texture2D target, double seconds)
    {
        var progress = (float)Math.Clamp(seconds / VideoSeconds, 0, 1);
        var horizon = (int)(target.Height * progress);
        for (var y = 0; y < target.Height; y++)
        {
            var glow = y < horizon ? 1f - ((float)(horizon - y) / target.Height) : 0f;
            var color = Color.Lerp(Night, Dawn, glow * progress);
            for (var x = 0; x < target.Width; x++)
            {
                target.SetPixel(x, y, color);
            }
        }
    }
}
