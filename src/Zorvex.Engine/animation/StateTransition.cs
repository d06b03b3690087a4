namespace Zorvex.Engine;

/// <summary>
/// A way out of a state (or out of any state): taken when its conditions hold and, with an exit time, once the
/// source's normalised time reaches it. The blend lasts <see cref="Duration"/>, in seconds when
/// <see cref="FixedDuration"/> is set, else in lengths of the source state.
/// </summary>
public sealed class StateTransition
{
    private readonly List<TransitionCondition> conditions = new();

    internal StateTransition(AnimatorState? destination)
    {
        Destination = destination;
    }

    /// <summary>The state to go to; null leaves by the layer's exit, to its default state.</summary>
    public AnimatorState? Destination { get; }

    public IReadOnlyList<TransitionCondition> Conditions => conditions;

    public bool HasExitTime { get; set; }

    /// <summary>Normalised time of the source; for a looping source below 1, it is met once every loop.</summary>
    public float ExitTime { get; set; } = 1f;

    public float Duration { get; set; } = 0.25f;

    public bool FixedDuration { get; set; }

    /// <summary>Normalised time at which the destination starts.</summary>
    public float Offset { get; set; }

    /// <summary>For any-state transitions: whether one may restart the state it leads to.</summary>
    public bool CanTransitionToSelf { get; set; }

    /// <summary>Parameter indices of the conditions, filled when the controller is compiled; -1 is unknown.</summary>
    internal int[] ConditionParameters { get; set; } = Array.Empty<int>();

    public StateTransition When(string parameter, ConditionMode mode, float threshold = 0f)
    {
        conditions.Add(new TransitionCondition(parameter, mode, threshold));
        return this;
    }

    /// <summary>Waits for the source to reach a normalised time.</summary>
    public StateTransition AfterExitTime(float exitTime)
    {
        HasExitTime = true;
        ExitTime = exitTime;
        return this;
    }

    public StateTransition Blend(float duration, bool fixedDuration = false, float offset = 0f)
    {
        Duration = duration;
        FixedDuration = fixedDuration;
        Offset = offset;
        return this;
    }
}
