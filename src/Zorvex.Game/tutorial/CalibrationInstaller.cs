namespace Zorvex;

/// <summary>The calibration scene's scope: its four signals and nothing else.</summary>
public sealed class CalibrationInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Signals.Declare<CalibrationSignals.AvatarCostumeAppeared>();
        container.Signals.Declare<CalibrationSignals.HandCheckBegin>();
        container.Signals.Declare<CalibrationSignals.HandCheckEnd>();
        container.Signals.Declare<CalibrationSignals.HandCheckCancel>();
    }
}
