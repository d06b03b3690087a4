/*
 * Places its node on the far side of attachNull from the main camera, and looks the camera up
 * again only when the held one is gone or inactive.
 */
namespace Zorvex;

/// <summary>Keeps an aura behind a node as the player sees it, raised a little; offsets in metres.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage particle effects: report 1 has no aura kept behind a node yet")]
public sealed class AuraEffectTransform : Component
{
    public Node? attachNull;
    public float yOffset;
    public float zOffset;

    private Camera? camera;

    protected override void Update()
    {
        if (!camera.IsAlive() || !camera.IsActiveAndEnabled)
        {
            camera = MainCameraLookup.Find(World);
        }

        if (!attachNull.IsAlive() || camera is null)
        {
            return;
        }

        var anchor = attachNull.Position;
        var toCamera = camera.Node.Position - anchor;
        // Normalising a zero vector would give NaN, so a camera exactly at the anchor yields no
        // horizontal offset.
        var d = toCamera.LengthSquared() > 0 ? Vector3.Normalize(toCamera) : Vector3.Zero;
        Node.Position = new Vector3(anchor.X - (d.X * zOffset), anchor.Y + yOffset, anchor.Z - (d.Z * zOffset));
    }
}
