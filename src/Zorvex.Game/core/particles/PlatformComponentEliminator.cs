namespace Zorvex.Common;

/// <summary>
/// Keeps the components that suit the platform: on <see cref="platform"/> (or always) the excluded ones go,
/// elsewhere those meant only for it.
/// </summary>
public sealed class PlatformComponentEliminator : Component
{
    public RuntimePlatform platform;
    public bool always;
    public Component[] onlyComponents = Array.Empty<Component>();
    public Component[] excludeComponents = Array.Empty<Component>();

    protected override void Awake()
    {
        var doomed = Platform.Current == platform || always ? excludeComponents : onlyComponents;
        foreach (var component in doomed)
        {
            World.DestroyImmediate(component);
        }
    }
}
