using Zorvex.Content;
using Zorvex.OculusQuest;

namespace Zorvex.Tests.Content.Frontend;

/// <summary>
/// The whole game on simulated time from a data folder, with the few moves the front end's tests make: reach the
/// title by key presses, press keys, and find scenes' nodes. Warnings are kept for checks.
/// </summary>
public sealed class FrontGame : IDisposable
{
    private readonly HeadlessHost host = new();

    public FrontGame(string dataFolder)
    {
        Log.AddSink(Record);
        CoreScenes.Register(host.World, new CoreSceneSettings { WaitForLoads = true });
        CloudStorageManager.Platform = new StandaloneHeadsetStandIn(dataFolder);
        host.World.Scenes.Load(SceneAlias.LAUNCH_LOADING);
    }

    public HeadlessHost Host => host;

    public World World => host.World;

    public List<string> Warnings { get; } = new();

    public void Dispose()
    {
        Log.RemoveSink(Record);
        host.Dispose();
    }

    public bool Loaded(string name) => host.World.Scenes.IsLoadedScene(name);

    public T Find<T>(string scene)
        where T : Component => host.World.Scenes.Get(scene)!.FindComponent<T>()!;

    public Node Node(string scene, string path) => host.World.Scenes.Get(scene)!.Find(path)
        ?? throw new InvalidOperationException($"no {path} in {scene}");

    public Button Button(string scene, string path) => Node(scene, path).GetComponent<Button>()
        ?? throw new InvalidOperationException($"no button at {path} in {scene}");

    public string Text(string scene, string path) => Node(scene, path).GetComponent<Label>()!.Text;

    public void Press(Key key)
    {
        host.At(host.Seconds, q => q.Key(key, true));
        host.Step();
        host.At(host.Seconds, q => q.Key(key, false));
        host.Step();
    }

    /// <summary>Runs before every frame, as a window's event pump does; tests that drive real devices set it.</summary>
    public Action? BeforeFrame { get; set; }

    public bool RunUntil(Func<bool> done, double maxSeconds = 10)
    {
        if (BeforeFrame is null)
        {
            return host.RunUntil(done, maxSeconds);
        }

        var end = host.Seconds + maxSeconds;
        while (!done())
        {
            if (host.Seconds >= end)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    public void RunSeconds(double seconds)
    {
        var end = host.Seconds + seconds;
        while (host.Seconds < end - 1e-9)
        {
            Step();
        }
    }

    public void Step()
    {
        BeforeFrame?.Invoke();
        host.Step();
    }

    /// <summary>From launch through the warning and the logos to a title whose menu takes choices.</summary>
    public void ReachTitle()
    {
        Assert.True(RunUntil(() => Loaded(SceneAlias.HEALTH_AND_SECURITY), 5));
        var health = Find<HealthAndSafetySceneController>(SceneAlias.HEALTH_AND_SECURITY);
        Press(Key.Space);
        Assert.True(RunUntil(() => health.state == HealthAndSafetySceneController.State.ShowBtn, 10));
        Press(Key.Space);
        while (!Loaded(SceneAlias.TITLE_PRODUCTION) && host.Seconds < 60)
        {
            Press(Key.Enter);
            RunSeconds(0.2);
        }

        WaitForTitleMenu();
    }

    public void WaitForTitleMenu() => Assert.True(RunUntil(() => Loaded(SceneAlias.TITLE_PRODUCTION)
        && Find<TitleSceneController>(SceneAlias.TITLE_PRODUCTION).isInSelectMenu
        && !Loaded(SceneAlias.OPTION), 10));

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Warning)
        {
            Warnings.Add(entry.Message);
        }
    }
}
