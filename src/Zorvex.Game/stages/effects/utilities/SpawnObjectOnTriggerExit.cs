namespace Zorvex;

/// <summary>
/// Replaces a prop taken out of its trigger volume: a second after it leaves, a fresh copy stands in its old place
/// under the same parent, and that copy is watched in turn.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage dressing: presentation utilities")]
public sealed class SpawnObjectOnTriggerExit : Component, ITriggerListener
{
    public Node? effectTarget;

    /// <summary>Seconds before the copy appears.</summary>
    public float delay = 1f;

    /// <summary>How to make the copy; the prop's own template.</summary>
    public Prefab? template;

    private Vector3 originPosition;
    private Quaternion originRotation;
    private Node? clonedTarget;
    private Routine? pending;

    public Node? Watched => clonedTarget;

    public void OnTriggerExit(Collider other)
    {
        if (clonedTarget is null || !ReferenceEquals(other.Node, clonedTarget) && !other.Node.IsDescendantOf(clonedTarget))
        {
            return;
        }

        StopRoutine(pending);
        pending = StartRoutine(Replace());
    }

    protected override void Start()
    {
        if (effectTarget is null)
        {
            return;
        }

        originPosition = effectTarget.LocalPosition;
        originRotation = effectTarget.LocalRotation;
        clonedTarget = effectTarget;
    }

    private IEnumerator<Wait> Replace()
    {
        yield return Wait.ForSeconds(delay);
        if (template is null || effectTarget is null)
        {
            yield break;
        }

        var copy = World.Spawn(template, effectTarget.Parent);
        copy.Name = effectTarget.Name;
        copy.SetLocalPose(originPosition, originRotation);
        clonedTarget = copy;
    }
}
