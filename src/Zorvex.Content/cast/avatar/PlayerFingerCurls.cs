/*
 * Derives closed finger poses from the skeleton's current pose, so it must run while the fingers
 * are still open. Build finds bones by name through the caller's lookup, Joints pairs each bone's
 * present rotation with a bent one, and Curl takes the bend axis from the bone's direction.
 */
namespace Zorvex.Content;

/// <summary>The six finger groups of an avatar's hands, each joint with its open and closed rotation.</summary>
public static class PlayerFingerCurls
{
    /// <summary>How far each joint of a finger bends when closed, degrees: knuckle, then middle joint.</summary>
    private static readonly float[] FingerBend = [80f, 95f];

    private static readonly float[] ThumbBend = [35f, 55f];

    public static HandPostureModel.PostureData[] Build(Func<string, Node?> bone)
    {
        var groups = new List<HandPostureModel.PostureData>();
        foreach (var (side, thumb, index, others) in new[]
        {
            ("Right", HandPostureModel.PostureType.RightThumb, HandPostureModel.PostureType.RightIndexFinger,
                HandPostureModel.PostureType.RightOthers),
            ("Left", HandPostureModel.PostureType.LeftThumb, HandPostureModel.PostureType.LeftIndexFinger,
                HandPostureModel.PostureType.LeftOthers),
        })
        {
            groups.Add(new(thumb, Joints(bone, side, ["Thumb"], ThumbBend)));
            groups.Add(new(index, Joints(bone, side, ["Index"], FingerBend)));
            groups.Add(new(others, Joints(bone, side, ["Middle", "Ring"], FingerBend)));
        }

        return groups.ToArray();
    }

    private static HandPostureModel.NodeTransform[] Joints(Func<string, Node?> bone, string side, string[] fingers,
        float[] bend)
    {
        var joints = new List<HandPostureModel.NodeTransform>();
        foreach (var finger in fingers)
        {
            for (var j = 0; j < bend.Length; j++)
            {
                // Joint names count from 1, as in RightHandThumb1. A missing bone is skipped, so a
                // group may hold fewer joints or none.
                if (bone($"{side}Hand{finger}{j + 1}") is not { } node)
                {
                    continue;
                }

                var open = node.LocalRotation;
                var closed = Maths.NormalizeSafe(Curl(node, bend[j]) * open);
                joints.Add(new(node, new(open, closed)));
            }
        }

        return joints.ToArray();
    }

    /// <summary>Turns the joint's bone direction towards the palm side (-y) by the given degrees.</summary>
    private static Quaternion Curl(Node joint, float degrees)
    {
        // A joint without children uses its own offset from its parent as the direction.
        var along = joint.Children.Count > 0 ? joint.Children[0].LocalPosition : joint.LocalPosition;
        // A bone along +x gives the axis -z and one along -x gives +z, so both hands bend down
        // without a side flag.
        var axis = Vector3.Cross(Maths.NormalizeSafe(along), -Vector3.UnitY);
        // A bone parallel to y gives no axis; it stays unbent rather than normalising a zero
        // vector.
        return axis.LengthSquared() < 1e-6f
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Maths.Deg2Rad);
    }
}
