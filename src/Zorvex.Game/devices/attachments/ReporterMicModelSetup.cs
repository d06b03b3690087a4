namespace Zorvex;

/// <summary>Puts a copy of the reporter's microphone in her hand, casting no shadow.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's microphone in the stages")]
public sealed class ReporterMicModelSetup : Component
{
    public Prefab? micModel;
    public Node? attachTargetNode;

    protected override void Start()
    {
        if (micModel is null || attachTargetNode is null)
        {
            return;
        }

        var mic = World.Spawn(micModel, attachTargetNode);
        if (mic.GetComponentInChildren<Renderer>(includeInactive: true) is { } renderer)
        {
            renderer.CastShadows = false;
        }
    }
}
