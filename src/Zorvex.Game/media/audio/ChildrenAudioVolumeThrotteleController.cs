namespace Zorvex;

/// <summary>
/// Shares one loudness among the active children that carry sounds, so a crowd of cheering voices is no
/// louder than one. It looks at one child a frame, in turn, and re-shares when one has come or gone.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage audio: pause and volume")]
public sealed class ChildrenAudioVolumeThrotteleController : Component
{
    public const int capacity = 16;

    public sealed class Child
    {
        public required Node AudioObject;
        public bool PreviousActiveState;
        public required AudioSource[] AudioSources;
    }

    private readonly List<Child> children = new(capacity);
    private int roundRobinIndex;

    public IReadOnlyList<Child> Children => children;

    protected override void Start()
    {
        foreach (var node in Node.Children)
        {
            var sources = node.GetComponents<AudioSource>().ToArray();
            if (sources.Length > 0)
            {
                children.Add(new Child { AudioObject = node, PreviousActiveState = node.ActiveInHierarchy, AudioSources = sources });
            }
        }

        if (children.Count == 0)
        {
            Destroy(this);
            return;
        }

        UpdateVolumes();
    }

    protected override void Update()
    {
        if (children.Count == 0)
        {
            return;
        }

        roundRobinIndex %= children.Count;
        var child = children[roundRobinIndex];
        var active = child.AudioObject.ActiveInHierarchy;
        if (active != child.PreviousActiveState)
        {
            UpdateVolumes();
        }

        child.PreviousActiveState = active;
        roundRobinIndex++;
    }

    private void UpdateVolumes()
    {
        var active = children.Count(c => c.AudioObject.ActiveInHierarchy);
        if (active == 0)
        {
            return;
        }

        foreach (var child in children.Where(c => c.AudioObject.ActiveInHierarchy))
        {
            foreach (var source in child.AudioSources)
            {
                source.Volume = 1f / active;
            }
        }
    }
}
