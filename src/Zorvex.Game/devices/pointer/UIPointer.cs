using Zorvex.VRUtil;

namespace Zorvex;

/// <summary>
/// A pointer that follows a hand and trails ghost lines from its recent poses. Its selection step is kept for
/// the holdable controls but nothing calls it each frame: the interface's own pointer routes the menus. Leaving
/// a holdable control always stops its hold first, so nothing fills after the pointer has gone.
/// </summary>
[Unplaced(UnplacedReason.Dormant, "the laser's cursor and ghosts do its work here; nothing calls its holdable step")]
public sealed class UIPointer : Component
{
    public const float GhostIntervalSeconds = 0.03f;

    public Node? followTarget;
    public LineRenderer[] blurLines = [];
    public bool pauseSelection;
    private readonly TransformBuffer transformBuffer = new();
    private LineRenderer? lineRenderer;
    private IHoldable? current;

    public IHoldable? Current => current;

    public void SetTargetTransform(Node? node) => followTarget = node;

    public void SetPauseSelection(bool pause) => pauseSelection = pause;

    /// <summary>
    /// Takes what the pointer is on (a holdable control or nothing) and the trigger: down begins a hold,
    /// released stops it.
    /// </summary>
    public void UpdateSelection(IHoldable? selected, UIInput.TriggerStatus trigger)
    {
        if (!ReferenceEquals(selected, current))
        {
            current?.StopHolding();
            current = selected;
        }

        if (current is null)
        {
            return;
        }

        if (trigger == UIInput.TriggerStatus.Down)
        {
            current.BeginHolding();
        }
        else if (trigger == UIInput.TriggerStatus.Released)
        {
            current.StopHolding();
        }
    }

    protected override void Start() => lineRenderer = Node.GetComponent<LineRenderer>();

    protected override void Update()
    {
        for (var k = 0; k < blurLines.Length; k++)
        {
            var line = blurLines[k];
            var ago = (k + 1) * GhostIntervalSeconds;
            if (transformBuffer.GetTransform(ago, Time.RealTime, out var position, out var rotation, out _))
            {
                line.Node.SetWorldPose(position, rotation);
                line.Enabled = true;
            }
            else
            {
                line.Node.SetWorldPose(Node.Position, Node.Rotation);
            }
        }
    }

    protected override void LateUpdate()
    {
        if (followTarget is not null)
        {
            Node.SetWorldPose(followTarget.Position, followTarget.Rotation);
            if (lineRenderer is not null)
            {
                lineRenderer.Enabled = true;
            }
        }

        transformBuffer.Push(Node, Time.RealTime);
    }
}
