namespace Zorvex;

/// <summary>
/// Stands where the player rig stands and turns the way it faces when it starts, so screens built in front of
/// the standing eye come up before the player wherever the last stage left them.
/// </summary>
public sealed class PlayerRigAnchor : Component
{
    [Inject(Optional = true)] private PlayerRig? playerRig = null;

    protected override void Start()
    {
        if (playerRig.IsAlive())
        {
            Node.Position = playerRig!.Node.Position;
            Node.Rotation = playerRig.Node.Rotation;
        }
    }
}
