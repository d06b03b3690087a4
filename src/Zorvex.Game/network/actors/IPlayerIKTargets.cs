namespace Zorvex.Network;

/// <summary>The local player's IK goals, as the player's body rig exposes them; any may be absent.</summary>
public interface IPlayerIKTargets
{
    Node? Head { get; }

    Node? LeftHand { get; }

    Node? RightHand { get; }

    Node? Waist { get; }

    Node? LeftFoot { get; }

    Node? RightFoot { get; }
}
