namespace Zorvex.Engine;

/// <summary>
/// How many particles a system's own emission can keep alive at once: its rate over the longest life, and each
/// burst's count for every firing whose particles can still be alive when the next comes, over as many cycles
/// as one life spans. An eighth more and two spare cover the particles a frame's rounding keeps a moment longer.
/// </summary>
public static class ParticleBudget
{
    /// <summary>The smallest store a system grows to, so that single emits do not resize it one by one.</summary>
    public const int MinimumStore = 8;

    public static int Estimate(ParticleSystem system)
    {
        var life = MathF.Max(system.StartLifetime.Min, system.StartLifetime.Max);
        var duration = MathF.Max(0.01f, system.Duration);
        var window = system.Loop ? life : MathF.Min(life, duration);
        var cycles = system.Loop ? (int)MathF.Ceiling(life / duration) + 1 : 1;
        var total = (double)MathF.Ceiling(system.RateOverTime * window);
        foreach (var burst in system.Bursts)
        {
            var firings = burst.Cycles <= 1
                ? 1
                : Math.Min(burst.Cycles, (int)MathF.Ceiling(life / MathF.Max(1e-3f, burst.Interval)) + 1);
            total += (double)burst.Count * firings * cycles;
        }

        return Padded(total);
    }

    /// <summary>
    /// What a death emitter needs for its parent: every particle the parent holds may die at once, and a looping
    /// parent's deaths go on at its birth rate while each child lives.
    /// </summary>
    public static int ForDeaths(ParticleSystem parent, ParticleSystem child)
    {
        var deaths = (double)parent.Capacity;
        if (parent.Loop)
        {
            var births = parent.RateOverTime;
            var duration = MathF.Max(0.01f, parent.Duration);
            foreach (var burst in parent.Bursts)
            {
                births += burst.Count * Math.Max(1, burst.Cycles) / duration;
            }

            var childLife = MathF.Max(child.StartLifetime.Min, child.StartLifetime.Max);
            deaths = Math.Max(deaths, births * childLife);
        }

        return Padded(deaths * Math.Max(0, parent.DeathSubEmitCount));
    }

    private static int Padded(double total)
    {
        var padded = Math.Ceiling((total * 1.125) + 2.0);
        return (int)Math.Min(int.MaxValue / 2, Math.Max(MinimumStore, padded));
    }
}
