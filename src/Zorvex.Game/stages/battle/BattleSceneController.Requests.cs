/*
 * Answers the signals that OnEnable subscribes, either by storing a flag for the opening or by
 * starting an exit. pauseFlag stops Update from stepping the opening, and detectLoadingError waits
 * for EndFadeIn to read it. Restart and back to title share exitRequest, so the first request wins
 * and later ones of either kind are ignored. OnDestroy reads the same field to report the return
 * to the title.
 */
using Zorvex.Network;

namespace Zorvex;

public sealed partial class BattleSceneController
{
    private void OnChangePauseState(InGameSignals.ChangePauseState signal)
    {
        // Only PauseOn and PauseOff count; another value leaves the flag as it was.
        if (signal.State == InGameSignals.PauseState.PauseOn)
        {
            pauseFlag = true;
        }
        else if (signal.State == InGameSignals.PauseState.PauseOff)
        {
            pauseFlag = false;
        }
    }

    private void OnDied(InGameSignals.Died signal) => gameOverSceneWaitController?.BeginGameOver();

    /// <summary>
    /// The controller exists only in a viewing show, where PlacePlayer adds it; elsewhere the
    /// request does nothing.
    /// </summary>
    private void OnPointSelect(InGameSignals.ViewingShowPointSelectRequest signal) =>
        viewingShowStandPointController?.SetStandPosition(signal.pointIndex);

    private void OnLoadEndWithDeviceError(SystemSignals.LoadEndWithDeviceError signal) => detectLoadingError = true;

    /// <summary>The first part after the lead-in opens the battle, once per scene.</summary>
    private void OnMusicPartChanged(MainMusicSignals.MusicPartChanged signal)
    {
        if (!firstEncountFired && signal.PartId != 0)
        {
            firstEncountFired = true;
            signals.Fire(firstEncounter);
        }
    }

    private void OnRestartRequest(InGameSignals.RestartRequest signal)
    {
        if (exitRequest != ExitRequest.None)
        {
            return;
        }

        exitRequest = ExitRequest.Restart;
        StartRoutine(RestartRoutine());
    }

    private void OnBackToTitleRequest(InGameSignals.BackToTitleRequest signal)
    {
        if (exitRequest != ExitRequest.None)
        {
            return;
        }

        // Set before the unloading begins, because OnDestroy fires the exit signal only if it
        // finds this value.
        exitRequest = ExitRequest.BackToTitle;

        // The way back outlives the stage scenes it unloads, so it runs on the scene loader's own object.
        if (SceneLoader.Host is { } host)
        {
            host.StartRoutine(BackToTitleRoutine(battleSettings.stageIdx, fader, container, bundles));
        }
    }

    private IEnumerator<Wait> RestartRoutine()
    {
        if (fader is { } shared)
        {
            shared.StartFadeOut();
            yield return Wait.While(shared.IsFading);
        }

        SceneLoader.LoadSceneAsync(SceneAlias.RESTART);
    }

    /// <summary>
    /// Static, with what it needs passed in, so that no step depends on the controller after its
    /// scene is gone.
    /// </summary>
    private static IEnumerator<Wait> BackToTitleRoutine(int stage, CameraFader? fader,
        DestroyOnRestartObjectsContainer? container, AssetBundles? bundles)
    {
        if (fader.IsAlive())
        {
            fader!.StartFadeOut();
            yield return Wait.While(fader.IsFading);
        }

        container?.DestroyAll();
        yield return Wait.For(new WaitUnloadScene(StageSceneTable.GetBgSceneName(stage)));
        var main = StageSceneTable.GetMainSceneName(stage);
        yield return Wait.For(new WaitUnloadScene(main));
        if (bundles is not null)
        {
            // The bundle goes last, after the wait for the main scene to unload.
            ReportSceneAssetBundleLoader.Unload(bundles, main);
        }
    }
}
