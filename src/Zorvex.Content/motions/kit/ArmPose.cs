namespace Zorvex.Content;

/// <summary>
/// Where one arm points, in the chest's frame and seen from the arm's own side: +x is outward, +y up, +z forward,
/// so a pose written for one arm suits the other. <see cref="Curl"/> closes the hand: 0 open, 1 a fist.
/// </summary>
public readonly record struct ArmPose(Vector3 Upper, Vector3 Fore, float Curl = 0.25f)
{
    /// <summary>Hanging loose beside the body, the elbow a little bent.</summary>
    public static readonly ArmPose Relaxed = new(new Vector3(0.2f, -1f, -0.02f), new Vector3(0.12f, -1f, 0.35f));

    /// <summary>Straight along one direction, upper arm and forearm alike.</summary>
    public static ArmPose Straight(float x, float y, float z, float curl = 0.1f) => new(new(x, y, z), new(x, y, z), curl);

    /// <summary>The upper arm along one direction and the forearm along another.</summary>
    public static ArmPose Bent(Vector3 upper, Vector3 fore, float curl = 0.25f) => new(upper, fore, curl);
}
