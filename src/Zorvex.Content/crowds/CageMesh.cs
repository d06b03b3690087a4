/*
 * Builds the cage by lofting two horizontal rings and a set of upright bars into one MeshBuilder,
 * centred on the origin with the floor at y = 0. Nothing is kept between calls, so each call
 * builds the geometry again.
 */
namespace Zorvex.Content;

/// <summary>The Gruum's energy cage: a ring on the floor, a ring overhead and the bars between, in one mesh.</summary>
public static class CageMesh
{
    private const int RingSegments = 28;
    private const int BarSides = 5;

    public static Mesh Build(float radius, float height, int bars)
    {
        var mesh = new MeshBuilder();
        Ring(mesh, radius, 0.04f, 0.07f);
        Ring(mesh, radius, height, 0.05f);
        for (var i = 0; i < bars; i++)
        {
            // Bars are spaced evenly from +Z towards +X: with 12 bars they stand 30 degrees apart
            // and bar 3 is on +X. Zero bars skips the loop, and so the division.
            var angle = i * MathF.Tau / bars;
            var at = new Vector3(MathF.Sin(angle) * radius, 0f, MathF.Cos(angle) * radius);
            Loft.Add(mesh, new[]
            {
                LoftRing.Horizontal(at, 0.025f, 0.025f, default),
                LoftRing.Horizontal(at + new Vector3(0f, height, 0f), 0.025f, 0.025f, default),
            }, BarSides, capStart: false, capEnd: false);
        }

        return mesh.Build("Cage");
    }

    private static void Ring(MeshBuilder mesh, float radius, float y, float thickness)
    {
        var rings = new List<LoftRing>();
        // The inclusive bound gives 29 cross-sections for 28 segments; the last lands back on the
        // first and closes the ring.
        for (var i = 0; i <= RingSegments; i++)
        {
            var angle = i * MathF.Tau / RingSegments;
            var center = new Vector3(MathF.Sin(angle) * radius, y, MathF.Cos(angle) * radius);
            var along = new Vector3(MathF.Cos(angle), 0f, -MathF.Sin(angle));
            // Tangent cross up points away from the centre: at angle 0, +X cross +Y gives +Z,
            // where that section sits.
            var outward = Vector3.Cross(along, Vector3.UnitY);
            rings.Add(new LoftRing(center, Vector3.UnitY, outward, thickness, thickness, default));
        }

        Loft.Add(mesh, rings, BarSides, capStart: false, capEnd: false);
    }
}
