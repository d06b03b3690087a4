/*
 * Builds a small humanoid skeleton under a given root and returns it as a HumanoidRig, for tests
 * that need a full body with known measures. Build creates the torso first, because the limbs hang
 * from the chest and hips, then makes both sides with the same local functions and a mirrored
 * sign. Bones get offsets but no rotations, so heights add up down the chain.
 */
namespace Zorvex.Tests.Engine.IK;

/// <summary>A stick figure in a T-pose facing +z, hips 1 m up, feet 5 cm above the ground under the root.</summary>
internal static class TestHumanoid
{
    /// <summary>
    /// Limb lengths in metres, used by Build as the offsets. The legs fix the foot height: 1 − 0.05
    /// − 0.45 − 0.45 = 0.05, so changing a leg length lifts or sinks the feet.
    /// </summary>
    public const float UpperArm = 0.28f;
    public const float LowerArm = 0.25f;
    public const float UpperLeg = 0.45f;
    public const float LowerLeg = 0.45f;

    public static HumanoidRig Build(Node root)
    {
        // The offset is relative to the parent, which must therefore exist before its children.
        Node Bone(Node parent, string name, float x, float y, float z = 0f)
        {
            var node = parent.AddChild(name);
            node.LocalPosition = new Vector3(x, y, z);
            return node;
        }

        var hips = Bone(root, "Hips", 0f, 1f);
        var spine = Bone(hips, "Spine", 0f, 0.1f);
        var chest = Bone(spine, "Chest", 0f, 0.15f);
        var neck = Bone(chest, "Neck", 0f, 0.2f);
        var head = Bone(neck, "Head", 0f, 0.1f);
        // The sign mirrors the x offsets, −1 for left and 1 for right. The array runs from
        // shoulder to hand, and the rig below picks bones by that index. The right hand ends up at
        // x = 0.05 + 0.1 + 0.28 + 0.25 = 0.68.
        Node[] Arm(string side, float sign)
        {
            var shoulder = Bone(chest, side + "Shoulder", 0.05f * sign, 0.15f);
            var upper = Bone(shoulder, side + "UpperArm", 0.1f * sign, 0f);
            var lower = Bone(upper, side + "LowerArm", UpperArm * sign, 0f);
            var hand = Bone(lower, side + "Hand", LowerArm * sign, 0f);
            return new[] { shoulder, upper, lower, hand };
        }

        // Returned in the order upper, lower, foot, toes, which the indices below rely on. The
        // toes drop 0.05 to ground level and reach 0.12 forward.
        Node[] Leg(string side, float sign)
        {
            var upper = Bone(hips, side + "UpperLeg", 0.1f * sign, -0.05f);
            var lower = Bone(upper, side + "LowerLeg", 0f, -UpperLeg);
            var foot = Bone(lower, side + "Foot", 0f, -LowerLeg);
            var toes = Bone(foot, side + "Toes", 0f, -0.05f, 0.12f);
            return new[] { upper, lower, foot, toes };
        }

        var left = Arm("Left", -1f);
        var right = Arm("Right", 1f);
        var leftLeg = Leg("Left", -1f);
        var rightLeg = Leg("Right", 1f);
        return new HumanoidRig
        {
            Hips = hips,
            Spine = spine,
            Chest = chest,
            Neck = neck,
            Head = head,
            LeftShoulder = left[0],
            LeftUpperArm = left[1],
            LeftLowerArm = left[2],
            LeftHand = left[3],
            RightShoulder = right[0],
            RightUpperArm = right[1],
            RightLowerArm = right[2],
            RightHand = right[3],
            LeftUpperLeg = leftLeg[0],
            LeftLowerLeg = leftLeg[1],
            LeftFoot = leftLeg[2],
            LeftToes = leftLeg[3],
            RightUpperLeg = rightLeg[0],
            RightLowerLeg = rightLeg[1],
            RightFoot = rightLeg[2],
            RightToes = rightLeg[3],
        };
    }
}
