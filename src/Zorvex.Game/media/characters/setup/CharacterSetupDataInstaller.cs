namespace Zorvex;

/// <summary>Binds the scene's character paths for every <see cref="CharacterSetup"/> in it.</summary>
public sealed class CharacterSetupDataInstaller : IInstaller
{
    public required CharacterSetupData setupData;

    public void InstallBindings(Container container) => container.Bind(setupData);
}
