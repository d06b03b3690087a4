/*
 * Keeps one list of enabled particle systems and one of enabled trails, and steps both on every
 * run. The constructor subscribes to the world's component events, and those handlers alone change
 * the lists. A run simulates the systems first, each by its own choice of clock, and then lets the
 * trails record the current time.
 */
namespace Zorvex.Engine;

/// <summary>
/// Advances every enabled particle system and trail late in the frame, after animation and late updates have
/// placed their nodes. One per world, made on first use by <see cref="Of"/>.
/// </summary>
public sealed class ParticleSimulator : IWorldSystem
{
    private readonly List<ParticleSystem> systems = new();
    private readonly List<TrailRenderer> trails = new();

    private ParticleSimulator(World world)
    {
        world.ComponentEnabled += OnComponentEnabled;
        world.ComponentDisabled += OnComponentDisabled;
    }

    public int SystemCount => systems.Count;

    public static ParticleSimulator Of(World world)
    {
        var existing = world.GetSystem<ParticleSimulator>();
        if (existing is not null)
        {
            return existing;
        }

        // Registering the instance lets the lookup above find it next time; a second simulator
        // would also subscribe and advance the same systems twice a frame.
        var created = new ParticleSimulator(world);
        world.AddSystem(FramePhase.AfterLateUpdate, created);
        return created;
    }

    public void Run(World world)
    {
        var time = world.Time;
        for (var i = 0; i < systems.Count; i++)
        {
            var system = systems[i];
            // Caught per system, so one that throws is logged and the rest still advance this
            // frame.
            try
            {
                var delta = system.UseUnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime;
                // Speed scales the step itself: a 0.02 s frame at speed 2 simulates 0.04 s, and
                // speed 0 leaves the system frozen.
                system.Simulate(delta * system.SimulationSpeed);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"particles {system.Describe()}");
            }
        }

        for (var i = 0; i < trails.Count; i++)
        {
            trails[i].Record(time.Time);
        }
    }

    private void OnComponentEnabled(Component component)
    {
        switch (component)
        {
            case ParticleSystem system:
                systems.Add(system);
                break;
            case TrailRenderer trail:
                trails.Add(trail);
                break;
        }
    }

    private void OnComponentDisabled(Component component)
    {
        switch (component)
        {
            case ParticleSystem system:
                systems.Remove(system);
                break;
            case TrailRenderer trail:
                trails.Remove(trail);
                break;
        }
    }
}
