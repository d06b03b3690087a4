/*
 * Checks the music clock: which beat, measure and part signals fire, when, and how a time is
 * looked up in the music. The signal tests subscribe on a RhythmStage before starting it and note
 * the player's time inside each handler. Each beat is reported twice, once as heard and once ahead
 * by beatOffset, and both streams must give the same beats in the same order. The last two tests
 * need no stage and work on hand-built music data.
 */
namespace Zorvex.Tests.Game.Rhythm;

public sealed class MusicClockTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(72)]
    [InlineData(144)]
    public void EveryBeatAndMeasureFiresOnceOnBothClocksInOrder(int fps)
    {
        using var stage = new RhythmStage();
        var heard = new List<(int Measure, int Beat, int Part, double At)>();
        var early = new List<(int Measure, int Beat, int Part, double At)>();
        var measures = new List<string>();
        var earlyMeasures = new List<string>();
        // The time is read inside the handler, so it is the player's time in the frame that fired
        // the signal.
        stage.Signals.Subscribe<MainMusicSignals.BeatCome>(s =>
            heard.Add((s.Beat.measure, s.Beat.beatInMeasure, s.Beat.id, stage.Player.TimeSec)));
        stage.Signals.Subscribe<MainMusicSignals.BeatComeWithOffset>(s =>
            early.Add((s.Beat.measure, s.Beat.beatInMeasure, s.Beat.id, stage.Player.TimeSec)));
        stage.Signals.Subscribe<MainMusicSignals.MeasureChanged>(s =>
            measures.Add($"{s.Measure.id}:{s.Measure.measure}"));
        stage.Signals.Subscribe<MainMusicSignals.MeasureChangedWithOffset>(s =>
            earlyMeasures.Add($"{s.Measure.id}:{s.Measure.measure}"));

        stage.Start();
        stage.RunSeconds(30, fps);

        // That is 7 intro beats and 48 battle beats, 55 on each clock.
        var expected = ExpectedBeats().ToList();
        Assert.Equal(expected, heard.Select(b => (b.Measure, b.Beat, b.Part)).ToList());
        Assert.Equal(expected, early.Select(b => (b.Measure, b.Beat, b.Part)).ToList());
        var frame = 1.0 / fps;
        for (var i = 0; i < expected.Count; i++)
        {
            // Index 0 is the intro's beat 1 at 0.5 s; index 7 is the first battle beat at 4.0 s.
            var due = (i + 1) * 0.5;
            // A signal may come up to one frame late but not early, since it can only fire on a
            // step. At 30 fps that allows about 33 ms; the extra 1e-4 absorbs rounding.
            Assert.InRange(heard[i].At, due, due + frame + 1e-4);
            Assert.InRange(early[i].At, due - MainMusicInfo.beatOffset, due - MainMusicInfo.beatOffset + frame + 1e-4);
        }

        // Names are part id and measure. The heard clock does not report the opening measure 0:0
        // as a change, while the early clock does, hence 13 names against 14.
        var measureNames = new[] { "0:1" }.Concat(Enumerable.Range(0, 12).Select(m => $"1:{m}")).ToList();
        Assert.Equal(measureNames, measures);
        Assert.Equal(new[] { "0:0" }.Concat(measureNames).ToList(), earlyMeasures);
    }

    [Fact]
    public void LastMeasureOfEachPartIsNoticedAheadWithTheNextPart()
    {
        using var stage = new RhythmStage();
        var notices = new List<string>();
        stage.Signals.Subscribe<MainMusicSignals.MusicPartLastMeasureCome>(s =>
            notices.Add($"{s.Measure.id}:{s.Measure.measure} {s.Part} next {s.NextPartId}"
                + $" at {stage.Player.TimeSec:0.00}"));

        stage.Start();
        stage.RunSeconds(30, 60);

        // The last part keeps the next id it last saw: its own.
        Assert.Equal(["0:1 PrepareBattle next 1 at 1.80", "1:11 Battle next 1 at 25.80"], notices);
    }

    [Fact]
    public void NoSignalsWhileTheMusicHasNotStartedOrHoldsStill()
    {
        using var stage = new RhythmStage();
        var count = 0;
        stage.Signals.Subscribe<MainMusicSignals.BeatComeWithOffset>(_ => count++);
        stage.Signals.Subscribe<MainMusicSignals.MeasureChangedWithOffset>(_ => count++);
        // The world steps for two seconds with the player not yet playing, so frames alone must
        // not advance the clock.
        stage.RunSeconds(2, 60);
        Assert.Equal(0, count);

        stage.Start();
        stage.RunSeconds(1.1, 60);
        var afterPlay = count;
        stage.Pause();
        // Frames go on during the pause, but at time scale 0, so neither early signal may fire
        // again.
        stage.RunSeconds(3, 60);
        Assert.Equal(afterPlay, count);
    }

    /// <summary>
    /// The lookup gives indexes, not ids: parts 7 and 8 come back as 0 and 1. At 5.4 s the position
    /// is 3.9 s into the 60 BPM measure, so beat 3. The second part runs from 5.5 s to 6.5 s; past
    /// it the part index stays but measure and beat are -1, and before zero the part is -1 too.
    /// Both cases fall back to 144 BPM.
    /// </summary>
    [Theory]
    [InlineData(0.0f, 0, 0, 0, 120f)]
    [InlineData(0.49f, 0, 0, 0, 120f)]
    [InlineData(1.4f, 0, 2, 0, 120f)]
    [InlineData(1.5f, 1, 0, 0, 60f)]
    [InlineData(5.4f, 1, 3, 0, 60f)]
    [InlineData(5.5f, 0, 0, 1, 240f)]
    [InlineData(6.6f, -1, -1, 1, 144f)]
    [InlineData(-0.1f, -1, -1, -1, 144f)]
    public void PositionLookupFollowsEachMeasuresOwnTempoAndBeatCount(float sec, int measure, int beat, int part,
        float bpm)
    {
        // A 3-beat measure at 0.5 s a beat, a 4-beat measure at 1 s a beat, then a part of one fast measure.
        var first = new MusicAudio
        {
            measures =
            [
                new() { startSec = 0, endSec = 1.5f, beatCount = 3 },
                new() { startSec = 1.5f, endSec = 5.5f, beatCount = 4 },
            ],
        };
        var music = new Music
        {
            parts =
            [
                new Music.PartData { id = 7, audio = first },
                new Music.PartData { id = 8, audio = MusicAudio.Steady(240, 1) },
            ],
        };
        music.InitPartData();

        Assert.Equal(measure, music.GetMeasureIndex(sec, out var gotBeat, out var gotPart, out var gotBpm));
        Assert.Equal((beat, part), (gotBeat, gotPart));
        Assert.Equal(bpm, gotBpm, 3);
    }

    [Fact]
    public void TempoEntriesRebuildTheMeasureTable()
    {
        var audio = new MusicAudio
        {
            measureSetupData = [new() { beginMeasure = 0, bpm = 120 }, new() { beginMeasure = 2, bpm = 60 }],
            measures = [new() { beatCount = 4 }, new() { beatCount = 3 }, new() { beatCount = 4 }],
        };
        // A tempo entry holds until the next one begins: 4 beats at 120 BPM take 2 s, 3 beats 1.5
        // s, then 4 beats at 60 BPM take 4 s, which ends at 7.5 s.
        audio.ResetAllMeasureBpm();

        Assert.Equal([0f, 2f, 3.5f], audio.measures.Select(m => m.startSec));
        Assert.Equal(7.5f, audio.TotalTimeSec);
        // Music without measures has no total time and throws instead of returning zero.
        Assert.Throws<InvalidOperationException>(() => new MusicAudio().TotalTimeSec);
    }

    private static IEnumerable<(int Measure, int Beat, int Part)> ExpectedBeats()
    {
        // Starts at 1 because the beat at time zero is not signalled. Beat 5, for example, becomes
        // measure 1, beat 1.
        for (var beat = 1; beat < 8; beat++)
        {
            yield return (beat / 4, beat % 4, RhythmStage.IntroId);
        }

        for (var beat = 0; beat < 48; beat++)
        {
            yield return (beat / 4, beat % 4, RhythmStage.BattleId);
        }
    }
}
