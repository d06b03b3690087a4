namespace Zorvex.Engine;

/// <summary>A cross-fade in progress: how far it has come (0 to 1) and how long it lasts in seconds.</summary>
public readonly record struct AnimatorTransitionInfo(float NormalizedTime, float DurationSeconds, bool IsActive);
