/*
 * Runs the result room's timed steps as routines started by the controller's buttons and Start.
 * After a stage, UIWaitRoutine brings up the panels; ShowNextReportRoutine plays an introduction,
 * or moves straight on to ProceedToNextReportRoutine when the room has none. The leaving roads set
 * isFinishing and wait for the fade before they unload anything, so the teardown stays out of
 * sight. UnloadStage finds its scenes through battleSettings.stageIdx, so it has to run before
 * that index moves on. A next or retried stage that is not in the build ends in
 * LeaveForMissingScene.
 */
namespace Zorvex;

// The room runs on real time: a stage may end with the action still frozen, and nothing here should wait on it.
public sealed partial class ResultSceneController
{
    private const float DestroyWaitSeconds = 0.5f;
    private const float ShowStagesWaitSeconds = 0.75f;
    private const float ArcadeBackButtonLead = 0.5f;

    /// <summary>The scene the stage would load next does not exist in this build: said once per scene name.</summary>
    public const string MissingSceneWarning = "is not in this build yet; back to the title";

    private IEnumerator<Wait> UIWaitRoutine()
    {
        if (battleSettings.showStageIntro)
        {
            yield break;
        }

        yield return Wait.ForRealSeconds(setting.narationWaitTime);
        switch (ConfiguredMode)
        {
            case Config.PlayMode.SelfArcade:
                pointerUI_Arcade?.SetActive(true);
                break;
            case Config.PlayMode.Production:
                yield return Wait.For(ShowProductionPanels());
                break;
            default:
                pointerUI_Arcade?.SetActive(false);
                pointerUI_Production?.SetActive(false);

                // A booth or capture machine shows no buttons; any button takes it back to the title.
                exitByAnyButton = true;
                break;
        }

        // Comes after the default branch that hid this node, so an exhibition machine ends up with
        // the arcade pointer UI shown and the any-button exit armed.
        if (ConfiguredMode == Config.PlayMode.Exhibition)
        {
            pointerUI_Arcade?.SetActive(true);
        }
    }

    private IEnumerator<Wait> ShowProductionPanels()
    {
        pointerUI_Production?.SetActive(true);
        if (uiController is not null)
        {
            if (battleSettings.stageIdx == StageDefines.StageIndex_Koyu)
            {
                uiController.ShowRetryButton();
            }
            else if (Room is not { } room || !room.IsStageVideoAvailable(playVideo))
            {
                // After a stage playVideo is the following episode's index: with 4 groups,
                // finishing stage 3 gives 4, which is out of range, so Next goes. It also goes
                // when the room is not found.
                uiController.HideNextBtn();
            }
        }

        switch (battleSettings.playMode)
        {
            case BattleSettings.PlayMode.Arcade:
                arcadeResultPanel?.SetActive(true);
                // The back button comes half a second before the monitor clip's length has passed:
                // a 3 second clip waits 2.5. Without an animator, or with a clip under 0.5, the
                // wait is zero.
                var clip = mornitorAnimator?.GetCurrentStateInfo(0).Length ?? 0f;
                yield return Wait.ForRealSeconds(MathF.Max(0f, clip - ArcadeBackButtonLead));
                arcadeBackButton?.SetActive(true);
                break;
            case BattleSettings.PlayMode.TrialDance:
                trialDanceResultPanel?.SetActive(true);
                break;
            default:
                reportResultPanel?.SetActive(true);
                break;
        }
    }

    private IEnumerator<Wait> MonitorSoundRoutine()
    {
        if (setting.monitorSe is not { } sound)
        {
            yield break;
        }

        yield return Wait.ForRealSeconds(setting.monitorSeWaitTime);
        sound.Play();
    }

    /// <summary>Shows the room's monitors and plays the introduction of <see cref="playVideo"/>.</summary>
    private IEnumerator<Wait> ShowNextReportRoutine()
    {
        // Blocks StartNextDemo until the introduction is over, since IsLeaving is still false
        // during this routine.
        isShowingReport = true;
        DisableUIRaycastTarget();
        container?.DestroyAll();
        yield return Wait.ForRealSeconds(DestroyWaitSeconds);
        // Ends when the room is found or when no scene work is left, so a room that never loads
        // leads to the unavailable branch below instead of an endless wait.
        yield return Wait.Until(() => Room is not null || !World.Scenes.IsBusy);
        Room?.SetVisible(true);
        Room?.ShowStages(playVideo);
        yield return Wait.ForRealSeconds(ShowStagesWaitSeconds);
        var available = Room?.IsStageVideoAvailable(playVideo) == true;
        // With the demo flag already set, the button appears before playback and the player can
        // leave during the introduction; otherwise it appears only after the video ends.
        if (Storage.CheckDemoFlag(playVideo) && available && !IsLeaving)
        {
            nextstage_button?.SetActive(true);
        }

        if (available)
        {
            yield return Wait.For(ReportDemoRoutine(playVideo));
        }

        Storage.UpdateDemoFlag(playVideo, writeOnUpdate: true);
        isShowingReport = false;
        if (!available)
        {
            if (!IsLeaving)
            {
                // With no introduction to play, the road to the stage starts by itself. The state
                // is set first so that IsLeaving turns away clicks from here on.
                transitionState = TransitionState.NextReport;
                StartRoutine(ProceedToNextReportRoutine());
            }
        }
        else if (!isFinishing)
        {
            // Skipped when a leaving road stopped the video: StopAllDemos ends the playback wait,
            // and this routine then resumes while the room is being left.
            nextstage_button?.SetActive(true);
            Room?.EnableMonitorSelection(playVideo);
        }
    }

    private IEnumerator<Wait> ReportDemoRoutine(int index)
    {
        Room?.PlayStageDemo(index, allowSkip: false);
        // Gives PlayRoutine a frame to raise IsVideoPlaying; polling sooner could see false and
        // end the wait at once.
        yield return Wait.Frame;
        yield return Wait.While(() => Room?.IsVideoPlaying == true);
    }

    private IEnumerator<Wait> ProceedToNextReportRoutine()
    {
        yield return Wait.For(BeginLeaving());
        // Must come before the index changes below, or the wrong stage's scenes would be unloaded.
        // On the introduction road no stage has been played, so there is nothing to unload.
        if (!battleSettings.showStageIntro)
        {
            yield return Wait.For(UnloadStage());
        }

        if (battleSettings.showStageIntro)
        {
            // On the introduction road stageIdx already names the stage to enter, so only the flag
            // is cleared. After a stage the index advances: finishing 1 leads to 2.
            battleSettings.showStageIntro = false;
        }
        else
        {
            battleSettings.stageIdx += 1;
        }

        DestroyResultBG();
        yield return Wait.Frame;
        yield return Wait.For(UnloadScene(SceneAlias.BG_RESULT));
        GC.Collect();
        // Only the first stage of a run through the tutorial goes by way of calibration; the index
        // tested here is the updated one.
        var throughTutorial = battleSettings.stageIdx == 0
            && battleSettings.sequenceType == BattleSettings.SequenceType.ViaTutorial;
        var next = throughTutorial ? SceneAlias.CALIBRATION : StageMainScene(battleSettings.stageIdx);
        if (next is null || !World.Scenes.IsKnown(next))
        {
            yield return Wait.For(LeaveForMissingScene(next ?? "stage " + battleSettings.stageIdx));
            yield break;
        }

        if (throughTutorial)
        {
            signals.Fire(calibrationStart);
            SceneLoader.LoadSceneAsync(SceneAlias.CALIBRATION);
            // The result scene is kept until calibration has finished loading, and unloaded only
            // then.
            yield return Wait.While(SceneLoader.IsLoading);
            SceneLoader.UnloadSceneAsync(SceneAlias.RESULT);
        }
        else
        {
            GetComponent<InGameSceneLoader>()?.Load(SceneAlias.RESULT, battleSettings.stageIdx);
        }
    }

    private IEnumerator<Wait> RetryRoutine()
    {
        yield return Wait.For(BeginLeaving());
        container?.DestroyAll();
        // The index is left alone on this road, so the stage unloaded here is the same one that
        // Load brings back below.
        yield return Wait.For(UnloadStage());
        DestroyResultBG();
        yield return Wait.For(UnloadScene(SceneAlias.BG_RESULT));
        var stage = StageMainScene(battleSettings.stageIdx);
        if (stage is null || !World.Scenes.IsKnown(stage))
        {
            yield return Wait.For(LeaveForMissingScene(stage ?? "stage " + battleSettings.stageIdx));
            yield break;
        }

        GetComponent<InGameSceneLoader>()?.Load(SceneAlias.RESULT, battleSettings.stageIdx);
    }

    private IEnumerator<Wait> BackToTitleRoutine()
    {
        isFinishing = true;
        DisableUIRaycastTarget();
        yield return Wait.For(FadeOut());
        signals.Fire(transitionStart);
        container?.DestroyAll();
        yield return Wait.For(UnloadStage());
        yield return Wait.For(UnloadScene(SceneAlias.BG_RESULT));
        // The state is BackToTitle on this road, so OnDestroy fires exitToTitle when the
        // controller goes.
        SceneLoader.UnloadSceneAsync(SceneAlias.RESULT);
    }

    private IEnumerator<Wait> BeginLeaving()
    {
        isFinishing = true;
        // The next-stage button is not among the roots that DisableUIRaycastTarget covers, so it
        // is switched off separately.
        DisableRaycastTargets(nextstage_button);
        Room?.StopAllDemos(noStatic: true);
        yield return Wait.For(FadeOut());
    }

    private IEnumerator<Wait> FadeOut()
    {
        if (fader is null)
        {
            yield break;
        }

        fader.StartFadeOut();
        yield return Wait.Frame;
        yield return Wait.While(fader.IsFading);
    }

    /// <summary>Unloads the stage's scenes and its bundle, each only when it is there.</summary>
    private IEnumerator<Wait> UnloadStage()
    {
        // An index outside the stage table has no main scene, and then nothing is unloaded.
        if (StageMainScene(battleSettings.stageIdx) is not { } main)
        {
            yield break;
        }

        yield return Wait.For(UnloadScene(StageSceneTable.GetBgSceneName(battleSettings.stageIdx)));
        yield return Wait.For(UnloadScene(main));
        // The bundle is released only after UnloadScene has waited for the main scene to go, and
        // only if that scene was loaded from one.
        if (ReportSceneAssetBundleLoader.LoadedSceneNames.Contains(main)
            && World.Container.TryResolve<AssetBundles>() is { } bundles)
        {
            ReportSceneAssetBundleLoader.Unload(bundles, main);
        }
    }

    private static IEnumerator<Wait> UnloadScene(string name)
    {
        if (!SceneLoader.IsLoaded(name))
        {
            yield break;
        }

        SceneLoader.UnloadSceneAsync(name);
        yield return Wait.Frame;
        yield return Wait.While(SceneLoader.IsUnloading);
    }

    /// <summary>The next place is not built yet: say so once and go back to the title.</summary>
    private IEnumerator<Wait> LeaveForMissingScene(string missing)
    {
        Log.Once(LogLevel.Warning, "result-road-" + missing, $"'{missing}' {MissingSceneWarning}");
        // Replaces NextReport so that OnDestroy fires exitToTitle. No fade is needed here, as both
        // callers have been through BeginLeaving.
        transitionState = TransitionState.BackToTitle;
        signals.Fire(transitionStart);
        yield return Wait.For(UnloadScene(SceneAlias.BG_RESULT));
        SceneLoader.UnloadSceneAsync(SceneAlias.RESULT);
    }

    private void DestroyResultBG()
    {
        if (Room is { } room)
        {
            World.Destroy(room.Node);
        }

        resultBG = null;
    }

    /// <summary>The room's monitors, looked up in the room's scene until it has loaded.</summary>
    private ResultBG? Room => resultBG.IsAlive()
        ? resultBG
        : resultBG = World.Scenes.Get(SceneAlias.BG_RESULT)?.FindComponent<ResultBG>();

    /// <summary>
    /// Null for an index outside the table, such as the one after the last stage; callers treat
    /// that like a scene missing from the build.
    /// </summary>
    private static string? StageMainScene(int stageIdx) =>
        stageIdx >= 0 && stageIdx < StageSceneTable.stageInfoTable.Length
            ? StageSceneTable.GetMainSceneName(stageIdx)
            : null;
}
