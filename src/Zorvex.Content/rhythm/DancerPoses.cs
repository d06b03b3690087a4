namespace Zorvex.Content;

/// <summary>
/// The body pose a dancer strikes for each dancer motion of the pose table: the library clip's peak pose, or,
/// for a pose written without a clip, each arm pointed along its hand's cone. Sides are the dancer's own.
/// </summary>
public static class DancerPoses
{
    /// <summary>How far a pose is thrown past its cone direction, so a stretched arm reads from far away.</summary>
    private const float Reach = 1f;

    /// <summary>How far forward an upper arm points when the arm crosses the body, in the chest's frame.</summary>
    private const float CrossForward = 0.9f;

    public static BodyPose For(PoseSettings.DancerMotion motion)
    {
        if (motion.clip.Length > 0)
        {
            var definition = MotionLibrary.Find(motion.clip)
                ?? throw new InvalidOperationException($"no motion '{motion.clip}' in the motion library");
            return PeakOf(definition);
        }

        var pose = motion.pose ?? throw new InvalidOperationException($"motion {motion.motion} has no pose");
        return BodyPose.Stand with
        {
            Sink = 0.05f,
            Right = Arm(pose.rightCond, outwardSign: 1f),
            Left = Arm(pose.leftCond, outwardSign: -1f),
        };
    }

    public static BodyPose PeakOf(MotionDefinition definition)
    {
        foreach (var key in definition.Keys)
        {
            if (key.Beat >= definition.PeakBeat)
            {
                return key.Pose;
            }
        }

        return definition.Keys[^1].Pose;
    }

    /// <summary>
    /// The cone's direction in the player's frame (x right, y up, z forward) as an arm pose, whose x is outward.
    /// A disabled hand hangs relaxed.
    /// </summary>
    private static ArmPose Arm(PoseSettings.Pose.Cond cond, float outwardSign)
    {
        if (!cond.enabled)
        {
            return ArmPose.Relaxed;
        }

        var pitch = cond.posture.pitch * MathF.PI / 180f;
        var yaw = cond.posture.yaw * MathF.PI / 180f;
        var x = MathF.Sin(yaw) * MathF.Cos(pitch) * outwardSign;
        var y = MathF.Sin(pitch);
        var z = MathF.Cos(yaw) * MathF.Cos(pitch);
        if (x < 0f)
        {
            // An arm across the body reaches forward from the shoulder first and sweeps over in front of the
            // chest, so that the cross reads from the front instead of vanishing into the torso.
            return ArmPose.Bent(new Vector3(x * 0.35f, y, CrossForward), new Vector3(x, y, z * 0.6f), curl: 0.15f);
        }

        return ArmPose.Straight(x * Reach, y * Reach, z * 0.6f, curl: 0.15f);
    }
}
