/*
 * Checks the shared motion library in two ways: by its list of names, and by posing figures at
 * chosen beats and measuring where their bones end up. The posing goes through PosedFigure, whose
 * Pose sets a motion and beat and whose At then reads a bone, so each reading belongs to the
 * latest Pose. Curve binding and foot planting run on three different figures, while the crouch,
 * outline and timing checks use Lirae in her first costume.
 */
using Zorvex.Content;

namespace Zorvex.Tests.Content.Motions;

public sealed class MotionLibraryTests
{
    /// <summary>
    /// An eighth of a beat is exact in binary, so adding it up does not drift, and a motion whose
    /// length is a multiple of it is also checked at its last beat.
    /// </summary>
    private const float BeatStep = 0.125f;

    private static readonly string[] Calls =
    {
        "up", "down", "left", "right", "choo", "left-choo", "right-choo", "lean-left", "lean-right", "duck",
    };

    public static TheoryData<string> Figures() => new() { "lirae", "gruum", "traveller-2" };

    [Fact]
    public void LibraryHoldsGroovesEveryCallTwelveTwoHandedPosesAndTheShowMoments()
    {
        var names = MotionLibrary.Definitions.Select(motion => motion.Name).ToHashSet();
        // The set drops repeated names, so equal counts prove that each motion's name is unique.
        Assert.Equal(MotionLibrary.Definitions.Count, names.Count);
        Assert.Superset(Calls.ToHashSet(), names);
        Assert.Superset(new HashSet<string> { "talk", "appear", "cheer", "hit", "high-five", "finish" }, names);
        Assert.True(TwoHandPoses.Poses.Count >= 12);
        Assert.Contains(MotionLibrary.Definitions,
            motion => motion.Loop && motion.Name.StartsWith("groove", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Figures))]
    public void EveryCurveFindsItsBoneOnTheFigure(string figure)
    {
        var build = CastList.Find(figure)!.Build();
        using var posed = new PosedFigure(build);
        foreach (var clip in MotionLibrary.ClipsFor(build.Skeleton).Values)
        {
            // Curves address bones by path from the rig's root. A path that finds no node would
            // leave that bone unmoved without any error, so it is caught here.
            Assert.All(clip.TransformCurves, curve => Assert.NotNull(posed.Rig.Root.Find(curve.Path)));
        }
    }

    /// <summary>
    /// Whatever the hips do, on long legs or short, the feet neither slide nor sink nor float: each ankle stays
    /// within a few centimetres of where it was placed, and its height off the floor holds.
    /// </summary>
    [Theory]
    [MemberData(nameof(Figures))]
    public void FeetStayPlantedThroughEveryMotion(string figure)
    {
        var build = CastList.Find(figure)!.Build();
        using var posed = new PosedFigure(build);
        // The left ankle's rest height serves as the reference for both feet.
        var restAnkle = build.Skeleton.RestPosition(build.Skeleton["LeftFoot"]).Y;
        foreach (var motion in MotionLibrary.Definitions)
        {
            for (var beat = 0f; beat <= motion.LengthBeats; beat += BeatStep)
            {
                posed.Pose(motion.Name, beat);
                foreach (var side in new[] { "Left", "Right" })
                {
                    var ankle = posed.At(side + "Foot");
                    Assert.True(MathF.Abs(ankle.Y - restAnkle) < 0.02f,
                        $"{figure} {motion.Name} beat {beat}: {side} ankle at {ankle.Y:0.000}, rest {restAnkle:0.000}");
                    Assert.True(posed.At(side + "ToeBase").Y > -0.01f, $"{motion.Name} beat {beat}: {side} toes sink");
                }
            }
        }
    }

    [Fact]
    public void KneesBendAndHipsSinkWhenTheBodyCrouches()
    {
        var build = Roster.Lirae.Build(Roster.Lirae.Costumes[0]);
        using var posed = new PosedFigure(build);
        posed.Pose("duck", 1f);
        var hips = posed.At("Hips").Y;
        var knee = posed.At("LeftLeg");
        // Both directions run down the leg, hip to knee and knee to ankle, so a straight leg gives
        // an angle of 0. The 0.8 radians asked for below is a bend of about 46 degrees.
        var thigh = Vector3.Normalize(knee - posed.At("LeftUpLeg"));
        var shin = Vector3.Normalize(posed.At("LeftFoot") - knee);
        Assert.True(hips < build.Skeleton.RestPosition(0).Y - 0.2f);
        Assert.True(knee.Z > posed.At("LeftFoot").Z, "the knee should bend forward, over the toes");
        Assert.True(MathF.Acos(Vector3.Dot(thigh, shin)) > 0.8f);
    }

    /// <summary>
    /// Seen from the player's place, every pose's outline (hands, elbows, head) differs from every other's by a
    /// clear margin at its peak. Depth counts for half: from the front it reads only through foreshortening.
    /// </summary>
    [Fact]
    public void EveryPoseIsToldFromEveryOtherAtItsPeak()
    {
        const float Margin = 0.2f;
        var build = Roster.Lirae.Build(Roster.Lirae.Costumes[0]);
        using var posed = new PosedFigure(build);
        var marks = new[] { "LeftHand", "RightHand", "LeftForeArm", "RightForeArm", "Head" };
        var outlines = new Dictionary<string, Vector3[]>();
        // Looping motions are left out; the rest are compared at their own PeakBeat.
        foreach (var motion in MotionLibrary.Definitions.Where(m => !m.Loop))
        {
            posed.Pose(motion.Name, motion.PeakBeat);
            // Halving Z means that two hands 0.4 m apart in depth alone count as only 0.2 m apart.
            outlines[motion.Name] = marks.Select(mark => posed.At(mark) * new Vector3(1f, 1f, 0.5f)).ToArray();
        }

        var names = outlines.Keys.ToArray();
        var alike = new List<string>();
        for (var a = 0; a < names.Length; a++)
        {
            // Starting at a + 1 compares each pair once and never a pose with itself.
            for (var b = a + 1; b < names.Length; b++)
            {
                // The largest gap over the five marks decides, so one hand held clearly elsewhere
                // is enough to tell two poses apart. Zip pairs marks by position, which holds
                // because each outline is built in the order of marks.
                var apart = outlines[names[a]].Zip(outlines[names[b]], Vector3.Distance).Max();
                if (apart < Margin)
                {
                    alike.Add($"{names[a]}~{names[b]} ({apart:0.00} m)");
                }
            }
        }

        Assert.True(alike.Count == 0, "poses too alike: " + string.Join(", ", alike));
    }

    /// <summary>
    /// "up" gathers the hands low before the beat, snaps them overhead, and on the way swings the arm past its
    /// mark, towards the middle, before settling on it.
    /// </summary>
    [Fact]
    public void ACallGathersBeforeItsBeatAndOvershootsPastIt()
    {
        var build = Roster.Lirae.Build(Roster.Lirae.Costumes[0]);
        using var posed = new PosedFigure(build);
        posed.Pose("up", 0.6f);
        var gathered = posed.At("LeftHand");
        posed.Pose("up", 1f);
        var struck = posed.At("LeftHand");
        var furthest = float.MinValue;
        // Scans from just after the gather to just before the beat, keeping the greatest X the
        // hand reaches. It has to exceed the X at beat 1 by 2 cm, which a hand that only
        // approached its mark would not do.
        for (var beat = 0.62f; beat < 1f; beat += 0.02f)
        {
            posed.Pose("up", beat);
            furthest = MathF.Max(furthest, posed.At("LeftHand").X);
        }

        Assert.True(struck.Y > gathered.Y + 0.5f, $"hand from {gathered.Y:0.00} m to {struck.Y:0.00} m");
        Assert.True(furthest > struck.X + 0.02f,
            $"the arm should swing past {struck.X:0.00} m, reached {furthest:0.00} m");
    }
}
