namespace Zorvex.Engine;

/// <summary>
/// A branch of the mixer's tree (Master &gt; Bgm, Sound, Voice...). A group's gain is its snapshot level times its
/// exposed volume, times its parent's gain; sources sent to it are scaled by that product.
/// </summary>
public sealed class AudioMixerGroup
{
    private readonly List<AudioMixerGroup> children = new();
    private float effectiveGain = 1f;
    private bool silent;

    internal AudioMixerGroup(string name, AudioMixerGroup? parent)
    {
        Name = name;
        Parent = parent;
        parent?.children.Add(this);
    }

    public string Name { get; }

    public AudioMixerGroup? Parent { get; }

    public IReadOnlyList<AudioMixerGroup> Children => children;

    /// <summary>The level set by snapshots, in dB; blended over time by a transition.</summary>
    public float SnapshotLevel { get; internal set; }

    /// <summary>The level of the exposed volume parameter driving this group, in dB; 0 when none does.</summary>
    public float ExposedLevel { get; internal set; }

    /// <summary>Always silent, whatever the levels: for sources only analysers should hear.</summary>
    public bool Silent
    {
        get => silent;
        set
        {
            silent = value;
            Recompute();
        }
    }

    /// <summary>Linear gain of the whole path to the master; read by the mixing thread.</summary>
    public float EffectiveGain => Volatile.Read(ref effectiveGain);

    internal void Recompute()
    {
        var own = silent ? 0f : Decibels.ToGain(SnapshotLevel) * Decibels.ToGain(ExposedLevel);
        Volatile.Write(ref effectiveGain, own * (Parent?.EffectiveGain ?? 1f));
        foreach (var child in children)
        {
            child.Recompute();
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
