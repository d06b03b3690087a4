namespace Zorvex.Engine;

/// <summary>One test of a parameter; a transition is taken when all of its conditions hold.</summary>
public readonly record struct TransitionCondition(string Parameter, ConditionMode Mode, float Threshold = 0f);
