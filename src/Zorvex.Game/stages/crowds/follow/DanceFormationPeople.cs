namespace Zorvex;

/// <summary>
/// A backing dancer at the player's side who copies the host's dance bone for bone, and steps out of sight while
/// the player stands in its place. Stages for more players than are playing leave it out.
/// </summary>
[Unplaced(UnplacedReason.SceneToCome, "reports 2 and 3: the microphone hand-over and the dancers who follow the host")]
public sealed class DanceFormationPeople : Component
{
    public const string PlayerNodeName = "player";

    /// <summary>Metres, across the floor, within which a player's head hides the dancer.</summary>
    private const float HideDistance = 0.6f;

    [Inject(Optional = true)] private PlayerRig? playerRig = null;
    [Inject(Optional = true)] private PosingAnimation? referenceLirae = null;
    [Inject(Optional = true)] private InGameSettings? inGameSettings = null;

    public Prefab? modelTemplate;

    /// <summary>Players the stage must have for this dancer to dance.</summary>
    public int availablePlayerCount;

    private Node? model;

    public Node? Model => model;

    protected override void Start()
    {
        if ((inGameSettings?.PlayerCount ?? 0) < availablePlayerCount)
        {
            Destroy(Node);
            return;
        }

        if (modelTemplate is null)
        {
            return;
        }

        model = World.Spawn(modelTemplate, Node);
        if (model.FindNode(PlayerNodeName) is not { } own || referenceLirae?.Node.FindNode(PlayerNodeName) is not { } lead)
        {
            return;
        }

        own.LocalPosition = Vector3.Zero;
        var follower = own.Add(new PosingDanceFollowPeople());
        follower.SetFollowTarget(lead, false);
        follower.Weight = 1f;
    }

    protected override void Update()
    {
        if (model is null || playerRig?.HeadTransform is not { } head)
        {
            return;
        }

        var offset = head.Position - Node.Position;
        model.SetActive(new Vector2(offset.X, offset.Z).Length() >= HideDistance);
    }
}
