using Zorvex.Engine;

namespace Zorvex;

/// <summary>A clip of <see cref="AnimatorStateTrack"/>: one state, faded or switched.</summary>
public static class AnimatorStateClip
{
    public static AnimatorStateBehaviour Template(string stateName, float fadeSec = 0f) =>
        new() { stateName = stateName, fadeSec = fadeSec };
}
