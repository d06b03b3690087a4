namespace Zorvex;

/// <summary>Switches its own object off when created: authored visible, shown later on demand.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage dressing: authored switches")]
public sealed class DisactiveOnAwake : Component
{
    protected override void Awake() => Node.SetActive(false);
}
