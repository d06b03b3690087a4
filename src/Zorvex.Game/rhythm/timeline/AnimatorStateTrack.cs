using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// A track that puts its bound animator into named states. Each clip carries the template of its behaviour,
/// which every play copies; the track mixes nothing, so the clip that started last holds.
/// </summary>
public static class AnimatorStateTrack
{
    public static CustomTrack<AnimatorStateBehaviour, Animator> Create(string streamName) => new(streamName);
}
