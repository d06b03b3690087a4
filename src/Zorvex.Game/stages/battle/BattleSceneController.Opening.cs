/*
 * Takes the stage from loading to play as a state machine that advances by at most one state a
 * call. Update calls StepOpening only while the game is not paused, so a pause also holds the
 * timers. BeginFadeIn pauses the game audio and hides the opening layer and the listed background
 * items; EndFadeIn starts the title card. The last two steps start the music, restore time and
 * audio, and undo the hiding. Optional parts that are null are skipped, so a stage without them
 * still reaches InGame.
 */
using Zorvex.Network;

namespace Zorvex;

public sealed partial class BattleSceneController
{
    /// <summary>One step of the opening; every timer here counts unscaled time.</summary>
    private void StepOpening()
    {
        switch (state)
        {
            case State.WaitReady:
                counter += Time.UnscaledDeltaTime;
                if (AllReady() || counter >= WaitReadyTimeoutSec)
                {
                    // The next state uses the same counter, so it must return to zero: if the
                    // players were ready after 2 s, ResetIK still lasts its full 1 s.
                    counter = 0f;
                    state = State.ResetIK;
                    if (playerModelController?.Model is { } model)
                    {
                        model.ResetIK();
                        // The body stays hidden while the IK settles; ShowAvatar brings it back
                        // when the ResetIK time is over.
                        model.SetVisibleBody(false);
                    }
                }

                break;
            case State.ResetIK:
                counter += Time.UnscaledDeltaTime;
                if (counter >= ResetIKTime)
                {
                    ShowAvatar();
                    if (ShowsWarning())
                    {
                        // ShowsWarning has already checked the object for null, which the forced
                        // access here relies on.
                        gameOverWarningObject!.Node.SetActive(true);
                        gameOverWarningObject.Play();
                    }

                    state = State.GameOverWarning;
                }

                break;
            case State.GameOverWarning:
                // A stage without a warning object passes straight on at the next step.
                if (gameOverWarningObject is null || !gameOverWarningObject.IsPlaying())
                {
                    BeginFadeIn();
                    state = State.FadeIn;
                }

                break;
            case State.FadeIn:
                // Comparing with true lets a missing fader, whose result is null, count as
                // finished.
                if (fader?.IsFading() != true)
                {
                    EndFadeIn();
                    state = State.ReportTitle;
                }

                break;
            case State.ReportTitle:
                if (reportTitleController is null || !reportTitleController.IsPlaying())
                {
                    reportTitleController?.Node.SetActive(false);
                    // Relies on BeginFadeIn having activated the player's node, which Awake
                    // switches off; the UnPause below likewise answers the Pause made there.
                    bgmPlayer.StartPlay();
                    World.Time.TimeScale = 1f;
                    InGameAudioEventManager.UnPause();
                    state = State.MainCharaActivate;
                }

                break;
            case State.MainCharaActivate:
                SetOpeningLayerVisible(true);
                SetBackgroundItemsActive(hideBackgroundItemsOnReportTitle, true);
                handMovingDistanceRecording?.StartRecording();
                state = State.InGame;
                break;
        }
    }

    /// <summary>
    /// Without a multiplayer status there is nobody to wait for, so the opening moves on at its
    /// first step.
    /// </summary>
    private static bool AllReady() => MultiPlayerStatus.Instance?.AllProcessFlag(ProcessFlag.INGAME_READY) ?? true;

    /// <summary>The warning comes only before a first story play reached through the tutorial.</summary>
    private bool ShowsWarning() =>
        gameOverWarningObject is not null
        && (Config.Data?.playMode ?? Config.PlayMode.Production) == Config.PlayMode.Production
        && battleSettings.playMode != BattleSettings.PlayMode.Arcade
        && battleSettings.sequenceType == BattleSettings.SequenceType.ViaTutorial;

    private void ShowAvatar()
    {
        if (playerModelController?.Model is not { } model)
        {
            return;
        }

        model.SetVisibleBody(true);
        if (model.GetComponent<AttachmentObjectController>() is { } attachments)
        {
            if (attachments.ModelType != defaultAttachmentModel)
            {
                attachments.SwitchModelForce(defaultAttachmentModel);
            }

            attachments.SetUseAltModelHandAttachment(useLowModelHandAttachment);
            // Comes after the possible switch, so it acts on the attachment model now in use.
            attachments.SetAllRendererVisible(true);
        }
    }

    private void BeginFadeIn()
    {
        bgmPlayer.Node.SetActive(true);
        InGameAudioEventManager.Pause();
        mobCharaRoot?.SetActive(true);
        fader?.StartFadeIn();
        SetOpeningLayerVisible(false);
        SetBackgroundItemsActive(hideBackgroundItemsOnReportTitle, false);
    }

    private void EndFadeIn()
    {
        // OnLoadEndWithDeviceError only records the error; the pause request waits until here,
        // when the fade-in is over.
        if (detectLoadingError)
        {
            signals.Fire(loadingErrorPause);
        }

        reportTitleController?.StartPlay();
        reportTitleTimelinePlayer?.Play();
        if (activatedItemsOnFadingEnd is not null)
        {
            SetBackgroundItemsActive(activatedItemsOnFadingEnd, true);
        }
    }

    /// <summary>Adds or removes the opening's hidden layer from the main camera; the bit is looked up by name.</summary>
    private void SetOpeningLayerVisible(bool visible)
    {
        if (MainCamera() is not { } camera)
        {
            return;
        }

        // Layer 12 gives 1 << 12 = 4096. Setting or clearing that single bit leaves the camera's
        // other layers as they were.
        var bit = 1 << (StageLayers.Of(LAYER_NAME_INVISIBLE_DURING_OPENING) % 32);
        camera.CullingMask = visible ? camera.CullingMask | bit : camera.CullingMask & ~bit;
    }

    private void SetBackgroundItemsActive(string[] keys, bool active)
    {
        foreach (var key in keys)
        {
            // Keys are looked up for the current stage index; one that yields no object is passed
            // over.
            BackgroundUtil.GetObject(World, battleSettings.stageIdx, key)?.SetActive(active);
        }
    }
}
