using Zorvex.Network;

namespace Zorvex.NetworkProbe;

/// <summary>
/// A local player's IK goals that sway on their own about the player's root, so the partners can see this seat
/// move.
/// </summary>
internal sealed class ProbeBody : Component, IPlayerIKTargets
{
    /// <summary>Metres of sideways sway of the head and hands.</summary>
    private const float Sway = 0.3f;

    /// <summary>Radians per second.</summary>
    private const float SwaySpeed = 2f;

    public Node? Head { get; private set; }

    public Node? LeftHand { get; private set; }

    public Node? RightHand { get; private set; }

    public Node? Waist { get; private set; }

    public Node? LeftFoot { get; private set; }

    public Node? RightFoot { get; private set; }

    protected override void Awake()
    {
        Head = Node.AddChild("head");
        LeftHand = Node.AddChild("leftHand");
        RightHand = Node.AddChild("rightHand");
        Waist = Node.AddChild("waist");
        LeftFoot = Node.AddChild("leftFoot");
        RightFoot = Node.AddChild("rightFoot");
        World.Container.Bind<IPlayerIKTargets>(this);
    }

    protected override void Update()
    {
        var x = Sway * MathF.Sin(SwaySpeed * (float)Time.UnscaledTime);
        Head!.LocalPosition = new Vector3(x, 1.5f, 0f);
        LeftHand!.LocalPosition = new Vector3(x - 0.4f, 1.2f, 0.2f);
        RightHand!.LocalPosition = new Vector3(x + 0.4f, 1.2f, 0.2f);
        Waist!.LocalPosition = new Vector3(x, 0.95f, 0f);
    }
}
