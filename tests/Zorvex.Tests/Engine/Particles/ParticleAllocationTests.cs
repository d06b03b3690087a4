namespace Zorvex.Tests.Engine.Particles;

public sealed class ParticleAllocationTests
{
    [Fact]
    public void SteadyPlayingAndDrawingAllocatesNothing()
    {
        using var world = new World();
        var node = world.CreateNode("Effect");
        var system = node.Add(new ParticleSystem
        {
            RateOverTime = 300f,
            StartLifetime = 0.5f,
            MaxParticles = 200,
            Duration = 0.3f,
            Bursts = new[] { new ParticleBurst(0f, 20, Cycles: 2, Interval: 0.1f) },
            SizeOverLifetime = LifetimeCurve.Linear(1f, 0f),
            ColorOverLifetime = ColorGradient.FromTo(Color.White, Color.Clear),
            DeathSubEmitter = world.CreateNode("Sub").Add(new ParticleSystem { PlayOnAwake = false }),
        });
        var renderer = node.Add(new ParticleRenderer { Mode = ParticleRenderMode.Stretched, SortByDistance = true });
        var trail = node.Add(new TrailRenderer());
        var eye = world.CreateNode("Eye");
        eye.Position = new Vector3(0f, 1f, -5f);
        var camera = eye.Add(new Camera());
        var list = new DrawList();
        void Frame(int i)
        {
            node.Position = new Vector3(MathF.Sin(i * 0.1f), 0f, 0f);
            world.Step(1 / 60.0);
            list.Clear();
            list.Cameras.Add(camera);
            renderer.Submit(list);
            trail.Submit(list);
        }

        for (var i = 0; i < 120; i++)
        {
            Frame(i);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 120; i < 240; i++)
        {
            Frame(i);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(system.ParticleCount > 100);
    }
}
