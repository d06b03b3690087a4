namespace Zorvex;

public sealed partial class ReportTitleController
{
    protected override void Update()
    {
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
            case State.Ready when (titleObjectAnim?.NormalizedTime(0) ?? 1f) > 0f:
                state = State.Playing;
                break;
            case State.Playing:
                elapsedTime += Time.DeltaTime;
                if ((titleObjectAnim?.NormalizedTime(0) ?? 1f) >= 1f && voice?.IsPlaying != true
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

    private void Show()
    {
        state = State.Ready;
        titleObject?.SetActive(true);
        audioSource?.SetActive(true);
        PlayEffect(flashEffect);
        elapsedTime = 0f;
    }

    private void Exit()
    {
        if (!endEffectIsPlayed)
        {
            endEffectIsPlayed = true;
            disappearEffectRoot?.SetParent(Node.Parent);
            PlayEffect(disappearEffect);
        }

        exitCounter += Time.UnscaledDeltaTime;
        var t = exitCounter / ExitSec;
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
            foreach (var playable in effect.GetComponentsInChildren<IPlayableEffect>())
            {
                playable.Play();
            }
        }
    }
}
