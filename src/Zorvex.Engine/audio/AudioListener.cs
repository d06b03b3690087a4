namespace Zorvex.Engine;

/// <summary>The ears of the scene: 3D sources are panned and attenuated from here. The last enabled wins.</summary>
public sealed class AudioListener : Component
{
}
