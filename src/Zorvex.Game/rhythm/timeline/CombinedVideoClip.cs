using Zorvex.Engine;

namespace Zorvex;

/// <summary>A clip of <see cref="CombinedVideoTrack"/>: one segment.</summary>
public static class CombinedVideoClip
{
    public static CombinedVideoBehaviour Template(string segment) => new() { stateName = segment };
}
