namespace Zorvex;

/// <summary>Eases its object back to its parent's origin on every physics step, snapping the last bit.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage dressing: presentation utilities")]
public sealed class LocalPositionLerpZero : Component
{
    /// <summary>Share of the offset removed per second of physics steps.</summary>
    public float speed;

    protected override void FixedUpdate()
    {
        var step = speed * Time.FixedDeltaTime;
        var offset = Node.LocalPosition;
        Node.LocalPosition = offset.Length() < step ? Vector3.Zero : offset - (offset * step);
    }
}
