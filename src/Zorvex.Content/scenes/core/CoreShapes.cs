/*
 * Builds flat meshes in the z = 0 plane from plain vertex and index arrays. Both shapes give each
 * four-cornered piece its own vertices and two triangles, wound the same way, with normals toward
 * -z.
 */
namespace Zorvex.Content;

/// <summary>Flat shapes for the start-up screens, facing the camera (-z) and centred on their node.</summary>
public static class CoreShapes
{
    /// <summary>A rectangle of the given size in metres.</summary>
    public static Mesh Quad(float width, float height, string name = "Quad")
    {
        // Half sizes keep the node at the centre: a 2 by 1 quad spans x from -1 to 1 and y from
        // -0.5 to 0.5.
        var x = width * 0.5f;
        var y = height * 0.5f;
        return new Mesh
        {
            Name = name,
            Positions = new[]
            {
                new Vector3(-x, -y, 0), new Vector3(-x, y, 0), new Vector3(x, y, 0), new Vector3(x, -y, 0),
            },
            Normals = Enumerable.Repeat(-Vector3.UnitZ, 4).ToArray(),
            Uvs = new[] { new Vector2(0, 0), new Vector2(0, 1), new Vector2(1, 1), new Vector2(1, 0) },
            SubMeshes = new[] { new[] { 0, 1, 2, 0, 2, 3 } },
            Bounds = new Bounds(Vector3.Zero, new Vector3(x, y, 0.001f)),
        };
    }

    /// <summary>A ring of short bars, like the dial of a clock; radius and bar size in metres.</summary>
    public static Mesh Dial(int bars, float radius, float barLength, float barWidth)
    {
        var positions = new List<Vector3>();
        var indices = new List<int>();
        for (var i = 0; i < bars; i++)
        {
            // Sine goes to x and cosine to y, so bar 0 points up and later bars follow clockwise;
            // with 12 bars, bar 3 points along +x.
            var angle = MathF.Tau * i / bars;
            var along = new Vector3(MathF.Sin(angle), MathF.Cos(angle), 0);
            var across = new Vector3(along.Y, -along.X, 0) * (barWidth * 0.5f);
            var inner = along * radius;
            var outer = along * (radius + barLength);
            // Taken before the bar's four vertices are added, so its triangles index its own
            // corners: bar 2 starts at 8 and uses 8, 9, 10 and 8, 10, 11.
            var first = positions.Count;
            positions.AddRange(new[] { inner - across, outer - across, outer + across, inner + across });
            indices.AddRange(new[] { first, first + 1, first + 2, first, first + 2, first + 3 });
        }

        var reach = radius + barLength;
        return new Mesh
        {
            Name = "Dial",
            Positions = positions.ToArray(),
            Normals = Enumerable.Repeat(-Vector3.UnitZ, positions.Count).ToArray(),
            Uvs = new Vector2[positions.Count],
            SubMeshes = new[] { indices.ToArray() },
            Bounds = new Bounds(Vector3.Zero, new Vector3(reach, reach, 0.001f)),
        };
    }
}
