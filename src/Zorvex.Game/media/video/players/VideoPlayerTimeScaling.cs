namespace Zorvex;

/// <summary>Plays its node's video at the game's time scale: slow motion slows it, a scale of 0 halts it.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage monitors: video")]
public sealed class VideoPlayerTimeScaling : Component
{
    private float cachedTimeScale = 1f;
    private VideoPlayer? player;

    protected override void Start()
    {
        player = Node.GetComponent<VideoPlayer>();
        if (player is null)
        {
            Destroy(this);
        }
    }

    protected override void Update()
    {
        var scale = World.Time.TimeScale;
        if (player is not null && scale != cachedTimeScale)
        {
            cachedTimeScale = scale;
            player.PlaybackSpeed = scale;
        }
    }
}
