namespace Zorvex;

/// <summary>
/// The walls of a play space, each a plane through a node with the node's up axis as its normal, and the
/// nearest wall to a point. Nothing in the game calls it each frame.
/// </summary>
public sealed class VRPlaySpaceRoot : Component
{
    /// <summary>How near the camera may come to a wall before it shows, metres.</summary>
    public const float touchDistance = 0.1f;

    public Node? frustumTransform;
    public Node[] planes = [];
    public bool enableTracking = true;

    public bool GetNearestPlaneInfo(Vector3 target, ref Vector3 normal, ref float distance)
    {
        if (!enableTracking)
        {
            return false;
        }

        distance = float.MaxValue;
        var found = false;
        foreach (var plane in planes)
        {
            var signed = Vector3.Dot(target - plane.Position, plane.Up);
            if (signed < distance)
            {
                distance = signed;
                normal = plane.Up;
                found = true;
            }
        }

        return found;
    }

    public void UpdatePlanesVisibility(Vector3 cameraPosition)
    {
        foreach (var plane in planes)
        {
            if (plane.GetComponent<Renderer>() is { } renderer)
            {
                renderer.Enabled = Vector3.Dot(cameraPosition - plane.Position, plane.Up) < touchDistance;
            }
        }
    }

    public bool UpdateFrustumTransform() => true;
}
