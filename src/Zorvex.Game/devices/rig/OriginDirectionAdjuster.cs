namespace Zorvex;

/// <summary>A marker on the node that sets the tracking origin's facing; it has no behaviour.</summary>
[Unplaced(UnplacedReason.Dormant, "nothing in the game reads or calls it")]
public sealed class OriginDirectionAdjuster : Component
{
}
