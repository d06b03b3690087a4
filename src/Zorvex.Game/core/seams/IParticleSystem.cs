namespace Zorvex;

/// <summary>
/// A particle system as the game's effect code drives it; implemented by the engine's emitter component.
/// </summary>
public interface IParticleSystem
{
    /// <summary>Particles alive now.</summary>
    int ParticleCount { get; }

    bool EmissionEnabled { get; set; }

    /// <summary>Particles per second of continuous emission; bursts are separate.</summary>
    float EmissionRateOverTime { get; set; }

    float SimulationSpeed { get; set; }

    bool Loop { get; set; }

    /// <summary>The renderer that draws the particles, if any.</summary>
    Renderer? ParticleRenderer { get; }

    void Play();

    void Stop();
}
