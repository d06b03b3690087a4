/*
 * Turns a BodyShape into named bones, each placed by an offset from its parent, so parents are
 * added before their children. Create derives the main heights from the body's height and its
 * shares, builds the trunk, then hands each side to the eye, arm and leg helpers with a sign that
 * mirrors x. The list of posed bones is spelled out separately from the same naming scheme, and
 * Fits compares another skeleton against it. A bone renamed in one place must therefore be renamed
 * in the other.
 */
namespace Zorvex.Content;

/// <summary>
/// The one skeleton the whole cast shares, so that every motion fits every figure. It rests in a T pose with no
/// rest rotations: the left side is -x, the face looks along +z, and bones are named the way the game looks
/// them up ("Hips", "Spine1", "LeftForeArm", "RightToeBase" ...).
/// </summary>
public static class HumanSkeleton
{
    /// <summary>
    /// Must stay declared above PosedBones: static initialisers run in textual order, and
    /// CreatePosedBones loops over this array, which would still be null.
    /// </summary>
    public static readonly string[] FingerNames = { "Thumb", "Index", "Middle", "Ring" };

    /// <summary>The bones a body pose sets: trunk, head, arms with fingers, and legs. Eyes and chains move
    /// apart.</summary>
    public static readonly string[] PosedBones = CreatePosedBones();

    /// <summary>Whether a skeleton has every bone a body pose sets, so the shared motions fit it.</summary>
    public static bool Fits(SkeletonDefinition skeleton) => PosedBones.All(bone => skeleton.IndexOf(bone) >= 0);

    /// <summary>
    /// The four offsets from Spine to Neck share out the torso (0.2 + 0.28 + 0.27 + 0.25 = 1), so
    /// the neck lands exactly on neckBase. With height 1.8, LegShare 0.5 and HeadShare 0.15, the
    /// hips are at 0.9, the head measures 0.27, the neck sits at 1.4895 and the torso is 0.5895.
    /// LegShare plus 1.15 times HeadShare must stay below 1, or the spine collapses or points down.
    /// </summary>
    public static SkeletonDefinition Create(BodyShape shape)
    {
        var h = shape.Height;
        var skeleton = new SkeletonDefinition();
        var hipHeight = h * shape.LegShare;
        var head = h * shape.HeadShare;
        var neckBase = h - (head * 1.15f);
        var torso = neckBase - hipHeight;

        skeleton.Add("Hips", null, new Vector3(0, hipHeight, 0));
        skeleton.Add("Spine", "Hips", new Vector3(0, torso * 0.2f, 0));
        skeleton.Add("Spine1", "Spine", new Vector3(0, torso * 0.28f, 0.005f));
        skeleton.Add("Spine2", "Spine1", new Vector3(0, torso * 0.27f, 0));
        skeleton.Add("Neck", "Spine2", new Vector3(0, torso * 0.25f, -0.01f));
        skeleton.Add("Head", "Neck", new Vector3(0, head * 0.35f, 0.01f));
        skeleton.Add("HeadTop_End", "Head", new Vector3(0, head * 0.9f, 0));
        foreach (var (side, sign) in new[] { ("Left", -1f), ("Right", 1f) })
        {
            AddEye(skeleton, side, sign, head);
            AddArm(skeleton, shape, side, sign, torso);
            AddLeg(skeleton, shape, side, sign, hipHeight);
        }

        return skeleton;
    }

    /// <summary>
    /// Gives 38 names: six for the trunk and head, then sixteen a side. Both joints of a finger are
    /// listed, as in "LeftHandThumb1" and "LeftHandThumb2".
    /// </summary>
    private static string[] CreatePosedBones()
    {
        var names = new List<string> { "Hips", "Spine", "Spine1", "Spine2", "Neck", "Head" };
        foreach (var side in new[] { "Left", "Right" })
        {
            names.AddRange(new[] { "Shoulder", "Arm", "ForeArm", "Hand" }.Select(bone => side + bone));
            foreach (var finger in FingerNames)
            {
                names.Add(side + "Hand" + finger + "1");
                names.Add(side + "Hand" + finger + "2");
            }

            names.AddRange(new[] { "UpLeg", "Leg", "Foot", "ToeBase" }.Select(bone => side + bone));
        }

        return names.ToArray();
    }

    private static void AddEye(SkeletonDefinition skeleton, string side, float sign, float head) =>
        skeleton.Add(side + "Eye", "Head", new Vector3(sign * head * 0.17f, head * 0.42f, head * 0.36f));

    private static void AddArm(SkeletonDefinition skeleton, BodyShape shape, string side, float sign, float torso)
    {
        var arm = shape.Height * shape.ArmShare;
        // Takes off the 3 cm the Shoulder bone already stands out, so the Arm joint lands at half
        // the shoulder width: 0.4 gives 0.03 + 0.17 = 0.2.
        var shoulderReach = (shape.ShoulderWidth * 0.5f) - 0.03f;
        skeleton.Add(side + "Shoulder", "Spine2", new Vector3(sign * 0.03f, torso * 0.18f, 0));
        skeleton.Add(side + "Arm", side + "Shoulder", new Vector3(sign * shoulderReach, 0, 0));
        skeleton.Add(side + "ForeArm", side + "Arm", new Vector3(sign * arm * 0.52f, 0, 0));
        skeleton.Add(side + "Hand", side + "ForeArm", new Vector3(sign * arm * 0.48f, 0, 0));
        var hand = 0.09f * shape.HandSize;
        // Sideways places across the palm, indexed in step with FingerNames; a finger added there
        // needs an entry here.
        var spread = new[] { 0.028f, 0.022f, 0.002f, -0.018f };
        for (var f = 0; f < FingerNames.Length; f++)
        {
            var finger = side + "Hand" + FingerNames[f];
            var isThumb = f == 0;
            var root = isThumb
                ? new Vector3(sign * hand * 0.25f, -0.012f, 0.028f * shape.HandSize)
                : new Vector3(sign * hand * 0.95f, 0, spread[f] * shape.HandSize);
            var segment = (isThumb ? 0.032f : 0.03f) * shape.HandSize;
            skeleton.Add(finger + "1", side + "Hand", root);
            skeleton.Add(finger + "2", finger + "1",
                isThumb ? new Vector3(sign * segment * 0.7f, 0, segment * 0.7f) : new Vector3(sign * segment, 0, 0));
        }
    }

    private static void AddLeg(SkeletonDefinition skeleton, BodyShape shape, string side, float sign, float hipHeight)
    {
        var ankle = 0.07f * shape.FootSize;
        // What remains between hip joint and ankle, so the foot always rests at ankle height: hips
        // at 0.9 and FootSize 1 give 0.9 - 0.05 - 0.78 = 0.07.
        var leg = hipHeight - 0.05f - ankle;
        skeleton.Add(side + "UpLeg", "Hips", new Vector3(sign * shape.HipWidth * 0.32f, -0.05f, 0));
        // The knee sits 1 cm forward and the ankle 2 cm back from it, which leaves the leg
        // slightly bent at rest.
        skeleton.Add(side + "Leg", side + "UpLeg", new Vector3(0, -leg * 0.5f, 0.01f));
        skeleton.Add(side + "Foot", side + "Leg", new Vector3(0, -leg * 0.5f, -0.02f));
        skeleton.Add(side + "ToeBase", side + "Foot", new Vector3(0, -ankle * 0.75f, 0.13f * shape.FootSize));
    }
}
