/*
 * Checks how ending locaters move the players' seats and release a held error pause when their
 * nodes are activated. The constructor registers a background set, whose builder fills the
 * locaters dictionary while the scene loads, then adds the fader, seats and pause controllers
 * around it. Tests trigger a locater by calling SetActive(true) on its inactive node. With a
 * flashing controller in the scene the move goes through fade, wait and fade-in; the pause test
 * adds none and expects its results at once, without a step.
 */
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Stages;

[Collection(StaticStateCollection.Name)]
public sealed class EndingStandPointTests : IDisposable
{
    private static readonly Vector3 FocusPlace = new(0f, 0f, 10f);
    private static readonly Vector3 SpacePlace = new(5f, 0f, 20f);

    private readonly HeadlessWorld headless = new();
    private readonly CameraFader fader;
    private readonly PlayerPositionProvider seats;
    private readonly PauseController pause;
    private readonly Dictionary<string, EndingPlayerLocater> locaters = new();

    public EndingStandPointTests()
    {
        headless.World.Container.Bind(new BattleSettings { stageIdx = StageDefines.StageIndex_01 });
        var bus = headless.Scene.Container.Signals;
        // Signals are declared before any controller is added, so that they exist when components
        // subscribe or fire.
        InGameInstaller.DeclareSignals(bus);
        bus.Declare<SystemSignals.HmdUnplugged>();
        bus.Declare<SystemSignals.ApplicationSuspended>();
        bus.Declare<SystemSignals.ControllerError>();
        bus.Declare<SystemSignals.RequestPauseForLoadingError>();
        headless.World.Scenes.Register(SceneAlias.BG_01, BuildSet);
        // Loading runs BuildSet, so the locaters dictionary is filled from here on.
        headless.World.Scenes.Load(SceneAlias.BG_01);
        fader = Zorvex.Content.FadeClips.AddFader(headless.Scene).GetComponent<CameraFader>()!;
        seats = Zorvex.Content.NetworkSeats.Add(headless.Scene);
        pause = headless.Scene.CreateRoot("Pause").Add(new PauseController { fader = fader });
        headless.Scene.CreateRoot("EndingPause").Add(new EndingPauseMenuController { pauseController = pause });
        headless.Step();
    }

    public void Dispose() => headless.Dispose();

    [Fact]
    public void ThePlayersJumpOnlyAfterTheFadeOutAndTheLocatersWaitThenFadeBackIn()
    {
        headless.Scene.CreateRoot("Flash").Add(new EndingPlayerPositionFlashingController
        {
            fader = fader,
            fadeDuration = 0.25f,
        });
        // This step lets the flashing controller start before a locater is activated.
        headless.Step();

        locaters["Space"].Node.SetActive(true);
        var frames = 0;
        // While the screen is still fading out the seats must not move. The 40-frame cap keeps a
        // fade that never ends from hanging the test.
        while (fader.IsFading() && frames++ < 40)
        {
            Assert.Equal(Vector3.Zero, seats.Node.Position);
            headless.Step();
        }

        var waited = 0.0;
        while (seats.Node.Position == Vector3.Zero && waited < 5.0)
        {
            headless.Step();
            waited += HeadlessWorld.Frame;
        }

        // The 0.5 s is the Space locater's own fadeWaitTime, counted from the end of the fade-out;
        // two frames of slack cover step rounding.
        Assert.InRange(waited, 0.5, 0.5 + (2 * HeadlessWorld.Frame));
        Assert.Equal(SpacePlace, seats.Node.Position);
        Assert.Equal(CameraFader.State.FadeIn, fader.state);
    }

    [Fact]
    public void ACharacterFocusHoldsTheErrorPauseUntilTheNextStandPoint()
    {
        locaters["Focus"].Node.SetActive(true);
        // With the focus locater active the request is only remembered. Activating Space then
        // turns it into a real pause and clears the request.
        pause.ErrorPause();
        Assert.False(pause.IsPause);
        Assert.True(pause.IsErrorPauseRequested);

        locaters["Space"].Node.SetActive(true);
        Assert.True(pause.IsPause);
        Assert.False(pause.IsErrorPauseRequested);
    }

    private void BuildSet(Scene scene)
    {
        var set = scene.CreateRoot("Set");
        var ending = set.AddChild("Ending");
        Add(ending, "Focus", FocusPlace, EndingPlayerLocater.PositionType.CharacterFocus, wait: 0.25f);
        Add(ending, "Space", SpacePlace, EndingPlayerLocater.PositionType.SpaceBG, wait: 0.5f);
        ending.AddChild("Marker");
        set.Add(new BackgroundSceneSettings
        {
            objectReferences = new BackgroundSceneSettings.ObjectReference[]
            {
                new(EndingPlayerPositionFlashingController.nodeName, ending),
            },
        });
    }

    private void Add(Node parent, string name, Vector3 place, EndingPlayerLocater.PositionType type, float wait)
    {
        var node = parent.AddChild(name);
        node.LocalPosition = place;
        locaters[name] = node.Add(new EndingPlayerLocater { positionType = type, fadeWaitTime = wait });
        // Deactivated only after the locater is added, so that a test's SetActive(true) is a real
        // change of state and acts as the trigger.
        node.SetActive(false);
    }
}
