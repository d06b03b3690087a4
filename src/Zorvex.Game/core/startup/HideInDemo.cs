namespace Zorvex;

/// <summary>Marks objects that a demo recording leaves out; it has no behaviour of its own.</summary>
[Unplaced(UnplacedReason.Dormant, "nothing in the game reads or calls it")]
public sealed class HideInDemo : Component
{
}
