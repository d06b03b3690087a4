namespace Zorvex.Content;

/// <summary>
/// Report 1, "The Cargo Ring": the host's report from the space port, dance-offs with the Gruum, and the
/// finishing pose, on the stage template.
/// </summary>
public static class Report01Scene
{
    public static void Register(SceneManager scenes)
    {
        scenes.Register(SceneAlias.REPORT_01, scene => Build(scene));
    }

    public static StageParts Build(Scene scene)
    {
        var stage = StageScene.Compose(scene, Report01Stage.Recipe);
        var dancers = Report01Crowds.Add(stage);
        var boss = Report01Battle.Add(stage, scene.World.Container.TryResolve<PlayerRig>(), dancers);
        Report01Finale.Add(stage, boss.Root);
        Report01Secrets.Add(scene);
        Report01Sky.Add(scene);
        Report01Dressing.Add(scene, scene.World.Container.TryResolve<PlayerRig>());
        AddSpeaker(stage);
        return stage;
    }

    /// <summary>The report's lines come from its own speaker, through the host's voice and subtitles.</summary>
    private static void AddSpeaker(StageParts stage)
    {
        if (stage.Host.GetComponent<StageHostTalk>() is not { } talk)
        {
            return;
        }

        var speaker = stage.Host.Add(new ReportSpeaker { hostVoice = talk.voice, subtitle = talk.subtitle });
        talk.speak = line => IsBaked(line) ? speaker.Say(line) : Unbaked(line);
    }

    /// <summary>Lines are baked per voice language; one not baked yet is skipped with a warning.</summary>
    private static bool IsBaked(string line) => StageFiles.AssetsFolder is { } assets
        && File.Exists(Path.Combine(assets, Report01Lines.ClipPath(line, Config.Data?.languageConfig.voice
            ?? Config.Language.en)));

    private static float Unbaked(string line)
    {
        Log.Once(LogLevel.Warning, "report-line-unbaked-" + line, $"the line {line} is not baked yet");
        return 0f;
    }
}
