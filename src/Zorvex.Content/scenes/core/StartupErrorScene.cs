namespace Zorvex.Content;

/// <summary>Where a failed start-up ends: the error code on a plain screen, with no way out.</summary>
public static class StartupErrorScene
{
    public const string TextFormat = "Zorvex could not start.\nError {1}\nHeadset {0}, version {2}";

    private static readonly Color Backdrop = Color.FromHex(0x0B0A18);

    public static void Build(Scene scene)
    {
        var rig = scene.CreateRoot("ErrorCameraRig");
        rig.LocalPosition = new Vector3(0, CameraRigs.EyeHeight, 0);
        CameraRigs.AddCamera(rig, Backdrop, isMain: true);

        var text = scene.CreateRoot("ErrorText");
        text.LocalPosition = new Vector3(0, CameraRigs.EyeHeight, 2f);
        var label = text.Add(new TextLabel());

        scene.CreateRoot("StartupError").Add(new StartupError { errorTextField = label, textFmt = TextFormat });
    }
}
