/*
 * Checks how the in-game audio manager counts pauses and how a scheduled sound behaves across one.
 * Pauses arrive either as ChangePauseState signals or through the static Pause and UnPause
 * methods, and both work on the same count. Declare runs before the manager joins the scene.
 */
using Zorvex.Tests.Engine.Audio;

namespace Zorvex.Tests.Game.Media.Audio;

public sealed class AudioPauseTests
{
    [Fact]
    public void PausesAreCountedSoGameOverAfterAMenuPauseNeedsTwoUnpauses()
    {
        using var audio = new AudioHarness();
        var signals = Declare(audio);
        audio.Root.AddChild("Pause").Add(new InGameAudioEventManager());
        var events = new List<string>();
        InGameAudioEventManager.OnPause += () => events.Add("pause");
        InGameAudioEventManager.OnUnPause += () => events.Add("unpause");

        // The count goes to 1, then 2 on game over, then back to 1, so no unpause event is due
        // yet. The direct UnPause call brings it to 0 and raises the event.
        signals.Fire(new InGameSignals.ChangePauseState { State = InGameSignals.PauseState.PauseOn });
        signals.Fire(new InGameSignals.ChangePauseState { State = InGameSignals.PauseState.GameOver });
        signals.Fire(new InGameSignals.ChangePauseState { State = InGameSignals.PauseState.PauseOff });
        Assert.Equal(["pause"], events);

        InGameAudioEventManager.UnPause();
        Assert.Equal(["pause", "unpause"], events);
    }

    [Fact]
    public void ScheduledSoundKeepsItsDistanceToTheResume()
    {
        using var audio = new AudioHarness();
        Declare(audio);
        audio.Root.AddChild("Pause").Add(new InGameAudioEventManager());
        var node = audio.Root.AddChild("Cue");
        node.Add(new AudioSource { Clip = AudioHarness.Constant("cue", 4800, 0.5f), PlayOnAwake = false });
        var cue = node.Add(new InGameAudioSourceExtension());
        audio.Step();

        cue.PlayScheduled(audio.DspTime + 2);
        audio.StepSeconds(0.5);
        InGameAudioEventManager.Pause();
        audio.StepSeconds(3);
        var resumedAt = audio.DspTime;
        InGameAudioEventManager.UnPause();
        audio.StepSeconds(2.5);

        // The first sample at the clip's level marks the audible start. Of the 2 seconds
        // scheduled, 0.5 ran before the pause, so 1.5 remain after the resume, however long the
        // pause lasted.
        var start = audio.Left.ToList().IndexOf(0.5f) / (double)AudioMixer.SampleRate;
        Assert.InRange(start, resumedAt + 1.5 - 0.02, resumedAt + 1.5 + 0.02);
    }

    private static SignalBus Declare(AudioHarness audio)
    {
        var signals = audio.World.Container.Signals;
        signals.Declare<InGameSignals.ChangePauseState>();
        return signals;
    }
}
