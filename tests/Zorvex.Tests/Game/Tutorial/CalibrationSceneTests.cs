/*
 * Drives the calibration scene with scheduled key presses and checks where it leads: on to a
 * stage, back to its own waiting state, or out to the title. The constructor binds the settings
 * and the result object the tests later read, puts the services in the persistent scene and
 * registers one-node scenes for the destinations. Each test sets the sequence type first, then
 * opens the scene and sets its skip switches, and then runs frames until a state, signal or loaded
 * scene shows up. Waits have a time limit, so a scene that gets stuck fails the assertion instead
 * of hanging the run.
 */
using Zorvex.Content;
using Zorvex.Network;
using Zorvex.Tests.Game.Core;
using Zorvex.Tests.Game.Devices;

namespace Zorvex.Tests.Game.Tutorial;

/// <summary>The fitting room on a headless rig, led on to a stand-in stage.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class CalibrationSceneTests : IDisposable
{
    private readonly RigHost rig;
    private readonly BattleSettings settings = new();
    private readonly CalibrationInformation information = new();
    private readonly MultiPlayerStatus status;

    public CalibrationSceneTests()
    {
        StaticServices.ResetAll();
        rig = new RigHost();
        var world = rig.Host.World;
        world.Container.Bind(settings);
        world.Container.Bind(information);
        world.Container.Bind(new AssetBundles(world) { WaitForWorkers = true });
        // The services live in the persistent scene because they have to outlast the switch from
        // calibration to the stage.
        var services = world.Scenes.Persistent.CreateRoot("Services");
        services.Add(new SceneLoader());
        status = services.Add(new MultiPlayerStatus());
        TutorialScenes.Register(world.Scenes);
        // With SkipTutorial and stage index 0 the room leads to this scene, so the tests can wait
        // for it by name without building a real stage.
        world.Scenes.Register(SceneAlias.REPORT_01, static scene => scene.CreateRoot("Stage"));
        world.Scenes.Register(SceneAlias.BG_01, static scene => scene.CreateRoot("Background"));
        world.Scenes.Register(SceneAlias.TITLE_PRODUCTION, static scene => scene.CreateRoot("Title"));
        rig.Host.RunFrames(1);
    }

    public void Dispose() => rig.Dispose();

    private CalibrationSceneController Open()
    {
        // Load is followed by Get without a frame in between, so the caller can set voiceSkip or
        // forceSkip before the controller has run further frames.
        rig.Host.World.Scenes.Load(SceneAlias.CALIBRATION);
        return rig.Host.World.Scenes.Get(SceneAlias.CALIBRATION)!.FindComponent<CalibrationSceneController>()!;
    }

    [Fact]
    public void HeldSpaceCalibratesSetsUpTheAvatarAndShowsItsBody()
    {
        settings.sequenceType = BattleSettings.SequenceType.SkipTutorial;
        settings.stageIdx = 0;
        var calibration = Open();
        calibration.voiceSkip = true;
        var appeared = 0;
        // Subscribed before the key is pressed, so the signal cannot fire unnoticed.
        rig.Host.World.Scenes.Get(SceneAlias.CALIBRATION)!.Container.Signals
            .Subscribe<CalibrationSignals.AvatarCostumeAppeared>(_ => appeared++);

        Assert.True(rig.Host.RunUntil(() => calibration.state == CalibrationSceneController.State.WaitStill, 30));
        // HasDone is checked before the hold as well, which proves that the hold sets it and not
        // the opening of the room.
        Assert.False(information.HasDone);
        // The key stays down one second longer than the count needs, which leaves room for the
        // 0.05 s start delay and the hands' travel.
        rig.Tap(Key.Space, rig.Host.Seconds + 0.05, calibration.secToGo + 1);

        Assert.True(rig.Host.RunUntil(() => appeared > 0, 30));
        Assert.True(information.HasDone);
        Assert.InRange(information.AdjustHeight, -0.05f, 0.05f);
        Assert.True(rig.Models.Model!.IsBodyVisible());
        Assert.True(rig.Host.RunUntil(() => rig.Host.World.Scenes.IsLoadedScene(SceneAlias.REPORT_01), 30));
        // The stage is loaded before the room goes away, so the unloading gets its own wait.
        Assert.True(rig.Host.RunUntil(() => !rig.Host.World.Scenes.IsLoadedScene(SceneAlias.CALIBRATION), 10));
    }

    [Fact]
    public void LettingGoBeforeTheCountIsUpStartsTheCountAgain()
    {
        settings.sequenceType = BattleSettings.SequenceType.SkipTutorial;
        var calibration = Open();
        calibration.voiceSkip = true;
        Assert.True(rig.Host.RunUntil(() => calibration.state == CalibrationSceneController.State.WaitStill, 30));

        // The hold covers only 0.6 of the count. If secToGo were 3, the key would be down from
        // 0.05 s to 1.85 s, the first check would fall at 1.5 s while it is held, and the last
        // checks at 4.5 s, long after release.
        rig.Tap(Key.Space, rig.Host.Seconds + 0.05, calibration.secToGo * 0.6);
        rig.Host.RunSeconds(calibration.secToGo * 0.5);
        // Shows that counting had begun; without this the zero below would also pass if the key
        // had done nothing.
        Assert.True(calibration.StillCount > 0);
        rig.Host.RunSeconds(calibration.secToGo);

        Assert.Equal(0f, calibration.StillCount);
        Assert.Equal(CalibrationSceneController.State.WaitStill, calibration.state);
    }

    /// <summary>
    /// The room hides the partner's avatar while the player is measured, and only the elevator ride shows it
    /// again; on the road straight to a stage there is no ride, so leaving the room must show it.
    /// </summary>
    [Fact]
    public void OnTheRoadStraightToAStageThePartnerIsShownAgain()
    {
        // The partner has to be in the world before the room opens, since the room is what hides
        // it.
        var partner = AddPartner();
        settings.sequenceType = BattleSettings.SequenceType.SkipTutorial;
        settings.stageIdx = 0;
        var calibration = Open();
        calibration.forceSkip = true;
        rig.Host.RunFrames(2);
        // Confirms the partner really was hidden, so the final check can only pass if something
        // showed it again.
        Assert.False(partner.IsVisible);

        Assert.True(rig.Host.RunUntil(() => rig.Host.World.Scenes.IsLoadedScene(SceneAlias.REPORT_01), 30));

        Assert.True(partner.IsVisible);
    }

    [Fact]
    public void EscPausesTheRoomAndBackToTitleLeavesNoRoomBehind()
    {
        settings.sequenceType = BattleSettings.SequenceType.ViaTutorial;
        var calibration = Open();
        calibration.voiceSkip = true;
        Assert.True(rig.Host.RunUntil(() => calibration.state == CalibrationSceneController.State.WaitStill, 30));
        var world = rig.Host.World;

        rig.Tap(Key.Escape, rig.Host.Seconds + 0.02, 0.1);
        rig.Host.RunSeconds(0.3);
        // The pause works through the time scale; the host's own clock still advances, which is
        // why keys can be scheduled while paused.
        Assert.Equal(0f, world.Time.TimeScale);
        var held = calibration.StillCount;
        // The hold lasts 3 s but only 1 s is run before the count is compared, so Space is down
        // for nearly the whole comparison and is still down when Escape resumes the room.
        rig.Tap(Key.Space, rig.Host.Seconds + 0.02, 3);
        rig.Host.RunSeconds(1);
        Assert.Equal(held, calibration.StillCount);

        // Resuming gives the body back as it was: still hidden, since the scan has not shown it yet.
        rig.Tap(Key.Escape, rig.Host.Seconds + 0.02, 0.1);
        rig.Host.RunSeconds(0.3);
        Assert.Equal(1f, world.Time.TimeScale);
        Assert.False(rig.Models.Model!.IsBodyVisible());

        // The request is fired on the room's own signal bus, not the world's.
        world.Scenes.Get(SceneAlias.CALIBRATION)!.Container.Signals.Fire(new InGameSignals.BackToTitleRequest());
        Assert.True(rig.Host.RunUntil(() => world.Scenes.IsLoadedScene(SceneAlias.TITLE_PRODUCTION), 10));
        // A few more frames let the unloading finish after the title has loaded.
        rig.Host.RunFrames(3);
        Assert.False(world.Scenes.IsLoadedScene(SceneAlias.CALIBRATION));
        Assert.False(world.Scenes.IsLoadedScene(SceneAlias.TUTORIAL));
        Assert.False(world.Scenes.IsLoadedScene(SceneAlias.BG_TUTORIAL));
        // Persistent roots survive scene changes, so a transition node left there would stay on
        // over the title.
        Assert.Null(world.Scenes.Persistent.Roots.FirstOrDefault(root => root.Name == "TitleTransition"));
    }

    /// <summary>
    /// Builds a second player by hand: a seat, an actor with client id 1 and a model node below it
    /// that carries the visibility component. A frame is run before the id is set and another
    /// before the status refresh, so each step works on nodes that have already been updated.
    /// </summary>
    private NetworkAvatarVisibility AddPartner()
    {
        var world = rig.Host.World;
        var players = world.CreateNode("Players");
        players.Add(new PlayerPositionProvider { positions = new[] { world.CreateNode("Seat0", players) } });
        var node = world.CreateNode("Partner", players);
        var actor = node.Add(new NetworkSyncActor());
        var visibility = world.CreateNode("Model", node).Add(new NetworkAvatarVisibility());
        rig.Host.RunFrames(1);
        actor.SetClientId(1);
        rig.Host.RunFrames(1);
        status.Refresh(forceNetwork: true);
        return visibility;
    }
}
