/*
 * Checks the posing lesson beat by beat, and the networking flags that tell who has passed a call.
 * Started builds a rig, records the lesson's signals and starts it; Beats then feeds beat numbers
 * and returns a timeline such as "8: InstructionUP", which the tests compare as a whole. The last
 * test leaves the lesson out and works on seated actors, because it is about flags shared between
 * players.
 */
using Zorvex.InputTrial;
using Zorvex.Network;
using Zorvex.Tests.Game.Core;
using Zorvex.Tests.Game.Network;

namespace Zorvex.Tests.Game.Tutorial;

[Collection(StaticStateCollection.Name)]
public sealed class PosingLessonTests
{
    /// <summary>
    /// Two calls, so a test can see both how the first ends and when the second begins.
    /// </summary>
    private static readonly InstructionSet[] UpThenRight =
    {
        new(Instruction.UP, Instruction.INVALID), new(Instruction.RIGHT, Instruction.LEFT),
    };

    private static LessonRig Started(IReadOnlyList<InstructionSet> list)
    {
        var rig = new LessonRig(posing: list);
        rig.Record<DanceTutorialSignals.InstructionTurnBegin>();
        rig.Record<DanceTutorialSignals.InstructionUP>();
        rig.Record<DanceTutorialSignals.InstructionRIGHT>();
        rig.Record<DanceTutorialSignals.GuideCue>();
        rig.Record<DanceTutorialSignals.PlayerTurnBegin>();
        rig.Record<DanceTutorialSignals.PlayerUP>();
        rig.Record<DanceTutorialSignals.InstructionTimeout>();
        rig.Record<DanceTutorialSignals.InstructionSuccess>();
        rig.Record<DanceTutorialSignals.PosingModeEnd>();
        // Started last, after the recordings, so signals fired on starting would be noted too.
        rig.Posing.StartPosingTutorial();
        return rig;
    }

    /// <summary>Beats the lesson from <paramref name="from"/> to <paramref name="to"/>, noting each beat's signals.</summary>
    private static List<string> Beats(LessonRig rig, int from, int to, Action<int>? onBeat = null)
    {
        var timeline = new List<string>();
        for (var beat = from; beat <= to; beat++)
        {
            rig.Heard.Clear();
            // A beat is 24 frames of 1/60 s, or 0.4 s. The callback runs after the first of them,
            // so a strike made there is judged within the 23 that follow, and its signal is listed
            // under the same beat.
            rig.Posing.OnUpdateBeat(beat);
            rig.Step();
            onBeat?.Invoke(beat);
            rig.Step(23);
            // Beats without signals are left out, so the compared timeline also proves that the
            // beats missing from it were silent.
            if (rig.Heard.Count > 0)
            {
                timeline.Add($"{beat}: {string.Join(", ", rig.Heard)}");
            }
        }

        return timeline;
    }

    [Fact]
    public void AnUnansweredCallRunsItsWholeTimelineAndTheNextStartsEighteenBeatsOn()
    {
        using var rig = Started(UpThenRight);

        // The first beat given is 7, which shows that the timeline counts from the beat the turn
        // began on. The call comes 1 beat later, the cue 3, the player's turn 4, the time-out 15
        // and the next turn 18, so 7 becomes 22 and 25.
        var timeline = Beats(rig, 7, 26);

        Assert.Equal(
        [
            "7: InstructionTurnBegin", "8: InstructionUP", "10: GuideCue", "11: PlayerTurnBegin", "12: PlayerUP",
            "22: InstructionTimeout", "25: InstructionTurnBegin", "26: InstructionRIGHT",
        ], timeline);
    }

    [Fact]
    public void AMatchOnlyCountsInThePlayersWindowAndStartsTheNextCallFourBeatsLater()
    {
        using var rig = Started(UpThenRight);
        // Struck before the first beat, long before the player's turn at beat 5, so it must earn
        // nothing.
        rig.Checker.Strike(Instruction.UP);

        var timeline = Beats(rig, 1, 12, beat =>
        {
            if (beat == 7)
            {
                rig.Checker.Strike(Instruction.UP);
            }
        });

        // The success at beat 7 brings the next turn at 7 + 4 = 11, where an unanswered call would
        // have waited until 1 + 18 = 19.
        Assert.Equal(["1: InstructionTurnBegin", "2: InstructionUP", "4: GuideCue", "5: PlayerTurnBegin",
            "6: PlayerUP", "7: InstructionSuccess", "11: InstructionTurnBegin", "12: InstructionRIGHT"], timeline);
        Assert.True(rig.Networking.CheckMyProcessFlag(ProcessFlag.TUTORIAL_POSE_UP_SUCCESS));
    }

    [Fact]
    public void ASuccessAfterTheLastCallHasPassedCreditsNothingAndEndsNothing()
    {
        using var rig = Started(new[] { new InstructionSet(Instruction.UP, Instruction.INVALID) });
        // The turn begins at beat 1, so beat 16 is its time-out, and the index moves to 1, just
        // past the only call.
        Beats(rig, 1, 16);
        Assert.Equal(1, rig.Posing.InstructionIndex);

        // The judge may still report the last call's check in the frame after the time-out moved the index on.
        rig.Posing.OnSuccessPose(new SuccessPoseArg { instruction = Instruction.UP });

        Assert.DoesNotContain("InstructionSuccess", rig.Heard);
        // The end keeps to the 18-beat spacing, 1 + 18 = 19, so the late success has not brought
        // it forward.
        var end = Beats(rig, 17, 19);
        Assert.Equal(["19: PosingModeEnd"], end);
    }

    [Fact]
    public void ForceFinishingIsQuietWhileIdleAndEndsARunningLessonWithoutItsSuccess()
    {
        using var rig = new LessonRig(posing: UpThenRight);
        rig.Record<DanceTutorialSignals.TutorialEnd>();
        rig.Record<DanceTutorialSignals.ModeSuccess>();
        // No lesson has been started yet, so finishing must raise neither signal.
        rig.Posing.ForceFinishTutorial();
        Assert.Empty(rig.Heard);

        rig.Posing.StartPosingTutorial();
        rig.Posing.ForceFinishTutorial();

        // ModeSuccess is recorded as well, so the single entry proves it was not fired.
        Assert.Equal(["TutorialEnd"], rig.Heard);
    }

    [Fact]
    public void AcrossMachinesACallWaitsForEveryPlayerStillHereAndOneWhoLeftHoldsNothingUp()
    {
        using var seats = new SeatFixture();
        var mine = seats.AddActor(0);
        var other = seats.AddActor(1);
        var networking = seats.World.CreateNode("Networking").Add(new IntroductionSceneNetworking());
        seats.Step();
        // A precondition: the flag checks below are only about several players if networking is
        // on.
        Assert.True(networking.EnableNetwork);

        mine.SetProcessFlag(ProcessFlag.TUTORIAL_POSE_UP_SUCCESS);
        Assert.True(networking.AnyProcessFlag(ProcessFlag.TUTORIAL_POSE_UP_SUCCESS));
        // Only one of the two actors has the flag, so any is true and all is false.
        Assert.False(networking.AllProcessFlag(ProcessFlag.TUTORIAL_POSE_UP_SUCCESS));

        // The actor leaves without ever setting the flag, and after a step all has to count only
        // those who remain.
        seats.World.Destroy(other.Node);
        seats.Step();
        Assert.True(networking.AllProcessFlag(ProcessFlag.TUTORIAL_POSE_UP_SUCCESS));
    }
}
