/*
 * Checks the records that outlive a single scene: results by seat, battle and capture settings,
 * and the bindings made at startup. The tests cover what a reset keeps, how duplicate controllers
 * and game roots remove themselves, and what a second install leaves alone. They use a headless
 * world plus a scratch save folder, which matters for the test that loads the config.
 */
namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class ProcessRecordsTests : IDisposable
{
    private readonly HeadlessWorld headless = new();
    private readonly ScratchSave save = new();

    public void Dispose()
    {
        // The world is closed before the save folder is deleted.
        headless.Dispose();
        save.Dispose();
    }

    [Fact]
    public void ResultRecordsKeepSecretScoresAcrossResetsAndIgnoreSeatsBeyondTwo()
    {
        var results = headless.Scene.CreateRoot("Results").Add(new ResultDataController());
        results.Reset();
        // -1 stands for a seat without a result.
        Assert.Equal(-1, results.GetResult(0));

        results.SetResultViewingRateDetail(1, new ResultDataController.ViewingRateDetail
        {
            viewingRateX10 = 500,
            secretScoreX10 = 30,
            secretTotalCount = 3,
            secretSuccessCount = 2,
        });
        results.SetResult(1, 640);
        // The secret score is added on reading: 640 + 30 = 670. A reset returns the stored result
        // to -1 but keeps the secret score, so the next reading is -1 + 30 = 29.
        Assert.Equal(670, results.GetResult(1));
        results.Reset();
        Assert.Equal(29, results.GetResult(1));

        // A seat out of range is ignored without an exception, and reading it gives the empty
        // values, -1 and 0.
        results.SetResult(3, 900);
        results.SetCalorieConsumption(12.5f, 4);
        Assert.Equal((-1, 0f), (results.GetResult(3), results.GetCalorieConsumption(4)));
    }

    [Fact]
    public void SecondGameRootRemovesItsObjectWithoutResettingResults()
    {
        var results = headless.Scene.CreateRoot("Results").Add(new ResultDataController());
        headless.Scene.CreateRoot("GameRoot").Add(new GameRoot());
        // The first root gets its frame before the score is set, so a lost score could only be the
        // second root's doing.
        headless.Step();
        results.SetResult(0, 420);
        var second = headless.Scene.CreateRoot("GameRoot2").Add(new GameRoot());
        headless.Step();

        Assert.True(second.Node.IsDestroyed);
        Assert.Equal(420, results.GetResult(0));
        var secondResults = headless.Scene.CreateRoot("Results2").Add(new ResultDataController());
        // A second controller destroys its own node while being added, before any step, and
        // Instance still points to the first.
        Assert.True(secondResults.Node.IsDestroyed);
        Assert.Same(results, ResultDataController.Instance);
    }

    [Fact]
    public void StartupDeclaresEveryProcessWideSignalAndBindsTheProcessRecordsOnce()
    {
        var container = new Container();
        new StartupInstaller().InstallBindings(container);
        var battle = container.Resolve<BattleSettings>();
        // Installing again on the same container must keep the BattleSettings already bound;
        // otherwise stage and mode would be lost.
        new StartupInstaller().InstallBindings(container);

        // IsDeclared takes its signal as a type argument, so reflection is needed to ask about
        // each type found.
        var isDeclared = typeof(SignalBus).GetMethod(nameof(SignalBus.IsDeclared))!;
        var signals = new[] { typeof(SequenceSignals), typeof(SystemSignals), typeof(SelectMenuSignals),
            typeof(SubtitleSignals) }.SelectMany(group => group.GetNestedTypes()).Where(t => t.IsClass).ToArray();
        // The count guards the search itself: if it found no types, the check below would pass
        // without testing anything. Adding a signal class to one of these groups means raising
        // this number.
        Assert.Equal(25, signals.Length);
        Assert.All(signals, type =>
            Assert.True((bool)isDeclared.MakeGenericMethod(type).Invoke(container.Signals, null)!, type.Name));
        Assert.Same(battle, container.Resolve<BattleSettings>());
        Assert.NotNull(container.TryResolve<CalibrationInformation>());
    }

    [Fact]
    public void EliminatorKeepsOnlyTheComponentsOfThePlayMode()
    {
        var battle = new BattleSettings { playMode = BattleSettings.PlayMode.Arcade };
        headless.World.Container.Bind(battle);
        var node = headless.Scene.CreateRoot("Modes");
        // The node is inactive while it is put together, so the eliminator acts only on
        // activation, with both component lists filled.
        node.SetActive(false);
        var arcadeOnly = node.Add(new HideInDemo());
        var notInArcade = node.Add(new InGameSettings());
        node.Add(new BattleModeComponentEliminator
        {
            playMode = BattleSettings.PlayMode.Arcade,
            onlyComponents = new Component[] { arcadeOnly },
            excludeComponents = new Component[] { notInArcade },
        });
        node.SetActive(true);

        // Activation alone is enough, with no step: in the matching mode the "only" component
        // stays and the excluded one is destroyed.
        Assert.Equal((false, true), (arcadeOnly.IsDestroyed, notInArcade.IsDestroyed));
    }

    [Fact]
    public void CaptureSettingsShareOneRecordAndAutoPlayFollowsTheCaptureMode()
    {
        var first = headless.Scene.CreateRoot("A").Add(new CaptureSettings());
        var second = headless.Scene.CreateRoot("B").Add(new CaptureSettings());
        // Written through one component and read through the other, which shows that Sequence is
        // shared and not kept per component.
        first.Sequence.restartSection = 0;
        Assert.Equal(0, second.Sequence.restartSection);

        var battle = new BattleSettings();
        Assert.Equal(0, battle.stageIdx);
        Assert.False(battle.IsAutoPlayMode());
        // Storage is opened before the config is loaded. The same battle object then changes its
        // answer, so auto play is looked up on each call and not fixed when the object is made.
        save.Open();
        Config.StartPlayMode = Config.PlayMode.VideoCapture;
        Config.LoadConfig(force: true);
        Assert.True(battle.IsAutoPlayMode());
    }
}
