namespace Zorvex.Content;

/// <summary>
/// The report's title card: the report's number and name on an amber band that swells in before the player's
/// eyes after the fade-in, holds for a moment, and shrinks away as the music starts.
/// </summary>
public static class StageTitleCard
{
    /// <summary>Where the card stands in front of the player, metres.</summary>
    public static readonly Vector3 Place = new(0f, 1.62f, 2.4f);

    private static readonly Vector2 BandSize = new(2.3f, 0.78f);
    private const float SwellSeconds = 0.6f;

    public static ReportTitleController Add(Scene scene, StageRecipe recipe)
    {
        var messages = scene.World.Container.TryResolve<MessageInstaller.MessageDictionary>();
        var root = scene.CreateRoot("ReportTitle");
        var card = root.AddChild("TitleCard");
        card.LocalPosition = Place;
        StageLook.Panel(card, "Band", BandSize, StageLook.Amber, 0.03f);
        StageLook.Panel(card, "Edge", BandSize + new Vector2(0.08f), StageLook.Ink, 0.01f).Node.LocalPosition =
            new Vector3(0f, 0f, 0.02f);
        var title = StageLook.Text(card, "Title", new Vector2(BandSize.X * 0.92f, 0.56f), 0.2f, StageLook.Ink);
        title.Text = messages?.Message(recipe.TitleKey) ?? recipe.TitleKey;
        title.Style = TextStyle.Plain;
        if (recipe.SubtitleKey.Length > 0)
        {
            var line = StageLook.Text(card, "Subtitle", new Vector2(BandSize.X, 0.16f), 0.1f, StageLook.Paper, false);
            line.Node.LocalPosition = new Vector3(0f, -BandSize.Y * 0.5f - 0.14f, -0.02f);
            line.Text = messages?.Message(recipe.SubtitleKey) ?? recipe.SubtitleKey;
        }

        card.Add(new Animator { Controller = Swell() });
        card.SetActive(false);
        var voice = root.AddChild("TitleVoice");
        voice.Add(new AudioSource
        {
            OutputGroup = scene.World.Container.TryResolve<AudioMixer>()?.FindGroup(AudioMixer.VoiceGroup),
        });
        voice.SetActive(false);
        return root.Add(new ReportTitleController
        {
            fallbackTitleObject = card,
            minimumPlayingWaitTime = 2.2f,
            audioSource = voice,
            voiceAudioName = recipe.TitleVoice,
        });
    }

    /// <summary>Grows from a sliver with an overshoot, then settles.</summary>
    private static AnimatorController Swell()
    {
        var clip = new AnimationClip("title_in").Scale("", Vector3Curve.Eased(Ease.SineInOut,
            (0f, new Vector3(0.2f, 0.05f, 1f)), (SwellSeconds * 0.6f, new Vector3(1.08f, 1.1f, 1f)),
            (SwellSeconds, Vector3.One)));
        var controller = new AnimatorController("report_title");
        controller.AddLayer("Base").DefaultState = controller.Layers[0].AddState("title_in", clip);
        return controller;
    }
}
