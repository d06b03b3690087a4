namespace Zorvex;

/// <summary>An object that exists only while a scene is laid out: it removes itself as soon as it wakes.</summary>
public sealed class DestroyOnRuntimeObject : Component
{
    protected override void Awake() => Destroy(Node);
}
