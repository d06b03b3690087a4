namespace Zorvex.Porting.PS4.PSVR;

/// <summary>Sets the console rig to the player's height; the console reports none here, so nothing moves.</summary>
[Unplaced(UnplacedReason.Dormant, "the console headset layer; this build runs on no console")]
public sealed class PSVRCameraAdjust : Component
{
    /// <summary>Metres.</summary>
    public float height;

    public Node? playerRoot;

    public void AlignToBaseHeight()
    {
    }

    protected override void Start() => AlignToBaseHeight();
}
