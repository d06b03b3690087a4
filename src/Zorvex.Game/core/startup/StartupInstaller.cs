/*
 * Prepares a container in two steps: it declares the signal types on the container's bus, then
 * binds the calibration and battle records unless they already resolve. InGameSceneLoader, for
 * one, has the bus and the battle settings injected as required members and fires and subscribes
 * to signals declared here, so it relies on this having run first.
 */
namespace Zorvex;

/// <summary>
/// The process-wide scope: the signals every scene may use and the records that live for the whole run.
/// It installs into the world's project scope, which outlives every scene.
/// </summary>
public sealed class StartupInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        DeclareSignals(container.Signals);
        BindOnce<CalibrationInformation>(container);
        BindOnce<BattleSettings>(container);
    }

    /// <summary>
    /// Only makes the types known to the bus; subscribing is left to the components, as
    /// InGameSceneLoader does when it is enabled and disabled.
    /// </summary>
    private static void DeclareSignals(SignalBus bus)
    {
        bus.Declare<SequenceSignals.ResultStart>();
        bus.Declare<SequenceSignals.ExitResultToTitle>();
        bus.Declare<SequenceSignals.StartTitleScene>();
        bus.Declare<SequenceSignals.BeginExitTitleScene>();
        bus.Declare<SequenceSignals.LoadingGameSceneStart>();
        bus.Declare<SequenceSignals.LoadingGameSceneEnd>();
        bus.Declare<SequenceSignals.LoadingCalibrationSceneStart>();
        bus.Declare<SequenceSignals.LoadingCalibrationSceneEnd>();
        bus.Declare<SequenceSignals.SceneTransitionStart>();
        bus.Declare<SequenceSignals.SceneTransitionEnd>();
        bus.Declare<SequenceSignals.LoadFontAsset>();
        bus.Declare<SystemSignals.HmdUnplugged>();
        bus.Declare<SystemSignals.HmdTrackingQualityChanged>();
        bus.Declare<SystemSignals.ControllerError>();
        bus.Declare<SystemSignals.ApplicationSuspended>();
        bus.Declare<SystemSignals.LoadEndWithDeviceError>();
        bus.Declare<SystemSignals.RequestPauseForLoadingError>();
        bus.Declare<SelectMenuSignals.BeginSceneTransition>();
        bus.Declare<SelectMenuSignals.RecenterRequest>();
        bus.Declare<SubtitleSignals.RequestShow>();
        bus.Declare<SubtitleSignals.RequestHide>();
        bus.Declare<SubtitleSignals.Pause>();
        bus.Declare<SubtitleSignals.UnPause>();
        bus.Declare<SubtitleSignals.SwitchForceDisplay>();
        bus.Declare<SubtitleSignals.RequestKaraoke>();
    }

    private static void BindOnce<T>(Container container)
        where T : class, new()
    {
        // A record that already resolves is kept, so installing again does not replace the stage,
        // mode and difficulty held in BattleSettings with a fresh instance.
        if (container.TryResolve<T>() is null)
        {
            container.BindNew<T>();
        }
    }
}
