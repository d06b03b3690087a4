namespace Zorvex.Content;

/// <summary>
/// Starts the check room's music once the room has settled, so the first beat is not lost to loading, sends the
/// shooters away when the boss's part begins and brings the finale on with its part.
/// </summary>
public sealed class BeamCheckDirector : Component
{
    /// <summary>Seconds after the room opens.</summary>
    public const float StartDelay = 1f;

    private float waited;
    private bool started;

    [Inject] private SignalBus signals = null!;

    public required BgmPlayer music;
    public List<IDisappearable> leaveForBoss = new();
    public int bossPartId;

    /// <summary>Switched on when the finale's part begins.</summary>
    public Node[] finale = Array.Empty<Node>();
    public int finalePartId = -1;

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPart);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPart);

    protected override void Update()
    {
        if (started)
        {
            return;
        }

        waited += Time.UnscaledDeltaTime;
        if (waited >= StartDelay)
        {
            started = true;
            music.StartPlay();
        }
    }

    private void OnPart(MainMusicSignals.MusicPartChanged signal)
    {
        if (signal.PartId == finalePartId)
        {
            foreach (var node in finale)
            {
                node.SetActive(true);
            }
        }

        if (signal.PartId != bossPartId)
        {
            return;
        }

        foreach (var enemy in leaveForBoss)
        {
            enemy.Disappear();
        }
    }
}
