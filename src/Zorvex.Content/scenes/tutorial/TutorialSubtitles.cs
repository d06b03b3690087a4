namespace Zorvex.Content;

/// <summary>The subtitle line that floats below the view and shows the narration and the host's lines.</summary>
public static class TutorialSubtitles
{
    public static VoiceSubtitle Add(Scene scene, Node? parent = null)
    {
        var canvas = parent?.AddChild("Subtitles") ?? scene.CreateRoot("Subtitles");
        var text = canvas.AddChild("Text").Add(new WorldText { BoxSize = new Vector2(2.4f, 0.4f) });
        canvas.Add(new SubtitleCanvas
        {
            subtitleText = text,
            font = ShowcaseFonts.Latin(),
            distance = 1.2f,
            devicePitchAdjustInfo = SubtitleCanvas.PitchForEveryHeadset(16f),
            smoothTime = 0.3f,
            head = MainCameraLookup.Find(scene.World)?.Node,
        });
        canvas.Add(new SubtitlePauseController());
        return canvas.Add(new VoiceSubtitle());
    }
}
