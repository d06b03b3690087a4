/*
 * Coroutine steps for the beam lesson, chained by BeamLessonSteps: light and sound, enemies in,
 * the host's gesture, the lesson itself, then enemies out, light off and fade. Each step is
 * awaited before the next begins. Steps do without missing scene objects, and forceSkip cuts short
 * the gesture and the lesson while the steps around them still run.
 */
namespace Zorvex;

/// <summary>
/// The steps the driver offers for the beam lesson and the host's call gesture. The warm-up's script does not
/// place them; the beam lesson's own room runs the lesson directly.
/// </summary>
public sealed partial class TutorialSceneController
{
    /// <summary>Seconds the enemies take to unfold or fold.</summary>
    private const float EnemyScaleSeconds = 0.3f;

    private IEnumerator<Wait> DoBeamTutorial()
    {
        if (forceSkip || beamTutorialController is null)
        {
            yield break;
        }

        var ended = false;
        void OnEnd(BeamTutorialSignals.TutorialEnd signal) => ended = true;
        void OnRetry(BeamTutorialSignals.Retry signal) => Say(IntroductionGuideVoice.VoiceID.TryAgain);
        // Subscribed before StartTutorial, so that an end or retry signal sent during the start is
        // not missed.
        signals.Subscribe<BeamTutorialSignals.TutorialEnd>(OnEnd);
        signals.Subscribe<BeamTutorialSignals.Retry>(OnRetry);
        beamTutorialController.StartTutorial();
        // Either the end signal or a skip releases the wait, and both ways lead through the
        // unsubscribing below.
        yield return Wait.Until(() => ended || forceSkip);
        signals.Unsubscribe<BeamTutorialSignals.TutorialEnd>(OnEnd);
        signals.Unsubscribe<BeamTutorialSignals.Retry>(OnRetry);
    }

    private IEnumerator<Wait> AppearEnemies()
    {
        foreach (var enemy in new[] { enemyL, enemyR })
        {
            if (enemy is null)
            {
                continue;
            }

            // Width starts at zero while height is already 1, so the enemy opens sideways. It is
            // set before activation so that the enemy is not seen at full width first.
            enemy.LocalScale = new Vector3(0f, 1f, 1f);
            enemy.SetActive(true);
            enemy.TweenScaleXY(1f, 1f, EnemyScaleSeconds, Ease.ExpoInOut);
        }

        // One wait covers both enemies, since their tweens run side by side: 0.3 seconds in total,
        // not 0.6.
        yield return Wait.ForSeconds(EnemyScaleSeconds);
    }

    private IEnumerator<Wait> DisappearEnemies()
    {
        var left = enemyL?.GetComponentInChildren<TutorialEnemy>(true);
        var right = enemyR?.GetComponentInChildren<TutorialEnemy>(true);
        left?.Disappear();
        right?.Disappear();
        // Leaves a frame between Disappear and the first look at the weapon animations.
        yield return Wait.Frame;
        // The comparison with true makes a missing enemy count as finished, so it cannot hold up
        // the other. The nodes are switched off only after both animations are done.
        yield return Wait.While(() => left?.IsPlayingWeaponAnim() == true || right?.IsPlayingWeaponAnim() == true);
        enemyL?.SetActive(false);
        enemyR?.SetActive(false);
    }

    private IEnumerator<Wait> PlayBeamAppearAudio()
    {
        beamLeftAudio?.Play();
        beamRightAudio?.Play();
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> SetBeamLight()
    {
        backgroundSceneController?.GetBeamObjectLight()?.SetLightAnim(true);
        yield break;
    }

    private IEnumerator<Wait> SetBeamLightOff()
    {
        backgroundSceneController?.GetBeamObjectLight()?.SetLightAnim(false);
        yield break;
    }

    private IEnumerator<Wait> PlayGuideCallSpeakAnimation()
    {
        if (forceSkip)
        {
            yield break;
        }

        // Waits for the routine returned by SetTrigger, so the lesson does not start before it has
        // finished.
        yield return Wait.For(SetTrigger(startCallTriggerHash));
    }

    private IEnumerator<Wait> FadeIn()
    {
        if (fader is null)
        {
            yield break;
        }

        fader.StartFadeIn();
        // Gives the fade one frame to get going before IsFading is polled.
        yield return Wait.Frame;
        yield return Wait.While(fader.IsFading);
    }

    /// <summary>The offered steps, so that a script may place them; the warm-up's does not.</summary>
    public IEnumerator<Wait> BeamLessonSteps()
    {
        // The order matters: light and enemies must be in place before the lesson runs, and they
        // are cleared away only once it has ended or been skipped.
        yield return Wait.For(SetBeamLight());
        yield return Wait.For(PlayBeamAppearAudio());
        yield return Wait.For(AppearEnemies());
        yield return Wait.For(PlayGuideCallSpeakAnimation());
        yield return Wait.For(DoBeamTutorial());
        yield return Wait.For(DisappearEnemies());
        yield return Wait.For(SetBeamLightOff());
        yield return Wait.For(FadeIn());
    }
}
