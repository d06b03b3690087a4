/*
 * Awake fills a free list with stopped copies, Spawn moves the first of them to the used list and
 * plays it, and Update examines a single used copy and hands it back when its systems hold no
 * particles. Each copy sits in exactly one of the two lists. Returned copies join the end of the
 * free list, so the one idle longest is reused first.
 */
namespace Zorvex.Common;

/// <summary>
/// A general pool of effect copies: spawned ones are taken back once none of their active particle systems is
/// alive, checking one spawned copy a frame so the cost stays flat however many are out.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "pooled stage effects: report 1 spawns no pooled effect yet")]
public sealed class ParticlePool : Component
{
    public required Prefab effectTemplate;
    public int instanceCount = 8;

    private readonly List<Node> availableList = new();
    private readonly List<Node> usedList = new();
    private readonly List<ParticleSystem> scratch = new();
    /// <summary>
    /// Position in usedList of the next copy to examine; it may equal the count between frames,
    /// which TidyUsedList corrects before indexing.
    /// </summary>
    private int checkIndex;

    public int AvailableCount => availableList.Count;

    public Node? Spawn(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // The pool does not grow: with every copy out the caller gets null and has to cope without
        // an effect.
        if (availableList.Count == 0)
        {
            return null;
        }

        var effect = availableList[0];
        availableList.RemoveAt(0);
        usedList.Add(effect);
        effect.SetWorldPose(position, rotation);
        effect.LocalScale = scale;
        ParticleUtil.PlayChildrenParticle(effect);
        return effect;
    }

    protected override void Awake()
    {
        for (var i = 0; i < instanceCount; i++)
        {
            var copy = World.Spawn(effectTemplate, Node);
            ParticleUtil.StopChildrenParticle(copy);
            availableList.Add(copy);
        }
    }

    protected override void Update() => TidyUsedList();

    private void TidyUsedList()
    {
        if (checkIndex >= usedList.Count)
        {
            checkIndex = 0;
        }

        if (usedList.Count == 0)
        {
            return;
        }

        var effect = usedList[checkIndex];
        if (AnyActiveAlive(effect))
        {
            checkIndex++;
            return;
        }

        availableList.Add(effect);
        // The index stays put because the next copy slides into this slot: removing B at 1 from A,
        // B, C leaves C at 1 for the next frame.
        usedList.RemoveAt(checkIndex);
    }

    private bool AnyActiveAlive(Node effect)
    {
        scratch.Clear();
        effect.GetComponentsInChildren(scratch);
        foreach (var system in scratch)
        {
            if (system.ParticleCount > 0)
            {
                return true;
            }
        }

        return false;
    }
}
