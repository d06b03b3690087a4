namespace Zorvex.Network;

/// <summary>The local player's IK goals in the scene, as the IK target tree exposes them; any may be absent.</summary>
public interface IPlayerIKTargets
{
    Node? Head { get; }

    Node? LeftHand { get; }

    Node? RightHand { get; }

    Node? Waist { get; }

    Node? LeftFoot { get; }

    Node? RightFoot { get; }
}
