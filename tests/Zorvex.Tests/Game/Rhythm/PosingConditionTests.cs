/*
 * Checks the geometry that decides whether a hand matches a pose, and the text notation the
 * conditions are written in. The first tests call the angle, distance and cone checks directly
 * with values on or near their edges. The rest parse short pose texts, then either run the
 * resulting data through the same checker or expect an error naming file, line and reason.
 */
namespace Zorvex.Tests.Game.Rhythm;

public sealed class PosingConditionTests
{
    /// <summary>
    /// -175 is the same direction as 185, so it lies inside 170..190. Edges are excluded, so 90
    /// fails 0..90 and a band of zero width admits nothing.
    /// </summary>
    [Theory]
    [InlineData(-175f, 170f, 190f, true)]
    [InlineData(165f, 170f, 190f, false)]
    [InlineData(30f, 30f, 30f, false)]
    [InlineData(89f, 0f, 90f, true)]
    [InlineData(90f, 0f, 90f, false)]
    public void AngleBandsAreMeasuredOnTheCircleAndOpenAtTheirEdges(float angle, float min, float max, bool inside) =>
        Assert.Equal(inside, PosingConditionChecker.CheckInsideAngle(angle, min, max));

    [Fact]
    public void PlanarDistancesAreStrictButTheSphericalOnesAreNot()
    {
        var hand = new PosingData.HandData();
        hand.SetFurther(0.5f);
        // A hand exactly at the limit passes here, while the XY form below refuses the same
        // distance.
        Assert.True(PosingConditionChecker.CheckHand(hand, Vector3.Zero, new Vector3(0.5f, 0, 0)));

        var planar = new PosingData.HandData();
        planar.SetFurtherXY(0.5f);
        Assert.False(PosingConditionChecker.CheckHand(planar, Vector3.Zero, new Vector3(0.5f, 0, 0)));
        // Hand data with no condition set accepts any position.
        Assert.True(PosingConditionChecker.CheckHand(new PosingData.HandData(), Vector3.Zero, Vector3.One));
    }

    /// <summary>
    /// The direction (0.5, 0.866) is 30 degrees off straight ahead, so it matches a pitch or yaw of
    /// 30. The mirrored x of -0.5 and a hand held straight ahead both miss the cone.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, true)]
    [InlineData(30f, 0f, 0f, 1f, false)]
    [InlineData(30f, 0f, 0.5f, 0.866f, true)]
    [InlineData(0f, 30f, 0.5f, 0.866f, true)]
    [InlineData(0f, 30f, -0.5f, 0.866f, false)]
    public void ConeIsTurnedUpByPitchAndRightByYaw(float pitch, float yaw, float x, float z, bool pass)
    {
        // A hand half a metre out; for the pitch cases x is the height instead.
        var posture = new AngleBasedPosture { pitch = pitch, yaw = yaw, angleRange = 1f };
        var target = pitch != 0 ? new Vector3(0, x, z) : new Vector3(x, 0, z);
        Assert.Equal(pass, posture.CheckPosture(Vector3.Zero, Vector3.UnitZ, target * 0.5f));
    }

    [Fact]
    public void PlaneLinesOfThePoseTableBecomeConditions()
    {
        const string text = """
            pose POSE_20
              keys W I
              right plane AngleXY 20..160
              right plane FurtherXY 0.3
              left plane Closer 0.4
            """;
        var data = PoseNotation.Parse(text, "failure.pose").poses[0].MakePosingData();

        Assert.Equal(PosingData.Condition.AngleXY | PosingData.Condition.FurtherXY, data.Right.condition);
        Assert.Equal(new PosingData.Angle(20, 160), data.Right.AngleXY);
        // The right hand is straight up, inside 20..160, and 0.5 away, beyond 0.3; the left is 0.1
        // away, closer than 0.4.
        Assert.True(PosingConditionChecker.Check(data, Vector3.Zero, new Vector3(0, 0.5f, 0), new Vector3(0, 0.1f, 0)));
        // Only the right hand's distance fails now: 0.2 is short of 0.3.
        Assert.False(PosingConditionChecker.Check(data, Vector3.Zero, new Vector3(0, 0.2f, 0), Vector3.Zero));
    }

    /// <summary>
    /// Lines are counted from 1. A repeated pose is reported at its second appearance, and the
    /// parser's second argument supplies the file name in the message.
    /// </summary>
    [Theory]
    [InlineData("right cone pitch 60", 1, "'right' needs a pose above it")]
    [InlineData("pose UP\nright cone pitch up", 2, "'up' is not a number")]
    [InlineData("pose UP\nright plane Sideways 3", 2,
        "a plane line is 'HAND plane CONDITION VALUE', e.g. 'right plane AngleXY 20..160'")]
    [InlineData("pose UP\nkeys Up Jump", 2, "'Jump' is not a key")]
    [InlineData("pose UP\npose UP", 2, "pose UP is written twice")]
    public void BadPoseFilesFailWithFileLineAndReason(string text, int line, string reason)
    {
        var error = Assert.Throws<AuthoredFileException>(() => PoseNotation.Parse(text, "bad.pose"));
        Assert.Equal($"bad.pose:{line}: {reason}", error.Message);
    }
}
