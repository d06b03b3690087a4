using Zorvex.InputTrial;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Tutorial;

[Collection(StaticStateCollection.Name)]
public sealed class RhythmLessonTests
{
    private const Instruction D = Instruction.DUMMY;

    private static RhythmTutorialController.InstructionSet Row(int flag, params Instruction[] calls) => new(calls, flag);

    /// <summary>Starts the lesson on an even measure and counts out the eight waiting beats.</summary>
    private static void ReachGuideTurn(LessonRig rig)
    {
        rig.Rhythm.StartTutorial();
        rig.Rhythm.OnMeasureCome(0);
        for (var i = 0; i < RhythmTutorialController.waitBeatCount; i++)
        {
            rig.Rhythm.OnBeatCome();
        }
    }

    /// <summary>Plays the guide's eight beats, then the player's, answering the given beats in their window.</summary>
    private static void PlayRow(LessonRig rig, params int[] answered)
    {
        for (var beat = 0; beat < 8; beat++)
        {
            rig.Rhythm.OnBeatCome();
        }

        for (var beat = 0; beat < 8; beat++)
        {
            rig.Rhythm.OnBeatCome();
            rig.Step();
            if (answered.Contains(beat) && rig.Checker.Open.TryGetValue(0, out var call))
            {
                rig.Checker.Strike(call);
            }

            // A beat of the lessons' music lasts 0.4 s: the judge's rest after an answer must pass as it would.
            rig.Step(23);
        }
    }

    [Fact]
    public void WaitsForAnEvenMeasureThenBeginsTheGuideTurnOnTheEighthBeat()
    {
        using var rig = new LessonRig(rows: [Row(64, Instruction.UP, D, D, D, D, D, D, D)]);
        rig.Record<DanceTutorialSignals.InstructionTurnBegin>();
        rig.Rhythm.StartTutorial();
        rig.Rhythm.OnMeasureCome(1);
        rig.Rhythm.OnBeatCome();
        Assert.Equal(RhythmTutorialController.State.Wait, rig.Rhythm.state);

        rig.Rhythm.OnMeasureCome(2);
        for (var i = 0; i < 7; i++)
        {
            rig.Rhythm.OnBeatCome();
        }

        Assert.Empty(rig.Heard);
        rig.Rhythm.OnBeatCome();
        Assert.Equal(["InstructionTurnBegin"], rig.Heard);
    }

    [Theory]
    [InlineData(new[] { 0, 2, 4, 6 }, true, "0 1 2 3")]
    [InlineData(new[] { 0, 2, 4 }, false, "0 1 2")]
    public void TheRowsBitNeedsEveryRealCallAndTheComboClimbsWithinTheTurn(int[] answered, bool bit, string combos)
    {
        var row = Row(RhythmTutorialController.FlagAlias.UP, Instruction.UP, D, Instruction.UP, D, Instruction.UP, D,
            Instruction.UP, D);
        using var rig = new LessonRig(rows: [row, row]);
        rig.Record<DanceTutorialSignals.InstructionSuccess>(s => s.ComboCount.ToString());
        ReachGuideTurn(rig);

        PlayRow(rig, answered);

        Assert.Equal(bit, rig.Networking.CheckMyProcessFlag(RhythmTutorialController.FlagAlias.UP));
        Assert.Equal(combos, string.Join(' ', rig.Heard));
        rig.Heard.Clear();
        PlayRow(rig, 0);
        Assert.Equal(["0"], rig.Heard);
    }

    [Fact]
    public void DummyBeatsCallNothingAndOpenNoWindow()
    {
        using var rig = new LessonRig(rows: [Row(64, Instruction.UP, D, D, D, D, D, D, D)]);
        rig.Record<DanceTutorialSignals.PlayerUP>();
        ReachGuideTurn(rig);
        var opened = 0;
        rig.Judge.onCheckOpened += _ => opened++;

        PlayRow(rig);

        Assert.Equal(["PlayerUP"], rig.Heard);
        Assert.Equal(1, opened);
    }

    /// <summary>
    /// The next row's guide turn begins on the beat that opens a row's last window, so an answer in that window
    /// arrives after the row index has moved on: it still counts for the row that opened it, and on the last row
    /// it reads nothing past the list.
    /// </summary>
    [Fact]
    public void AnAnswerInARowsLastWindowCountsForThatRowEvenOnTheLastRow()
    {
        var up = Row(RhythmTutorialController.FlagAlias.UP, D, D, D, D, D, D, D, Instruction.UP);
        var down = Row(RhythmTutorialController.FlagAlias.DOWN, D, D, D, D, D, D, D, Instruction.DOWN);
        using var rig = new LessonRig(rows: [up, down]);
        rig.Record<DanceTutorialSignals.RhythmModeEnd>();
        ReachGuideTurn(rig);

        PlayRow(rig, 7);
        Assert.Equal(1, rig.Rhythm.InstructionSetIndex);
        Assert.True(rig.Networking.CheckMyProcessFlag(RhythmTutorialController.FlagAlias.UP));
        Assert.False(rig.Networking.CheckMyProcessFlag(RhythmTutorialController.FlagAlias.DOWN));

        PlayRow(rig, 7);
        Assert.Equal(RhythmTutorialController.State.Finished, rig.Rhythm.state);
        Assert.True(rig.Networking.CheckMyProcessFlag(RhythmTutorialController.FlagAlias.DOWN));
        Assert.Equal(["RhythmModeEnd"], rig.Heard);
    }

    [Fact]
    public void AfterTheLastRowTheEndComesBeforeTheRhythmEndOnTheSameBeat()
    {
        using var rig = new LessonRig(rows: [Row(64, Instruction.UP, D, D, D, D, D, D, D)]);
        rig.Record<DanceTutorialSignals.TutorialEnd>();
        rig.Record<DanceTutorialSignals.RhythmModeEnd>();
        ReachGuideTurn(rig);

        PlayRow(rig);

        Assert.Equal(["TutorialEnd", "RhythmModeEnd"], rig.Heard);
    }
}
