using Zorvex.Engine;

namespace Zorvex;

/// <summary>Holds a demo's video clip for whoever plays it.</summary>
public sealed class DemoVideoClip : Component
{
    public VideoClip? clip;

    public VideoClip? Clip => clip;
}
