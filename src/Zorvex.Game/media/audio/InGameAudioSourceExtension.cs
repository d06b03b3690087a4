/*
 * Starts all sources of a node at one audio-clock time and carries a start still to come across a
 * pause. PlayScheduled records the time, the pause handler turns what is left into an offset, and
 * the resume handler schedules again from the new clock reading. The sources are gathered in
 * Awake, so a PlayScheduled before that reaches none.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// Plays an object's sources on the audio clock and keeps a scheduled start's distance across a pause.
/// </summary>
public sealed class InGameAudioSourceExtension : Component
{
    private AudioSource[] audioSources = Array.Empty<AudioSource>();
    private double scheduledTime;

    /// <summary>Seconds from the resume to the scheduled start; -1 once used.</summary>
    private double resumeScheudledTimeOffset;

    public void PlayScheduled(double dspTime)
    {
        scheduledTime = dspTime;
        foreach (var source in audioSources)
        {
            source.PlayScheduled(dspTime);
        }
    }

    public void Stop()
    {
        foreach (var source in audioSources)
        {
            source.Stop();
        }
    }

    protected override void Awake() => audioSources = Node.GetComponents<AudioSource>().ToArray();

    protected override void OnEnable()
    {
        InGameAudioEventManager.OnPause += OnPause;
        InGameAudioEventManager.OnUnPause += OnUnPause;
    }

    protected override void OnDisable()
    {
        InGameAudioEventManager.OnPause -= OnPause;
        InGameAudioEventManager.OnUnPause -= OnUnPause;
    }

    private double Now => AudioClockNow.Of(World);

    private void OnPause()
    {
        foreach (var source in audioSources)
        {
            source.Pause();
        }

        var now = Now;
        // Only a start still ahead needs an offset: scheduled at 12 with the clock at 10 leaves 2,
        // and a resume at 30 schedules 32.
        if (scheduledTime > now)
        {
            resumeScheudledTimeOffset = scheduledTime - now;
        }
    }

    private void OnUnPause()
    {
        foreach (var source in audioSources)
        {
            source.UnPause();
        }

        if (resumeScheudledTimeOffset > 0)
        {
            PlayScheduled(Now + resumeScheudledTimeOffset);
            // -1 fails the check above, so a pause after the start has passed does not schedule
            // the sound again.
            resumeScheudledTimeOffset = -1;
        }
    }
}
