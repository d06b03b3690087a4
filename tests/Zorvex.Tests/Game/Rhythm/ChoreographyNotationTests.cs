/*
 * Checks the text notation for choreographies from parsing to the prepared call data. Parse turns
 * nested seat, part, chapter, set and call lines into settings with one entry per seat number, and
 * bad text fails with file, line and reason. The lookups by seat, part and chapter take list
 * positions, not the ids written in the text. Preparing default motions touches static state, so
 * that test resets it before and after.
 */
using Zorvex.InputTrial;

namespace Zorvex.Tests.Game.Rhythm;

public sealed class ChoreographyNotationTests
{
    [Fact]
    public void ReadsSeatsPartsChaptersSetsAndCallsWithTheirOptions()
    {
        const string text = """
            # opening of the second report
            default UP UP
            default CHOO CHOO
            seat 0
            part 3 "first battle"
              chapter 1..9 "opening"
                set 1 measures 1
                  call 1:0 UP motion UP_LHAND
                  call 1:2.5 CHOO beats 2 last finish param 7
                  call 1:3 LEFT obstacle unbreakable attack special spin 4
            seat 2
            part 3
            """;
        var settings = ChoreographyNotation.Parse(text, "report2.normal.choreo");

        // The highest seat written is 2, so there are three entries; seat 1 is never mentioned and
        // stays empty.
        Assert.Equal(3, settings.playerData.Length);
        Assert.Empty(settings.playerData[1].instructionData);
        var data = settings.GetInstructionData(0, 0);
        Assert.Equal((3, "first battle"), (data.partId, data.comment));
        var chapter = data.GetChapterData(0);
        Assert.Equal((1, 9, "opening"), (chapter.startMeasure, chapter.endMeasure, chapter.comment));
        var calls = chapter.poseSet.Single().poseTimings;
        Assert.Equal(MotionID.UP_LHAND, calls[0].motion);
        // "1:2.5" is split into beat 2 and a half-beat flag, while "beats 2" sets the duration.
        Assert.Equal((Instruction.CHOO, 2, true, 2, 7), (calls[1].instruction, calls[1].beat, calls[1].halfBeat,
            calls[1].beatDuration, calls[1].optionalParam));
        Assert.Equal(OptionFlag.POSESET_LAST | OptionFlag.FINISH_BLOW, calls[1].optionFlag);
        Assert.Equal(OptionFlag.OBSTACLE | OptionFlag.UNBREAKABLE | OptionFlag.ATKTRIGGER, calls[2].optionFlag);
        // Options left out keep their default, here -1 for the parameter. The source line is 10
        // because counting starts at 1 and includes the comment line.
        Assert.Equal(("spin", 4, -1, 10), (calls[2].specialMotionName, calls[2].specialMotionKeepBeatCount,
            calls[0].optionalParam, calls[2].sourceLine));
        Assert.Same(chapter.poseSet[0], calls[2].parentPoseSet);
        // A chapter position outside the list yields one shared placeholder object instead of an
        // exception, on either side of the range.
        Assert.Same(InstructionData.invalidChapterData, data.GetChapterData(1));
        Assert.Same(InstructionData.invalidChapterData, data.GetChapterData(-1));
    }

    [Theory]
    [InlineData("part 1", 1, "a part needs a seat above it")]
    [InlineData("seat 0\npart 1\n  chapter 1..4\n    set 1 measures 1\n    call 1:0 JUMP", 5, "'JUMP' is not a call")]
    [InlineData("seat 0\npart 1\n  chapter 4..1", 3, "chapter ends at measure 1 before it starts")]
    [InlineData("seat 0\npart 1\n  chapter 1..4\n    set 1 bars 1", 4, "a set is written 'set START measures COUNT'")]
    [InlineData("seat 0\npart 1\n  chapter 1..4\n    set 1 measures 1\n    call 1:0 UP beats", 5,
        "'beats' needs a value after it")]
    [InlineData("seat 0\npart 1\n  chapter 1..4\n    set 1 measures 1\n    call 1:0 UP loud", 5,
        "unknown call option 'loud'")]
    [InlineData("seat 0\npart 1\n  chapter 1..4\n    set 1 measures 1\n    call 1x0 UP", 5,
        "'1x0' is not a place MEASURE:BEAT")]
    [InlineData("seat 0\nseat 0", 2, "seat 0 is written twice")]
    [InlineData("seat 0..2\nseat 2", 2, "seat 2 is written twice")]
    [InlineData("seat", 1, "a seat line names its seats: 'seat 0' or 'seat 0..4'")]
    [InlineData("default UP", 1, "'default' takes 2 words, not 1")]
    [InlineData("seat 0\npart 1 \"open", 2, "a quoted phrase is not closed")]
    [InlineData("# nothing", 1, "no seat is written")]
    public void BadFilesFailWithFileLineAndReason(string text, int line, string reason)
    {
        var error = Assert.Throws<AuthoredFileException>(() => ChoreographyNotation.Parse(text, "bad.choreo"));
        Assert.Equal($"bad.choreo:{line}: {reason}", error.Message);
    }

    [Fact]
    public void SeatRangeSharesOnePartListAcrossSeats()
    {
        // "0..2 4" names seats 0, 1, 2 and 4. That makes five entries, with seat 3 left empty.
        var settings = ChoreographyNotation.Parse("seat 0..2 4\npart 7\n chapter 1..3", "seats.choreo");

        Assert.Equal(5, settings.playerData.Length);
        Assert.Empty(settings.playerData[3].instructionData);
        // The seats hold the very same part object, so a change made through one seat shows in the
        // others.
        Assert.Same(settings.GetInstructionData(0, 0), settings.GetInstructionData(4, 0));
    }

    [Fact]
    public void DefaultMotionsFillUnsetCallsFromTheFirstSettingsPrepared()
    {
        // The defaults outlive a single settings object, so earlier ones must be cleared for the
        // normal file to be prepared first.
        StaticServices.ResetAll();
        const string calls = "seat 0\npart 1\n chapter 1..4\n  set 1 measures 1\n   call 1:0 UP\n   call 1:1 HEY";
        var normal = ChoreographyNotation.Parse("default UP UP\n" + calls, "normal.choreo");
        var hard = ChoreographyNotation.Parse("default UP DOWN\n" + calls, "hard.choreo");

        normal.InitDefaultPoseId(0);
        hard.InitDefaultPoseId(0);

        var timings = hard.GetInstructionData(0, 0).GetChapterData(0).poseSet[0].poseTimings;
        // The hard file asks for DOWN, yet its UP call gets the motion UP, because the normal file
        // was prepared first and its defaults stay in force.
        Assert.Equal(MotionID.UP, timings[0].motion);
        // Neither file names a default for HEY, so its motion stays 0.
        Assert.Equal((MotionID)0, timings[1].motion);
        StaticServices.ResetAll();
    }

    [Fact]
    public void TheDataCheckerListsCallsWithWindowsLongerThanABeat()
    {
        const string text = """
            seat 0
            part 3 "boss"
              chapter 1..8 "punches"
                set 1 measures 1
                  call 1:0 UP beats 2
                  call 1:2 DOWN last
            """;
        var settings = ChoreographyNotation.Parse(text, "long.choreo");

        // Only the call with "beats 2" is listed; the second has no length of its own and stays
        // within a beat. The entry joins part comment, chapter comment, measure and beat.
        Assert.Equal(["boss : punches : measure 1 : beat 0"],
            InstructionDataChecker.LongWindows(settings.playerData[0].instructionData));
    }
}
