namespace Zorvex;

/// <summary>
/// Shows a lens flare unless an active occluder's centre lies within its radius of the line from the main camera
/// toward the flare. The whole line counts, so an occluder behind the eye hides the flare too.
/// </summary>
public sealed class LensFlareVisibilityController : Component
{
    public LensFlareCollider[] colliders = Array.Empty<LensFlareCollider>();

    /// <summary>The flare, drawn by a renderer that this switches on and off.</summary>
    public Renderer? targetLensFlare;

    private Camera? camera;

    protected override void Update()
    {
        if (!camera.IsAlive() || !camera.IsActiveAndEnabled)
        {
            camera = MainCameraLookup.Find(World);
        }

        if (!targetLensFlare.IsAlive() || camera is null)
        {
            return;
        }

        targetLensFlare.Enabled = !IsHidden(camera.Node.Position, targetLensFlare.Node.Position);
    }

    private bool IsHidden(Vector3 eye, Vector3 flare)
    {
        var toFlare = flare - eye;
        if (toFlare.LengthSquared() < 1e-12f)
        {
            return false;
        }

        var u = Vector3.Normalize(toFlare);
        foreach (var collider in colliders)
        {
            if (!collider.IsAlive() || !collider.Node.ActiveInHierarchy)
            {
                continue;
            }

            var v = collider.Node.Position - eye;
            var offLine = v - (Vector3.Dot(v, u) * u);
            if (offLine.LengthSquared() < collider.radius * collider.radius)
            {
                return true;
            }
        }

        return false;
    }
}
