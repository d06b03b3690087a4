/*
 * Plays short synthetic music through BgmPlayer and reads the mixed samples to check part joins,
 * time, pausing and beat signals. PlayerOver builds a player whose parts are constant clips, one
 * level to a part, so Runs can turn the left channel into stretches that show which part sounded
 * and for how many frames. Tests then call StartPlay and step the harness, which moves both the
 * audio and the player forward.
 */
using Zorvex.Tests.Engine.Audio;

namespace Zorvex.Tests.Game.Media.Audio;

public sealed class BgmPlayerTests
{
    private const float Bpm = 120f;

    /// <summary>Frames of one 2-second measure at 120 BPM.</summary>
    private const int MeasureFrames = 2 * AudioMixer.SampleRate;

    /// <summary>
    /// The levels differ from one another and from silence, and they are exact binary fractions, so
    /// samples can be compared with == to tell the parts apart. PlayerOver indexes this array by
    /// part, which limits a test to three parts.
    /// </summary>
    private static readonly float[] PartLevels = [0.25f, -0.125f, 0.5f];

    [Fact]
    public void PartsJoinOnTheExactSampleAndEachChangeIsAnnouncedOnce()
    {
        using var audio = new AudioHarness();
        var (player, changes, _) = PlayerOver(audio, measures: [2, 3, 2]);

        player.StartPlay();
        // The parts last 4, 6 and 4 seconds, 14 in all, so 16 seconds run past the end of the last
        // one.
        audio.StepSeconds(16);

        var runs = Runs(audio.Left).SkipWhile(run => run.Value == 0f).ToList();
        Assert.Equal(
            [
                (PartLevels[0], 2 * MeasureFrames),
                (PartLevels[1], 3 * MeasureFrames),
                (PartLevels[2], 2 * MeasureFrames),
            ],
            runs.Take(3));
        // Starting part 0 is not announced as a change, and the player stays on part 2 after the
        // music ends.
        Assert.Equal([1, 2], changes);
        Assert.Equal(2, player.CurrentPart);
    }

    [Fact]
    public void TimeRunsSmoothlyAndNeverBackAcrossPartChanges()
    {
        using var audio = new AudioHarness();
        var (player, _, _) = PlayerOver(audio, measures: [2, 2]);
        player.StartPlay();
        audio.Step();

        var last = player.TimeSec;
        // Seven seconds cross the part change at 4 seconds but stop short of the end at 8, where
        // the time would no longer advance.
        for (var frame = 0; frame < 7 * 60; frame++)
        {
            audio.Step();
            var now = player.TimeSec;
            // The lower bound of 0 forbids a step back, and the upper bound allows at most two and
            // a half frames of 1/60 second, so a jump at the join would fail.
            Assert.InRange(now - last, 0f, 2.5f / 60f);
            last = now;
        }

        Assert.InRange(last, 7.0f, 7.1f);
    }

    [Fact]
    public void PauseBeforeAPartEndsHoldsTheTimeAndTheNextStartKeepsItsDistance()
    {
        using var audio = new AudioHarness();
        var (player, _, _) = PlayerOver(audio, measures: [2, 2]);
        player.StartPlay();
        // At 3.5 seconds the 4-second first part has about half a second left and the next one is
        // already scheduled. That remaining lead must survive the pause.
        audio.StepSeconds(3.5);
        var scheduled = player.NextAudioScheduledDspTime;
        var lead = scheduled - audio.DspTime;
        Assert.InRange(lead, 0.3, 0.6);

        player.SetPause(true);
        var held = player.TimeSec;
        audio.StepSeconds(2);
        Assert.Equal(held, player.TimeSec);

        // This has to be computed before SetPause(false), because playback restarts
        // ResumeLeadSeconds after the current DSP time and the next part follows one lead later.
        var resumedAt = audio.DspTime + BgmPlayer.ResumeLeadSeconds;
        player.SetPause(false);
        Assert.Equal(resumedAt + lead, player.NextAudioScheduledDspTime, 3);
        audio.StepSeconds(3);

        // The part picks up where it was heard at the pause (the frames the output had rendered ahead of that
        // play again), and the next part follows it on the sample: no gap, no overlap.
        var runs = Runs(audio.Left).SkipWhile(run => run.Value == 0f).ToList();
        Assert.Equal([PartLevels[0], 0f, PartLevels[0], PartLevels[1]], runs.Take(4).Select(run => run.Value));
        // The runs skip the silence before the first part, so its frames are added back to turn
        // run lengths into positions on the DSP clock. The first two runs end at the resume and
        // the first three at the next part's start.
        var lead0 = audio.Left.TakeWhile(v => v == 0f).Count();
        var resumed = (lead0 + runs.Take(2).Sum(run => run.Frames)) / (double)AudioMixer.SampleRate;
        var nextStart = (lead0 + runs.Take(3).Sum(run => run.Frames)) / (double)AudioMixer.SampleRate;
        Assert.Equal(resumedAt, resumed, 3);
        Assert.Equal(resumedAt + lead, nextStart, 3);
    }

    [Fact]
    public void BeatClockOverThePlayerHearsEveryBeatOnceOnBothClocks()
    {
        using var audio = new AudioHarness();
        var (player, _, music) = PlayerOver(audio, measures: [2, 3, 2]);
        var container = audio.World.Container;
        container.BindWithInterfaces<IBgmPlayer>(player);
        container.Signals.Declare<InGameSignals.BgmRestart>();
        var clock = container.BindNew<MainMusicInfo>();
        clock.Initialize();
        var heard = new List<string>();
        var early = new List<string>();
        static string Name(MainMusicSignals.BeatComeArg beat) => $"{beat.id}:{beat.measure}:{beat.beatInMeasure}";
        container.Signals.Subscribe<MainMusicSignals.BeatCome>(s => heard.Add(Name(s.Beat)));
        container.Signals.Subscribe<MainMusicSignals.BeatComeWithOffset>(s => early.Add(Name(s.Beat)));

        player.StartPlay();
        for (var frame = 0; frame < 16 * 60; frame++)
        {
            // The audio steps first so that the clock ticks on the player's new time.
            audio.Step();
            clock.Tick();
        }

        // Measures count from 0 within a part, so part 1 with three measures runs from 1:0:0 to
        // 1:2:3. Skip(1) drops 0:0:0, which is not signalled at the start, leaving 27 of the 28
        // beats.
        var expected = music.parts.SelectMany(part => Enumerable.Range(0, part.measureCount * 4)
            .Select(beat => $"{part.id}:{beat / 4}:{beat % 4}")).Skip(1).ToList();
        Assert.Equal(expected, heard);
        Assert.Equal(expected, early);
    }

    [Fact]
    public void OnePartStageSchedulesNothing()
    {
        using var audio = new AudioHarness();
        var (player, changes, _) = PlayerOver(audio, measures: [2]);
        player.StartPlay();
        audio.StepSeconds(5);

        Assert.Empty(changes);
        Assert.Equal(0, player.NextAudioScheduledDspTime);
        // Two measures last 4 seconds, and the time holds there although 5 seconds have passed.
        Assert.Equal(4f, player.TimeSec);
    }

    /// <summary>
    /// Music and signals are in the container before the player is added, and the final step lets
    /// it start up before a test calls StartPlay. Part ids equal their index, so the recorded
    /// changes can be read as positions in measures.
    /// </summary>
    private static (BgmPlayer Player, List<int> Changes, Music Music) PlayerOver(AudioHarness audio, int[] measures)
    {
        var music = new Music
        {
            parts = measures.Select((count, i) => new Music.PartData
            {
                id = i,
                audio = WithClip(MusicAudio.Steady(Bpm, count), PartLevels[i]),
            }).ToArray(),
        };
        music.InitPartData();
        var container = audio.World.Container;
        MainMusicSignals.DeclareAll(container.Signals);
        container.Signals.Declare<InGameSignals.Died>();
        container.Bind(music);
        var changes = new List<int>();
        container.Signals.Subscribe<MainMusicSignals.MusicPartChanged>(s => changes.Add(s.PartId));
        var player = audio.Root.AddChild("Music").Add(new BgmPlayer
        {
            mixerGroup = audio.Mixer.FindGroup(AudioMixer.BgmGroup),
        });
        audio.Step();
        return (player, changes, music);
    }

    private static MusicAudio WithClip(MusicAudio audio, float level)
    {
        // The clip is exactly as long as its part, 4 seconds of frames for two measures. A shorter
        // one would leave silence that shows up as an extra run.
        var frames = (int)Math.Round(audio.TotalTimeSec * AudioMixer.SampleRate);
        audio.clip = AudioHarness.Constant("part", frames, level);
        return audio;
    }

    /// <summary>
    /// Run-length encodes the mix by exact equality: 0, 0, 0.25 becomes (0, 2), (0.25, 1). An empty
    /// mix gives an empty list.
    /// </summary>
    private static List<(float Value, int Frames)> Runs(IReadOnlyList<float> mix)
    {
        var runs = new List<(float Value, int Frames)>();
        foreach (var sample in mix)
        {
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
}
