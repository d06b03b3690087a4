namespace Zorvex;

/// <summary>A ball that hides a lens flare when it stands on the line of sight; radius in metres.</summary>
public sealed class LensFlareCollider : Component
{
    public float radius = 0.5f;
}
