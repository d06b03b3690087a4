namespace Zorvex;

/// <summary>Marks a background light whose shadows the stage loader keeps; every other one loses them.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage render settings")]
public sealed class ShadowLight : Component
{
}
