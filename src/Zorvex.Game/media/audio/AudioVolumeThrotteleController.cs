using Zorvex.Engine;

namespace Zorvex;

/// <summary>Shares full loudness among the sources that play, so that a burst of sounds does not clip.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage audio: pause and volume")]
public sealed class AudioVolumeThrotteleController : Component
{
    /// <summary>Volume of every source while none plays.</summary>
    public float maxSumVolume = 1f;

    public AudioSource[] audioSources = Array.Empty<AudioSource>();

    protected override void Update()
    {
        var playing = 0;
        foreach (var source in audioSources)
        {
            if (source.IsPlaying)
            {
                playing++;
            }
        }

        var volume = playing > 0 ? Math.Min(1f / playing, 1f) : Math.Min(maxSumVolume, 1f);
        foreach (var source in audioSources)
        {
            source.Volume = volume;
        }
    }
}
