namespace Zorvex;

/// <summary>The fourth report's rescue sounds, played by its rescued crowd members.</summary>
[Unplaced(UnplacedReason.SceneToCome, "report 4")]
public sealed class Report04_RescueSE : Component
{
    public enum SeType
    {
        DeviceHit = 0,
        Appear = 1,
        Landing = 2,
    }

    /// <summary>Indexed by <see cref="SeType"/>; an empty slot plays nothing.</summary>
    public AudioSource?[] audioSources = new AudioSource?[3];

    public void Play(SeType type)
    {
        var index = (int)type;
        if (index < audioSources.Length)
        {
            audioSources[index]?.Play();
        }
    }
}
