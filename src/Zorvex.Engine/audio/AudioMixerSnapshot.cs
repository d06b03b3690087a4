namespace Zorvex.Engine;

/// <summary>A named set of group levels in dB. Groups it does not name sit at 0 dB when it is reached.</summary>
public sealed class AudioMixerSnapshot
{
    private readonly Dictionary<AudioMixerGroup, float> levels = new();

    internal AudioMixerSnapshot(string name)
    {
        Name = name;
    }

    public string Name { get; }

    public AudioMixerSnapshot SetLevel(AudioMixerGroup group, float decibels)
    {
        levels[group] = decibels;
        return this;
    }

    public float LevelOf(AudioMixerGroup group) => levels.TryGetValue(group, out var level) ? level : 0f;
}
