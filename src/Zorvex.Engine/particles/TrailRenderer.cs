namespace Zorvex.Engine;

/// <summary>
/// A world-space ribbon left behind by its node, as a beam or a swung hand leaves a streak: points are laid
/// every <see cref="MinVertexDistance"/> metres and fade out over <see cref="Lifetime"/> seconds. The ribbon
/// turns to face the camera. Its mesh is allocated for <see cref="MaxPoints"/> once and rewritten in place.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    private const int DefaultMaxPoints = 64;

    private Vector3[] points = Array.Empty<Vector3>();
    private double[] times = Array.Empty<double>();
    private int oldest;
    private double now;
    private Mesh mesh = new();

    public TrailRenderer()
    {
        CastShadows = false;
        Material = ParticleMaterials.Additive();
        Allocate(DefaultMaxPoints);
    }

    /// <summary>Seconds a point lasts.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>Metres the node moves before a new point is laid.</summary>
    public float MinVertexDistance { get; set; } = 0.05f;

    /// <summary>Width in metres at the head and at the tail.</summary>
    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Off, no points are laid; those laid fade as usual.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>The most points kept; the oldest go first. Changing it reallocates and clears the trail.</summary>
    public int MaxPoints
    {
        get => points.Length;
        set => Allocate(Math.Max(2, value));
    }

    public int PointCount { get; private set; }

    /// <summary>The ribbon as last built; shared with the draw list.</summary>
    public Mesh Mesh => mesh;

    public override Bounds WorldBounds => mesh.Bounds;

    public void Clear() => PointCount = 0;

    protected internal override void OnEnable() => ParticleSimulator.Of(World);

    /// <summary>Drops expired points and lays a new one if the node has moved far enough.</summary>
    internal void Record(double time)
    {
        now = time;
        while (PointCount > 0 && now - times[oldest] > Lifetime)
        {
            oldest = (oldest + 1) % points.Length;
            PointCount--;
        }

        if (!Emitting)
        {
            return;
        }

        var position = Node.Position;
        if (PointCount >= 2 && Vector3.Distance(Point(PointCount - 2), position) < MinVertexDistance)
        {
            // The newest point rides with the node until it has gone far enough to leave it behind.
            SetNewest(position, time);
            return;
        }

        if (PointCount == points.Length)
        {
            oldest = (oldest + 1) % points.Length;
            PointCount--;
        }

        PointCount++;
        SetNewest(position, time);
    }

    public override void Submit(DrawList list)
    {
        if (PointCount < 2 || Material is null)
        {
            return;
        }

        BuildRibbon(ViewPoint.From(list));
        list.Add(new DrawItem
        {
            Mesh = mesh,
            Material = Material,
            World = Matrix4x4.Identity,
            Layer = Node.Layer,
            SortingOrder = SortingOrder,
            CastShadows = CastShadows,
            WorldBounds = mesh.Bounds,
        });
    }

    /// <summary>A point by age order, 0 the oldest.</summary>
    public Vector3 Point(int index) => points[(oldest + index) % points.Length];

    private void SetNewest(Vector3 position, double time)
    {
        var slot = (oldest + PointCount - 1) % points.Length;
        points[slot] = position;
        times[slot] = time;
    }

    private void BuildRibbon(in ViewPoint view)
    {
        var positions = mesh.Positions;
        var vertexColors = mesh.Colors;
        var uvs = mesh.Uvs;
        var count = PointCount;
        for (var i = 0; i < count; i++)
        {
            var point = Point(i);
            var tangent = Point(Math.Min(i + 1, count - 1)) - Point(Math.Max(i - 1, 0));
            var side = Maths.NormalizeSafe(Vector3.Cross(tangent, view.DirectionTo(point)));
            var slot = (oldest + i) % points.Length;
            var age = Lifetime > 0f ? Math.Clamp((float)((now - times[slot]) / Lifetime), 0f, 1f) : 1f;
            var halfWidth = Maths.Lerp(StartWidth, EndWidth, age) * 0.5f;
            var color = Color.Lerp(StartColor, EndColor, age);
            positions[2 * i] = point - (side * halfWidth);
            positions[(2 * i) + 1] = point + (side * halfWidth);
            vertexColors[2 * i] = color;
            vertexColors[(2 * i) + 1] = color;
            var along = (float)i / (count - 1);
            uvs[2 * i] = new Vector2(along, 0f);
            uvs[(2 * i) + 1] = new Vector2(along, 1f);
        }

        // Unused vertices fold onto the head, so their triangles have no area.
        var head = Point(count - 1);
        for (var v = 2 * count; v < positions.Length; v++)
        {
            positions[v] = head;
            vertexColors[v] = Color.Clear;
        }

        mesh.MarkChanged();
    }

    private void Allocate(int capacity)
    {
        points = new Vector3[capacity];
        times = new double[capacity];
        oldest = 0;
        PointCount = 0;
        var indices = new int[(capacity - 1) * 6];
        for (var i = 0; i < capacity - 1; i++)
        {
            var v = 2 * i;
            indices[(6 * i) + 0] = v;
            indices[(6 * i) + 1] = v + 2;
            indices[(6 * i) + 2] = v + 1;
            indices[(6 * i) + 3] = v + 1;
            indices[(6 * i) + 4] = v + 2;
            indices[(6 * i) + 5] = v + 3;
        }

        var normals = new Vector3[capacity * 2];
        Array.Fill(normals, Vector3.UnitY);
        mesh = new Mesh
        {
            Name = "Trail",
            Positions = new Vector3[capacity * 2],
            Normals = normals,
            Uvs = new Vector2[capacity * 2],
            Colors = new Color[capacity * 2],
            SubMeshes = new[] { indices },
        };
    }
}
