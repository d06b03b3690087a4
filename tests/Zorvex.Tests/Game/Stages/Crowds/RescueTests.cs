/*
 * Follows captives in a rescue cage from a chapter's end to their freedom, disappearance, refill
 * or clearance. Cage() builds a crowd and a controller inside a CrowdStage, and the tests then
 * drive them with part, chapter, beat and measure signals. A chapter end acts only after the
 * rescue part has been entered, so most tests call ChangePart before EndChapter. The rate given
 * there is turned into a number of points, counted from point 0, and the outcome is read from
 * MemberAt and RescuedPeople.
 */
using Zorvex.Content;

namespace Zorvex.Tests.Game.Stages.Crowds;

public sealed class RescueTests
{
    /// <summary>
    /// Both measures go into the cage's captive clearance list, the earlier one first.
    /// </summary>
    private static readonly MainMusicSignals.MeasureArg FirstClearance = new() { measure = 20, id = CrowdStage.RescuePart };
    private static readonly MainMusicSignals.MeasureArg SecondClearance = new() { measure = 24, id = CrowdStage.RescuePart };

    /// <summary>
    /// The count is the rate times the ten points, cut down to a whole number: 0.55 gives 5.5 and
    /// so 5. Rates above 1 stop at all ten points, and negative or NaN rates free nobody.
    /// </summary>
    [Theory]
    [InlineData(0.55f, 5)]
    [InlineData(1f, 10)]
    [InlineData(1.5f, 10)]
    [InlineData(0f, 0)]
    [InlineData(-0.2f, 0)]
    [InlineData(float.NaN, 0)]
    public void TenPointsFreeTheTruncatedShareOfTheRate(float rate, int freed)
    {
        // The ten entries are null and no stage runs, so the count has to come from the array's
        // length alone.
        var controller = new DancingPeopleController { points = new Node[10] };

        Assert.Equal(freed, controller.GetRescuePeopleCount(rate));
    }

    [Fact]
    public void AChapterEndFreesThePointsInOrderAndTheRestVanish()
    {
        using var stage = Cage(captives: 5, out var cage, out var crowd);
        // The members are kept here because the points give them up at the chapter end, after
        // which MemberAt returns null.
        var members = Enumerable.Range(0, 5).Select(i => cage.MemberAt(i)!).ToArray();
        stage.ChangePart(CrowdStage.RescuePart);

        // 0.4 of five points is 2, so points 0 and 1 are freed and the other three fail.
        stage.EndChapter(0.4f);
        stage.Step();

        Assert.Equal(members[..2], cage.RescuedPeople);
        Assert.All(members[..2], m => Assert.StartsWith("Stand", m.Node.Parent!.Name, StringComparison.Ordinal));
        Assert.All(Enumerable.Range(0, 5), i => Assert.Null(cage.MemberAt(i)));
        // Waits out the delay and the fade of the failed captives, with 0.05 seconds to spare.
        stage.RunSeconds(DancingPeople.failedDisappeaerWaitTime + DancingPeople.failedDisappeaerDuration + 0.05);
        Assert.All(members[2..], m => Assert.True(m.IsDestroyed));
        Assert.All(members[..2], m => Assert.False(m.IsDestroyed));
        // Of the crowd's 12 stands, the two freed members have taken one each.
        Assert.Equal(10, crowd.StandNodes.GetNodeCount());
    }

    [Fact]
    public void ChaptersOutsideARescuePartChangeNothing()
    {
        using var stage = Cage(captives: 4, out var cage, out _);

        // The first chapter ends before any part is entered and the second in a different part.
        // Both use the full rate, so a wrongly accepted one would empty the cage.
        stage.EndChapter(1f);
        stage.ChangePart(CrowdStage.RescuePart + 1);
        stage.EndChapter(1f);
        stage.Step();

        Assert.Empty(cage.RescuedPeople);
        Assert.All(Enumerable.Range(0, 4), i => Assert.NotNull(cage.MemberAt(i)));
    }

    [Fact]
    public void EmptyPointsUseUpTheirShareOfTheRescue()
    {
        using var stage = Cage(captives: 4, out var cage, out _);
        stage.ChangePart(CrowdStage.RescuePart);
        // Half of four points frees points 0 and 1. Points 2 and 3 also end up empty, because
        // Cage() clears failed captives unless told otherwise.
        stage.EndChapter(0.5f);
        stage.Step();
        var second = Enumerable.Range(2, 2).Select(i => cage.MemberAt(i)).ToArray();
        Assert.All(second, Assert.Null);

        // Points 0 and 1 are empty now; the same rate frees nobody, and nobody is left to vanish.
        stage.EndChapter(0.5f);
        stage.Step();

        Assert.Equal(2, cage.RescuedPeople.Count);
    }

    [Fact]
    public void AFreedMemberReappearsOnItsStandAndCopiesItsReferenceDancer()
    {
        using var stage = Cage(captives: 1, out var cage, out var crowd);
        var member = cage.MemberAt(0)!;
        stage.ChangePart(CrowdStage.RescuePart);
        stage.EndChapter(1f);
        var animator = member.animator!;
        var sawRescued = false;
        var clipEnded = -1.0;
        // Steps frame by frame until the rescue clip ends, giving up after six seconds. The value
        // -1 stands for not ended yet.
        for (var frame = 0; frame < 6 * CrowdStage.Fps && clipEnded < 0; frame++)
        {
            stage.Step();
            var state = animator.GetCurrentStateInfo(0);
            sawRescued |= state.ShortNameHash == DancingPeople.RescuedStateHash;
            // An earlier state may also have run past its end, so the normalised time counts only
            // once the rescue state has been seen.
            if (sawRescued && state.NormalizedTime >= 1f)
            {
                clipEnded = frame / CrowdStage.Fps;
            }
        }

        Assert.True(clipEnded > 0, "the rescue clip played to its end");
        Assert.Null(member.followMatchedTransformTree);
        // One frame beyond the wait, so the checks below catch the member just as it starts to
        // appear.
        stage.RunSeconds(DancingPeople.rescueAppearWaitTime + (1 / CrowdStage.Fps));

        Assert.NotNull(member.followMatchedTransformTree);
        // From here the pose comes from the reference dancer, and the member's own animator is
        // off.
        Assert.False(animator.Enabled);
        Assert.Equal(Vector3.Zero, member.Node.LocalPosition);
        Assert.True(member.Node.LocalScale.X < 0.5f && member.Node.LocalScale.Y == 1f, "grows from a line");
        stage.RunSeconds(0.35);
        Assert.Equal(Vector3.One, member.Node.LocalScale);
        // The reference list is indexed by the numeric value of the body type, so its order has to
        // match that enum.
        var reference = crowd.BodyReferences[(int)member.Body].FindNode("LeftForeArm")!;
        var own = member.Node.FindNode("LeftForeArm")!;
        Assert.Equal(reference.LocalRotation, own.LocalRotation);
    }

    [Fact]
    public void ARefillBeatFillsOnlyEmptyPointsEachGrowingFromALine()
    {
        var refill = new MainMusicSignals.BeatComeArg { measure = 8, beatInMeasure = 2, id = CrowdStage.RescuePart };
        // Failed captives stay in this cage, so after the chapter points 1 and 2 are still
        // occupied and only point 0 needs a refill.
        using var stage = Cage(captives: 3, out var cage, out _, refill: refill, clearFailed: false);
        var standing = new[] { cage.MemberAt(1), cage.MemberAt(2) };
        stage.RunSeconds(0.35);
        stage.ChangePart(CrowdStage.RescuePart);
        // 0.34 of three points is 1.02, cut down to 1, so point 0 alone is emptied.
        stage.EndChapter(0.34f);
        var teleportsBefore = stage.Teleports.AvailableCount;

        // The right measure on the wrong beat must not refill; the match comes on beat 2.
        stage.Beat(8, 1);
        Assert.Null(cage.MemberAt(0));
        stage.Beat(8, 2);

        Assert.NotNull(cage.MemberAt(0));
        Assert.Equal(standing, new[] { cage.MemberAt(1), cage.MemberAt(2) });
        // One teleport effect is used, for the one point that was filled.
        Assert.Equal(teleportsBefore - 1, stage.Teleports.AvailableCount);
        // The refilled point starts with no width or depth but full height, while an occupied
        // point keeps its scale.
        Assert.Equal(new Vector3(0f, 1f, 0f), cage.points[0].LocalScale);
        Assert.Equal(Vector3.One, cage.points[1].LocalScale);
        stage.RunSeconds(0.35);
        Assert.Equal(Vector3.One, cage.points[0].LocalScale);
    }

    [Fact]
    public void ARefillSkipsFiguresThatAreGoneAndLeavesThePointEmptyWhenNoneIsLeft()
    {
        using var log = new LogCapture("");
        using var stage = Cage(captives: 2, out var cage, out _);
        var spawner = cage.GetComponent<DancingNPCSpawner>()!;
        stage.ChangePart(CrowdStage.RescuePart);
        // A rate of 0 frees nobody, so both captives vanish and the spawner is left with nothing
        // but destroyed figures.
        stage.EndChapter(0f);
        stage.RunSeconds(1.2);
        Assert.All(spawner.People, p => Assert.True(p.IsDestroyed));
        // The timing is set after the cage has started, so it has to be read when the beat
        // arrives. Its beat is left at the default 0, which Beat(9, 0) matches.
        cage.refillTiming = new[] { new MainMusicSignals.BeatComeArg { measure = 9, id = CrowdStage.RescuePart } };

        stage.Beat(9, 0);
        stage.Step();

        Assert.Null(cage.MemberAt(0));
        Assert.Null(cage.MemberAt(1));
        Assert.Equal(0, log.Errors);
    }

    [Fact]
    public void OnlyTheFirstCaptiveClearanceActsAndTheRescuedCrowdClearsLater()
    {
        using var stage = Cage(captives: 2, out var cage, out _, clearFailed: false);
        // The rescued crowd has a measure of its own, later than both captive clearances.
        cage.rescuedPeopleClearanceTiming = new MainMusicSignals.MeasureArg { measure = 30, id = CrowdStage.RescuePart };
        stage.ChangePart(CrowdStage.RescuePart);
        // Half of two points frees point 0. The captive at point 1 stays, because failed captives
        // are not cleared here.
        stage.EndChapter(0.5f);
        var freed = cage.RescuedPeople[0];
        var captive = cage.MemberAt(1)!;

        stage.Measure(FirstClearance.measure);
        stage.RunSeconds(0.4);
        Assert.True(captive.IsDestroyed);
        Assert.False(freed.IsDestroyed);

        // Both measures are sent with no frame between them, so the check below sees their
        // combined effect.
        stage.Measure(SecondClearance.measure);
        stage.Measure(30);
        stage.RunSeconds(0.4);
        Assert.True(freed.IsDestroyed);
    }

    /// <summary>
    /// Builds the cage in the stage's set-up callback. A lambda cannot capture out parameters, so
    /// the results pass through locals, and the null-forgiving reads rely on the callback having
    /// run before the constructor returns.
    /// </summary>
    private static CrowdStage Cage(int captives, out DancingPeopleController cage, out BackingCrowd crowd,
        MainMusicSignals.BeatComeArg? refill = null, bool clearFailed = true)
    {
        DancingPeopleController? made = null;
        BackingCrowd? madeCrowd = null;
        var stage = new CrowdStage(s =>
        {
            madeCrowd = CrowdTemplates.AddBackingCrowd(s.Root, standCount: 12);
            made = CrowdTemplates.AddRescueCage(s.Root.AddChild("Spot"), madeCrowd, new RescueCageSettings
            {
                Captives = captives,
                RescuePartIds = new[] { CrowdStage.RescuePart },
                Clearance = new[] { FirstClearance, SecondClearance },
                Refill = refill is { } r ? new[] { r } : Array.Empty<MainMusicSignals.BeatComeArg>(),
                ClearFailed = clearFailed,
            });
        });
        cage = made!;
        crowd = madeCrowd!;
        return stage;
    }
}
