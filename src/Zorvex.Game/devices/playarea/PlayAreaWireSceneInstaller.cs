namespace Zorvex;

/// <summary>The play-area scene's installer: its components find each other by reference, so it binds nothing.</summary>
public sealed class PlayAreaWireSceneInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
    }
}
