namespace Zorvex.Playtest;

/// <summary>One answer the stage asks for: the keys that make the pose, due at a heard song time in seconds.</summary>
public readonly record struct StageAnswer(double Seconds, IReadOnlyList<Key> Keys);
