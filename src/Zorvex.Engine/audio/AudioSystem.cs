namespace Zorvex.Engine;

/// <summary>
/// Ties the mixer to a world. At the start of every frame it lets the output catch up with the host's time,
/// publishes the audio clock as <see cref="DspTime"/>, advances snapshot blends, and refreshes every enabled
/// source (finished sounds, 3D levels). Bound in the world's container, so components can inject it.
/// </summary>
public sealed class AudioSystem : IWorldSystem
{
    private readonly List<AudioSource> sources = new();
    private readonly List<AudioListener> listeners = new();

    private AudioSystem(AudioMixer mixer, IAudioOutput output)
    {
        Mixer = mixer;
        Output = output;
        Spectrum = new SpectrumAnalyser();
    }

    public AudioMixer Mixer { get; }

    public IAudioOutput Output { get; }

    /// <summary>Seconds of output as heard, fixed for the frame; the time line of scheduled starts.</summary>
    public double DspTime { get; private set; }

    /// <summary>The listener 3D sources are heard from; null when the scene has none.</summary>
    public AudioListener? Listener => listeners.Count > 0 ? listeners[^1] : null;

    /// <summary>Shared by every source's spectrum reads; main thread only.</summary>
    internal SpectrumAnalyser Spectrum { get; }

    public static AudioSystem Install(World world, AudioMixer mixer, IAudioOutput output)
    {
        var system = new AudioSystem(mixer, output);
        world.AddSystem(FramePhase.Input, system);
        world.Container.Bind(system);
        world.Container.Bind(mixer);
        world.ComponentEnabled += system.OnComponentEnabled;
        world.ComponentDisabled += system.OnComponentDisabled;
        system.Run(world);
        return system;
    }

    public void Run(World world)
    {
        var host = world.Clock.RealTimeSeconds;
        Output.Update(host);
        DspTime = Mixer.Clock.Read(host);
        Mixer.Update(DspTime);
        for (var i = 0; i < sources.Count; i++)
        {
            sources[i].Tick();
        }
    }

    private void OnComponentEnabled(Component component)
    {
        if (component is AudioSource source && !sources.Contains(source))
        {
            sources.Add(source);
        }
        else if (component is AudioListener listener && !listeners.Contains(listener))
        {
            listeners.Add(listener);
        }
    }

    private void OnComponentDisabled(Component component)
    {
        if (component is AudioSource source)
        {
            sources.Remove(source);
        }
        else if (component is AudioListener listener)
        {
            listeners.Remove(listener);
        }
    }
}
