namespace Zorvex;

/// <summary>Binds the build's version text for the title's corner.</summary>
public sealed class VersionTextInstaller : IInstaller
{
    public VersionInfo info = new(string.Empty);

    public void InstallBindings(Container container) => container.Bind(info);

    public sealed record VersionInfo(string text);
}
