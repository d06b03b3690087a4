namespace Zorvex.Engine;

/// <summary>
/// The bones of a humanoid skeleton by role, filled in once by whoever builds the character. Hips, head, arms
/// and legs are required; the rest are used when present.
/// </summary>
public sealed record HumanoidRig
{
    public required Node Hips { get; init; }

    public Node? Spine { get; init; }

    public Node? Chest { get; init; }

    public Node? Neck { get; init; }

    public required Node Head { get; init; }

    public Node? LeftShoulder { get; init; }

    public required Node LeftUpperArm { get; init; }

    public required Node LeftLowerArm { get; init; }

    public required Node LeftHand { get; init; }

    public Node? RightShoulder { get; init; }

    public required Node RightUpperArm { get; init; }

    public required Node RightLowerArm { get; init; }

    public required Node RightHand { get; init; }

    public required Node LeftUpperLeg { get; init; }

    public required Node LeftLowerLeg { get; init; }

    public required Node LeftFoot { get; init; }

    public Node? LeftToes { get; init; }

    public required Node RightUpperLeg { get; init; }

    public required Node RightLowerLeg { get; init; }

    public required Node RightFoot { get; init; }

    public Node? RightToes { get; init; }

    public Node? LeftEye { get; init; }

    public Node? RightEye { get; init; }

    /// <summary>The spine bones present, hips side first, not including the head.</summary>
    public Node[] SpineChain() => new[] { Spine, Chest, Neck }.OfType<Node>().ToArray();

    /// <summary>Every bone present, each once.</summary>
    public Node[] AllBones() => new[]
    {
        Hips, Spine, Chest, Neck, Head, LeftShoulder, LeftUpperArm, LeftLowerArm, LeftHand, RightShoulder,
        RightUpperArm, RightLowerArm, RightHand, LeftUpperLeg, LeftLowerLeg, LeftFoot, LeftToes, RightUpperLeg,
        RightLowerLeg, RightFoot, RightToes, LeftEye, RightEye,
    }.OfType<Node>().Distinct().ToArray();
}
