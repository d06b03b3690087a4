/*
 * Builds both shapes around the Y axis, standing on y = 0, from angles stepped round a circle.
 * Wire shares its ring points between line pairs, while Panels gives each panel four corners of
 * its own. Both hand their positions and indices to Build, which wraps them in a mesh with one
 * sub-mesh.
 */
namespace Zorvex;

/// <summary>
/// The play-area warning's shapes: a wire cylinder of rings joined by uprights, and a ring of panels with small
/// gaps between them. Sizes in metres.
/// </summary>
public static class WarningMeshes
{
    /// <summary>Gap at each panel's edge, as a share of its angle, and between rows, metres.</summary>
    private const float PanelAngleGap = 0.03f;
    private const float PanelRowGap = 0.01f;

    /// <summary>Needs at least two rings: the height is divided between them.</summary>
    public static Mesh Wire(int roundDivNum, int horizontalCircleCount, float radius, float height)
    {
        if (roundDivNum < 3 || horizontalCircleCount < 2)
        {
            throw new ArgumentOutOfRangeException(nameof(horizontalCircleCount), "a wire needs 3 points and 2 rings");
        }

        var positions = new Vector3[roundDivNum * horizontalCircleCount];
        var lines = new List<int>();
        for (var i = 0; i < horizontalCircleCount; i++)
        {
            // The first ring lies at 0 and the last at full height: 3 rings over 2 m lie at 0, 1
            // and 2.
            var y = i * height / (horizontalCircleCount - 1);
            for (var j = 0; j < roundDivNum; j++)
            {
                var angle = MathF.Tau * j / roundDivNum;
                positions[(i * roundDivNum) + j] = new Vector3(MathF.Cos(angle) * radius, y, MathF.Sin(angle) * radius);
                lines.Add((i * roundDivNum) + j);
                // The remainder closes the ring: with 4 points, point 3 joins back to point 0.
                lines.Add((i * roundDivNum) + ((j + 1) % roundDivNum));
            }
        }

        // Each upright is a single line from the bottom ring to the top one, so the rings between
        // add no indices here.
        for (var j = 0; j < roundDivNum; j++)
        {
            lines.Add(j);
            lines.Add(((horizontalCircleCount - 1) * roundDivNum) + j);
        }

        return Build("PlayAreaWire", positions, lines, MeshTopology.Lines, radius, height);
    }

    public static Mesh Panels(int roundDivNum, int verticalDivNum, float radius, float height)
    {
        var positions = new List<Vector3>();
        var triangles = new List<int>();
        var step = 360f / roundDivNum;
        for (var row = 0; row < verticalDivNum; row++)
        {
            // Both edges are pulled in, so neighbouring rows lie two gaps apart: 2 rows over 2 m
            // span 0.01 to 0.99 and 1.01 to 1.99.
            var low = (row * height / verticalDivNum) + PanelRowGap;
            var high = ((row + 1) * height / verticalDivNum) - PanelRowGap;
            for (var k = 0; k < roundDivNum; k++)
            {
                // With 4 panels the step is 90°, so the first runs from 2.7° to 87.3° and the next
                // starts at 92.7°.
                var a = step * (k + PanelAngleGap) * Maths.Deg2Rad;
                var b = step * (k + 1 - PanelAngleGap) * Maths.Deg2Rad;
                var first = positions.Count;
                positions.Add(OnRing(a, low, radius));
                positions.Add(OnRing(a, high, radius));
                positions.Add(OnRing(b, high, radius));
                positions.Add(OnRing(b, low, radius));
                // Two triangles share the diagonal from the first corner to the third; the indices
                // count from this panel's first corner.
                triangles.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            }
        }

        return Build("PlayAreaPanels", positions.ToArray(), triangles, MeshTopology.Triangles, radius, height);
    }

    private static Vector3 OnRing(float radians, float y, float radius) =>
        new(MathF.Cos(radians) * radius, y, MathF.Sin(radians) * radius);

    private static Mesh Build(string name, Vector3[] positions, List<int> indices, MeshTopology topology,
        float radius, float height) => new()
        {
            Name = name,
            Topology = topology,
            Positions = positions,
            Normals = Enumerable.Repeat(Vector3.UnitY, positions.Length).ToArray(),
            SubMeshes = [indices.ToArray()],
            Bounds = new Bounds(new Vector3(0f, height * 0.5f, 0f), new Vector3(radius, height * 0.5f, radius)),
        };
}
