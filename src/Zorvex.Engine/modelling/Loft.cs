/*
 * Appends skinned tube and ellipsoid geometry to the caller's MeshBuilder. Add works in a fixed
 * order: ring axes, ring vertices row by row, a winding test that reads those vertices back, the
 * side quads, then caps joined to the end rows. Each row holds segments + 1 vertices, the last
 * repeating the first position, and the index arithmetic depends on rows being contiguous. Nothing
 * is kept between calls.
 */
namespace Zorvex.Engine;

/// <summary>
/// Smooth tubes through a run of rings, closed by rounded caps: the body, limbs, braids and coat-tails of the
/// cast. Normals come from the surface itself, so the cel shading reads the form.
/// </summary>
public static class Loft
{
    /// <summary>
    /// Adds a tube through the rings with <paramref name="segments"/> vertices around. With caps, each end is closed
    /// by a dome as deep as <paramref name="capDepth"/> times the end ring's size. Returns the first vertex index.
    /// </summary>
    public static int Add(MeshBuilder mesh, IReadOnlyList<LoftRing> rings, int segments = 16, bool capStart = true,
        bool capEnd = true, float capDepth = 0.6f, Color? color = null, float vStart = 0f, float vEnd = 1f)
    {
        // A single ring has no band to join, and the v interpolation below would divide by zero.
        // The check comes before the mesh is touched.
        if (rings.Count < 2)
        {
            throw new ArgumentException("a loft needs at least two rings", nameof(rings));
        }

        var first = mesh.VertexCount;
        var axes = RingAxes(rings);
        // The extra column lies on top of the first but has u = 1 instead of 0, so the texture
        // does not run backwards across the last quad. 16 segments make 17 columns.
        var columns = segments + 1;
        for (var r = 0; r < rings.Count; r++)
        {
            var ring = rings[r];
            var v = Maths.LerpUnclamped(vStart, vEnd, r / (float)(rings.Count - 1));
            for (var s = 0; s <= segments; s++)
            {
                var angle = s / (float)segments * MathF.Tau;
                var point = ring.PointAt(angle);
                var normal = SurfaceNormal(rings, axes, r, angle, segments);
                mesh.AddVertex(point, normal, new Vector2(s / (float)segments, v), ring.Skin, color);
            }
        }

        // Which way round the quads wind depends on the direction the rings run and the turn of their axes:
        // a leg lofted downwards or a limb on the other side would otherwise face inwards.
        var outwards = TubeWindsOutwards(mesh, rings[0].Center, first, columns, segments);
        for (var r = 0; r < rings.Count - 1; r++)
        {
            for (var s = 0; s < segments; s++)
            {
                // With first = 0 and 16 segments, ring 1 and step 2 give a = 17 + 2 = 19, and b =
                // 36 is the same column on the next ring.
                var a = first + (r * columns) + s;
                var b = a + columns;
                if (outwards)
                {
                    mesh.AddQuad(a, b, b + 1, a + 1);
                }
                else
                {
                    mesh.AddQuad(a, a + 1, b + 1, b);
                }
            }
        }

        if (capStart)
        {
            // Axes point along the run of rings, so the start cap needs the reverse direction to
            // bulge away from the tube.
            AddCap(mesh, rings[0], -axes[0], first, segments, capDepth, color);
        }

        if (capEnd)
        {
            // The last ring's row starts after all earlier rows: with five rings and 16 segments,
            // at first + 4 * 17 = first + 68.
            AddCap(mesh, rings[^1], axes[^1], first + ((rings.Count - 1) * columns), segments, capDepth, color);
        }

        return first;
    }

    /// <summary>An ellipsoid bound to one bone set: heads, hands, eyes, crystals, fists.</summary>
    public static int AddEllipsoid(MeshBuilder mesh, Vector3 center, Vector3 radii, Quaternion rotation,
        SkinWeights skin, int segments = 16, int stacks = 10, Color? color = null)
    {
        var first = mesh.VertexCount;
        for (var i = 0; i <= stacks; i++)
        {
            // phi runs from the +y pole to the -y pole. Each pole is a full row of vertices at one
            // position, so the rows keep equal length, and the quads touching a pole have one
            // collapsed edge.
            var phi = MathF.PI * i / stacks;
            for (var j = 0; j <= segments; j++)
            {
                var theta = MathF.Tau * j / segments;
                var unit = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                var local = unit * radii;
                // Dividing by the radii gives the ellipsoid's true normal; the scaled position
                // would tilt wrongly on unequal radii. Each radius must be non-zero.
                var normal = Maths.NormalizeSafe(unit / radii);
                mesh.AddVertex(center + Vector3.Transform(local, rotation), Vector3.Transform(normal, rotation),
                    new Vector2(j / (float)segments, i / (float)stacks), skin, color);
            }
        }

        var columns = segments + 1;
        for (var i = 0; i < stacks; i++)
        {
            for (var j = 0; j < segments; j++)
            {
                var a = first + (i * columns) + j;
                var b = a + columns;
                mesh.AddQuad(a, a + 1, b + 1, b);
            }
        }

        return first;
    }

    /// <summary>True when the quad order (a, b, b + 1, a + 1) faces away from the first ring's centre.</summary>
    private static bool TubeWindsOutwards(MeshBuilder mesh, Vector3 centre, int first, int columns, int segments)
    {
        // Sums over the whole first band, so a few collapsed or skewed quads do not decide the
        // result. That one answer sets the winding of the entire tube, and the first two rows must
        // already be in the mesh.
        var sum = 0f;
        for (var s = 0; s < segments; s++)
        {
            var a = mesh.PositionOf(first + s);
            var b = mesh.PositionOf(first + columns + s);
            var c = mesh.PositionOf(first + columns + s + 1);
            sum += Vector3.Dot(Vector3.Cross(b - a, c - a), a - centre);
        }

        return sum >= 0f;
    }

    private static Vector3[] RingAxes(IReadOnlyList<LoftRing> rings)
    {
        var axes = new Vector3[rings.Count];
        for (var r = 0; r < rings.Count; r++)
        {
            // Inner rings take the direction between both neighbours, which smooths bends; the
            // clamped indices leave end rings with just one neighbour. If the centres coincide
            // there is no direction, and the ring's own Front and Side supply it.
            var previous = rings[Math.Max(0, r - 1)].Center;
            var next = rings[Math.Min(rings.Count - 1, r + 1)].Center;
            var along = Maths.NormalizeSafe(next - previous);
            axes[r] = along == Vector3.Zero ? Vector3.Cross(rings[r].Front, rings[r].Side) : along;
        }

        return axes;
    }

    private static Vector3 SurfaceNormal(IReadOnlyList<LoftRing> rings, Vector3[] axes, int r, float angle, int segments)
    {
        var step = MathF.Tau / segments;
        var ring = rings[r];
        // Samples half a step to each side, so the tangent is centred on the vertex and the first
        // and last columns get matching normals at the seam.
        var tangentAround = ring.PointAt(angle + (step * 0.5f)) - ring.PointAt(angle - (step * 0.5f));
        var previous = rings[Math.Max(0, r - 1)].PointAt(angle);
        var next = rings[Math.Min(rings.Count - 1, r + 1)].PointAt(angle);
        var tangentAlong = next - previous;
        // Neighbouring rings can meet at this angle, leaving a tangent shorter than about 0.00001
        // and a useless cross product; the ring's axis stands in.
        if (tangentAlong.LengthSquared() < 1e-10f)
        {
            tangentAlong = axes[r];
        }

        var normal = Vector3.Cross(tangentAlong, tangentAround);
        // The sign of the cross product depends on how the ring turns relative to the run, so the
        // normal is flipped to point away from the centre.
        var outward = ring.PointAt(angle) - ring.Center;
        if (Vector3.Dot(normal, outward) < 0)
        {
            normal = -normal;
        }

        return Maths.NormalizeSafe(normal);
    }

    /// <summary>
    /// Builds the dome in three rows that shrink the ring and lift it along outward. Shrink and
    /// lift follow a quarter circle: row 1 has 0.87 of the rim at 0.5 of the height, row 2 has 0.5
    /// at 0.87, and row 3 closes to a point at full height.
    /// </summary>
    private static void AddCap(MeshBuilder mesh, LoftRing ring, Vector3 outward, int ringFirst, int segments,
        float depth, Color? color)
    {
        const int CapRows = 3;
        var size = MathF.Min(ring.HalfWidth, ring.HalfDepth) * depth;
        // The first band reuses the tube's own end row, so cap and tube share those vertices and
        // their normals.
        var previousRow = ringFirst;
        for (var row = 1; row <= CapRows; row++)
        {
            var t = row / (float)CapRows;
            var shrink = MathF.Cos(t * MathF.PI * 0.5f);
            var lift = MathF.Sin(t * MathF.PI * 0.5f) * size;
            var rowFirst = mesh.VertexCount;
            for (var s = 0; s <= segments; s++)
            {
                var angle = s / (float)segments * MathF.Tau;
                var rim = ring.PointAt(angle) - ring.Center;
                var point = ring.Center + (rim * shrink) + (outward * lift);
                var normal = Maths.NormalizeSafe((Maths.NormalizeSafe(rim) * shrink) + (outward * (1f - shrink + 0.0001f)));
                // The last row has collapsed to the tip, where all its vertices share the outward
                // direction.
                if (row == CapRows)
                {
                    normal = outward;
                }

                mesh.AddVertex(point, normal, new Vector2(s / (float)segments, 1f), ring.Skin, color);
            }

            for (var s = 0; s < segments; s++)
            {
                var a = previousRow + s;
                var b = rowFirst + s;
                // Winding is tested per quad from the stored positions, since the ring's turn may
                // differ between ends. The across edge comes from the previous row because the new
                // row may have collapsed to the tip.
                var across = mesh.PositionOf(a + 1) - mesh.PositionOf(a);
                var up = mesh.PositionOf(b) - mesh.PositionOf(a);
                if (Vector3.Dot(outward, Vector3.Cross(across, up)) > 0)
                {
                    mesh.AddQuad(a, a + 1, b + 1, b);
                }
                else
                {
                    mesh.AddQuad(a, b, b + 1, a + 1);
                }
            }

            previousRow = rowFirst;
        }
    }
}
