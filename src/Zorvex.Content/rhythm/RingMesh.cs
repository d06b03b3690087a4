/*
 * Computes a ring as 48 quads between an outer and an inner circle, two triangles each, with
 * vertices shared by neighbouring quads.
 */
namespace Zorvex.Content;

/// <summary>A flat ring in the x-y plane, facing -z, for halos and target rings.</summary>
public static class RingMesh
{
    private const int Segments = 48;

    /// <param name="outerRadius">Metres.</param>
    /// <param name="width">Metres from the inner edge to the outer.</param>
    public static Mesh Create(float outerRadius, float width)
    {
        var positions = new Vector3[Segments * 2];
        var normals = new Vector3[positions.Length];
        var uvs = new Vector2[positions.Length];
        var triangles = new int[Segments * 6];
        // The width should lie between zero and the outer radius; at the outer radius the hole
        // closes to a point.
        var inner = outerRadius - width;
        for (var i = 0; i < Segments; i++)
        {
            var angle = MathF.Tau * i / Segments;
            var direction = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f);
            // Even indices lie on the outer circle and odd ones on the inner; the triangles below
            // count on this.
            positions[2 * i] = direction * outerRadius;
            positions[(2 * i) + 1] = direction * inner;
            normals[2 * i] = normals[(2 * i) + 1] = -Vector3.UnitZ;
            uvs[2 * i] = new Vector2((float)i / Segments, 1f);
            uvs[(2 * i) + 1] = new Vector2((float)i / Segments, 0f);
            // Wraps the last segment, 47, back to vertices 0 and 1 to close the ring.
            var next = (i + 1) % Segments;
            var t = i * 6;
            // Segment 0 gives 0, 2, 1 and 1, 2, 3. Both run the same way round, so keep the order
            // when editing.
            triangles[t] = 2 * i;
            triangles[t + 1] = 2 * next;
            triangles[t + 2] = (2 * i) + 1;
            triangles[t + 3] = (2 * i) + 1;
            triangles[t + 4] = 2 * next;
            triangles[t + 5] = (2 * next) + 1;
        }

        return new Mesh
        {
            Name = "ring",
            Positions = positions,
            Normals = normals,
            Uvs = uvs,
            SubMeshes = [triangles],
            Bounds = new Bounds(Vector3.Zero, new Vector3(outerRadius, outerRadius, 0.001f)),
        };
    }
}
