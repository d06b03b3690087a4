using Zorvex.Engine;

namespace Zorvex;

/// <summary>Holds the template of the forearm life gauge.</summary>
public sealed class ArmLifeUI : Component
{
    public Prefab? displayTemplate;
}
