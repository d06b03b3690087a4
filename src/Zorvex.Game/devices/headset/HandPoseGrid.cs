namespace Zorvex;

/// <summary>
/// The geometry every device pose is built from. The body centre sits below the head; each hand rests close to
/// it and strikes out to one of a few directions at arm's length. Rest lies inside every pose's distance band,
/// so a hand at rest matches no pose, and a stroke out and back always travels more than the judge asks.
/// </summary>
public static class HandPoseGrid
{
    /// <summary>The body centre below the head, metres; the hand judge measures from the same point.</summary>
    public static readonly Vector3 CentreBelowHead = new(0f, -0.2f, 0f);

    /// <summary>How far a struck pose puts the hand from the centre, metres.</summary>
    public const float StrikeDistance = 0.6f;

    /// <summary>The farthest a free reach goes from the centre, metres.</summary>
    public const float ReachMax = 0.75f;

    /// <summary>
    /// Forward lean of every one-hand direction: arms strike in front of the body, where a flat window still
    /// shows them, not beside it.
    /// </summary>
    public const float ForwardBias = 0.7f;

    /// <summary>The left hand's rest spot from the centre (about 0.2 m away); the right one mirrors it.</summary>
    public static readonly Vector3 LeftRest = new(-0.13f, -0.13f, 0.07f);

    public static readonly Vector3 RightRest = Mirror(LeftRest);

    public static readonly HandPose BothUp = new("both up", new(-0.3f, 1f, 0.6f), new(0.3f, 1f, 0.6f));

    public static readonly HandPose BothDown = new("both down", new(-0.35f, -1f, 0.6f), new(0.35f, -1f, 0.6f));

    public static readonly HandPose BothLeft = new("both left", new(-1f, 0.1f, 0.6f), new(-0.55f, 0.1f, 1f));

    public static readonly HandPose BothRight = new("both right", new(0.55f, 0.1f, 1f), new(1f, 0.1f, 0.6f));

    public static readonly HandPose Thrust = new("thrust", new(-0.12f, 0.05f, 1f), new(0.12f, 0.05f, 1f));

    /// <summary>A hand's point for a direction: on the strike sphere around the centre.</summary>
    public static Vector3 Strike(Vector3 centre, Vector3 direction) =>
        centre + (Maths.NormalizeSafe(direction) * StrikeDistance);

    /// <summary>A one-hand direction from a key cluster or a stick's eight ways (x, y each -1, 0 or 1).</summary>
    public static Vector3 ClusterDirection(int x, int y) => new(x, y, ForwardBias);

    /// <summary>The two-hand pose of a d-pad or arrow direction.</summary>
    public static HandPose? DirectionalPose(int x, int y) => (x, y) switch
    {
        (0, 1) => BothUp,
        (0, -1) => BothDown,
        (-1, 0) => BothLeft,
        (1, 0) => BothRight,
        _ => null,
    };

    /// <summary>Keeps a free reach within arm's length of the centre.</summary>
    public static Vector3 ClampReach(Vector3 centre, Vector3 point)
    {
        var offset = point - centre;
        var length = offset.Length();
        return length <= ReachMax ? point : centre + (offset * (ReachMax / length));
    }

    private static Vector3 Mirror(Vector3 v) => new(-v.X, v.Y, v.Z);
}
