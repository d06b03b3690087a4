namespace Zorvex.Engine;

/// <summary>
/// Advances every enabled spring chain after late updates. Each frame is cut into equal sub-steps of at most
/// <see cref="MaxStepSeconds"/>, so a chain swings the same at 30 frames a second as at 144.
/// </summary>
public sealed class SpringSystem : IWorldSystem
{
    public const float MaxStepSeconds = 1f / 120f;

    private readonly List<SpringChain> chains = new();

    private SpringSystem(World world)
    {
        world.ComponentEnabled += component =>
        {
            if (component is SpringChain chain)
            {
                chains.Add(chain);
            }
        };
        world.ComponentDisabled += component =>
        {
            if (component is SpringChain chain)
            {
                chains.Remove(chain);
            }
        };
    }

    /// <summary>Holds every chain, as while the game is paused.</summary>
    public bool Paused { get; set; }

    public static SpringSystem Of(World world)
    {
        var existing = world.GetSystem<SpringSystem>();
        if (existing is not null)
        {
            return existing;
        }

        var created = new SpringSystem(world);
        world.AddSystem(FramePhase.AfterLateUpdate, created);
        return created;
    }

    public void Run(World world)
    {
        if (Paused)
        {
            return;
        }

        var seconds = world.Time.DeltaTime;
        for (var i = 0; i < chains.Count; i++)
        {
            var chain = chains[i];
            if (chain.Paused || chain.DrivenByOwner)
            {
                continue;
            }

            try
            {
                chain.Simulate(seconds, MaxStepSeconds);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"spring {chain.Describe()}");
            }
        }
    }
}
