/*
 * Advances the card by at most one state per update. Ready waits for the title's animation to
 * start, Playing for animation, voice and minimum time, and MonitorExit repeats Exit until the
 * shrink is complete.
 */
namespace Zorvex;

public sealed partial class ReportTitleController
{
    protected override void Update()
    {
        // Needed for the exit as well: it counts unscaled time, which a stopped game clock would
        // not hold back.
        if (pauseFlag)
        {
            return;
        }

        switch (state)
        {
            case State.IntroWait:
                elapsedTime += Time.DeltaTime;
                if (elapsedTime >= introWaitTime)
                {
                    Show();
                }

                break;
            // With no live animator the time reads 1, so the card passes straight on to Playing.
            case State.Ready when TitleAnimationTime > 0f:
                state = State.Playing;
                break;
            case State.Playing:
                elapsedTime += Time.DeltaTime;
                // All three must hold. A missing voice counts as finished, so a silent card of 1 s
                // still stays for the default 2 s.
                if (TitleAnimationTime >= 1f && voice?.IsPlaying != true
                    && elapsedTime >= minimumPlayingWaitTime)
                {
                    state = State.MonitorExit;
                }

                break;
            case State.MonitorExit:
                Exit();
                break;
        }
    }

    /// <summary>Plays of the title's current animation state; 1 when it has none.</summary>
    private float TitleAnimationTime => titleObjectAnim.IsAlive() ? titleObjectAnim.GetCurrentStateInfo(0).NormalizedTime : 1f;

    private void Show()
    {
        state = State.Ready;
        titleObject?.SetActive(true);
        audioSource?.SetActive(true);
        PlayEffect(flashEffect);
        // Drops the intro wait from the count, so the minimum time runs from the title's
        // appearance.
        elapsedTime = 0f;
    }

    private void Exit()
    {
        if (!endEffectIsPlayed)
        {
            endEffectIsPlayed = true;
            // Moves the effect's root up beside this node, once, just before its particles start.
            disappearEffectRoot?.SetParent(Node.Parent);
            PlayEffect(disappearEffect);
        }

        exitCounter += Time.UnscaledDeltaTime;
        var t = exitCounter / ExitSec;
        // Halfway, at 0.15 s, t is 0.5 and the scale 0.25. The floor at 0 matters because squaring
        // a negative value would make the title grow again.
        var shrink = MathF.Max(0f, 1f - t);
        if (titleObject is not null)
        {
            titleObject.LocalScale = new Vector3(shrink * shrink);
        }

        if (t >= 1f)
        {
            titleObject?.SetActive(false);
            state = State.Done;
        }
    }

    private static void PlayEffect(Node? effect)
    {
        if (effect.IsAlive())
        {
            foreach (var particles in effect.GetComponentsInChildren<ParticleSystem>())
            {
                particles.Play();
            }
        }
    }
}
