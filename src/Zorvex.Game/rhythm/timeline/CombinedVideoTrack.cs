using Zorvex.Engine;

namespace Zorvex;

/// <summary>A track of named segments on a combined video player.</summary>
public static class CombinedVideoTrack
{
    public static CustomTrack<CombinedVideoBehaviour, CombinedVideoPlayer> Create(string streamName) =>
        new(streamName);
}
