using Zorvex.Engine;

namespace Zorvex;

/// <summary>Holds the template of the forearm life gauge.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "a marker with no behaviour, for the object of its name in its scene")]
public sealed class ArmLifeUI : Component
{
    public Prefab? displayTemplate;
}
