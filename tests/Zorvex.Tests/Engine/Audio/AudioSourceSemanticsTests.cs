/*
 * Holds a table of named scenarios, each a lambda that drives one source and asserts on its state,
 * position or sound in the mix. Names feeds the table's keys to the theory, which looks the lambda
 * up again and runs it on a fresh harness, so scenarios share no state. The source starts out
 * stopped, with a two-second 440 Hz clip in the standard sound group. Play starts at the next
 * block to be written, so positions after it are checked against a range, while scheduled starts
 * are checked closely.
 */
namespace Zorvex.Tests.Engine.Audio;

/// <summary>The behaviour the music, voices and effects rely on, one scenario to a row.</summary>
public sealed class AudioSourceSemanticsTests
{
    /// <summary>Two blocks of write-ahead plus a frame: how far behind the heard time a fresh start may read.</summary>
    private const double StartSlackSeconds = 0.04;

    /// <summary>
    /// Length of one rendered block, the smallest step at which a pitch change can take hold.
    /// </summary>
    private const double BlockSeconds = (double)AudioMixer.BlockFrames / AudioMixer.SampleRate;

    /// <summary>
    /// Keys must stay unique: this initialiser syntax lets a repeated key silently replace the
    /// earlier scenario, which would then no longer run.
    /// </summary>
    private static readonly Dictionary<string, Action<AudioHarness, AudioSource>> Scenarios = new()
    {
        ["is playing from the frame play is called, at 0"] = (audio, source) =>
        {
            source.Play();
            Assert.True(source.IsPlaying);
            // No step has run since Play, so the position is exactly 0.
            Assert.Equal(0, source.PlaybackTime);
        },
        ["a scheduled, unstarted source reads playing at 0"] = (audio, source) =>
        {
            source.PlayScheduled(audio.DspTime + 1.0);
            // Stops halfway to the start time, so the source is still waiting.
            audio.StepSeconds(0.5);
            Assert.True(source.IsPlaying);
            Assert.Equal(0, source.PlaybackTime);
            Assert.All(audio.Left, sample => Assert.Equal(0f, sample));
        },
        ["a scheduled start begins on the audio clock"] = (audio, source) =>
        {
            source.PlayScheduled(audio.DspTime + 0.25);
            audio.StepSeconds(0.75);
            // 0.75 s elapsed less the 0.25 s wait. The start is fixed on the audio clock, so no
            // start slack is needed.
            Assert.Equal(0.5, source.PlaybackTime, 3);
        },
        ["a delayed start begins that many seconds after the call"] = (audio, source) =>
        {
            source.PlayDelayed(0.25f);
            audio.StepSeconds(0.75);
            Assert.Equal(0.5, source.PlaybackTime, 3);
        },
        ["a start scheduled in the past plays at once from the clip's start"] = (audio, source) =>
        {
            audio.StepSeconds(1.0);
            source.PlayScheduled(audio.DspTime - 0.5);
            audio.StepSeconds(0.5);
            // Time missed before the call is not skipped: joining the clip half a second in would
            // read about 1.0 here.
            Assert.InRange(source.PlaybackTime, 0.5 - StartSlackSeconds, 0.5);
        },
        ["pause holds the position and is not playing"] = (audio, source) =>
        {
            source.Play();
            audio.StepSeconds(0.5);
            source.Pause();
            var held = source.PlaybackTime;
            Assert.False(source.IsPlaying);
            audio.StepSeconds(0.5);
            Assert.Equal(held, source.PlaybackTime);
            audio.Step();
            // Looks at the newest sample alone, because the mix recorded before the pause rightly
            // holds sound.
            Assert.Equal(0f, audio.Left[^1]);
        },
        ["unpause carries on from the held position"] = (audio, source) =>
        {
            source.Play();
            audio.StepSeconds(0.5);
            source.Pause();
            var held = source.PlaybackTime;
            audio.StepSeconds(1.0);
            source.UnPause();
            Assert.True(source.IsPlaying);
            audio.StepSeconds(0.5);
            // The second spent paused adds nothing; the half second after UnPause does, less the
            // slack of starting again.
            Assert.InRange(source.PlaybackTime, held + 0.5 - StartSlackSeconds, held + 0.5);
        },
        ["a paused schedule does not fire"] = (audio, source) =>
        {
            source.PlayScheduled(audio.DspTime + 0.2);
            // Paused before its start time, the source must let that time go by in silence and
            // stay at 0.
            source.Pause();
            audio.StepSeconds(1.0);
            Assert.False(source.IsPlaying);
            Assert.Equal(0, source.PlaybackTime);
            Assert.All(audio.Left, sample => Assert.Equal(0f, sample));
        },
        ["unpause never starts a never-played or a stopped source"] = (audio, source) =>
        {
            // Two cases in one: UnPause on a source that never played, then on one that was
            // playing and was stopped.
            source.UnPause();
            Assert.False(source.IsPlaying);
            source.Play();
            audio.Step();
            source.Stop();
            source.UnPause();
            audio.StepSeconds(0.2);
            Assert.False(source.IsPlaying);
            Assert.Equal(0, source.PlaybackTime);
        },
        ["stop cancels a schedule"] = (audio, source) =>
        {
            source.PlayScheduled(audio.DspTime + 0.2);
            audio.Step();
            source.Stop();
            // Runs well past the cancelled start at 0.2 s, so a start that survived Stop would
            // show in the mix.
            audio.StepSeconds(1.0);
            Assert.False(source.IsPlaying);
            Assert.All(audio.Left, sample => Assert.Equal(0f, sample));
        },
        ["play overrides a pause"] = (audio, source) =>
        {
            source.Play();
            audio.StepSeconds(0.5);
            source.Pause();
            source.Play();
            Assert.True(source.IsPlaying);
            audio.StepSeconds(0.2);
            // Play restarts the clip instead of resuming it; resuming would read about 0.7.
            Assert.InRange(source.PlaybackTime, 0.2 - StartSlackSeconds, 0.2);
        },
        ["a finished source reads 0 and not playing"] = (audio, source) =>
        {
            source.Play();
            // Half a second more than the clip's two seconds.
            audio.StepSeconds(2.5);
            Assert.False(source.IsPlaying);
            Assert.Equal(0, source.PlaybackTime);
        },
        ["a finishing source reads its length until the heard time passes the end"] = (audio, source) =>
        {
            source.Play();
            var length = source.Clip!.LengthSeconds;
            // Steps a frame at a time to catch the stretch where the clip is fully rendered but
            // its end not yet heard. A position past the length, or an early return to 0 with the
            // source still playing, is what to look out for here.
            while (source.IsPlaying)
            {
                Assert.InRange(source.PlaybackTime, 0, length);
                audio.Step();
            }

            Assert.Equal(0, source.PlaybackTime);
        },
        ["muted and silent-group sources still advance"] = (audio, source) =>
        {
            source.Mute = true;
            source.Play();
            audio.StepSeconds(0.5);
            Assert.InRange(source.PlaybackTime, 0.5 - StartSlackSeconds, 0.5);
            Assert.All(audio.Left, sample => Assert.Equal(0f, sample));
            source.Mute = false;
            // Unmuting and moving to the silent group happen with no step between them, so no
            // block is rendered while the source is audible.
            source.OutputGroup = audio.Mixer.FindGroup(AudioMixer.AnalysisGroup);
            audio.StepSeconds(0.5);
            Assert.InRange(source.PlaybackTime, 1.0 - StartSlackSeconds, 1.0);
            Assert.All(audio.Left, sample => Assert.Equal(0f, sample));
        },
        ["seeking moves the position at once, playing or stopped"] = (audio, source) =>
        {
            // A seek on a stopped source becomes the point where Play starts, unlike a paused
            // position, which Play discards.
            source.PlaybackTime = 1.0;
            Assert.Equal(1.0, source.PlaybackTime);
            source.Play();
            Assert.Equal(1.0, source.PlaybackTime);
            audio.StepSeconds(0.5);
            source.PlaybackTime = 0.25;
            Assert.Equal(0.25, source.PlaybackTime);
            audio.StepSeconds(0.5);
            // Counted from the second seek: 0.25 + 0.5 = 0.75.
            Assert.InRange(source.PlaybackTime, 0.75 - StartSlackSeconds, 0.75);
        },
        ["the position moves by each frame's time, smoothly between buffers"] = (audio, source) =>
        {
            source.Play();
            // Gets past the start, where the position waits at 0 until the first block is heard.
            audio.StepSeconds(0.1);
            var previous = source.PlaybackTime;
            for (var frame = 0; frame < 60; frame++)
            {
                audio.Step();
                // Blocks and frames differ in length, so a position taken straight from the block
                // count would move in uneven jumps and fail this.
                Assert.Equal(AudioHarness.FrameSeconds, source.PlaybackTime - previous, 9);
                previous = source.PlaybackTime;
            }
        },
        ["pitch sets the speed, up to ten times"] = (audio, source) =>
        {
            source.Pitch = 25f;
            // 25 is cut to the maximum, not refused.
            Assert.Equal(AudioSource.MaxPitch, source.Pitch);
            source.Pitch = 2f;
            source.Play();
            audio.StepSeconds(0.5);
            // Half a second at double speed covers 1.0 s of clip, and the start slack doubles with
            // it.
            Assert.InRange(source.PlaybackTime, 1.0 - (2 * StartSlackSeconds), 1.0);
        },
        ["a change of pitch is heard late: the position never goes back nor past the pitch"] = (audio, source) =>
        {
            source.Play();
            audio.StepSeconds(0.3);
            var previous = source.PlaybackTime;
            // Six frames at pitch 10 and twelve at pitch 1 add 1.0 s and 0.2 s to the first 0.3 s,
            // which makes the 1.5 checked below.
            foreach (var (pitch, frames) in new[] { (10f, 6), (1f, 12) })
            {
                source.Pitch = pitch;
                for (var frame = 0; frame < frames; frame++)
                {
                    audio.Step();
                    var moved = source.PlaybackTime - previous;
                    // Whichever pitch is being heard, a frame moves the position by at least one
                    // and at most ten frames' time. The 1e-9 allows for rounding.
                    Assert.InRange(moved, AudioHarness.FrameSeconds - 1e-9, (10 * AudioHarness.FrameSeconds) + 1e-9);
                    previous = source.PlaybackTime;
                }
            }

            // A pitch takes effect on the next whole block: up to 10.7 ms more or less of fast play.
            Assert.InRange(source.PlaybackTime, 1.5 - (9 * StartSlackSeconds), 1.5 + (9 * BlockSeconds));
        },
        ["a looping source wraps and keeps playing"] = (audio, source) =>
        {
            source.Loop = true;
            source.Play();
            audio.StepSeconds(2.5);
            Assert.True(source.IsPlaying);
            // 2.5 s of play in a two-second clip wraps once and leaves 0.5.
            Assert.InRange(source.PlaybackTime, 0.5 - StartSlackSeconds, 0.5);
        },
        ["disabling stops; enabling plays when set to play on enable"] = (audio, source) =>
        {
            source.PlayOnAwake = true;
            source.Enabled = false;
            Assert.False(source.IsPlaying);
            source.Enabled = true;
            Assert.True(source.IsPlaying);
            source.Enabled = false;
            Assert.False(source.IsPlaying);
            // A disabled source ignores both Play and PlayScheduled, even for a start time that
            // has already come.
            source.Play();
            source.PlayScheduled(audio.DspTime);
            Assert.False(source.IsPlaying);
        },
    };

    /// <summary>
    /// Rows carry the name and not the delegate, so the test report shows which scenario failed.
    /// </summary>
    public static TheoryData<string> Names => new(Scenarios.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void SourceBehavesAsTheGameExpects(string scenario)
    {
        using var audio = new AudioHarness();
        var source = audio.AddSource(AudioHarness.Sine("tone", 2.0, 440f));
        // One frame runs before the scenario, so the source is already part of a running world
        // when it is first used.
        audio.Step();
        Scenarios[scenario](audio, source);
    }
}
