namespace Zorvex;

/// <summary>The result scene's scope: the restart request that a retry sends to the stage's restart handler.</summary>
public sealed class ResultInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.Signals.Declare<InGameSignals.RestartRequest>();
}
