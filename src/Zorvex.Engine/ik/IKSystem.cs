/*
 * Keeps a world's enabled IK solvers in one sorted list and runs them in its inverse kinematics
 * phase. The world's component events add and remove entries, while Of finds the registered system
 * or creates and registers one.
 */
namespace Zorvex.Engine;

/// <summary>Runs every enabled IK solver after animation, in solve order, then in order of enabling.</summary>
public sealed class IKSystem : IWorldSystem
{
    private readonly List<IKSolver> solvers = new();

    private IKSystem(World world)
    {
        world.ComponentEnabled += OnComponentEnabled;
        world.ComponentDisabled += component =>
        {
            if (component is IKSolver solver)
            {
                solvers.Remove(solver);
            }
        };
    }

    public static IKSystem Of(World world)
    {
        var existing = world.GetSystem<IKSystem>();
        if (existing is not null)
        {
            return existing;
        }

        var created = new IKSystem(world);
        world.AddSystem(FramePhase.InverseKinematics, created);
        return created;
    }

    public void Run(World world)
    {
        var delta = world.Time.DeltaTime;
        for (var i = 0; i < solvers.Count; i++)
        {
            try
            {
                solvers[i].Run(delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"ik {solvers[i].Describe()}");
            }
        }
    }

    private void OnComponentEnabled(Component component)
    {
        if (component is not IKSolver solver)
        {
            return;
        }

        // Walks back only past strictly greater orders, so equal ones keep their enabling order:
        // with 0, 10 and 30 listed, a new 10 goes in at index 2. The order is read only here, so
        // it must be settled before enabling.
        var index = solvers.Count;
        while (index > 0 && solvers[index - 1].SolveOrder > solver.SolveOrder)
        {
            index--;
        }

        solvers.Insert(index, solver);
    }
}
