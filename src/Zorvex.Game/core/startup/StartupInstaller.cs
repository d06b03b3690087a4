namespace Zorvex;

/// <summary>
/// The process-wide scope: the signals every scene may use and the records that live for the whole run.
/// It installs into the world's project scope, which outlives every scene.
/// </summary>
public sealed class StartupInstaller : IInstaller
{
    public void Install(Container container)
    {
        var bus = container.Signals;
        SignalDeclarations.DeclareAll(bus, SequenceSignals.All);
        SignalDeclarations.DeclareAll(bus, SystemSignals.All);
        SignalDeclarations.DeclareAll(bus, SelectMenuSignals.All);
        SignalDeclarations.DeclareAll(bus, SubtitleSignals.All);
        BindOnce<CalibrationInformation>(container);
        BindOnce<BattleSettings>(container);
    }

    private static void BindOnce<T>(Container container)
        where T : class, new()
    {
        if (container.TryResolve<T>() is null)
        {
            container.BindNew<T>();
        }
    }
}
