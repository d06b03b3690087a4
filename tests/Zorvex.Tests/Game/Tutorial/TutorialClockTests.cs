/*
 * Checks the music clock that turns playback time into beats and measures, using a silent clip on
 * a headless host. The constructor records the playback time of each beat and the number of each
 * measure, and the tests then play, pause and stop while running the host for fixed times. Pausing
 * goes through the world's signal bus, so that signal is declared before the clock is added.
 */
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Tutorial;

[Collection(StaticStateCollection.Name)]
public sealed class TutorialClockTests : IDisposable
{
    private const int SampleRate = 48000;
    private readonly HeadlessHost host;
    private readonly TutorialBgm bgm;
    private readonly AudioSource music;
    private readonly List<double> beats = new();
    private readonly List<int> measures = new();

    public TutorialClockTests()
    {
        StaticServices.ResetAll();
        host = new HeadlessHost(60);
        host.World.Signals.Declare<InGameSignals.ChangePauseState>();
        var node = host.World.CreateNode("Bgm");
        // Forty seconds of silence outlast the longest playing time here, so the clip's end never
        // cuts the beats off.
        music = node.Add(new AudioSource
        {
            Clip = AudioClip.FromSamples("silence", new float[SampleRate * 40], 1, SampleRate),
            PlayOnAwake = false,
        });
        bgm = node.Add(new TutorialBgm());
        bgm.beatCome += () => beats.Add(bgm.PlaybackTime);
        bgm.measureCome += measures.Add;
        host.RunFrames(1);
    }

    public void Dispose() => host.Dispose();

    private void Pause(InGameSignals.PauseState state) =>
        host.World.Signals.Fire(new InGameSignals.ChangePauseState { State = state });

    [Fact]
    public void NoBeatInTheIntroThenOneEveryFourTenthsWithAMeasureEveryFour()
    {
        bgm.Play(0.5f);
        // The start is delayed by 0.5 s, so this stops 0.1 s before the end of the intro.
        host.RunSeconds(0.5 + TutorialBgm.introEndTime - 0.1);
        Assert.Empty(beats);

        host.RunSeconds(4.2);

        Assert.InRange(beats[0], 25.0, 25.05);
        // The second beat follows after about 0.2 s, half the usual gap, so the regular spacing is
        // measured from the second beat on.
        Assert.InRange(beats[1] - beats[0], 0.18, 0.22);
        // Beats come on the fixed step and are read here once a frame: each within a frame, on 0.4 s on average.
        Assert.All(beats.Skip(1).Zip(beats.Skip(2)),
            pair => Assert.InRange(pair.Second - pair.First, 0.38 - (1 / 60.0), 0.42 + (1 / 60.0)));
        // Leaving out the first beat leaves Count - 2 gaps: with 11 beats, index 1 to 10 spans 9
        // gaps.
        Assert.InRange((beats[^1] - beats[1]) / (beats.Count - 2), 0.39, 0.41);
        Assert.Equal([0, 1, 2], measures.Take(3));
    }

    [Fact]
    public void APauseBeforeTheScheduledStartKeepsTheRestOfTheWaitForAfterIt()
    {
        bgm.Play(6.5f);
        var called = host.Seconds;
        host.RunSeconds(2);
        Pause(InGameSignals.PauseState.PauseOn);
        host.RunSeconds(3);
        Assert.Equal(0, music.PlaybackTime);
        Pause(InGameSignals.PauseState.PauseOff);
        var resumed = host.Seconds;

        Assert.True(host.RunUntil(() => music.PlaybackTime > 0, 10));

        // Of the 6.5 s wait, 2 s passed before the pause, so 4.5 s remain after it. Had the wait
        // run on through the 3 s pause, the music would start only 1.5 s after resuming.
        Assert.InRange(host.Seconds - resumed, 4.4, 4.6);
        Assert.True(host.Seconds - called > 9);
    }

    [Fact]
    public void APausedSongHoldsItsBeatsAndStoppingEndsThem()
    {
        bgm.Play(0f);
        // Beats begin about 25 s in, so by 27 s some have been heard and the counts compared below
        // are not zero.
        host.RunSeconds(27);
        var heard = beats.Count;
        Pause(InGameSignals.PauseState.PauseOn);
        host.RunSeconds(2);
        Assert.Equal(heard, beats.Count);

        Pause(InGameSignals.PauseState.PauseOff);
        host.RunSeconds(1);
        Assert.True(beats.Count > heard);
        bgm.Stop();
        // Counted after Stop, so only beats that come later would make the last check fail.
        var stopped = beats.Count;
        host.RunSeconds(2);
        Assert.Equal(stopped, beats.Count);
    }
}
