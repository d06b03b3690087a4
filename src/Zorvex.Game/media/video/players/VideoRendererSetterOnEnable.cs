namespace Zorvex;

/// <summary>Points a video at its screen each time the screen's node is enabled.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage monitors: video")]
public sealed class VideoRendererSetterOnEnable : Component
{
    public VideoPlayer? targetVideoPlayer;
    public Renderer? targetRenderer;

    protected override void OnEnable()
    {
        if (targetVideoPlayer is not null)
        {
            targetVideoPlayer.TargetRenderer = targetRenderer;
        }
    }
}
