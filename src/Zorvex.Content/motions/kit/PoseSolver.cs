namespace Zorvex.Content;

/// <summary>
/// Turns body poses into local bone rotations for one skeleton of the shared kind. Arms point where the pose says;
/// legs are solved so each foot stays flat where it stands, whatever the hips do, on that figure's own lengths.
/// </summary>
public sealed class PoseSolver
{
    /// <summary>Leg length the poses are written for, in metres: hip joint to ankle.</summary>
    private const float ReferenceLeg = 0.82f;

    /// <summary>Finger curl at a full fist, in degrees per joint; the thumb closes less.</summary>
    private const float FistDegrees = 80f;

    private const float ThumbShare = 0.45f;

    /// <summary>How far the shoulders rise as an arm goes overhead, in degrees.</summary>
    private const float ShrugDegrees = 10f;

    private readonly SkeletonDefinition skeleton;
    private readonly List<string> bones = new();
    private readonly Dictionary<string, int> slots = new(StringComparer.Ordinal);
    private readonly float scale;

    public PoseSolver(SkeletonDefinition skeleton)
    {
        this.skeleton = skeleton;
        foreach (var name in HumanSkeleton.PosedBones)
        {
            slots[name] = bones.Count;
            bones.Add(name);
        }

        var leg = Rest("LeftUpLeg") - Rest("LeftFoot");
        scale = leg.Length() / ReferenceLeg;
    }

    /// <summary>The bones every solved pose sets, in the order of <see cref="Solve"/>'s rotations.</summary>
    public IReadOnlyList<string> Bones => bones;

    private Vector3 HipsRest => Rest("Hips");

    /// <summary>Writes the pose's local rotation for each of <see cref="Bones"/>, and returns the hips'
    /// position.</summary>
    public Vector3 Solve(BodyPose pose, Quaternion[] rotations)
    {
        var hipsRotation = Maths.FromEuler(0, pose.HipTurn, pose.HipRoll);
        var hips = HipsRest + (new Vector3(pose.Shift.X, -pose.Sink, pose.Shift.Y) * scale);
        Set(rotations, "Hips", hipsRotation);
        Set(rotations, "Spine", Maths.FromEuler(pose.Lean * 0.3f));
        Set(rotations, "Spine1", Maths.FromEuler(pose.Lean * 0.35f));
        Set(rotations, "Spine2", Maths.FromEuler(pose.Lean * 0.35f));
        Set(rotations, "Neck", Maths.FromEuler(pose.Head * 0.35f));
        Set(rotations, "Head", Maths.FromEuler(pose.Head * 0.65f));
        Arm(rotations, "Left", -1f, pose.Left);
        Arm(rotations, "Right", 1f, pose.Right);
        Leg(rotations, "Left", -1f, hips, hipsRotation, pose.LeftFoot, pose.HipTurn);
        Leg(rotations, "Right", 1f, hips, hipsRotation, pose.RightFoot, pose.HipTurn);
        return hips;
    }

    private Vector3 Rest(string bone) => skeleton.RestPosition(skeleton[bone]);

    private void Set(Quaternion[] rotations, string bone, Quaternion rotation) => rotations[slots[bone]] = rotation;

    private void Arm(Quaternion[] rotations, string side, float sign, ArmPose arm)
    {
        var shoulder = Rest(side + "Arm");
        var restUpper = Vector3.Normalize(Rest(side + "ForeArm") - shoulder);
        var restFore = Vector3.Normalize(Rest(side + "Hand") - Rest(side + "ForeArm"));
        var upper = Outward(arm.Upper, sign);
        var fore = Outward(arm.Fore, sign);
        var shrug = Math.Clamp(upper.Y, 0f, 1f) * ShrugDegrees;
        Set(rotations, side + "Shoulder", Maths.FromEuler(0, 0, sign * shrug));
        var upperRotation = Maths.FromToRotation(restUpper, upper);
        var foreWorld = Maths.FromToRotation(restFore, fore);
        Set(rotations, side + "Arm", upperRotation);
        Set(rotations, side + "ForeArm", Quaternion.Inverse(upperRotation) * foreWorld);
        Set(rotations, side + "Hand", Quaternion.Identity);
        foreach (var finger in HumanSkeleton.FingerNames)
        {
            var share = finger == "Thumb" ? ThumbShare : 1f;
            var curl = Maths.FromEuler(0, 0, -sign * arm.Curl * share * FistDegrees);
            Set(rotations, side + "Hand" + finger + "1", curl);
            Set(rotations, side + "Hand" + finger + "2", curl);
        }
    }

    private static Vector3 Outward(Vector3 direction, float sign) =>
        Maths.NormalizeSafe(direction with { X = direction.X * sign });

    private void Leg(Quaternion[] rotations, string side, float sign, Vector3 hips, Quaternion hipsRotation,
        Vector3 footOffset, float hipTurn)
    {
        var restHip = Rest(side + "UpLeg");
        var restKnee = Rest(side + "Leg");
        var restAnkle = Rest(side + "Foot");
        var thigh = Vector3.Distance(restHip, restKnee);
        var shin = Vector3.Distance(restKnee, restAnkle);
        var hip = hips + Vector3.Transform(restHip - HipsRest, hipsRotation);
        var ankle = restAnkle + (new Vector3(footOffset.X * sign, footOffset.Y, footOffset.Z) * scale);
        var reach = ankle - hip;
        var distance = Math.Clamp(reach.Length(), MathF.Abs(thigh - shin) + 0.01f, (thigh + shin) * 0.9995f);
        var along = Vector3.Normalize(reach);
        var forward = Vector3.Transform(new Vector3(sign * 0.12f, 0, 1f), hipsRotation);
        var pole = Maths.NormalizeSafe(forward - (Vector3.Dot(forward, along) * along));
        var hipAngle = MathF.Acos(Math.Clamp(((thigh * thigh) + (distance * distance) - (shin * shin)) /
            (2f * thigh * distance), -1f, 1f));
        var knee = hip + (thigh * ((MathF.Cos(hipAngle) * along) + (MathF.Sin(hipAngle) * pole)));
        ankle = hip + (along * distance);
        var thighWorld = Align(restKnee - restHip, knee - hip, pole);
        var shinWorld = Align(restAnkle - restKnee, ankle - knee, pole);
        var footWorld = Maths.FromEuler(0, hipTurn * 0.4f, 0);
        Set(rotations, side + "UpLeg", Quaternion.Inverse(hipsRotation) * thighWorld);
        Set(rotations, side + "Leg", Quaternion.Inverse(thighWorld) * shinWorld);
        Set(rotations, side + "Foot", Quaternion.Inverse(shinWorld) * footWorld);
        Set(rotations, side + "ToeBase", Quaternion.Identity);
    }

    /// <summary>The rotation taking a rest bone (its knee facing +z) onto a new direction with the knee on the
    /// pole.</summary>
    private static Quaternion Align(Vector3 restDirection, Vector3 direction, Vector3 pole)
    {
        var from = Maths.LookRotation(Vector3.Normalize(restDirection), Vector3.UnitZ);
        var to = Maths.LookRotation(Vector3.Normalize(direction), pole);
        return Maths.NormalizeSafe(to * Quaternion.Inverse(from));
    }
}
