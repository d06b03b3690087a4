namespace Zorvex;

/// <summary>Switches its own object off when created: authored visible, shown later on demand.</summary>
public sealed class DisactiveOnAwake : Component
{
    protected override void Awake() => Node.SetActive(false);
}
