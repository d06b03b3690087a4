namespace Zorvex;

/// <summary>
/// A target node that can be frozen in place: while staying it keeps its recorded offset from the camera rig
/// and its recorded world rotation, ignoring its parent; released, it goes back to its recorded local pose.
/// </summary>
public sealed class IKTargetObject : Component
{
    [Inject(Optional = true)]
    private PlayerRig? playerRig = null;

    private bool stayWorldPosition;
    private Vector3 storedWorldPosition;
    private Vector3 storedLocalPosition;
    private Quaternion storedWorldRotation = Quaternion.Identity;
    private Quaternion storedLocalRotation = Quaternion.Identity;

    public bool IsStayingWorldPosition() => stayWorldPosition;

    public void ToggleStayWorldPosition() => SetStayWorldPosition(!stayWorldPosition);

    public void SetStayWorldPosition(bool stay)
    {
        if (stay == stayWorldPosition)
        {
            return;
        }

        stayWorldPosition = stay;
        if (stay)
        {
            storedWorldPosition = Node.Position - RigPosition;
            storedLocalPosition = Node.LocalPosition;
            storedWorldRotation = Node.Rotation;
            storedLocalRotation = Node.LocalRotation;
        }
        else
        {
            Node.SetLocalPose(storedLocalPosition, storedLocalRotation);
        }
    }

    /// <summary>Runs in the update, before the IK solves, so a frozen target holds in the same frame.</summary>
    protected override void Update()
    {
        if (stayWorldPosition)
        {
            Node.SetWorldPose(RigPosition + storedWorldPosition, storedWorldRotation);
        }
    }

    private Vector3 RigPosition => playerRig?.CameraRig?.Position ?? Vector3.Zero;
}
