/*
 * Build makes the whole figure in one pass and returns its root. The local Bone function creates a
 * node with its box and lists that box with the root's visibility component, so the component and
 * the shared material must exist before the first bone. The torso comes before the limbs that hang
 * from it, and the solver goes on last, when its rig can name every joint.
 */
namespace Zorvex.Content;

/// <summary>
/// A plain jointed figure that stands in for a partner's avatar: a bone tree with a full-body solver, a box on
/// every bone that matters, in the seat's colour, head at the networked head height.
/// </summary>
public static class StandInAvatar
{
    /// <summary>Metres from the floor to the hips; the neck and head bring the eyes near 1.56 m.</summary>
    private const float HipHeight = 0.95f;

    private const float BoneBox = 0.08f;

    public static readonly Color[] SeatColors = { Color.FromHex(0x3FC6FF), Color.FromHex(0xFF5FA2) };

    public static Node Build(World world, Node parent, int seat)
    {
        var root = world.CreateNode($"Model{seat}", parent);
        // Seats past the end of the colour list wrap round: with two colours, seat 2 takes the
        // first again. The seat must not be negative, as -1 would index outside the array.
        var material = CoreMaterials.Unlit($"StandIn{seat}", SeatColors[seat % SeatColors.Length]);
        var visibility = root.Add(new Network.NetworkAvatarVisibility());
        // Offsets are metres from the parent bone, so moving one bone carries all those below it.
        Node Bone(Node under, string name, float x, float y, float size = BoneBox)
        {
            var bone = under.AddChild(name);
            bone.LocalPosition = new Vector3(x, y, 0f);
            var box = bone.Add(new MeshRenderer { Mesh = Primitives.Box(size), Materials = new[] { material } });
            visibility.renderers.Add(box);
            return bone;
        }

        var hips = Bone(root, "Hips", 0f, HipHeight, 0.2f);
        var spine = Bone(hips, "Spine", 0f, 0.12f);
        var chest = Bone(spine, "Chest", 0f, 0.18f, 0.24f);
        var neck = Bone(chest, "Neck", 0f, 0.16f);
        // Heights add up along the chain: 0.95 + 0.12 + 0.18 + 0.16 + 0.15 = 1.56.
        var head = Bone(neck, "Head", 0f, 0.15f, 0.2f);
        (Node Upper, Node Lower, Node Hand) Arm(string side, float sign)
        {
            // The sign mirrors the arm, which rests straight out sideways, the hand 0.71 from the
            // midline.
            var upper = Bone(chest, side + "UpperArm", 0.18f * sign, 0.12f);
            var lower = Bone(upper, side + "LowerArm", 0.28f * sign, 0f);
            return (upper, lower, Bone(lower, side + "Hand", 0.25f * sign, 0f, 0.1f));
        }

        (Node Upper, Node Lower, Node Foot) Leg(string side, float sign)
        {
            var upper = Bone(hips, side + "UpperLeg", 0.1f * sign, -0.05f);
            var lower = Bone(upper, side + "LowerLeg", 0f, -0.43f);
            // The foot rests at 0.95 - 0.05 - 0.43 - 0.42 = 0.05, half its box's size, so hip
            // height and leg lengths must change together.
            return (upper, lower, Bone(lower, side + "Foot", 0f, -0.42f, 0.1f));
        }

        var left = Arm("Left", -1f);
        var right = Arm("Right", 1f);
        var leftLeg = Leg("Left", -1f);
        var rightLeg = Leg("Right", 1f);
        root.Add(new FullBodyIK
        {
            Rig = new HumanoidRig
            {
                Hips = hips,
                Spine = spine,
                Chest = chest,
                Neck = neck,
                Head = head,
                LeftUpperArm = left.Upper,
                LeftLowerArm = left.Lower,
                LeftHand = left.Hand,
                RightUpperArm = right.Upper,
                RightLowerArm = right.Lower,
                RightHand = right.Hand,
                LeftUpperLeg = leftLeg.Upper,
                LeftLowerLeg = leftLeg.Lower,
                LeftFoot = leftLeg.Foot,
                RightUpperLeg = rightLeg.Upper,
                RightLowerLeg = rightLeg.Lower,
                RightFoot = rightLeg.Foot,
            },
        });
        return root;
    }
}
