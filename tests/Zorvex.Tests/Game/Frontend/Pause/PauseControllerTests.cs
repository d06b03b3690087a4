/*
 * Tests when the stage may be paused, by the player's key or by a system error, and the sign that
 * tells the player of a refusal. The constructor declares the signals on the scene's bus,
 * subscribes two recorders and only then adds the fader and the PauseController. Tests act through
 * the Escape key, through error signals or by direct calls. They then read the controller's flags,
 * the world's time scale, the list of announced states and the count of refusals.
 */
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Frontend;

[Collection(StaticStateCollection.Name)]
public sealed class PauseControllerTests : IDisposable
{
    private readonly HeadlessWorld headless = new();
    private readonly List<InGameSignals.PauseState> announced = new();
    /// <summary>
    /// Counts PauseCanceled signals, which stand for refused key presses.
    /// </summary>
    private int refused;
    private readonly Input input;
    private readonly CameraFader fader;
    private readonly PauseController pause;

    public PauseControllerTests()
    {
        var bus = headless.Scene.Container.Signals;
        // Signals are declared before anything subscribes or fires, and the recorders are attached
        // before the controller exists, so they hear its first announcement.
        InGameInstaller.DeclareSignals(bus);
        bus.Declare<SystemSignals.HmdUnplugged>();
        bus.Declare<SystemSignals.ApplicationSuspended>();
        bus.Declare<SystemSignals.ControllerError>();
        bus.Declare<SystemSignals.RequestPauseForLoadingError>();
        bus.Subscribe<InGameSignals.ChangePauseState>(signal => announced.Add(signal.State));
        bus.Subscribe<InGameSignals.PauseCanceled>(_ => refused++);
        input = Input.Install(headless.World);
        DeviceInput.Current = input;
        fader = Zorvex.Content.FadeClips.AddFader(headless.Scene).GetComponent<CameraFader>()!;
        pause = headless.Scene.CreateRoot("Pause").Add(new PauseController { fader = fader });
        // One frame lets the controller start before a test fires signals at it.
        headless.Step();
    }

    public void Dispose() => headless.Dispose();

    private SignalBus Bus => headless.Scene.Container.Signals;

    /// <summary>
    /// Press and release are stepped separately, so the controller sees a full key stroke and the
    /// next call counts as a new press. This also works while paused, when the time scale is 0.
    /// </summary>
    private void PressPause()
    {
        input.Queue.Key(Key.Escape, true);
        headless.Step();
        input.Queue.Key(Key.Escape, false);
        headless.Step();
    }

    [Fact]
    public void TheButtonPausesAndResumesRestoringTheScaleThatWasInForce()
    {
        // Half speed rather than 1, so a resume that simply set the normal scale would fail.
        headless.World.Time.TimeScale = 0.5f;
        PressPause();
        Assert.True(pause.IsPause);
        Assert.Equal(0f, headless.World.Time.TimeScale);
        PressPause();
        Assert.False(pause.IsPause);
        Assert.Equal(0.5f, headless.World.Time.TimeScale);
        Assert.Equal(new[] { InGameSignals.PauseState.PauseOn, InGameSignals.PauseState.PauseOff }, announced);
        Assert.Equal(0, refused);
    }

    [Fact]
    public void NoPauseWhileTheFaderCoversTheViewOrAfterGameOver()
    {
        fader.StartFadeOut();
        headless.Step();
        PressPause();
        // An error pause during the fade is dropped, not kept for later, as the request flag below
        // shows. This differs from a pause forbidden through SetPauseForbidden.
        pause.ErrorPause();
        Assert.False(pause.IsPause);
        Assert.False(pause.IsErrorPauseRequested);

        // Ends the fade so that the next refusal is due to the game over alone.
        fader.EndFadeIn();
        Assert.Equal(1, refused);

        Bus.Fire(new InGameSignals.ChangePauseState { State = InGameSignals.PauseState.GameOver });
        PressPause();
        pause.ErrorPause();
        Assert.False(pause.IsPause);

        // Each refused press is told to the player once; a refused error pause is not a press.
        Assert.Equal(2, refused);
    }

    [Fact]
    public void TheSignShowsForARefusedPressThenFadesAndHides()
    {
        var notification = Zorvex.Content.PauseForbiddenSign.Add(headless.Scene);
        headless.Step();
        var sign = notification.Node.Find("Sign")!;
        var material = sign.GetComponent<SpriteRenderer>()!;
        Assert.False(sign.ActiveSelf);

        // The stage's clock is stopped once the game is over, yet the sign still runs its course.
        headless.World.Time.TimeScale = 0f;
        Bus.Fire(new InGameSignals.PauseCanceled());
        Assert.True(sign.ActiveSelf);
        Assert.Equal(PauseForbiddenNotification.State.On, notification.state);

        // A second refusal while it shows starts nothing new.
        headless.Step(frames: 30, seconds: 0.025);
        // 30 frames of 0.025 s have passed, 0.75 s in all, and the sign is still showing.
        Bus.Fire(new InGameSignals.PauseCanceled());
        headless.Step(frames: 1, seconds: 0.025);
        // One frame later, at 0.775 s, the fade has begun; a second refusal that restarted the
        // sign would have kept it in the On state.
        Assert.Equal(PauseForbiddenNotification.State.FadeOut, notification.state);
        headless.Step(frames: 10, seconds: 0.025);
        // Ten more frames, 0.25 s, bring the sign to about half transparency.
        Assert.InRange(material.Material!.Color.A, 0.4f, 0.6f);
        headless.Step(frames: 11, seconds: 0.025);
        // After 11 further frames the fade is over and the sign is hidden.
        Assert.False(sign.ActiveSelf);
        Assert.Equal(PauseForbiddenNotification.State.None, notification.state);
        // The alpha is back at 1 once hidden, so the next showing starts opaque.
        Assert.Equal(1f, material.Material!.Color.A);
    }

    [Fact]
    public void ErrorsWhileForbiddenPauseOnceWhenAllowedAgain()
    {
        pause.SetPauseForbidden(true);
        // Two different errors arrive while pausing is forbidden; they merge into one pending
        // request.
        Bus.Fire(new SystemSignals.HmdUnplugged());
        Bus.Fire(new SystemSignals.ApplicationSuspended());
        Assert.False(pause.IsPause);
        Assert.True(pause.IsErrorPauseRequested);

        // Lifting the ban carries out the pending pause at once, without a frame step, and clears
        // the request.
        pause.SetPauseForbidden(false);
        Assert.True(pause.IsPause);
        Assert.False(pause.IsErrorPauseRequested);
        Assert.Equal(new[] { InGameSignals.PauseState.PauseOn }, announced);
    }

    [Fact]
    public void AnErrorWhilePausedChangesNothingAndLeavesNothingPending()
    {
        pause.TogglePause();
        Bus.Fire(new SystemSignals.ControllerError());
        Bus.Fire(new SystemSignals.RequestPauseForLoadingError());
        Assert.True(pause.IsPause);
        // An error during a pause must not stay pending, or it could pause the game again after
        // the player resumes.
        Assert.False(pause.IsErrorPauseRequested);
        Assert.Single(announced);
    }
}
