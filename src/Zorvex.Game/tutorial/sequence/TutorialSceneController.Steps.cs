/*
 * Holds the steps that the tutorial script is made of, each an iterator yielding Wait values until
 * its part is done. Steps act on optional scene references and pass over those that are missing,
 * so a partly wired scene still runs through. Most steps with a wait or a lesson also read
 * forceSkip and end at once when it is set, which lets the script race on to its loading step.
 * Lesson steps start a controller and wait for its end signal, and barrier steps wait on the
 * shared process flags.
 */
using Zorvex.Network;

namespace Zorvex;

public sealed partial class TutorialSceneController
{
    /// <summary>Metres: where the mirror stands when up, how far it lifts before sinking, and where it hides.</summary>
    private const float MirrorUpY = 1.3f;
    /// <summary>
    /// Slightly above MirrorUpY, so the mirror rises by 0.1 before it sinks.
    /// </summary>
    private const float MirrorLiftY = 1.4f;
    private const float MirrorDownY = -1f;

    /// <summary>The single-play turn towards the player: how far it goes, and how fast, per second.</summary>
    private const float SoloTurnEnd = 0.8f;
    /// <summary>
    /// At 0.5 per second the turn reaches 0.8 of the way after about 1.6 seconds.
    /// </summary>
    private const float SoloTurnRate = 0.5f;

    /// <summary>
    /// Sets the length of the white screen fade in FadeOut; the music there fades over bgmFadeTime
    /// instead.
    /// </summary>
    private const float MusicFadeSeconds = 4f;

    /// <summary>
    /// The yield break makes this an iterator, so the timeline starts when the sequence reaches the
    /// step, not while the script is being built. The other one-line steps rely on the same thing.
    /// </summary>
    private IEnumerator<Wait> StartIntroTimeline()
    {
        timelineIntro?.Play();
        yield break;
    }

    private IEnumerator<Wait> StartGuideAppearTimeline()
    {
        timelineGuideAppear?.Play();
        yield break;
    }

    private IEnumerator<Wait> StartEndTimeline()
    {
        timelineEnd?.Play();
        yield break;
    }

    /// <summary>
    /// The delay is handed to the music player, so the step itself ends at once and does not hold
    /// up its block.
    /// </summary>
    private IEnumerator<Wait> PlayBgm(float wait)
    {
        bgm?.Play(wait);
        yield break;
    }

    private IEnumerator<Wait> SetActiveAlertAnim()
    {
        backgroundSceneController?.SetEmergency();
        yield break;
    }

    /// <summary>
    /// Not an iterator itself, but SetTrigger is, so the trigger is still sent only when the step
    /// runs.
    /// </summary>
    private IEnumerator<Wait> PlayGuideAlermAnimation() => SetTrigger(startAlermTriggerHash);

    private IEnumerator<Wait> SetGuideActive(bool active)
    {
        guideRoot?.SetActive(active);
        yield break;
    }

    private IEnumerator<Wait> WaitSec(float seconds)
    {
        // The skip flag is read once, as the step starts; a skip that arrives later does not
        // shorten a wait already under way.
        if (forceSkip)
        {
            yield break;
        }

        yield return Wait.ForSeconds(seconds);
    }

    private IEnumerator<Wait> AppearMirror(bool skip)
    {
        if (skip || forceSkip || mirror is null)
        {
            yield break;
        }

        mirrorUpAudio?.Play();
        mirror.SetActive(true);
        // Reuses the component found by SetMirrorPlaneTemporaryParent, or looks it up now if that
        // was not called. Its temporary parent is released before the mirror starts to move.
        mirrorTemporaryParenting ??= mirror.GetComponentInChildren<TutorialMirrorTemporaryParenting>(true);
        mirrorTemporaryParenting?.SetDisableParent();
        yield return Wait.Frame;
        yield return Wait.For(mirror.TweenMoveY(MirrorUpY, 4f, Ease.ExpoInOut));
    }

    private IEnumerator<Wait> DisappearMirror(bool skip)
    {
        if (skip || forceSkip || mirror is null)
        {
            yield break;
        }

        // The tweens run one after the other: half a second up to 1.4, then three seconds down to
        // -1. The node is switched off only afterwards, so the mirror stays visible while it
        // sinks.
        yield return Wait.For(mirror.TweenMoveY(MirrorLiftY, 0.5f, Ease.ExpoOut));
        mirrorDownAudio?.Play();
        yield return Wait.For(mirror.TweenMoveY(MirrorDownY, 3f, Ease.ExpoInOut));
        mirror.SetActive(false);
    }

    private IEnumerator<Wait> PlayElevateGuideAnim()
    {
        backgroundSceneController?.StartElevateGuideAnimation();
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> GuideAim(GuideAimMode mode)
    {
        guideAimTargetController?.SetAimMode(mode);
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> YieldDestroy(Component? component)
    {
        // The component is null when no stage was found for the host, and may have been destroyed
        // since the script was built, so both cases pass through here.
        if (component.IsAlive())
        {
            Destroy(component);
        }

        yield return Wait.Frame;
    }

    /// <summary>
    /// Plays a line and holds the script until it ends. ForceSkip stops the voice, which also
    /// releases a wait already in progress.
    /// </summary>
    private IEnumerator<Wait> PlayGuideVoice(IntroductionGuideVoice.VoiceID line)
    {
        if (forceSkip || guideVoice is null)
        {
            yield break;
        }

        PlayGuideVoiceImmediately((int)line);
        // Leaves a frame for playback to begin before IsPlaying is polled; polled too early it
        // could read false and end the step while the line is just starting.
        yield return Wait.Frame;
        yield return Wait.While(() => guideVoice.IsPlaying);
    }

    /// <summary>
    /// Turns the host most of the way towards this seat's standing point. A seat the locators do not cover turns
    /// her to seat 0's, rather than ending the step and holding the welcome for good.
    /// </summary>
    private IEnumerator<Wait> SetSoloGuideRotation(bool single)
    {
        // An empty locator list must be ruled out here, because GuideLookAtIndex returns 0 even
        // for a count of zero.
        if (!single || guideBody is null || guideLookAtLocators.Count == 0)
        {
            yield break;
        }

        // With four locators, seat 3 gives index 3, while seats 4 and -1 both give 0.
        var locator = guideLookAtLocators[GuideLookAtIndex(Seats.ConfiguredClientId, guideLookAtLocators.Count)];
        var toward = locator.Position - guideBody.Position;
        // Dropping the height difference keeps the host upright, so she turns only about the
        // vertical axis.
        toward.Y = 0f;
        // Normalizing a zero vector gives NaN and would spoil her rotation. The limit is on the
        // squared length, so it means a distance of one millimetre.
        if (toward.LengthSquared() < 1e-6f)
        {
            yield break;
        }

        var target = Maths.LookRotation(Vector3.Normalize(toward), Vector3.UnitY);
        var start = guideBody.Rotation;
        // rate is the share of the whole turn, measured from the fixed start rotation, so the
        // speed does not depend on the frame rate. The first pass applies 0 and the last stays
        // just below 0.8, leaving her a little short of facing the locator.
        for (var rate = 0f; rate < SoloTurnEnd; rate += SoloTurnRate * Time.DeltaTime)
        {
            guideBody.Rotation = Quaternion.Slerp(start, target, rate);
            yield return Wait.Frame;
        }
    }

    /// <summary>The locator the host turns to: this seat's, or seat 0's for an id the locators do not cover.</summary>
    public static int GuideLookAtIndex(int seat, int count) => seat >= 0 && seat < count ? seat : 0;

    private IEnumerator<Wait> WaitGuideAnimation()
    {
        if (forceSkip || guideAnimator is null)
        {
            yield break;
        }

        // Polls layer 0 until the host is idle or in either talk state, so a greeting or other
        // one-off animation can finish before the next step.
        yield return Wait.Until(() =>
        {
            var state = guideAnimator.GetCurrentStateInfo(0).ShortNameHash;
            return state == guideWaitAnimHash || state == guideTarkInAnimHash || state == guideTarkLoopAnimHash;
        });
    }

    private IEnumerator<Wait> AppearMonitor()
    {
        if (forceSkip || monitor is null)
        {
            yield break;
        }

        monitor.SetActive(true);
        // Width and height start at nothing while depth goes back to 1, since Start set the whole
        // scale to zero and the tweens take only X and Y values.
        monitor.LocalScale = new Vector3(0f, 0f, 1f);
        // Overshoots to 1.2 in height for a second, then settles to full size in 0.3 seconds.
        yield return Wait.For(monitor.TweenScaleXY(1f, 1.2f, 1f, Ease.ExpoInOut));
        yield return Wait.For(monitor.TweenScaleXY(1f, 1f, 0.3f, Ease.ExpoInOut));
    }

    private IEnumerator<Wait> DisappearMonitor()
    {
        if (forceSkip || monitor is null)
        {
            yield break;
        }

        // Stretches wide and flat first, then collapses to nothing; the node is switched off after
        // that, so both tweens are seen.
        yield return Wait.For(monitor.TweenScaleXY(1.3f, 0.9f, 0.2f, Ease.ExpoOut));
        yield return Wait.For(monitor.TweenScaleXY(0f, 0f, 0.3f, Ease.ExpoInOut));
        monitor.SetActive(false);
    }

    private IEnumerator<Wait> DoPosingTutorial()
    {
        if (forceSkip || tutorialController is null)
        {
            yield break;
        }

        var ended = false;
        void OnEnd(DanceTutorialSignals.PosingModeEnd signal) => ended = true;
        // Subscribing before the lesson starts means an end signal sent during StartPosingTutorial
        // is not missed. The same local function is passed to Unsubscribe, so no handler is left
        // behind after the step.
        signals.Subscribe<DanceTutorialSignals.PosingModeEnd>(OnEnd);
        tutorialController.StartPosingTutorial();
        // ForceSkip also ends this wait, so the script does not depend on the lesson still sending
        // its signal.
        yield return Wait.Until(() => ended || forceSkip);
        signals.Unsubscribe<DanceTutorialSignals.PosingModeEnd>(OnEnd);
    }

    /// <summary>
    /// A barrier between players: raises this player's flag, waits min seconds, then polls until
    /// every player has the flag or timeout runs out. With min 1 and timeout 5 it lasts about six
    /// seconds at most. It does not read forceSkip, so a skipping player still raises the flag and
    /// does not keep the others waiting. Without a status object only the min wait applies.
    /// </summary>
    private IEnumerator<Wait> WaitAllProcessFlag(int flag, float min, float timeout)
    {
        var status = MultiPlayerStatus.Instance;
        status?.SetProcessFlag(flag);
        yield return Wait.ForSeconds(min);
        var counter = 0f;
        while (status is not null && !status.AllProcessFlag(flag))
        {
            yield return Wait.Frame;
            // Counts only the time after the min wait, and adds it after each yielded frame, so
            // the step can overrun the timeout by up to one frame.
            counter += Time.DeltaTime;
            if (counter > timeout)
            {
                yield break;
            }
        }
    }

    private IEnumerator<Wait> PlayGuideTalkAnimation()
    {
        if (forceSkip || guideAnimator is null)
        {
            yield break;
        }

        var state = guideAnimator.GetCurrentStateInfo(0).ShortNameHash;
        // A host who is already talking gets no new trigger, so her talk is not started over.
        if (state != guideTarkInAnimHash && state != guideTarkLoopAnimHash)
        {
            guideAnimator.SetTrigger(startTalkTriggerHash);
        }

        yield return Wait.ForSeconds(0.5f);
    }

    private IEnumerator<Wait> PlayGuideRhythmAnimation()
    {
        if (forceSkip || guideAnimator is null)
        {
            yield break;
        }

        // Blends straight to the idle state over 0.2 seconds, without a trigger, unless she is
        // already there. Nothing is awaited, so the rhythm lesson step can begin during the blend.
        if (guideAnimator.GetCurrentStateInfo(0).ShortNameHash != guideWaitAnimHash)
        {
            guideAnimator.CrossFadeInFixedTime(guideWaitAnimHash, 0.2f, 0);
        }
    }

    private IEnumerator<Wait> DoRhythmTutorial()
    {
        if (forceSkip || rhythmTutorialController is null)
        {
            yield break;
        }

        // The lesson must not begin while the time scale is zero, as when the game is paused. This
        // wait does not look at forceSkip.
        yield return Wait.Until(() => Time.TimeScale > 0f);
        // Same pattern as the posing step: subscribe, start, wait for the end signal or a skip,
        // unsubscribe.
        var ended = false;
        void OnEnd(DanceTutorialSignals.TutorialEnd signal) => ended = true;
        signals.Subscribe<DanceTutorialSignals.TutorialEnd>(OnEnd);
        rhythmTutorialController.StartTutorial();
        yield return Wait.Until(() => ended || forceSkip);
        signals.Unsubscribe<DanceTutorialSignals.TutorialEnd>(OnEnd);
    }

    private IEnumerator<Wait> PlayAlermAudio()
    {
        if (forceSkip)
        {
            yield break;
        }

        // The music stops before the alarm starts, so the two do not overlap.
        bgm?.Stop();
        alermAudio?.Play();
    }

    private IEnumerator<Wait> SetTrigger(int trigger)
    {
        guideAnimator?.SetTrigger(trigger);
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> PlayGuideTeleportAnimation()
    {
        if (forceSkip)
        {
            yield break;
        }

        yield return Wait.For(SetTrigger(startTeleportTriggerHash));
    }

    /// <summary>
    /// Spawns one effect on the host and one at each player's locator. It runs even under
    /// forceSkip.
    /// </summary>
    private IEnumerator<Wait> PlayTeleportEffect(bool single)
    {
        if (teleportEffect is not null && guideBody is not null)
        {
            var rotation = guideBody.Rotation;
            var effect = World.Spawn(teleportEffect, Node);
            // The offset is turned by the host's rotation, so it stays fixed relative to her body
            // whichever way she faces.
            effect.SetWorldPose(guideBody.Position + Vector3.Transform(guideTeleportEffectOffset, rotation), rotation);
            ParticleUtil.PlayChildrenParticle(effect);
            var players = PlayerPositionProvider.Instance?.GetMaxPlayerCount() ?? PlayerPositionProvider.MaxPlayerCount;
            // Bounded by both the player count and the locator list: four players with three
            // locators give three effects. Single play stops after the first.
            for (var i = 0; i < players && i < teleportEffectLocators.Count; i++)
            {
                var copy = World.Spawn(teleportEffect, Node);
                copy.SetWorldPose(teleportEffectLocators[i].Position, teleportEffectLocators[i].Rotation);
                ParticleUtil.PlayChildrenParticle(copy);
                if (single)
                {
                    break;
                }
            }
        }

        yield return Wait.Frame;
    }

    private IEnumerator<Wait> FadeOut()
    {
        // Reuses a fader already on the music's node and adds one only when there is none, so two
        // faders do not work on the same source.
        if (bgm?.AudioSource is { } music)
        {
            (music.Node.GetComponent<AudioSourceFader>() ?? music.Node.Add(new AudioSourceFader()))
                .FadeOutAndStop(bgmFadeTime);
        }

        // Without a camera fader the step ends here, with the music fade still running on its own.
        if (fader is null)
        {
            yield break;
        }

        // Duration and colour are set before the fade starts, so that it runs with these values.
        fader.duration = MusicFadeSeconds;
        fader.SetColor(CameraFader.ColorType.White);
        fader.StartFadeOut();
        yield return Wait.Frame;
        yield return Wait.While(fader.IsFading);
    }

    private IEnumerator<Wait> LoadingInGame()
    {
        // The audio event manager is removed before the next scene is requested.
        if (Node.GetComponentInChildren<InGameAudioEventManager>(true) is { } audioEvents)
        {
            Destroy(audioEvents);
        }

        GetComponent<InGameSceneLoader>()?.Load(SceneAlias.TUTORIAL, StageDefines.StageIndex_01);
        // Progress is recorded whether or not a loader was found, and also after ForceSkip,
        // because this step does not read forceSkip.
        Storage.UpdateProgressFlag(Storage.ProgressFlag.CompletedTutorial, true);
        yield return Wait.Frame;
    }
}
