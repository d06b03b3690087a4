namespace Zorvex;

/// <summary>
/// Where a pose puts the hands: a direction from the body centre for each hand it moves (rig frame: +x right,
/// +y up, +z forward; need not be unit length), or null for a hand it leaves alone.
/// </summary>
public sealed record HandPose(string Name, Vector3? Left, Vector3? Right);
