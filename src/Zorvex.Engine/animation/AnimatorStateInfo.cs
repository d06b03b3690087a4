namespace Zorvex.Engine;

/// <summary>
/// A state as it plays on one animator. Normalised time counts plays of the state: 0.5 is half way through the
/// first play; it keeps growing past 1 for a state that does not loop, and counts the loops of one that does.
/// </summary>
public readonly struct AnimatorStateInfo
{
    internal AnimatorStateInfo(AnimatorState? state, float normalizedTime, float length, float speed,
        float speedMultiplier)
    {
        State = state;
        NormalizedTime = normalizedTime;
        Length = length;
        Speed = speed;
        SpeedMultiplier = speedMultiplier;
    }

    /// <summary>The state, or null for an animator with no controller or the empty next state.</summary>
    public AnimatorState? State { get; }

    public int ShortNameHash => State?.ShortNameHash ?? 0;

    public int FullPathHash => State?.FullPathHash ?? 0;

    public float NormalizedTime { get; }

    /// <summary>Seconds of one play at speed 1.</summary>
    public float Length { get; }

    /// <summary>The state's own speed, times its speed parameter.</summary>
    public float Speed { get; }

    /// <summary>The value of the state's speed parameter, or 1.</summary>
    public float SpeedMultiplier { get; }

    public bool Loop => State?.Loops ?? false;

    /// <summary>Whether this is the state of that short name or full path ("Base Layer.Idle").</summary>
    public bool IsName(string name)
    {
        var hash = AnimatorHash.Of(name);
        return State is not null && (hash == State.ShortNameHash || hash == State.FullPathHash);
    }

    public override string ToString() => State is null ? "(none)" : $"{State.FullPath} @ {NormalizedTime:0.###}";
}
