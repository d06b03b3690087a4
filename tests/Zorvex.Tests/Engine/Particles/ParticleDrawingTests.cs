/*
 * Checks what particle and trail renderers put into a draw list, along with the colour gradients
 * and preset effects that feed them. A test places nodes in a world, lets a system emit, submits
 * the renderer to a list and reads back the instance matrices, colours and bounds. Systems that
 * play on awake have their time-zero burst ready as soon as they are added, so several tests
 * submit without stepping the world.
 */
namespace Zorvex.Tests.Engine.Particles;

public sealed class ParticleDrawingTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of the class for each test, so the world is not
    /// shared between them and is disposed after each one.
    /// </summary>
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void OneInstancedItemCarriesEveryParticleWithItsColourAndSortingOrder()
    {
        var node = world.CreateNode("Effect");
        node.Add(new ParticleSystem
        {
            Bursts = new[] { new ParticleBurst(0f, 7) },
            StartColor = new Color(1f, 0f, 0f),
        });
        var renderer = node.Add(new ParticleRenderer { SortingOrder = 3 });
        var list = new DrawList();

        renderer.Submit(list);

        var item = Assert.Single(list.Items.ToArray());
        Assert.Equal(7, item.InstanceCount);
        Assert.Equal(3, item.SortingOrder);
        Assert.Same(ParticleMeshes.Quad, item.Mesh);
        Assert.Equal("Additive", item.Material.Shader);
        Assert.Equal(new Color(1f, 0f, 0f), item.InstanceColors![6]);
        // The instance array may be longer than the number of particles, so InstanceCount and not
        // the array length says how many entries are valid.
        Assert.True(item.Instances!.Length >= 7);
    }

    [Fact]
    public void QuadsFaceTheMainCameraAndStretchedOnesLieAlongTheirMotion()
    {
        var eye = world.CreateNode("Eye");
        eye.Position = new Vector3(-3f, 0f, -5f);
        // The turn matters: a quad left in its default orientation would face along Z, and cos 30°
        // = 0.87 is far below what the parallel check accepts.
        eye.EulerAngles = new Vector3(0f, 30f, 0f);
        var camera = eye.Add(new Camera { IsMain = true });
        var node = world.CreateNode("Effect");
        node.Add(new ParticleSystem
        {
            RateOverTime = 0f,
            StartSpeed = 4f,
            StartSize = 0.5f,
            Shape = { Kind = ParticleShapeKind.Point },
            Bursts = new[] { new ParticleBurst(0f, 1) },
        });
        var renderer = node.Add(new ParticleRenderer());
        var list = new DrawList();
        list.Cameras.Add(camera);

        renderer.Submit(list);
        var quad = list.Items[0].Instances![0];
        // The rows of the matrix hold the particle's own axes scaled by its size: the third is the
        // facing direction, and the first has the width as its length.
        AssertParallel(eye.Forward, new Vector3(quad.M31, quad.M32, quad.M33));
        Assert.Equal(0.5f, new Vector3(quad.M11, quad.M12, quad.M13).Length(), 4);

        list.Clear();
        list.Cameras.Add(camera);
        renderer.Mode = ParticleRenderMode.Stretched;
        renderer.Submit(list);
        var streak = list.Items[0].Instances![0];
        var along = new Vector3(streak.M21, streak.M22, streak.M23);
        AssertParallel(Vector3.UnitZ, along);
        // A stretched particle grows with speed: its size of 0.5 plus 4 units per second times the
        // renderer's speed scale. A point shape emits along Z, which gives the expected direction
        // above.
        Assert.Equal(0.5f + (4f * renderer.SpeedScale), along.Length(), 4);
    }

    [Fact]
    public void SortedParticlesDrawFarthestFirst()
    {
        var eye = world.CreateNode("Eye");
        eye.Position = new Vector3(0f, 0f, -10f);
        var camera = eye.Add(new Camera());
        var node = world.CreateNode("Smoke");
        var system = node.Add(new ParticleSystem
        {
            PlayOnAwake = false,
            StartSpeed = 0f,
            Shape = { Kind = ParticleShapeKind.Box, BoxSize = new Vector3(1f, 1f, 8f) },
        });
        system.Emit(50);
        var renderer = node.Add(new ParticleRenderer { SortByDistance = true });
        var list = new DrawList();
        list.Cameras.Add(camera);

        renderer.Submit(list);

        // Only the first 50 entries are particles; the array can have spare room behind them.
        var distances = list.Items[0].Instances!.Take(50)
            .Select(m => Vector3.Distance(eye.Position, m.Translation)).ToArray();
        Assert.Equal(distances.OrderByDescending(d => d), distances);
    }

    [Fact]
    public void NothingIsSubmittedWithoutParticles()
    {
        var node = world.CreateNode("Effect");
        node.Add(new ParticleSystem { PlayOnAwake = false });
        var list = new DrawList();

        node.Add(new ParticleRenderer()).Submit(list);

        Assert.Equal(0, list.Count);
    }

    [Fact]
    public void GradientKeysReadBackAndBlendBetweenThemselves()
    {
        // The colour keys are passed in falling order of time on purpose, since the gradient has
        // to sort them. The single alpha key, 0 at time 0.5, applies at all times, and times
        // before the first key take that key's colour.
        var gradient = new ColorGradient(
            new[] { new GradientColorKey(Color.Black, 1f), new GradientColorKey(Color.White, 0f) },
            new[] { new GradientAlphaKey(0f, 0.5f) });

        Assert.Equal(new[] { 0f, 1f }, gradient.ColorKeys.Select(key => key.Time));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0f), gradient.Evaluate(0.5f));
        Assert.Equal(new Color(1f, 1f, 1f, 0f), gradient.Evaluate(-1f));

        var fade = new[] { new GradientAlphaKey(1f, 0f), new GradientAlphaKey(0f, 1f) };
        gradient.SetKeys(gradient.ColorKeys.ToArray(), fade);
        // Alpha falls from 1 at time 0 to 0 at time 1, so three quarters of the way leaves 0.25.
        Assert.Equal(0.25f, gradient.Evaluate(0.75f).A, 5);
        Assert.Equal(Color.White, new ColorGradient().Evaluate(0.3f));
    }

    [Fact]
    public void TrailLaysPointsAsItsNodeMovesAndForgetsThemAfterTheirLifetime()
    {
        var beam = world.CreateNode("Beam");
        var trail = beam.Add(new TrailRenderer { Lifetime = 0.2f, MinVertexDistance = 0.1f, MaxPoints = 8 });
        var list = new DrawList();

        for (var i = 0; i < 5; i++)
        {
            beam.Position = new Vector3(0f, 0f, i * 0.5f);
            world.Step(0.02);
        }

        // Each move of 0.5 exceeds the minimum distance of 0.1 and lays a point, and the 0.1 s
        // that passed is within the 0.2 s lifetime. The newest point comes last, at z = 4 * 0.5 =
        // 2.
        Assert.Equal(5, trail.PointCount);
        Assert.Equal(new Vector3(0f, 0f, 2f), trail.Point(4));
        trail.Submit(list);
        Assert.Equal(1, list.Count);
        Assert.Equal(2f, list.Items[0].WorldBounds.Max.Z, 4);

        for (var i = 0; i < 20; i++)
        {
            world.Step(0.02);
        }

        // After 0.4 s at rest the laid points have expired, but a trail that is still emitting may
        // keep up to two at its node. Only with emitting off does the count reach zero.
        Assert.True(trail.PointCount <= 2, $"{trail.PointCount} points outlived their time");
        trail.Emitting = false;
        world.Step(0.3);
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void PresetsPlayOnceWhereTheyArePlacedAndEnd()
    {
        var sparkle = ParticleEffects.SparkleBurst(world, new Vector3(3f, 1f, 0f));
        var smoke = ParticleEffects.SmokePuff(world, Vector3.Zero);

        Assert.Equal(40, sparkle.ParticleCount);
        Assert.Equal(10, smoke.ParticleCount);
        var list = new DrawList();
        sparkle.Node.GetComponent<ParticleRenderer>()!.Submit(list);
        Assert.True(Vector3.Distance(new Vector3(3f, 1f, 0f), list.Items[0].Instances![0].Translation) < 0.2f);

        // 150 steps of 1/50 s make 3 s, by which time both one-shot effects must have ended.
        for (var i = 0; i < 150; i++)
        {
            world.Step(1 / 50.0);
        }

        Assert.False(sparkle.IsAlive);
        Assert.False(smoke.IsAlive);
    }

    /// <summary>
    /// Opposite directions count as parallel because of the absolute value, and the limit allows
    /// about 0.8° of error. A zero-length vector normalizes to NaN, which fails the comparison.
    /// </summary>
    private static void AssertParallel(Vector3 expected, Vector3 actual) =>
        Assert.True(MathF.Abs(Vector3.Dot(Vector3.Normalize(expected), Vector3.Normalize(actual))) > 0.9999f,
            $"expected along {expected}, got {actual}");
}
