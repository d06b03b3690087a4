/*
 * Walks a body's node tree into a flat list, either when OnBodyCreated receives the body or in
 * Start from a preset rootTransform. PauseOn stores the local position and rotation of the listed
 * nodes, and LateUpdate writes them back each frame until PauseOff. The list isn't refreshed when
 * children are added later, so those are not held.
 */
namespace Zorvex;

/// <summary>Freezes a character in the pose it had when the game paused, over whatever the animation writes.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "report 1's stage: pause handling of its objects")]
public sealed class CharacterTransformTreePauseBinding : Component
{
    [Inject] private SignalBus signals = null!;

    public Node? rootTransform;

    private readonly List<TransformTreeNode> transformTreeNodes = new();

    public bool isPaused { get; private set; }

    public void OnBodyCreated(CharacterSetupData.SetupCharacterID id, Node body)
    {
        rootTransform = body;
        Collect(body);
    }

    protected override void Start()
    {
        // A list already filled by OnBodyCreated is kept; collecting again would enter every node
        // twice.
        if (rootTransform is not null && transformTreeNodes.Count == 0)
        {
            Collect(rootTransform);
        }
    }

    protected override void OnEnable() => signals.Subscribe<InGameSignals.ChangePauseState>(OnChangePauseState);

    protected override void OnDisable() => signals.Unsubscribe<InGameSignals.ChangePauseState>(OnChangePauseState);

    protected override void LateUpdate()
    {
        if (!isPaused)
        {
            return;
        }

        foreach (var node in transformTreeNodes)
        {
            // Local values hold the pose relative to the parent, so a paused character still moves
            // with whatever carries its root. Scale is left alone.
            node.target.LocalPosition = node.localPosition;
            node.target.LocalRotation = node.localRotation;
        }
    }

    private void OnChangePauseState(InGameSignals.ChangePauseState signal)
    {
        if (signal.State == InGameSignals.PauseState.PauseOn)
        {
            isPaused = true;
            foreach (var node in transformTreeNodes)
            {
                node.localPosition = node.target.LocalPosition;
                node.localRotation = node.target.LocalRotation;
            }
        }
        else if (signal.State == InGameSignals.PauseState.PauseOff)
        {
            isPaused = false;
        }
    }

    /// <summary>
    /// Adds the node itself before its descendants, so the root's own local pose is frozen too.
    /// </summary>
    private void Collect(Node node)
    {
        transformTreeNodes.Add(new TransformTreeNode(node));
        foreach (var child in node.Children)
        {
            Collect(child);
        }
    }

    /// <summary>
    /// A reference type, so poses stored through the loop variable reach the listed entry.
    /// </summary>
    private sealed class TransformTreeNode(Node target)
    {
        public readonly Node target = target;
        public Vector3 localPosition;
        public Quaternion localRotation = Quaternion.Identity;
    }
}
