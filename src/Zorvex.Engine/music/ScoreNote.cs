namespace Zorvex.Engine;

/// <summary>A note in beats from the start of its pattern (or of its part, once a part is expanded).</summary>
/// <param name="Key">MIDI key number; on a drum track it picks the drum.</param>
/// <param name="Velocity">MIDI velocity, 1 to 127.</param>
public readonly record struct ScoreNote(double StartBeat, double LengthBeats, int Key, int Velocity);
