/*
 * Follows pooled effects from play to reuse, first a single PooledParticle and then a pool of
 * TeleportEffect, and checks the helpers that change a whole effect tree. The prefabs share one
 * short burst whose particle lives three frames, so a handful of steps is enough for an effect to
 * finish and become free again.
 */
namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class PooledEffectTests : IDisposable
{
    private readonly HeadlessWorld headless = new();

    public void Dispose() => headless.Dispose();

    /// <summary>Seconds a spark lives: three frames.</summary>
    private const float SparkLifetime = (float)(3 * HeadlessWorld.Frame);

    /// <summary>One particle in a single burst when played, living three frames.</summary>
    private static ParticleSystem Burst() => new()
    {
        Loop = false,
        PlayOnAwake = false,
        Duration = SparkLifetime,
        RateOverTime = 0f,
        Bursts = new[] { new ParticleBurst(0f, 1) },
        StartLifetime = SparkLifetime,
    };

    /// <summary>
    /// The particle system sits on a child, so code that uses this prefab has to search below the
    /// root to find it.
    /// </summary>
    private static readonly Prefab Spark = new("Spark", static (world, parent) =>
    {
        var node = world.CreateNode("Spark", parent);
        node.AddChild("Inner").Add(Burst());
        return node;
    });

    private static readonly Prefab Teleport = new("Teleport", static (world, parent) =>
    {
        var node = world.CreateNode("Teleport", parent);
        node.Add(new TeleportEffect { footParticle = Spark });
        return node;
    });

    [Fact]
    public void DelayedEffectStartsOnTheFirstFrameItsDelayRunsOutAndStaysBusyUntilItsLastParticle()
    {
        var effect = headless.Scene.CreateRoot("Host").Add(new PooledParticle { footParticle = Spark });
        // The instance exists as soon as the component is added. The search includes inactive
        // nodes, so it doesn't depend on whether the waiting effect is shown.
        var burst = effect.eff!.GetComponentInChildren<ParticleSystem>(includeInactive: true)!;
        effect.Play(new Vector3(1, 2, 3), Quaternion.Identity, delay: 0.25f);

        // One frame is shorter than the 0.25 second delay, so the effect is still waiting; the
        // second frame uses the delay up and starts the burst in that same step.
        headless.Step(1);
        Assert.Equal((false, PooledEffectState.Delay), (burst.IsPlaying, effect.state));
        headless.Step(1);
        Assert.True(burst.IsPlaying);
        Assert.True(effect.IsUsed);
        // Six frames outlast the three-frame particle, after which the effect counts as unused.
        headless.Step(6);
        Assert.False(effect.IsUsed);
        Assert.Equal(new Vector3(1, 2, 3), effect.Node.Position);

        // With no delay the burst starts inside Play, before any step, and the same instance can
        // be played again.
        effect.Play(Vector3.Zero, Quaternion.Identity, delay: 0);
        Assert.Equal((true, PooledEffectState.Warming), (burst.IsPlaying, effect.state));
    }

    [Fact]
    public void TeleportPoolServesAHundredAndTwentyEightAndTakesBackUnplayedOnes()
    {
        var pool = headless.Scene.CreateRoot("Pool").Add(new TeleportEffectPool { effectTemplate = Teleport });
        var popped = new List<TeleportEffect>();
        // No step runs in this loop, so no effect can finish and go back while the pool is being
        // emptied.
        for (var i = 0; i < TeleportEffectPool.poolSize; i++)
        {
            var effect = pool.Pop()!;
            effect.Play(Vector3.Zero, Quaternion.Identity, 0);
            popped.Add(effect);
        }

        // An empty pool hands out null and does not create more.
        Assert.Null(pool.Pop());
        Assert.Equal(TeleportEffectPool.poolSize, popped.Distinct().Count());
        headless.Step(8);
        // This one is popped but never played. One step later it is back in the pool and its node
        // is inactive, so a caller must call Play before the next frame.
        var unplayed = pool.Pop()!;
        headless.Step(1);
        Assert.Equal(TeleportEffectPool.poolSize, pool.AvailableCount);
        Assert.False(unplayed.Node.ActiveSelf);
    }

    [Fact]
    public void RecursiveHelpersVisitInactiveDescendants()
    {
        var root = headless.Scene.CreateRoot("Effect");
        var hidden = root.AddChild("Hidden");
        var burst = hidden.Add(Burst());
        // Hidden before the helpers run, so they reach the burst only if they walk through
        // inactive nodes too. It even counts as playing while its node is inactive.
        hidden.SetActive(false);
        ParticleUtil.SetOneshot(root);
        ParticleUtil.SetEnableChildrenEmission(root, false);
        ParticleUtil.SetPlaybackSpeed(root, 0.5f);
        ParticleUtil.PlayChildrenParticle(root);

        Assert.Equal((false, false, 0.5f, true),
            (burst.Loop, burst.EmissionEnabled, burst.SimulationSpeed, burst.IsPlaying));
    }
}
