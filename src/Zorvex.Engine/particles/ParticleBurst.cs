namespace Zorvex.Engine;

/// <summary>
/// A number of particles emitted at once, <see cref="Time"/> seconds into each cycle of the system, then again
/// every <see cref="Interval"/> seconds for <see cref="Cycles"/> times in all. Each firing happens with
/// <see cref="Probability"/> (0..1).
/// </summary>
public readonly record struct ParticleBurst(float Time, int Count, int Cycles = 1, float Interval = 0.01f,
    float Probability = 1f);
