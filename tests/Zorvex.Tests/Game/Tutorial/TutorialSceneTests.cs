/*
 * Plays the calibration room and the tutorial warm-up in simulated time, and checks the lights,
 * the judging of the posing lesson, the pause and the return to the title. The constructor builds
 * a world with the settings, services and scenes that this path loads. FitAndStart then holds
 * Space in the calibration room and hands back the tutorial's controller once its intro timeline
 * is playing. The tests begin there, so the seconds they run add up from the start of the intro.
 */
using Zorvex.Content;
using Zorvex.Network;
using Zorvex.Tests.Game.Core;
using Zorvex.Tests.Game.Devices;

namespace Zorvex.Tests.Game.Tutorial;

/// <summary>The warm-up after a real fitting, on a headless rig: its shows, its pause and the way back to the title.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class TutorialSceneTests : IDisposable
{
    private readonly RigHost rig;
    private readonly BattleSettings settings = new() { sequenceType = BattleSettings.SequenceType.ViaTutorial };

    public TutorialSceneTests()
    {
        // Static services outlive a single test, so what an earlier one left in them is cleared
        // before the new world is built.
        StaticServices.ResetAll();
        rig = new RigHost();
        var world = rig.Host.World;
        world.Container.Bind(settings);
        world.Container.Bind(new CalibrationInformation());
        world.Container.Bind(new AssetBundles(world) { WaitForWorkers = true });
        var services = world.Scenes.Persistent.CreateRoot("Services");
        services.Add(new SceneLoader());
        services.Add(new MultiPlayerStatus());
        TutorialScenes.Register(world.Scenes);
        // These three scenes are reduced to one named root each: the flow can load them by alias,
        // and the tests look only at whether they are loaded.
        world.Scenes.Register(SceneAlias.REPORT_01, static scene => scene.CreateRoot("Stage"));
        world.Scenes.Register(SceneAlias.BG_01, static scene => scene.CreateRoot("Background"));
        world.Scenes.Register(SceneAlias.TITLE_PRODUCTION, static scene => scene.CreateRoot("Title"));
        rig.Host.RunFrames(1);
    }

    public void Dispose() => rig.Dispose();

    private World World => rig.Host.World;

    /// <summary>
    /// Looked up afresh on each use, and usable only after FitAndStart has seen the tutorial scene
    /// load.
    /// </summary>
    private Scene Tutorial => World.Scenes.Get(SceneAlias.TUTORIAL)!;

    /// <summary>
    /// Takes a name or a path such as "BeaconL/Beam" below the ShowLights root. A missing root
    /// throws here, while a missing prop comes back as null and fails where it is used.
    /// </summary>
    private Node Prop(string name) => Tutorial.Roots.First(r => r.Name == "ShowLights").Find(name)!;

    /// <summary>Fits the player with Space as the room asks and runs until the warm-up's script has begun.</summary>
    private TutorialSceneController FitAndStart()
    {
        World.Scenes.Load(SceneAlias.CALIBRATION);
        var calibration = World.Scenes.Get(SceneAlias.CALIBRATION)!.FindComponent<CalibrationSceneController>()!;
        calibration.voiceSkip = true;
        Assert.True(rig.Host.RunUntil(() => calibration.state == CalibrationSceneController.State.WaitStill, 30));
        // The press starts just ahead of the current time and lasts one second longer than the
        // room's own countdown, so the countdown can finish while the key is still down.
        rig.Tap(Key.Space, rig.Host.Seconds + 0.05, calibration.secToGo + 1);
        // The pattern is false while the scene, its controller or its timeline is still null, so
        // the poll can begin before the tutorial has loaded.
        Assert.True(rig.Host.RunUntil(() => World.Scenes.Get(SceneAlias.TUTORIAL)?.FindComponent<TutorialSceneController>()
            is { timelineIntro.State: DirectorState.Playing }, 90));
        return Tutorial.FindComponent<TutorialSceneController>()!;
    }

    [Fact]
    public void TheShowsLightTheMirrorThenTheHostAndLeaveTheOnAirSignOn()
    {
        // The checks fall at 2 s, 9.5 s (2 + 7.5), 12 s and 20 s after the start, so changing one
        // wait shifts the checks after it.
        FitAndStart();
        rig.Host.RunSeconds(2);
        Assert.True(Prop("MirrorShaft").ActiveInHierarchy);
        Assert.False(Prop("OnAirSign").ActiveSelf);

        rig.Host.RunSeconds(7.5);
        Assert.False(Prop("MirrorShaft").ActiveSelf);

        // The host appears 10 s in; her shaft and the sign follow.
        rig.Host.RunSeconds(2.5);
        Assert.True(Prop("GuideShaft").ActiveSelf);
        rig.Host.RunSeconds(8);
        Assert.False(Prop("GuideShaft").ActiveSelf);
        Assert.True(Prop("OnAirSign").ActiveSelf);
    }

    [Fact]
    public void TheAlarmShowSpinsTheBeaconsAndTakesTheShowOffTheAir()
    {
        var driver = FitAndStart();
        // At 20 s the sign is on, as the test above shows. Checking it first proves that the alarm
        // is what turns it off.
        rig.Host.RunSeconds(20);
        Assert.True(Prop("OnAirSign").ActiveSelf);

        // The closing timeline is started by hand, which saves playing through the lessons that
        // come before it.
        driver.timelineEnd!.Play();
        rig.Host.RunSeconds(1);
        var beam = Prop("Beacons").Find("BeaconL/Beam")!;
        var before = beam.Rotation;
        rig.Host.RunSeconds(0.2);

        Assert.True(Prop("Beacons").ActiveSelf);
        Assert.NotEqual(before, beam.Rotation);
        Assert.False(Prop("OnAirSign").ActiveSelf);
        // 1.2 s of the alarm have already run, so waiting its full length again ends well past its
        // last moment.
        rig.Host.RunSeconds(TutorialTimelines.EndSeconds);
        Assert.False(Prop("Beacons").ActiveSelf);
    }

    /// <summary>
    /// A newcomer answers when the monitor says it is their turn, at once or a little late, and holds the keys
    /// it names: every call of the posing lesson passes, the sideways ones included, and resting hands are never
    /// taken for the wrong side. Swapping the two sideways keys gets each its spoken hint instead.
    /// </summary>
    [Theory]
    [InlineData(0.05, false, "Up nice|Right nice|Down nice|Left nice|Space nice|W+I nice")]
    [InlineData(0.8, false, "Up nice|Right nice|Down nice|Left nice|Space nice|W+I nice")]
    [InlineData(0.8, true, "Up nice|Left failure RIGHT|Down nice|Right failure LEFT|Space nice|W+I nice")]
    public void HoldingTheNamedKeysOnTheTurnPassesEveryPose(double late, bool swapSides, string expected)
    {
        FitAndStart();
        var signals = Tutorial.Container.Signals;
        // Shared by the handlers below: an instruction signal stores the keys to answer with, and
        // the next PlayerTurnBegin logs and presses them.
        Key[] keys = [];
        var log = new List<string>();
        // When swapped, a call for RIGHT is answered with the left key, so the log should read
        // "Left failure RIGHT".
        var (right, left) = swapSides ? (Key.Left, Key.Right) : (Key.Right, Key.Left);
        signals.Subscribe<DanceTutorialSignals.InstructionUP>(_ => keys = [Key.Up]);
        signals.Subscribe<DanceTutorialSignals.InstructionRIGHT>(_ => keys = [right]);
        signals.Subscribe<DanceTutorialSignals.InstructionDOWN>(_ => keys = [Key.Down]);
        signals.Subscribe<DanceTutorialSignals.InstructionLEFT>(_ => keys = [left]);
        signals.Subscribe<DanceTutorialSignals.InstructionCHOO>(_ => keys = [Key.Space]);
        signals.Subscribe<DanceTutorialSignals.InstructionPose>(_ => keys = [Key.W, Key.I]);
        signals.Subscribe<DanceTutorialSignals.PlayerTurnBegin>(_ =>
        {
            log.Add(string.Join('+', keys));
            foreach (var key in keys)
            {
                // The keys of a pose go down together, late seconds after the turn begins, and
                // stay down for 1.2 s.
                rig.Tap(key, rig.Host.Seconds + late, 1.2);
            }
        });
        signals.Subscribe<DanceTutorialSignals.InstructionFailure>(f => log[^1] += " failure " + f.instruction);
        signals.Subscribe<DanceTutorialSignals.InstructionSuccess>(_ => log[^1] += " nice");
        var ended = false;
        signals.Subscribe<DanceTutorialSignals.PosingModeEnd>(_ => ended = true);

        Assert.True(rig.Host.RunUntil(() => ended, 200));

        Assert.Equal(expected, string.Join('|', log));
    }

    /// <summary>Moments of the script: the intro, the host's welcome, the posing lesson and the rhythm lesson.</summary>
    [Theory]
    [InlineData(3.0)]
    [InlineData(24.0)]
    [InlineData(50.0)]
    [InlineData(100.0)]
    public void EscHoldsTheShowAndBackToTitleLeavesNothingOfTheWarmUpBehind(double seconds)
    {
        var driver = FitAndStart();
        rig.Host.RunSeconds(seconds);
        var music = driver.bgm!;

        rig.Tap(Key.Escape, rig.Host.Seconds + 0.02, 0.1);
        rig.Host.RunSeconds(0.3);
        Assert.Equal(0f, World.Time.TimeScale);
        // Both clocks are read once the pause has taken hold. The two host seconds that follow
        // must move neither the music nor the intro.
        var heldAt = music.PlaybackTime;
        var introAt = driver.timelineIntro!.CurrentTime;
        rig.Host.RunSeconds(2);
        Assert.Equal(heldAt, music.PlaybackTime);
        Assert.Equal(introAt, driver.timelineIntro.CurrentTime);

        Tutorial.Container.Signals.Fire(new InGameSignals.BackToTitleRequest());
        Assert.True(rig.Host.RunUntil(() => World.Scenes.IsLoadedScene(SceneAlias.TITLE_PRODUCTION), 15));
        // The title may be loaded a little before the old scenes are gone, so three more frames
        // pass before the checks.
        rig.Host.RunFrames(3);
        Assert.False(World.Scenes.IsLoadedScene(SceneAlias.CALIBRATION));
        Assert.False(World.Scenes.IsLoadedScene(SceneAlias.TUTORIAL));
        Assert.False(World.Scenes.IsLoadedScene(SceneAlias.BG_TUTORIAL));
        // The persistent scene is not unloaded with the others, so a transition root left there
        // would stay on over the title.
        Assert.Null(World.Scenes.Persistent.Roots.FirstOrDefault(root => root.Name == "TitleTransition"));
    }
}
