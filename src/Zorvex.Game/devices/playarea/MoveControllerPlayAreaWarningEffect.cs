namespace Zorvex;

/// <summary>The console's play-space effect: a hidden copy of its template under itself, made at start.</summary>
[Unplaced(UnplacedReason.Dormant, "the console headset layer; this build runs on no console")]
public sealed class MoveControllerPlayAreaWarningEffect : Component
{
    public Node? playSpaceRoot;
    public Prefab? effectTemplate;

    private Node? effect;

    public Node? Effect => effect;

    protected override void Start()
    {
        if (effectTemplate is null)
        {
            return;
        }

        effect = World.Spawn(effectTemplate, Node);
        effect.SetActive(false);
    }
}
