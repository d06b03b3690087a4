namespace Zorvex;

/// <summary>
/// A shoulder strap that rides up with the arm: at rest on its base node, blended towards its up node as the
/// arm rises (by the arm direction's upward share), fully there with the arm straight up.
/// </summary>
public sealed class PlayerShoulderStrapNode : Component
{
    public Node? baseNode;
    public Node? upNode;
    public Node? shoulderNode;
    public Node? handNode;
    public float dotScale = 1f;

    /// <summary>How far towards the up node the strap sits, 0 to 1.</summary>
    public float Blend { get; private set; }

    protected override void LateUpdate()
    {
        if (baseNode is null || upNode is null || shoulderNode is null || handNode is null)
        {
            return;
        }

        var arm = Maths.NormalizeSafe(handNode.Position - shoulderNode.Position);
        Blend = MathF.Min(1f, MathF.Max(0f, Vector3.Dot(Vector3.UnitY, arm)) * dotScale);
        Node.SetWorldPose(Vector3.Lerp(baseNode.Position, upNode.Position, Blend),
            Maths.Lerp(baseNode.Rotation, upNode.Rotation, Blend));
    }
}
