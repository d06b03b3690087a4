using Zorvex.Engine;

namespace Zorvex;

/// <summary>Holds the template of the forearm rating display.</summary>
public sealed class ArmViewingRateUI : Component
{
    public Prefab? displayTemplate;
}
