/*
 * Lowers the source's volume frame by frame in a routine and then stops it, leaving the volume at
 * its last faded value.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>Fades its object's source to silence on game time, then stops it.</summary>
public sealed class AudioSourceFader : Component
{
    public void FadeOutAndStop(float duration)
    {
        if (GetComponent<AudioSource>() is { } source)
        {
            StartRoutine(Fade(source, duration));
        }
    }

    private IEnumerator<Wait> Fade(AudioSource source, float duration)
    {
        var end = Time.Time + duration;
        var start = source.Volume;
        while (Time.Time < end)
        {
            // From 0.8 over 2 seconds, half a second before the end gives 0.8 * 0.5 / 2 = 0.2. A
            // zero duration never gets here.
            source.Volume = start * (float)(end - Time.Time) / duration;
            yield return Wait.Frame;
        }

        source.Stop();
    }
}
