namespace Zorvex.Content;

/// <summary>
/// A sung line standing in the stage: amber text that pops in (animator state "in"), a wipe across it as it is
/// sung, and a burst of sparks where it stood when the wipe ends. A stage gives it its lines and their beats.
/// </summary>
public static class KaraokeLine
{
    /// <summary>Metres.</summary>
    private const float TextSize = 0.13f;

    private const float PopSeconds = 0.35f;

    public static MusicTriggeredKaraokeSubtitle Add(Node parent, KaraokeTextScriptableObject lines,
        MusicTriggeredKaraokeSubtitle.SubtitleData[] subtitles)
    {
        var root = parent.AddChild("KaraokeLine");
        var text = root.AddChild("Text");
        // The interface's font chain, so a Japanese line finds its kana.
        text.Add(new WorldText
        {
            BoxSize = new Vector2(2.4f, TextSize * 1.6f),
            Settings = new TextSettings
            {
                Size = TextSize,
                MinSize = TextSize * 0.6f,
                AutoSize = true,
                Align = TextAlign.Center,
                VerticalAlign = TextVerticalAlign.Middle,
                Color = RhythmLook.Amber,
            },
        });
        text.SetActive(false);
        var controller = new AnimatorController("karaoke line");
        var layer = controller.AddLayer("Base");
        layer.DefaultState = layer.AddState("idle", new AnimationClip("idle") { Loop = true, Length = 1f }
            .Scale("Text", Vector3Curve.Constant(Vector3.One)));
        layer.AddState("in", new AnimationClip("pop") { Length = PopSeconds }
            .Scale("Text", Vector3Curve.Eased(Ease.BackOut, (0f, new Vector3(0.6f)), (PopSeconds, Vector3.One))));
        root.Add(new Animator { Controller = controller });
        return root.Add(new MusicTriggeredKaraokeSubtitle
        {
            textScriptableObject = lines,
            subtitles = subtitles,
            endEffectTemplate = SecretTargets.TouchBurst,
        });
    }

    /// <summary>The head-up line, hung in front of the viewer: requests from the stage's karaoke lines land here.</summary>
    public static KaraokeSubtitleEventCanvas AddHud(Node parent)
    {
        var root = parent.AddChild("KaraokeHud");
        var text = root.AddChild("Text");
        text.Add(new WorldText
        {
            BoxSize = new Vector2(0.6f, 0.06f),
            Settings = new TextSettings
            {
                Size = 0.035f,
                MinSize = 0.02f,
                AutoSize = true,
                Align = TextAlign.Center,
                VerticalAlign = TextVerticalAlign.Middle,
            },
        });
        return root.Add(new KaraokeSubtitleEventCanvas());
    }
}
