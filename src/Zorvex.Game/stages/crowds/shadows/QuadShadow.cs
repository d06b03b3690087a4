namespace Zorvex;

/// <summary>
/// A flat blob lying under a figure at a fixed height: it follows one node across the floor and grows with that
/// node's scale, so a figure that jumps keeps its shadow on the ground. Pooled by <see cref="QuadShadowProvider"/>.
/// </summary>
public sealed class QuadShadow : Component, IPooledObject
{
    /// <summary>World height of the quad, metres.</summary>
    public float height;

    /// <summary>Factor on the target's world scale.</summary>
    public float scale = 1f;

    public Node? target;

    private Node? quad;

    /// <summary>The node a batch draws the blob at: the child named "Quad", else the shadow's own node.</summary>
    public Node Quad => quad ??= Node.Find(QuadShadowProvider.QuadNodeName) ?? Node;

    /// <summary>Busy while it has a target and stands active.</summary>
    public bool IsUsed => target is not null && !target.IsDestroyed && Node.ActiveInHierarchy;

    public void SetHeight(float value) => height = value;

    public void SetScale(float value) => scale = value;

    public void SetTargetTransform(Node? value) => target = value;

    /// <summary>Lets go of the target; the provider takes the shadow back on its next frame.</summary>
    public void Clear()
    {
        target = null;
        Node.LocalScale = Vector3.One;
    }

    /// <summary>Moves under the target as it stands now; runs late in every frame, after the animation.</summary>
    public void Follow()
    {
        if (target is null || target.IsDestroyed)
        {
            return;
        }

        var at = target.Position;
        Node.Position = new Vector3(at.X, height, at.Z);
        Node.LocalScale = target.LossyScale * scale;
    }

    protected override void LateUpdate() => Follow();
}
