using Zorvex.Engine;

namespace Zorvex;

/// <summary>A track that switches several animators below the bound object at once.</summary>
public static class MultiAnimatorStateTrack
{
    public static CustomTrack<MultiAnimatorStateTrackBehaviour, Node> Create(string streamName) => new(streamName);
}
