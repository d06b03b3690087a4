/*
 * Checks that scheduled clips follow one another with no gap or overlap, down to the sample. Each
 * clip holds one constant value, so the recorded mix reduces to runs of equal samples whose
 * lengths can be compared with the clips' frame counts.
 */
namespace Zorvex.Tests.Engine.Audio;

public sealed class GaplessJoinTests
{
    /// <summary>
    /// Both values are exact in binary and differ from 0 and from their sum, so an overlap shows up
    /// as a third value, 0.125.
    /// </summary>
    private const float First = 0.25f;
    private const float Second = -0.125f;

    /// <summary>Runs of equal values in the mix, in order: (value, frames).</summary>
    private static List<(float Value, int Frames)> Runs(IReadOnlyList<float> mix)
    {
        var runs = new List<(float Value, int Frames)>();
        foreach (var sample in mix)
        {
            // Exact comparison is intended: a sample altered even slightly must start a new run.
            if (runs.Count > 0 && runs[^1].Value == sample)
            {
                runs[^1] = (sample, runs[^1].Frames + 1);
            }
            else
            {
                runs.Add((sample, 1));
            }
        }

        return runs;
    }

    /// <summary>
    /// Skips the silence before the start, then expects the two clips and a single run of silence.
    /// A gap would put a run of zeros between them.
    /// </summary>
    private static void AssertJoinedExactly(IReadOnlyList<float> mix, int firstFrames, int secondFrames)
    {
        var sound = Runs(mix).SkipWhile(run => run.Value == 0f).ToList();
        Assert.Equal(new[] { (First, firstFrames), (Second, secondFrames) }, sound.Take(2));
        Assert.Equal(0f, Assert.Single(sound.Skip(2)).Value);
    }

    [Fact]
    public void TwoClipsScheduledBackToBackJoinOnTheExactSample()
    {
        using var audio = new AudioHarness();
        var a = audio.AddSource(AudioHarness.Constant("a", 20011, First));
        var b = audio.AddSource(AudioHarness.Constant("b", 9001, Second));
        audio.Step();
        // Rounds up to a whole sample at least 0.1 s ahead, so the first clip starts exactly on a
        // frame.
        var start = Math.Ceiling((audio.DspTime + 0.1) * AudioMixer.SampleRate) / AudioMixer.SampleRate;
        a.PlayScheduled(start);
        b.PlayScheduled(start + a.Clip!.LengthSeconds);
        audio.StepSeconds(1.5);
        AssertJoinedExactly(audio.Left, 20011, 9001);
        Assert.False(a.IsPlaying);
        Assert.False(b.IsPlaying);
    }

    [Fact]
    public void NextPartScheduledFromThePlayingPartsPositionJoinsOnTheExactSample()
    {
        using var audio = new AudioHarness();
        var a = audio.AddSource(AudioHarness.Constant("a", 33333, First));
        var b = audio.AddSource(AudioHarness.Constant("b", 7777, Second));
        audio.Step();
        a.Play();
        audio.StepSeconds(0.37);
        // The position and DspTime must be read in the same frame: their sum then gives the clip's
        // end on the audio clock, whatever the start delay was.
        var remaining = a.Clip!.LengthSeconds - a.PlaybackTime;
        b.PlayScheduled(audio.DspTime + remaining);
        audio.StepSeconds(1.5);
        AssertJoinedExactly(audio.Left, 33333, 7777);
    }
}
