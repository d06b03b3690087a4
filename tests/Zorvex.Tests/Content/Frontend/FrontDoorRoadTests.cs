/*
 * Plays the front end on a headless host's simulated time, from the launch scene to the title menu
 * and on into a few choices made there. The constructor hooks the log, registers the scenes,
 * points storage at a temporary folder and starts the launch scene; every test then calls
 * ReachTitle before its own steps. Key presses go in through the host's input, while some menu
 * choices are submitted directly on their buttons. Log, Config and CloudStorageManager are static,
 * so the class belongs to the static-state collection and takes its sink away again in Dispose.
 */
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
        // The sink goes in before the launch scene loads, so warnings from start-up are kept too.
        // Log is static and Dispose must remove the same method, or later entries would still land
        // in this test's list.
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

    /// <summary>
    /// The null-forgiving marks check nothing at run time, so callers first wait until the scene is
    /// loaded.
    /// </summary>
    private T Find<T>(string scene)
        where T : Component => host.World.Scenes.Get(scene)!.FindComponent<T>()!;

    /// <summary>
    /// Key down and key up each get their own step, so one press takes two frames and the first of
    /// them sees the key held.
    /// </summary>
    private void Press(Key key)
    {
        host.At(host.Seconds, q => q.Key(key, true));
        host.Step();
        host.At(host.Seconds, q => q.Key(key, false));
        host.Step();
    }

    private Node Title(string path) => host.World.Scenes.Get(SceneAlias.TITLE_PRODUCTION)!.Find("TitleCanvas/" + path)!;

    private Button TitleButton(string path) => Title(path + "/Button").GetComponent<Button>()!;

    private void ReachTitle()
    {
        Assert.True(host.RunUntil(() => Loaded(SceneAlias.HEALTH_AND_SECURITY), maxSeconds: 5));
        var health = Find<HealthAndSafetySceneController>(SceneAlias.HEALTH_AND_SECURITY);
        // This press comes as soon as the warning is loaded, before its button shows, and must not
        // start the fade-out. Only the press after ShowBtn counts.
        Press(Key.Space);
        Assert.NotEqual(HealthAndSafetySceneController.State.FadeOut, health.state);
        Assert.True(host.RunUntil(() => health.state == HealthAndSafetySceneController.State.ShowBtn, 10));
        Press(Key.Space);
        Assert.True(host.RunUntil(() => Loaded(SceneAlias.TITLE_LOGO), maxSeconds: 5));
        // The warning may still be loaded when the logos arrive, so it gets up to one more second
        // to go.
        Assert.True(host.RunUntil(() => !Loaded(SceneAlias.HEALTH_AND_SECURITY), maxSeconds: 1));
        // Each pass presses Enter and waits 0.2 s. The limit of 60 is the host's total time, not
        // time since the loop began.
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
        Assert.True(Loaded(SceneAlias.BG_TITLE));
        Assert.Equal("Story", Title("Menus/MainMenu/Story/Button/Label").GetComponent<Label>()!.Text);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void AStageStillToComeWarnsOnceAndReopensTheTitleEvenWhenChosenAgainAndAgain()
    {
        ReachTitle();
        Config.Data!.languageConfig.voice = Config.Language.ja;
        // Start-up may already have warned, so only warnings after this count are examined.
        var before = warnings.Count;
        // Kept to tell the reopened title from this one: the scene name is the same, but the
        // controller must be another instance.
        var first = Find<TitleSceneController>(SceneAlias.TITLE_PRODUCTION);

        host.RunSeconds(0.5);
        TitleButton("Menus/MainMenu/Arcade").Submit();
        host.RunSeconds(0.5);
        TitleButton("Menus/ArcadeSelect/Koyu").Submit();
        host.RunSeconds(0.5);
        // No frame runs between the three submits, so they all arrive before the menu can move on.
        for (var i = 0; i < 3; i++)
        {
            TitleButton("Menus/KoyuCharacters/Amber").Submit();
        }

        Assert.True(host.RunUntil(() => Loaded(SceneAlias.TITLE_PRODUCTION)
            && Find<TitleSceneController>(SceneAlias.TITLE_PRODUCTION) != first
            && Find<TitleSceneController>(SceneAlias.TITLE_PRODUCTION).isInSelectMenu, maxSeconds: 10));
        // Three more seconds give a second warning or a second background time to appear before
        // they are counted.
        host.RunSeconds(3);

        Assert.True(warnings.Skip(before).Count(w => w.Contains(SceneAlias.REPORT_KOYU)) == 1, string.Join("\n", warnings));
        Assert.Single(host.World.Scenes.Loaded, s => s.Name == SceneAlias.BG_TITLE);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void ExitingAResultToTheTitleBringsTheTitleBack()
    {
        ReachTitle();
        host.World.Scenes.UnloadAsync(SceneAlias.TITLE_PRODUCTION);
        // Without this wait the last check could pass at once on the title that is still loaded.
        Assert.True(host.RunUntil(() => !Loaded(SceneAlias.TITLE_PRODUCTION), maxSeconds: 1));

        host.World.Container.Signals.Fire(new SequenceSignals.ExitResultToTitle());

        Assert.True(host.RunUntil(() => Loaded(SceneAlias.TITLE_PRODUCTION), maxSeconds: 2));
    }

    [Fact]
    public void OnAFreshSaveStoryOffersOnlyTheTutorialAndEscapeGoesBack()
    {
        ReachTitle();
        var ui = Find<ProductionTitleSceneVRUI>(SceneAlias.TITLE_PRODUCTION);

        host.RunSeconds(0.5);
        TitleButton("Menus/MainMenu/Story").Submit();
        host.RunSeconds(1);

        Assert.Equal(Title("Menus/ReportSelect"), ui.currentMenu);
        // Entries are the active children that carry an Animator; hidden reports and plain
        // decoration drop out of the list.
        var shown = Title("Menus/ReportSelect").Children.Where(c => c.ActiveSelf && c.GetComponent<Animator>() is not null);
        Assert.Equal(new[] { "Tutorial", "Back" }, shown.Select(c => c.Name));
        Assert.Equal(1f, Title("Menus/ReportSelect/Tutorial").LocalScale.X, 3);
        Assert.Equal(TitleButton("Menus/ReportSelect/Tutorial"), UiSystem.For(host.World).Navigator.Selected);

        Press(Key.Escape);
        host.RunSeconds(1);
        Assert.Equal(Title("Menus/MainMenu"), ui.currentMenu);
        Assert.False(Title("Menus/ReportSelect").ActiveSelf);
        // Depth zero means Escape took the submenu off the stack rather than opening the main menu
        // on top of it.
        Assert.Equal(0, ui.StackDepth);
    }
}
