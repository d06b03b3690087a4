namespace Zorvex;

/// <summary>
/// Directory of the player's rig: the player's root in the stage, the head (the headset camera's node) and the
/// camera rig that the tracking space hangs from.
/// </summary>
public sealed class PlayerRig : Component
{
    public Node? playerRoot;
    public Node? head;
    public Node? cameraRig;

    public Node? HeadTransform => head;

    public Node? PlayerRoot => playerRoot;

    public Node? CameraRig => cameraRig;

    /// <summary>The headset camera, found on the head node.</summary>
    public Camera? MainCamera => head?.GetComponent<Camera>();
}
