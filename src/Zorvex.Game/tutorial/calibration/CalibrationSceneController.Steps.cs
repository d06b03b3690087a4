/*
 * Supplies the small steps that the guide and the calibration chain are made of: state and
 * visibility switches, narration, the monitor, sounds, the wait for other players, the elevator
 * ride and the way out. A step is an iterator, so its body runs when the sequence reaches it and
 * reads the settings of that moment. Steps whose optional object is missing pass over it, so a
 * bare scene still gets to the end. ExitScene closes both sequences and picks the next scene from
 * the battle settings.
 */
using Zorvex.Network;

namespace Zorvex;

public sealed partial class CalibrationSceneController
{
    /// <summary>Seconds of the monitor's opening stretch and of its settle, and the stretch's height.</summary>
    private const float MonitorOpenSeconds = 1f;
    private const float MonitorSettleSeconds = 0.3f;
    private const float MonitorStretchY = 1.2f;

    /// <summary>Frames in which the avatar's solver is reset after the player is moved into the studio.</summary>
    private const int SolverResetFrames = 5;

    private IEnumerator<Wait> ChangeState(State next)
    {
        state = next;
        yield return Wait.Frame;
    }

    private static IEnumerator<Wait> ChangeObjectActive(Node? target, bool active)
    {
        target?.SetActive(active);
        yield return Wait.Frame;
    }

    private static IEnumerator<Wait> ChangeBehaviourEnable(Component? component, bool enable)
    {
        if (component is not null)
        {
            component.Enabled = enable;
        }

        yield return Wait.Frame;
    }

    /// <summary>
    /// A line that is to be skipped ends its step at once and the sequence goes on. Lines queued
    /// with skipIfTutorialSkip are also dropped when the settings skip the tutorial.
    /// </summary>
    private IEnumerator<Wait> PlayNarationVoice(CalibrationSceneNarationVoice.VoiceID id, bool skipIfTutorialSkip)
    {
        if (forceSkip || voiceSkip || narationVoice is null
            || (skipIfTutorialSkip && battleSettings.sequenceType == BattleSettings.SequenceType.SkipTutorial))
        {
            yield break;
        }

        narationVoice.Play(id);
        // A frame passes before IsPlaying is first polled; the audio and scene loading steps wait
        // in the same way.
        yield return Wait.Frame;
        yield return Wait.While(() => narationVoice.IsPlaying);
    }

    private IEnumerator<Wait> AppearMonitor(Node? text)
    {
        currentMonitorText?.SetActive(false);
        currentMonitorText = text;
        text?.SetActive(true);
        logoImage?.SetActive(false);
        // An open monitor just changes its text; the opening tween is for one that is switched
        // off.
        if (monitor is null || monitor.ActiveSelf)
        {
            yield break;
        }

        monitor.SetActive(true);
        // From nothing it opens to full width and 1.2 times its height in 1 s, then settles to 1
        // in 0.3 s.
        monitor.LocalScale = new Vector3(0f, 0f, 1f);
        yield return Wait.For(monitor.TweenScaleXY(1f, MonitorStretchY, MonitorOpenSeconds, Ease.ExpoInOut));
        yield return Wait.For(monitor.TweenScaleXY(1f, 1f, MonitorSettleSeconds, Ease.ExpoInOut));
    }

    /// <summary>
    /// Puts the logo back in place of the text and leaves the monitor node open, so a later
    /// AppearMonitor would swap the text without the tween.
    /// </summary>
    private IEnumerator<Wait> DisappearMonitor()
    {
        logoImage?.SetActive(true);
        currentMonitorText?.SetActive(false);
        yield return Wait.Frame;
    }

    private static IEnumerator<Wait> PlayAudio(AudioSource? source, bool waitEnd)
    {
        if (source is null)
        {
            yield break;
        }

        source.Play();
        if (waitEnd)
        {
            yield return Wait.Frame;
            yield return Wait.While(() => source.IsPlaying);
        }
    }

    private static IEnumerator<Wait> StopAudio(AudioSource? source)
    {
        source?.Stop();
        yield break;
    }

    private static IEnumerator<Wait> WaitSec(float seconds)
    {
        yield return Wait.ForSeconds(seconds);
    }

    private IEnumerator<Wait> FadeOutAmbientAudio(float duration)
    {
        if (ambientAudio is null)
        {
            yield break;
        }

        var startVolume = ambientAudio.Volume;
        var progress = 0f;
        while (ambientAudio.Volume > 0f)
        {
            progress += Time.DeltaTime / duration;
            // The fade is linear from whatever volume it starts at: from 0.8 over 2 s, 0.5 s in
            // gives progress 0.25 and volume 0.6. At progress 1 the volume is 0 and the loop ends.
            ambientAudio.Volume = MathF.Max(0f, startVolume - (progress * startVolume));
            yield return Wait.Frame;
        }

        ambientAudio.Stop();
    }

    private IEnumerator<Wait> WaitNetworking()
    {
        var status = MultiPlayerStatus.Instance;
        // The player's own flag goes up before the wait, since the other players wait for it in
        // turn.
        status?.SetProcessFlag(ProcessFlag.CALIBRATION_END);
        if (status is null || status.IsSinglePlay())
        {
            yield break;
        }

        // A player who has left no longer counts, so one disconnect cannot hold the others here for good.
        yield return Wait.Until(() => status.AllProcessFlag(ProcessFlag.CALIBRATION_END));
    }

    private IEnumerator<Wait> AnimateBg()
    {
        if (battleSettings.sequenceType == BattleSettings.SequenceType.SkipTutorial)
        {
            yield break;
        }

        if (fittingRoomModel?.GetComponent<Animator>() is { } elevator)
        {
            elevator.Speed = animationSpeed;
            elevator.SetTrigger(ElevateTrigger);
        }

        if (fittingModelNull is not null)
        {
            fittingModelNull.Position = fittingModelAnimationAdjustPosition;
        }

        elevatorAudio?.Play();
        PlayAreaCircle.PlayAreaCircleTextSwitch(false);
        yield return Wait.ForSeconds(fittingRoomAnimToSwitchStudioTime);
        // Client 0 takes the first mark, any other id the second.
        var locator = DeviceConfig.ClientId == 0 ? locator_p1 : locator_p2;
        // No yield falls between moving the player, hiding the room and showing the studio, so the
        // swap happens within one frame.
        if (locator is not null && playerRig.PlayerRoot is { } root)
        {
            root.Position = locator.Position;
        }

        fittingRoomRoot?.SetActive(false);
        backgroundSceneController?.SetActiveRenderers(true);
        for (var frame = 0; frame < SolverResetFrames; frame++)
        {
            // The first reset falls in the frame of the jump, the other four in the frames after
            // it.
            AvatarIKInstance.Instance?.Reset();
            yield return Wait.Frame;
        }

        MultiPlayerStatus.Instance?.SetVisibleOtherPlayers(true);
        yield return Wait.Frame;
        // This is null when no tutorial was due at the start, as on the options' road; the ride
        // then ends without a studio transition.
        if (backgroundSceneController is not null)
        {
            backgroundSceneController.StartTransitionAnimation();
            yield return Wait.While(backgroundSceneController.IsPlayingTransitionAnimation);
        }

        PlayAreaCircle.PlayAreaCircleTextSwitch(true);
    }

    private IEnumerator<Wait> ExitScene()
    {
        // Begin hid the body, and after a forced skip SwitchBodyVisibility has not run to show it.
        playerModelController.Model?.SetVisibleBody(true);
        if (battleSettings.returnToOption)
        {
            // The request counts for one calibration, so it is cleared as it is taken.
            battleSettings.returnToOption = false;
            yield return Wait.For(FadeOut());
            SceneLoader.LoadSceneAsync(SceneAlias.OPTION);
            yield return Wait.Frame;
            yield return Wait.While(SceneLoader.IsLoading);
            SceneLoader.UnloadSceneAsync(SceneAlias.CALIBRATION);
            SceneLoader.UnloadSceneAsync(SceneAlias.BG_TUTORIAL);
            Finish();
            yield break;
        }

        if (battleSettings.sequenceType != BattleSettings.SequenceType.SkipTutorial)
        {
            var tutorial = World.Scenes.Get(SceneAlias.TUTORIAL);
            // HoldTutorialObjects switched these roots off at loading. They are copied first so
            // that the scene's list may change while they wake.
            foreach (var root in tutorial?.Roots.ToArray() ?? Array.Empty<Node>())
            {
                root.SetActive(true);
            }

            // The roots spend a frame switched on before PlaySequence is called.
            yield return Wait.Frame;
            foreach (var root in tutorial?.Roots.ToArray() ?? Array.Empty<Node>())
            {
                root.GetComponent<TutorialSceneController>()?.PlaySequence();
            }

            // The tutorial pauses the show from here on; two switches would fight over the time scale.
            if (GetComponent<PauseController>() is { } pause)
            {
                pause.Enabled = false;
            }

            Finish();
            yield break;
        }

        yield return Wait.For(FadeOut());
        fittingRoomRoot?.SetActive(false);

        // Nothing else on the road to a stage shows the partner again once the ride was skipped.
        MultiPlayerStatus.Instance?.SetVisibleOtherPlayers(true);
        if (battleSettings.showStageIntro)
        {
            // One scene change finishes before the next begins; the calibration scene goes last,
            // with no wait behind it.
            yield return Wait.For(LoadAndWait(SceneAlias.BG_RESULT));
            yield return Wait.For(LoadAndWait(SceneAlias.RESULT));
            yield return Wait.For(WaitUnload(SceneAlias.BG_TUTORIAL));
            SceneLoader.UnloadSceneAsync(SceneAlias.CALIBRATION);
            yield break;
        }

        GetComponent<InGameSceneLoader>()?.Load(SceneAlias.CALIBRATION, battleSettings.stageIdx);
        Finish();
    }

    /// <summary>
    /// The Finished state also keeps Update and OnFootOver from acting, as they answer to other
    /// states.
    /// </summary>
    private void Finish()
    {
        objectsRoot?.SetActive(false);
        state = State.Finished;
    }

    private IEnumerator<Wait> FadeOut()
    {
        // With no fader the step ends at once and the caller moves on without darkening.
        if (fader is null)
        {
            yield break;
        }

        fader.duration = 2f;
        fader.StartFadeOut();
        yield return Wait.While(fader.IsFading);
    }

    private static IEnumerator<Wait> LoadAndWait(string scene)
    {
        SceneLoader.LoadSceneAsync(scene);
        yield return Wait.Frame;
        yield return Wait.While(SceneLoader.IsLoading);
    }

    private static IEnumerator<Wait> WaitUnload(string scene)
    {
        SceneLoader.UnloadSceneAsync(scene);
        yield return Wait.Frame;
        yield return Wait.While(SceneLoader.IsUnloading);
    }
}
