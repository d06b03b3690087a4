namespace Zorvex.Engine;

/// <summary>
/// Simple shapes for test scenes and placeholders, centred on the origin with sizes in metres. Each call
/// builds a new mesh.
/// </summary>
public static class Primitives
{
    private const int RoundSegments = 24;
    private const int SphereRings = 16;

    /// <summary>A box with hard edges: four vertices a face.</summary>
    public static Mesh Box(Vector3 size)
    {
        var b = new MeshBuilder();
        var h = size * 0.5f;
        Face(b, h, Vector3.UnitX, Vector3.UnitY);
        Face(b, h, -Vector3.UnitX, Vector3.UnitY);
        Face(b, h, Vector3.UnitY, Vector3.UnitZ);
        Face(b, h, -Vector3.UnitY, -Vector3.UnitZ);
        Face(b, h, Vector3.UnitZ, Vector3.UnitY);
        Face(b, h, -Vector3.UnitZ, Vector3.UnitY);
        return b.Build("Box");
    }

    public static Mesh Box(float size = 1f) => Box(new Vector3(size));

    public static Mesh Sphere(float radius = 0.5f, int segments = RoundSegments, int rings = SphereRings)
    {
        var b = new MeshBuilder();
        b.Grid(segments, rings, (u, v) =>
        {
            var n = SphereDirection(u * MathF.Tau, (v - 0.5f) * MathF.PI);
            return (n * radius, n);
        });
        return b.Build("Sphere");
    }

    /// <summary>A capsule along y: total height includes both caps.</summary>
    public static Mesh Capsule(float radius = 0.5f, float height = 2f, int segments = RoundSegments)
    {
        var b = new MeshBuilder();
        var halfShaft = MathF.Max(0f, (height * 0.5f) - radius);
        var capRings = SphereRings / 2;
        var rows = (capRings * 2) + 1;
        b.Grid(segments, rows, (u, v) =>
        {
            // Rows 0..capRings make the lower cap, then one shaft row, then the upper cap.
            var row = v * rows;
            float latitude;
            float offset;
            if (row <= capRings)
            {
                latitude = ((row / capRings) - 1f) * MathF.PI * 0.5f;
                offset = -halfShaft;
            }
            else
            {
                latitude = (row - capRings - 1f) / capRings * MathF.PI * 0.5f;
                offset = halfShaft;
            }

            var n = SphereDirection(u * MathF.Tau, latitude);
            return ((n * radius) + new Vector3(0, offset, 0), n);
        });
        return b.Build("Capsule");
    }

    /// <summary>A closed cylinder along y.</summary>
    public static Mesh Cylinder(float radius = 0.5f, float height = 2f, int segments = RoundSegments)
    {
        var b = new MeshBuilder();
        var half = height * 0.5f;
        b.Grid(segments, 1, (u, v) =>
        {
            var n = SphereDirection(u * MathF.Tau, 0f);
            return ((n * radius) + new Vector3(0, (v * height) - half, 0), n);
        });
        Cap(b, radius, half, segments, up: true);
        Cap(b, radius, -half, segments, up: false);
        return b.Build("Cylinder");
    }

    /// <summary>A flat square on the xz plane facing +y, split into cells.</summary>
    public static Mesh Plane(float size = 10f, int cells = 10)
    {
        var b = new MeshBuilder();
        var half = size * 0.5f;
        b.Grid(cells, cells, (u, v) => (new Vector3((u * size) - half, 0, (v * size) - half), Vector3.UnitY));
        return b.Build("Plane");
    }

    /// <summary>A square on the xy plane facing -z, towards a camera that looks along +z.</summary>
    public static Mesh Quad(float size = 1f)
    {
        var b = new MeshBuilder();
        var half = size * 0.5f;
        b.Grid(1, 1, (u, v) => (new Vector3((u * size) - half, (v * size) - half, 0), -Vector3.UnitZ));
        return b.Build("Quad");
    }

    /// <summary>
    /// A unit direction at a longitude and latitude in radians. Longitude 0 is +z and turns towards -x, which is
    /// to the right of a viewer facing that side, so grids over it face outwards.
    /// </summary>
    private static Vector3 SphereDirection(float longitude, float latitude)
    {
        var c = MathF.Cos(latitude);
        return new Vector3(-MathF.Sin(longitude) * c, MathF.Sin(latitude), MathF.Cos(longitude) * c);
    }

    private static void Face(MeshBuilder b, Vector3 half, Vector3 normal, Vector3 up)
    {
        // A viewer looking along f has right = up × f; here f is -normal.
        var right = Vector3.Cross(normal, up);
        var start = b.VertexCount;
        for (var j = 0; j <= 1; j++)
        {
            for (var i = 0; i <= 1; i++)
            {
                var corner = (normal + (right * ((i * 2) - 1)) + (up * ((j * 2) - 1))) * half;
                b.AddVertex(corner, normal, new Vector2(i, j));
            }
        }

        b.AddQuad(start, start + 2, start + 3, start + 1);
    }

    private static void Cap(MeshBuilder b, float radius, float y, int segments, bool up)
    {
        var normal = up ? Vector3.UnitY : -Vector3.UnitY;
        var centre = b.AddVertex(new Vector3(0, y, 0), normal, new Vector2(0.5f, 0.5f));
        var first = b.VertexCount;
        for (var i = 0; i <= segments; i++)
        {
            var d = SphereDirection((float)i / segments * MathF.Tau, 0f);
            var uv = new Vector2(0.5f + (d.X * 0.5f), 0.5f + (d.Z * 0.5f));
            b.AddVertex(new Vector3(d.X * radius, y, d.Z * radius), normal, uv);
        }

        for (var i = 0; i < segments; i++)
        {
            if (up)
            {
                b.AddTriangle(centre, first + i + 1, first + i);
            }
            else
            {
                b.AddTriangle(centre, first + i, first + i + 1);
            }
        }
    }
}
