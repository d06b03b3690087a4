namespace Zorvex;

/// <summary>The collection's scene installer: declares the back request its buttons send (the wardrobe uses it too).</summary>
public sealed class NakamazukanInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.Signals.Declare<InGameSignals.BackToTitleRequest>();
}
