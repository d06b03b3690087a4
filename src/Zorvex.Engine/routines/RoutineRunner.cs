namespace Zorvex.Engine;

/// <summary>Holds the world's routines and resumes them at their phase of the frame.</summary>
public sealed class RoutineRunner
{
    private readonly World world;
    private readonly List<Routine> routines = new();
    private readonly List<Routine> scratch = new();

    internal RoutineRunner(World world)
    {
        this.world = world;
    }

    public int Count => routines.Count;

    /// <summary>
    /// Starts a routine on a host and runs it at once to its first wait. A host on an inactive node cannot run
    /// routines: the call logs a warning and returns a finished routine.
    /// </summary>
    public Routine Start(Component? host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (host is not null && (host.IsDestroyed || !host.Node.ActiveInHierarchy))
        {
            Log.Warn($"routine not started: {host.Describe()} is inactive or destroyed");
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        routine.Step(world.Time);
        return routine;
    }

    public void StopAll(Component host)
    {
        foreach (var routine in routines)
        {
            if (ReferenceEquals(routine.Host, host))
            {
                routine.Stop();
            }
        }
    }

    internal void ResumeFramePhase() => Resume(static (r, time) => r.WaitingOn is not (WaitKind.EndOfFrame or WaitKind.FixedStep) && r.IsReady(time));

    internal void ResumeEndOfFrame() => Resume(static (r, _) => r.WaitingOn == WaitKind.EndOfFrame);

    internal void ResumeFixedStep() => Resume(static (r, _) => r.WaitingOn == WaitKind.FixedStep);

    private void Resume(Func<Routine, WorldTime, bool> ready)
    {
        scratch.Clear();
        scratch.AddRange(routines);
        var time = world.Time;
        foreach (var routine in scratch)
        {
            if (!routine.IsDone && ready(routine, time))
            {
                routine.Step(time);
            }
        }

        routines.RemoveAll(static r => r.IsDone);
    }
}
