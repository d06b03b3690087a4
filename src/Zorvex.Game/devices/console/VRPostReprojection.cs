namespace Zorvex.Porting.PS4.PSVR;

/// <summary>The console's reprojection pass and its busy spinner; without the console its node removes itself.</summary>
[Unplaced(UnplacedReason.Dormant, "the console headset layer; this build runs on no console")]
public sealed class VRPostReprojection : Component
{
    public Node? busySpinner;
    public string textureArrayBlitShader = "";

    protected override void Start() => Destroy(Node);
}
