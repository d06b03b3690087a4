namespace Zorvex;

/// <summary>An object that exists only while a scene is laid out: it removes itself as soon as it wakes.</summary>
[Unplaced(UnplacedReason.Dormant, "serves timelines edited on their own, outside the game")]
public sealed class DestroyOnRuntimeObject : Component
{
    protected override void Awake() => Destroy(Node);
}
