namespace Zorvex.Content;

/// <summary>
/// The subtitle line that floats below the view and shows the narration and the host's lines, in the interface's
/// font chain so that every text language draws, East Asian ones included.
/// </summary>
public static class TutorialSubtitles
{
    public static VoiceSubtitle Add(Scene scene, Node? parent = null)
    {
        FrontFonts.Ensure(scene.World);
        var canvas = parent?.AddChild("Subtitles") ?? scene.CreateRoot("Subtitles");
        var text = canvas.AddChild("Text").Add(new WorldText { BoxSize = new Vector2(2.4f, 0.4f) });
        canvas.Add(new SubtitleCanvas
        {
            subtitleText = text,
            font = UiSystem.For(scene.World).DefaultFont,
            distance = 1.2f,
            // Low in the view: clear of the hands held out to the fitting room's targets and of the monitor.
            devicePitchAdjustInfo = SubtitleCanvas.PitchForEveryHeadset(23f),
            smoothTime = 0.3f,
            head = MainCameraLookup.Find(scene.World)?.Node,
        });
        canvas.Add(new SubtitlePauseController());
        return canvas.Add(new VoiceSubtitle());
    }
}
