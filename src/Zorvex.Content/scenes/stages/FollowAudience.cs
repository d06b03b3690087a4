namespace Zorvex.Content;

/// <summary>Keeps a panel at a fixed place before the audience wherever the stand point puts them.</summary>
public sealed class FollowAudience : Component
{
    /// <summary>The panel's pose in the audience's space: metres, and degrees of pitch.</summary>
    public Vector3 offset;
    public float pitch;

    protected override void LateUpdate()
    {
        if (PlayerPositionProvider.Instance is not { } audience)
        {
            return;
        }

        var root = audience.Node;
        Node.Position = root.Position + Vector3.Transform(offset, root.Rotation);
        Node.Rotation = root.Rotation * Maths.FromEuler(new Vector3(pitch, 0f, 0f));
    }
}
