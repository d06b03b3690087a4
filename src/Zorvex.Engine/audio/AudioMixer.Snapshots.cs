namespace Zorvex.Engine;

/// <summary>Snapshot blends: group levels move in dB from where they stand to a snapshot's, on audio time.</summary>
public sealed partial class AudioMixer
{
    private readonly Dictionary<AudioMixerGroup, float> blendFrom = new();
    private AudioMixerSnapshot? blendTarget;
    private double blendStart;
    private double blendSeconds;

    /// <summary>The snapshot last transitioned to; null before any.</summary>
    public AudioMixerSnapshot? CurrentSnapshot { get; private set; }

    /// <summary>True while a timed transition is under way.</summary>
    public bool IsBlending => blendTarget is not null;

    /// <summary>
    /// Moves every group's snapshot level to <paramref name="snapshot"/>'s over <paramref name="seconds"/> of the
    /// audio clock (at once for 0). Exposed volumes are left alone: they multiply on top.
    /// </summary>
    public void TransitionTo(AudioMixerSnapshot snapshot, double seconds)
    {
        CurrentSnapshot = snapshot;
        blendFrom.Clear();
        foreach (var group in groups.Values)
        {
            blendFrom[group] = Math.Max(group.SnapshotLevel, Decibels.Silent);
        }

        blendTarget = snapshot;
        blendStart = Clock.Now;
        blendSeconds = Math.Max(0, seconds);
        if (blendSeconds == 0)
        {
            AdvanceTransition(blendStart);
        }
    }

    private void AdvanceTransition(double dspTime)
    {
        if (blendTarget is null)
        {
            return;
        }

        var t = blendSeconds <= 0 ? 1f : (float)Math.Clamp((dspTime - blendStart) / blendSeconds, 0, 1);
        foreach (var group in groups.Values)
        {
            var from = blendFrom.GetValueOrDefault(group, group.SnapshotLevel);
            var to = Math.Max(blendTarget.LevelOf(group), Decibels.Silent);
            group.SnapshotLevel = from + ((to - from) * t);
        }

        Master.Recompute();
        if (t >= 1f)
        {
            blendTarget = null;
        }
    }
}
