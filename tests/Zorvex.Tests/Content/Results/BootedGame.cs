using Zorvex.Content;
using Zorvex.OculusQuest;

namespace Zorvex.Tests.Content.Results;

/// <summary>
/// The real game on a headless host, booted from a data folder to the title menu by key presses; disposing it
/// and booting another on the same folder is a restart of the process.
/// </summary>
public sealed class BootedGame : IDisposable
{
    private readonly List<string> warnings = new();
    private readonly List<string> errors = new();

    public BootedGame(string dataFolder)
    {
        Log.AddSink(Record);
        CoreScenes.Register(Host.World, new CoreSceneSettings { WaitForLoads = true });
        CloudStorageManager.Platform = new StandaloneHeadsetStandIn(dataFolder);
        Host.World.Scenes.Load(SceneAlias.LAUNCH_LOADING);
    }

    public HeadlessHost Host { get; } = new();

    public IReadOnlyList<string> Warnings => warnings;

    /// <summary>Every error logged, for the message of a failed check.</summary>
    public string Errors => string.Join("\n", errors);

    public BattleSettings Battle => Host.World.Container.Resolve<BattleSettings>();

    public void Dispose()
    {
        Log.RemoveSink(Record);
        Host.Dispose();
    }

    public bool Loaded(string name) => Host.World.Scenes.IsLoadedScene(name);

    public T Find<T>(string scene)
        where T : class => Host.World.Scenes.Get(scene)!.FindComponent<T>()!;

    public Node Node(string scene, string path) => Host.World.Scenes.Get(scene)!.Find(path)!;

    public void Press(Key key)
    {
        Host.At(Host.Seconds, q => q.Key(key, true));
        Host.Step();
        Host.At(Host.Seconds, q => q.Key(key, false));
        Host.Step();
    }

    /// <summary>Through the warning and the logos to an open title menu.</summary>
    public void ReachTitle()
    {
        Assert.True(Host.RunUntil(() => Loaded(SceneAlias.HEALTH_AND_SECURITY), maxSeconds: 10));
        while (!Loaded(SceneAlias.TITLE_PRODUCTION) && Host.Seconds < 90)
        {
            Press(Key.Enter);
            Host.RunSeconds(0.25);
        }

        Assert.True(Host.RunUntil(() => Loaded(SceneAlias.TITLE_PRODUCTION)
            && Find<TitleSceneController>(SceneAlias.TITLE_PRODUCTION).isInSelectMenu
            && !Find<TitleSceneController>(SceneAlias.TITLE_PRODUCTION).hasTriggeredTransition, 5));
        Host.RunSeconds(2.5);
    }

    /// <summary>What a stage's hand-over does: the local result and calories written, then the two result scenes.</summary>
    public void HandOverResult(BattleSettings.PlayMode mode, int stageIdx, ResultDataController.ViewingRateDetail detail,
        float kiloCalories)
    {
        var battle = Battle;
        battle.playMode = mode;
        battle.stageIdx = stageIdx;
        battle.showStageIntro = false;
        battle.sequenceType = BattleSettings.SequenceType.SkipTutorial;
        var results = ResultDataController.Instance!;
        results.SetResultViewingRateDetail(0, detail);
        results.SetCalorieConsumption(kiloCalories, 0);
        Host.World.Scenes.UnloadAsync(SceneAlias.TITLE_PRODUCTION);
        Host.World.Scenes.UnloadAsync(SceneAlias.BG_TITLE);
        Host.RunUntil(() => !Loaded(SceneAlias.TITLE_PRODUCTION) && !Loaded(SceneAlias.BG_TITLE), 2);
        Host.World.Scenes.LoadAsync(SceneAlias.BG_RESULT);
        Host.World.Scenes.LoadAsync(SceneAlias.RESULT);
        Assert.True(Host.RunUntil(() => Loaded(SceneAlias.RESULT), 3));
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Warning)
        {
            warnings.Add(entry.Message);
        }
        else if (entry.Level == LogLevel.Error)
        {
            errors.Add(entry.Message);
        }
    }
}
