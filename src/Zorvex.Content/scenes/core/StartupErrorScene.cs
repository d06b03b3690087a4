namespace Zorvex.Content;

/// <summary>Where a failed start-up ends: the error code on a plain screen, with no way out.</summary>
public static class StartupErrorScene
{
    public const string TextFormat = "Zorvex could not start.\nError {1}\nHeadset {0}, version {2}";

    /// <summary>Metres from the eye to the text.</summary>
    private const float TextDistance = 2f;

    /// <summary>Metres: the em of the text, and its box.</summary>
    private const float TextSize = 0.14f;
    private static readonly Vector2 TextBox = new(2.6f, 1.2f);

    private static readonly Color Backdrop = Color.FromHex(0x0B0A18);
    private static readonly Color Ink = Color.FromHex(0xF2E6D0);

    public static void Build(Scene scene)
    {
        var rig = scene.CreateRoot("ErrorCameraRig");
        rig.LocalPosition = new Vector3(0, CameraRigs.EyeHeight, 0);
        CameraRigs.AddCamera(rig, Backdrop, isMain: true);

        var text = scene.CreateRoot("ErrorText");
        text.LocalPosition = new Vector3(0, CameraRigs.EyeHeight, TextDistance);
        var label = text.Add(new WorldText
        {
            Font = CoreFonts.BuiltIn,
            BoxSize = TextBox,
            Settings = new TextSettings
            {
                Size = TextSize,
                MinSize = TextSize / 2,
                AutoSize = true,
                Align = TextAlign.Center,
                VerticalAlign = TextVerticalAlign.Middle,
                Color = Ink,
                Rich = false,
            },
        });

        scene.CreateRoot("StartupError").Add(new StartupError { errorTextField = label, textFmt = TextFormat });
    }
}
