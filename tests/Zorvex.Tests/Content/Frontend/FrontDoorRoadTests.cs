using Zorvex.Content;
using Zorvex.OculusQuest;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Content.Frontend;

/// <summary>The boot road from the health warning through the logos to the title menu, driven by key presses.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class FrontDoorRoadTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly HeadlessHost host = new();
    private readonly List<string> warnings = new();

    public FrontDoorRoadTests()
    {
        Log.AddSink(Record);
        CoreScenes.Register(host.World, new CoreSceneSettings { WaitForLoads = true });
        CloudStorageManager.Platform = new StandaloneHeadsetStandIn(folder.Path);
        host.World.Scenes.Load(SceneAlias.LAUNCH_LOADING);
    }

    public void Dispose()
    {
        Log.RemoveSink(Record);
        host.Dispose();
        folder.Dispose();
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Warning)
        {
            warnings.Add(entry.Message);
        }
    }

    private bool Loaded(string name) => host.World.Scenes.IsLoadedScene(name);

    private T Find<T>(string scene)
        where T : Component => host.World.Scenes.Get(scene)!.FindComponent<T>()!;

    private void Press(Key key)
    {
        host.At(host.Seconds, q => q.Key(key, true));
        host.Step();
        host.At(host.Seconds, q => q.Key(key, false));
        host.Step();
    }

    private void ReachTitle()
    {
        Assert.True(host.RunUntil(() => Loaded(SceneAlias.HEALTH_AND_SECURITY), maxSeconds: 5));
        var health = Find<HealthAndSafetySceneController>(SceneAlias.HEALTH_AND_SECURITY);
        Press(Key.Space);
        Assert.NotEqual(HealthAndSafetySceneController.State.FadeOut, health.state);
        Assert.True(host.RunUntil(() => health.state == HealthAndSafetySceneController.State.ShowBtn, 10));
        Press(Key.Space);
        Assert.True(host.RunUntil(() => Loaded(SceneAlias.TITLE_LOGO), maxSeconds: 5));
        Assert.True(host.RunUntil(() => !Loaded(SceneAlias.HEALTH_AND_SECURITY), maxSeconds: 1));
        while (!Loaded(SceneAlias.TITLE_PRODUCTION) && host.Seconds < 60)
        {
            Press(Key.Enter);
            host.RunSeconds(0.2);
        }

        Assert.True(host.RunUntil(() => Find<TitleSceneController>(SceneAlias.TITLE_PRODUCTION).isInSelectMenu, 3));
    }

    [Fact]
    public void KeysLeadFromTheWarningThroughTheLogosToTheTitleMenu()
    {
        ReachTitle();

        Assert.False(Loaded(SceneAlias.TITLE_LOGO));
        var menu = Find<RootUI.MainMenuController>(SceneAlias.TITLE_PRODUCTION);
        Assert.Equal("Story", menu.startButton!.Node.Find("Label")!.GetComponent<Label>()!.Text);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void AnEntryForAPlaceNotBuiltWarnsOnceAndReopensTheTitleEvenWhenPressedAgainAndAgain()
    {
        ReachTitle();
        var before = warnings.Count;
        var first = Find<TitleSceneController>(SceneAlias.TITLE_PRODUCTION);

        for (var i = 0; i < 3; i++)
        {
            Find<RootUI.MainMenuController>(SceneAlias.TITLE_PRODUCTION).zukanButton!.Submit();
        }

        Assert.True(host.RunUntil(() => Loaded(SceneAlias.TITLE_PRODUCTION)
            && Find<TitleSceneController>(SceneAlias.TITLE_PRODUCTION) != first
            && Find<TitleSceneController>(SceneAlias.TITLE_PRODUCTION).isInSelectMenu, maxSeconds: 10));
        Find<RootUI.MainMenuController>(SceneAlias.TITLE_PRODUCTION).zukanButton!.Submit();
        host.RunSeconds(4);

        Assert.Single(warnings.Skip(before), w => w.Contains(SceneAlias.NAKAMAZUKAN));
        Assert.True(Loaded(SceneAlias.TITLE_PRODUCTION));
        Assert.Equal(0, Log.ErrorCount);
    }
}
