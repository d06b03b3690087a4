/*
 * Runs the end of the stage as one routine whose waits spread it over many frames, so the order of
 * its steps is what keeps it correct. The score is frozen before the first wait, the player leaves
 * the stage before its roots go inactive, and the results are written before the result scenes are
 * requested. WriteResults records the local player and then calls WritePartners for the others.
 * Optional parts such as the fader or the player rig are skipped when absent, and the routine
 * carries on.
 */
using Zorvex.Network;

namespace Zorvex;

public sealed partial class ResultSceneTransitionTrigger
{
    private IEnumerator<Wait> HandOver()
    {
        // The results are read only after all the waits below, so the score is frozen first to
        // keep it from moving meanwhile.
        scoreManager?.Freeze();
        signals.Fire(transitionStart);
        yield return Wait.ForSeconds(waitTimeToFadeOut);

        // This test also covers a missing fader, which is why fader! can be used inside.
        if (fader.IsAlive())
        {
            fader!.SetColor(CameraFader.ColorType.White);
            fader.SetDuration(faderDuration);
            fader.StartFadeOut();
            yield return Wait.While(fader.IsFading);
        }

        yield return Wait.ForSeconds(bgmMuteDelay);
        AudioMixerAccessor.Instance?.SetMute(bgmMuteDuration);
        yield return Wait.ForSeconds(waitTimeDuringFadeOut);

        var root = playerRig?.PlayerRoot;
        if (root is not null)
        {
            // A player root still parented under a stage root would go inactive with it in
            // SwitchStageOff, so it is detached first and then set to the origin.
            root.SetParent(null, keepWorldPose: false);
            root.Position = Vector3.Zero;
            root.Rotation = Quaternion.Identity;
        }

        playerModelController?.Model?.ResetIK();
        var status = MultiPlayerStatus.Instance;
        status?.RemoveProcessFlag(ProcessFlag.TITLE_MENU_EXIT);
        status?.SetProcessFlag(ProcessFlag.RESULT_READY);
        var counter = 0f;
        // With no status object there is nobody to wait for and the loop is skipped. The limit is
        // inclusive: a counter at exactly 5 s waits one more frame.
        while (status is not null && !status.AllProcessFlag(ProcessFlag.RESULT_READY)
            && counter <= ResultReadyTimeoutSec)
        {
            yield return Wait.Frame;
            counter += Time.DeltaTime;
        }

        WriteResults();
        SwitchStageOff();
        LoadResultScenes();
        root?.SetActive(true);
        AudioMixerAccessor.Instance?.SetDefaultSnapshot();
        HandOverDone = true;
    }

    private void WriteResults()
    {
        if (ResultDataController.Instance is not { } results)
        {
            return;
        }

        var local = Seats.ConfiguredClientId;
        if (Seats.IsValidUserClientID(local))
        {
            // A valid id beyond the result slots loses only its rating record; the calories below
            // are still written.
            if (local < ResultDataController.maxPlayerCount)
            {
                results.SetResultViewingRateDetail(local, RatingRecord());
            }

            // Distance and time are read before StopRecording, and each counts as 0 when there is
            // no recorder.
            var distance = handMovingDistanceRecording?.GetMovingDistance() ?? 0f;
            var seconds = handMovingDistanceRecording?.GetRecordingTotalTime() ?? 0f;
            results.SetCalorieConsumption(CalorieConsumptionCalcutate.Calcurate(distance, seconds), 0);
            handMovingDistanceRecording?.StopRecording();
        }

        WritePartners(results, local);
    }

    /// <summary>Arcade play hands over its whole-percent rating in tenths, with no secrets.</summary>
    private ResultDataController.ViewingRateDetail RatingRecord()
    {
        if (battleSettings.playMode == BattleSettings.PlayMode.Arcade)
        {
            // A whole percent of 87 becomes 870, and a missing score manager gives 0. The secret
            // fields keep their defaults.
            return new ResultDataController.ViewingRateDetail { viewingRateX10 = (scoreManager?.ViewingRate ?? 0) * 10 };
        }

        var detail = viewingRateController.GetViewingRateDetail();
        return new ResultDataController.ViewingRateDetail
        {
            viewingRateX10 = detail.viewingRateX10,
            secretScoreX10 = detail.secretScoreX10,
            secretTotalCount = detail.secretTotalCount,
            secretSuccessCount = detail.secretSuccessCount,
        };
    }

    /// <summary>
    /// The other players' ratings as their machines last sent them: a whole percent on the wire, tenths in the
    /// record. A player whose id has no result slot is left out.
    /// </summary>
    private static void WritePartners(ResultDataController results, int local)
    {
        if (PlayerPositionProvider.Instance is not { } provider)
        {
            return;
        }

        foreach (var actor in provider.Node.GetComponentsInChildren<NetworkSyncActor>(includeInactive: true))
        {
            var id = actor.GetClientId();
            // The local id is left out because WriteResults has already recorded it in more
            // detail; the range test keeps the other ids within the slots.
            if (id != local && id >= 0 && id < ResultDataController.maxPlayerCount)
            {
                results.SetResult(id, actor.GetScore() * 10);
            }
        }
    }

    private void LoadResultScenes()
    {
        foreach (var name in new[] { SceneAlias.BG_RESULT, SceneAlias.RESULT })
        {
            // Each name is checked on its own, so an unknown scene is logged and the other one
            // still loads.
            if (World.Scenes.IsKnown(name))
            {
                SceneLoader.LoadScene(name);
            }
            else
            {
                Log.Once(LogLevel.Warning, "result-scene-" + name, $"'{name}' is not in this build; the stage ends here");
            }
        }
    }

    /// <summary>The stage's scenes stay loaded, switched off, until the result scene unloads them.</summary>
    private void SwitchStageOff()
    {
        foreach (var name in new[]
        {
            StageSceneTable.GetBgSceneName(battleSettings.stageIdx),
            StageSceneTable.GetMainSceneName(battleSettings.stageIdx),
        })
        {
            // A scene that Get does not find is passed over.
            if (World.Scenes.Get(name) is { } scene)
            {
                // Loops over a copy, so a change to the scene's roots while they are switched off
                // cannot upset the loop.
                foreach (var root in scene.Roots.ToArray())
                {
                    root.SetActive(false);
                }
            }
        }
    }
}
