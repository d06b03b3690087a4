namespace Zorvex.Engine;

/// <summary>
/// Draws the particle system on its node as one instanced item of camera-facing quads, with a colour per
/// particle. Its arrays grow with the system's capacity and are reused, so drawing allocates nothing.
/// </summary>
public sealed class ParticleRenderer : Renderer
{
    private Matrix4x4[] instances = Array.Empty<Matrix4x4>();
    private Color[] colors = Array.Empty<Color>();
    private float[] sortKeys = Array.Empty<float>();
    private int[] drawOrder = Array.Empty<int>();
    private ParticleSystem? source;
    private Bounds bounds;

    public ParticleRenderer()
    {
        CastShadows = false;
        Material = ParticleMaterials.Additive();
    }

    public ParticleRenderMode Mode { get; set; } = ParticleRenderMode.Billboard;

    /// <summary>Stretched: the quad's length as a multiple of its size.</summary>
    public float LengthScale { get; set; } = 1f;

    /// <summary>Stretched: extra length in seconds of motion (metres per metre-a-second of speed).</summary>
    public float SpeedScale { get; set; } = 0.05f;

    /// <summary>
    /// Draws the farthest particles first, for blended materials such as smoke where order shows; additive
    /// light needs no order. Sorting costs a little per particle, so it is off by default.
    /// </summary>
    public bool SortByDistance { get; set; }

    /// <summary>The system drawn; by default the one on this node.</summary>
    public ParticleSystem? Source
    {
        get => source ??= Node?.GetComponent<ParticleSystem>();
        set => source = value;
    }

    public override Bounds WorldBounds => bounds;

    public override void Submit(DrawList list)
    {
        var system = Source;
        if (system is null || system.ParticleCount == 0 || Material is null)
        {
            return;
        }

        EnsureCapacity(system.Capacity);
        var view = ViewPoint.From(list);
        var local = system.SimulationSpace == SimulationSpace.Local;
        var transform = system.Node.LocalToWorld;
        var rotation = system.Node.Rotation;
        var scale = Vector3.Abs(system.Node.LossyScale);
        var sizeScale = local ? MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)) : 1f;
        var particles = system.Particles;
        Order(particles, view, local, transform);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var i = 0; i < particles.Length; i++)
        {
            ref readonly var particle = ref particles[drawOrder[i]];
            var position = local ? Vector3.Transform(particle.Position, transform) : particle.Position;
            var velocity = local ? Vector3.Transform(particle.Velocity, rotation) : particle.Velocity;
            var size = particle.Size * sizeScale;
            instances[i] = Mode == ParticleRenderMode.Stretched
                ? Stretched(view, position, velocity, size)
                : Billboard(view, position, size, particle.Rotation);
            colors[i] = particle.Color;
            var reach = new Vector3((size * MathF.Max(1f, LengthScale)) + (velocity.Length() * SpeedScale));
            min = Vector3.Min(min, position - reach);
            max = Vector3.Max(max, position + reach);
        }

        bounds = Bounds.FromMinMax(min, max);
        list.Add(new DrawItem
        {
            Mesh = ParticleMeshes.Quad,
            Material = Material,
            World = Matrix4x4.Identity,
            Layer = Node.Layer,
            SortingOrder = SortingOrder,
            Instances = instances,
            InstanceCount = particles.Length,
            InstanceColors = colors,
            CastShadows = CastShadows,
            WorldBounds = bounds,
        });
    }

    private void EnsureCapacity(int capacity)
    {
        if (instances.Length < capacity)
        {
            instances = new Matrix4x4[capacity];
            colors = new Color[capacity];
            sortKeys = new float[capacity];
            drawOrder = new int[capacity];
        }
    }

    /// <summary>Fills the draw order: as stored, or farthest from the camera first.</summary>
    private void Order(ReadOnlySpan<Particle> particles, in ViewPoint view, bool local, in Matrix4x4 transform)
    {
        for (var i = 0; i < particles.Length; i++)
        {
            drawOrder[i] = i;
        }

        if (!SortByDistance || !view.HasCamera)
        {
            return;
        }

        for (var i = 0; i < particles.Length; i++)
        {
            var position = local ? Vector3.Transform(particles[i].Position, transform) : particles[i].Position;
            sortKeys[i] = -Vector3.DistanceSquared(view.Position, position);
        }

        Array.Sort(sortKeys, drawOrder, 0, particles.Length);
    }

    private static Matrix4x4 Billboard(in ViewPoint view, Vector3 position, float size, float rollDegrees)
    {
        var right = view.Right;
        var up = view.Up;
        if (rollDegrees != 0f)
        {
            var (sin, cos) = MathF.SinCos(rollDegrees * Maths.Deg2Rad);
            (right, up) = ((right * cos) + (up * sin), (up * cos) - (right * sin));
        }

        return Basis(right * size, up * size, view.Forward, position);
    }

    private Matrix4x4 Stretched(in ViewPoint view, Vector3 position, Vector3 velocity, float size)
    {
        var speed = velocity.Length();
        var side = speed > 1e-5f ? Vector3.Cross(view.DirectionTo(position), velocity / speed) : Vector3.Zero;
        if (side.LengthSquared() < 1e-8f)
        {
            return Billboard(view, position, size, 0f);
        }

        side = Vector3.Normalize(side);
        var along = velocity / speed;
        var length = (size * LengthScale) + (speed * SpeedScale);

        // The head sits on the particle and the streak trails behind it.
        var center = position - (along * ((length - size) * 0.5f));
        return Basis(side * size, along * length, Vector3.Cross(side, along), center);
    }

    private static Matrix4x4 Basis(Vector3 x, Vector3 y, Vector3 z, Vector3 origin) => new(
        x.X, x.Y, x.Z, 0f,
        y.X, y.Y, y.Z, 0f,
        z.X, z.Y, z.Z, 0f,
        origin.X, origin.Y, origin.Z, 1f);
}
