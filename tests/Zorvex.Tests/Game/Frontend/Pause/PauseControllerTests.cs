using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Frontend;

[Collection(StaticStateCollection.Name)]
public sealed class PauseControllerTests : IDisposable
{
    private readonly HeadlessWorld headless = new();
    private readonly List<InGameSignals.PauseState> announced = new();
    private readonly Input input;
    private readonly CameraFader fader;
    private readonly PauseController pause;

    public PauseControllerTests()
    {
        var bus = headless.Scene.Container.Signals;
        InGameInstaller.DeclareSignals(bus);
        bus.Declare<SystemSignals.HmdUnplugged>();
        bus.Declare<SystemSignals.ApplicationSuspended>();
        bus.Declare<SystemSignals.ControllerError>();
        bus.Declare<SystemSignals.RequestPauseForLoadingError>();
        bus.Subscribe<InGameSignals.ChangePauseState>(signal => announced.Add(signal.State));
        input = Input.Install(headless.World);
        DeviceInput.Current = input;
        fader = Zorvex.Content.FadeClips.AddFader(headless.Scene).GetComponent<CameraFader>()!;
        pause = headless.Scene.CreateRoot("Pause").Add(new PauseController { fader = fader });
        headless.Step();
    }

    public void Dispose() => headless.Dispose();

    private SignalBus Bus => headless.Scene.Container.Signals;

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
        headless.World.Time.TimeScale = 0.5f;
        PressPause();
        Assert.True(pause.IsPause);
        Assert.Equal(0f, headless.World.Time.TimeScale);
        PressPause();
        Assert.False(pause.IsPause);
        Assert.Equal(0.5f, headless.World.Time.TimeScale);
        Assert.Equal(new[] { InGameSignals.PauseState.PauseOn, InGameSignals.PauseState.PauseOff }, announced);
    }

    [Fact]
    public void NoPauseWhileTheFaderCoversTheViewOrAfterGameOver()
    {
        fader.StartFadeOut();
        headless.Step();
        PressPause();
        pause.ErrorPause();
        Assert.False(pause.IsPause);
        Assert.False(pause.IsErrorPauseRequested);

        fader.EndFadeIn();
        Bus.Fire(new InGameSignals.ChangePauseState { State = InGameSignals.PauseState.GameOver });
        PressPause();
        pause.ErrorPause();
        Assert.False(pause.IsPause);
    }

    [Fact]
    public void ErrorsWhileForbiddenPauseOnceWhenAllowedAgain()
    {
        pause.SetPauseForbidden(true);
        Bus.Fire(new SystemSignals.HmdUnplugged());
        Bus.Fire(new SystemSignals.ApplicationSuspended());
        Assert.False(pause.IsPause);
        Assert.True(pause.IsErrorPauseRequested);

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
        Assert.False(pause.IsErrorPauseRequested);
        Assert.Single(announced);
    }
}
