namespace Zorvex;

/// <summary>The wardrobe's settings installer: it binds nothing.</summary>
public sealed class CostumeRoomInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
    }

    public sealed class CosTumeRoomParam;
}
