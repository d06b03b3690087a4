namespace Zorvex;

/// <summary>Stands at this machine's player's head, on that seat's machine only, for the guide to look at.</summary>
[Unplaced(UnplacedReason.SceneToCome, "two-player exhibition play: per-seat looks and roles")]
public sealed class GuideAimLocator : Component
{
    public int clientId;

    protected override void Start()
    {
        if (clientId != Seats.ConfiguredClientId)
        {
            Destroy(this);
        }
    }

    protected override void Update()
    {
        if (MainCameraLookup.Find(World)?.Node is { } head)
        {
            Node.Position = head.Position;
        }
    }
}
