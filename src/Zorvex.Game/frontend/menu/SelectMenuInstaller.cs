namespace Zorvex;

/// <summary>
/// The title menus' scene installer. The menus' signals are declared by start-up for every scene, so it binds
/// nothing of its own; it marks the scene as one whose menus may ask the title to leave.
/// </summary>
public sealed class SelectMenuInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
    }
}
