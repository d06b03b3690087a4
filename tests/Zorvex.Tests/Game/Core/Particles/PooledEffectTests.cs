namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class PooledEffectTests : IDisposable
{
    private readonly HeadlessWorld headless = new();

    public void Dispose() => headless.Dispose();

    /// <summary>Emits one burst that lives for a given number of frames after it is played.</summary>
    private sealed class Burst : Component, IParticleSystem
    {
        public int LifeFrames { get; init; } = 3;

        public int Plays { get; private set; }

        public int ParticleCount { get; private set; }

        public bool EmissionEnabled { get; set; } = true;

        public float EmissionRateOverTime { get; set; } = 10f;

        public float SimulationSpeed { get; set; } = 1f;

        public bool Loop { get; set; }

        public Renderer? ParticleRenderer => null;

        private int framesLeft;

        public void Play()
        {
            Plays++;
            framesLeft = LifeFrames;
        }

        public void Stop() => framesLeft = 0;

        protected override void LateUpdate()
        {
            ParticleCount = framesLeft > 0 ? 1 : 0;
            framesLeft--;
        }
    }

    private static readonly Prefab Spark = new("Spark", static (world, parent) =>
    {
        var node = world.CreateNode("Spark", parent);
        node.AddChild("Inner").Add(new Burst());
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
        var burst = effect.eff!.GetComponentInChildren<Burst>(includeInactive: true)!;
        effect.Play(new Vector3(1, 2, 3), Quaternion.Identity, delay: 0.25f);

        headless.Step(1);
        Assert.Equal((0, PooledEffectState.Delay), (burst.Plays, effect.state));
        headless.Step(1);
        Assert.Equal(1, burst.Plays);
        Assert.True(effect.IsUsed);
        headless.Step(6);
        Assert.False(effect.IsUsed);
        Assert.Equal(new Vector3(1, 2, 3), effect.Node.Position);

        effect.Play(Vector3.Zero, Quaternion.Identity, delay: 0);
        Assert.Equal((2, PooledEffectState.Warming), (burst.Plays, effect.state));
    }

    [Fact]
    public void TeleportPoolServesAHundredAndTwentyEightAndTakesBackUnplayedOnes()
    {
        var pool = headless.Scene.CreateRoot("Pool").Add(new TeleportEffectPool { effectTemplate = Teleport });
        var popped = new List<TeleportEffect>();
        for (var i = 0; i < TeleportEffectPool.poolSize; i++)
        {
            var effect = pool.Pop()!;
            effect.Play(Vector3.Zero, Quaternion.Identity, 0);
            popped.Add(effect);
        }

        Assert.Null(pool.Pop());
        Assert.Equal(TeleportEffectPool.poolSize, popped.Distinct().Count());
        headless.Step(8);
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
        var burst = hidden.Add(new Burst());
        hidden.SetActive(false);
        ParticleUtil.SetOneshot(root);
        ParticleUtil.SetEnableChildrenEmission(root, false);
        ParticleUtil.SetPlaybackSpeed(root, 0.5f);
        ParticleUtil.PlayChildrenParticle(root);

        Assert.Equal((false, false, 0.5f, 1), (burst.Loop, burst.EmissionEnabled, burst.SimulationSpeed, burst.Plays));
    }
}
