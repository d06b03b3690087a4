/*
 * Checks when the windows for a player's answers open and close, and how turn signals follow the
 * sets of a choreography. Each test writes or loads a choreography, subscribes on a RhythmStage,
 * then starts the music and steps through it. Expected times are worked out from the heard beat
 * and moved ahead by the early clock's lead, because the signals run on that clock.
 */
namespace Zorvex.Tests.Game.Rhythm;

public sealed class PoseTimingTests
{
    /// <summary>
    /// A high rate keeps the one-frame tolerance near 7 ms, far below the 250 ms of a half beat.
    /// </summary>
    private const int Fps = 144;
    private const double Frame = 1.0 / Fps;

    /// <summary>Heard start of battle measure m: after the 4 s intro, 2 s a measure; beats are 0.5 s.</summary>
    private static double Heard(int measure, double beat) => 4 + (measure * 2) + (beat * 0.5);

    /// <summary>
    /// The set's measure count moves the answer that many measures after the call; with 0 it comes
    /// two beats later in the same measure, so beat 1 is answered on beat 3. A window lasts its
    /// authored beats plus a half: 1.5 when none are given, 2.5 for 'beats 2'.
    /// </summary>
    [Theory]
    [InlineData("set 1 measures 1", "call 1:0 UP", 2, 0.0, 1.5)]
    [InlineData("set 1 measures 1", "call 1:1 UP beats 2", 2, 1.0, 2.5)]
    [InlineData("set 1 measures 1", "call 1:1.5 UP", 2, 1.5, 1.5)]
    [InlineData("set 1 measures 2", "call 1:3 UP", 3, 3.0, 1.5)]
    [InlineData("set 1 measures 0", "call 1:1 UP", 1, 3.0, 1.5)]
    public void WindowsOpenOnTheirBeatAheadOfTheMusicAndLastTheirBeats(string set, string call, int measure,
        double beat, double beats)
    {
        using var stage = new RhythmStage(OneCall(set, call));
        var opened = new List<double>();
        var closed = new List<double>();
        var called = new List<double>();
        stage.Signals.Subscribe<InGameSignals.PoseTimingCome>(_ => opened.Add(stage.Player.TimeSec));
        stage.Signals.Subscribe<InGameSignals.PoseTimingEnd>(_ => closed.Add(stage.Player.TimeSec));
        stage.Signals.Subscribe<InGameSignals.EnemyPoseTimingCome>(_ => called.Add(stage.Player.TimeSec));

        stage.Start();
        stage.RunSeconds(14, Fps);

        // For the first case the answer is heard at 4 + 4 = 8.0 s, so the window opens at 7.8 s
        // and closes 0.75 s later.
        var open = Heard(measure, beat) - MainMusicInfo.beatOffset;
        Assert.Single(opened);
        Assert.InRange(opened[0], open, open + Frame + 1e-4);
        Assert.InRange(closed.Single() - opened[0], (beats * 0.5) - 1e-4, (beats * 0.5) + Frame + 1e-4);
        // Cuts the beat out of the call text: 'call 1:1.5 UP' gives '1:1.5', then '1.5'. The
        // invariant culture keeps the dot a decimal point on any machine.
        var callBeat = double.Parse(call.Split(' ')[1].Split(':')[1],
            System.Globalization.CultureInfo.InvariantCulture);
        // Each case calls in measure 1, so only the beat varies; beat 0 is heard at 6.0 s and
        // signalled at 5.8 s.
        Assert.InRange(called.Single(), Heard(1, callBeat) - 0.2, Heard(1, callBeat) - 0.2 + Frame + 1e-4);
    }

    [Fact]
    public void SameMeasureAnswerNeverCarriesIntoTheNextMeasure()
    {
        using var stage = new RhythmStage(OneCall("set 1 measures 0", "call 1:2 UP"));
        var opened = 0;
        stage.Signals.Subscribe<InGameSignals.PoseTimingCome>(_ => opened++);

        stage.Start();
        stage.RunSeconds(14, 60);

        // Two beats after beat 2 would be beat 4, past the last beat (3) of the measure, so no
        // window opens.
        Assert.Equal(0, opened);
    }

    [Fact]
    public void TurnSignalsFollowTheSetsMeasureByMeasure()
    {
        using var stage = new RhythmStage();
        // Takes object so that one function can describe each signal type.
        string At(object _) => "@" + stage.Clock.EarlyPosition.Measure;
        stage.Record<DanceTurnSignalController.OpponentTurnWillComeInSec>(s => $"{s.Sec:0.0}{At(s)}");
        stage.Record<DanceTurnSignalController.OpponentTurnCame>(At);
        stage.Record<DanceTurnSignalController.MyTurnWillComeInSec>(At);
        stage.Record<DanceTurnSignalController.MyTurnCame>(At);
        stage.Record<DanceTurnSignalController.MyTurnWillEndInSec>(At);
        stage.Record<DanceTurnSignalController.MyTurnEnded>(At);
        stage.Record<DanceTurnSignalController.PreIntervalCame>(At);
        stage.Record<DanceTurnSignalController.IntervalCame>(At);

        stage.Start();
        // The early clock enters measure 10 at 24 - 0.2 = 23.8 s, so this run is just long enough
        // for the interval signal.
        stage.RunSeconds(24, 60);

        // One measure plus the early clock's lead: 2.2 s at 120 BPM.
        var expected = new List<string>();
        // These are the measures in which the fixture's sets begin. For the set at 4, the
        // announcement comes in 3, the opponent's turn in 4, the player's in 5 and the end in 6.
        foreach (var start in new[] { 1, 4, 7 })
        {
            expected.AddRange([$"OpponentTurnWillComeInSec 2.2@{start - 1}", $"MyTurnWillComeInSec @{start}",
                $"OpponentTurnCame @{start}", $"MyTurnCame @{start + 1}", $"MyTurnWillEndInSec @{start + 1}",
                $"MyTurnEnded @{start + 2}"]);
        }

        expected.AddRange(["PreIntervalCame @9", "IntervalCame @10"]);
        Assert.Equal(expected, stage.Events);
    }

    [Fact]
    public void BackToBackOneMeasureSetsKeepEveryPlayerTurn()
    {
        // Each set is announced on the measure where the one before it hands the turn to the player.
        const string choreography = """
            seat 0
            part 1
              chapter 1..6
                set 1 measures 1
                  call 1:0 UP last
                set 3 measures 1
                  call 3:0 UP last
                set 5 measures 1
                  call 5:0 UP last
            """;
        using var stage = new RhythmStage(choreography);
        stage.PlayPerfectly();
        stage.Record<DanceTurnSignalController.SuccessTurn>();
        stage.Record<DanceTurnSignalController.MissTurn>();

        stage.Start();
        stage.RunSeconds(24, 60);

        Assert.Equal(["SuccessTurn", "SuccessTurn", "SuccessTurn"], stage.Events);
    }

    /// <summary>
    /// The chapter runs to measure 4, which leaves room for the latest answer used here, in measure
    /// 3. The 'last' is added to the call because it is the only one in its set.
    /// </summary>
    private static string OneCall(string set, string call) => $"""
        seat 0
        part 1
          chapter 1..4
            {set}
              {call} last
        """;
}
