namespace Zorvex;

/// <summary>Sends a video to another screen whenever this is enabled.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage monitors: video")]
public sealed class VideoPlayerTargetSwitcher : Component
{
    public VideoPlayer? player;
    public Renderer? targetRenderer;

    protected override void OnEnable()
    {
        if (player is not null)
        {
            player.TargetRenderer = targetRenderer;
        }
    }
}
