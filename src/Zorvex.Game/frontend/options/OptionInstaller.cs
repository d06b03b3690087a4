namespace Zorvex;

/// <summary>The options scene's installer: everything the scene uses comes from start-up, so it binds nothing.</summary>
public sealed class OptionInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
    }
}
