namespace Zorvex;

/// <summary>The restart scene's scope; it binds nothing of its own.</summary>
public sealed class RestartInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
    }
}
