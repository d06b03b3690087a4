using Zorvex.Engine;

namespace Zorvex;

/// <summary>Plays a named segment on the bound combined video player, once.</summary>
public sealed class CombinedVideoBehaviour : TimelineBehaviour
{
    /// <summary>The segment's name.</summary>
    public string stateName = "";

    private CombinedVideoPlayer? combinedVideoPlayer;

    public override void ProcessFrame(object? binding, double localTime, float progress)
    {
        if (combinedVideoPlayer is not null || TimelineBindings.As<CombinedVideoPlayer>(binding) is not { } player)
        {
            return;
        }

        combinedVideoPlayer = player;
        player.PlayClip(stateName);
    }
}
