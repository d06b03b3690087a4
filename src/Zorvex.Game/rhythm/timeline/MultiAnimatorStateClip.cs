using Zorvex.Engine;

namespace Zorvex;

/// <summary>A clip of <see cref="MultiAnimatorStateTrack"/>: one state for the animators at the paths.</summary>
public static class MultiAnimatorStateClip
{
    public static MultiAnimatorStateTrackBehaviour Template(string stateName, params string[] paths) =>
        new() { stateName = stateName, controlObjectName = paths };
}
