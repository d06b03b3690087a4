namespace Zorvex.Engine;

/// <summary>A note of a part placed in time, in seconds from the start of the part, swing applied.</summary>
public readonly record struct TimedNote(
    ScoreTrack Track,
    double StartSeconds,
    double EndSeconds,
    int Key,
    int Velocity);
