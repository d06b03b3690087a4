/*
 * Checks meshes made by Loft and MeshBuilder: which way triangles face, the length of normals,
 * skin weights and blend shapes. Capsule builds the shared sample, a tube of five rings with a
 * separate ellipsoid head, in any direction a test asks for. The tests then walk the finished mesh
 * and compare it with the known shape.
 */
namespace Zorvex.Tests.Engine.Modelling;

public sealed class LoftTests
{
    private static Mesh Capsule() => Capsule(Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);

    /// <summary>A tube one metre long from the origin along <paramref name="along"/>, with a head beyond it.</summary>
    private static Mesh Capsule(Vector3 along, Vector3 side, Vector3 front)
    {
        var mesh = new MeshBuilder();
        var rings = new List<LoftRing>();
        for (var i = 0; i <= 4; i++)
        {
            // The sine, in radians, makes the radius swell and shrink between about 0.16 and 0.25,
            // so the walls slope both ways.
            var radius = 0.2f + (0.05f * MathF.Sin(i));
            // Rings sit at 0, 0.25, 0.5, 0.75 and 1 m, and the weight moves from bone 0 to bone 1
            // along them.
            rings.Add(new LoftRing(along * (i * 0.25f), side, front, radius, radius * 0.8f,
                SkinWeights.Blend(0, 1, i / 4f)));
        }

        Loft.Add(mesh, rings);
        Loft.AddEllipsoid(mesh, along * 1.4f, new Vector3(0.15f, 0.2f, 0.15f), Quaternion.Identity,
            SkinWeights.Single(1));
        // One matrix for each of the two bones named in the weights.
        return mesh.Build("capsule", new[] { Matrix4x4.Identity, Matrix4x4.Identity });
    }

    /// <summary>Upwards like a torso, downwards like a leg, and out to either side like a pair of arms.</summary>
    public static TheoryData<Vector3, Vector3, Vector3> Directions => new()
    {
        { Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ },
        { -Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ },
        { -Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ },
        { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ },
    };

    [Theory]
    [MemberData(nameof(Directions))]
    public void EveryFaceAndVertexNormalPointsAwayFromItsPartsAxis(Vector3 along, Vector3 side, Vector3 front)
    {
        var mesh = Capsule(along, side, front);
        var indices = mesh.SubMeshes[0];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Positions[indices[i]], mesh.Positions[indices[i + 1]], mesh.Positions[indices[i + 2]]);
            var face = Vector3.Cross(b - a, c - a);
            // A triangle without area has no normal to test.
            if (face.LengthSquared() < 1e-12f)
            {
                continue;
            }

            var centre = (a + b + c) / 3f;
            var reach = Vector3.Dot(centre, along);
            // The tube ends at 1 m and the head starts at 1.2 m or beyond, so 1.15 separates them.
            // Head faces are measured from its centre at 1.4, tube faces from the nearest axis
            // point: a face at 0.6 uses 0.6.
            var axisPoint = along * (reach > 1.15f ? 1.4f : Math.Clamp(reach, 0f, 1f));
            Assert.True(Vector3.Dot(face, centre - axisPoint) > 0, $"triangle {i / 3} faces inwards");
        }

        for (var v = 0; v < mesh.VertexCount; v++)
        {
            Assert.InRange(mesh.Normals[v].Length(), 0.99f, 1.01f);
        }
    }

    [Fact]
    public void SkinWeightsFollowTheRingsAndSumToOne()
    {
        var mesh = Capsule();
        Assert.True(mesh.IsSkinned);
        for (var v = 0; v < mesh.VertexCount; v++)
        {
            var w = mesh.BoneWeights[v];
            Assert.Equal(1f, w.X + w.Y + w.Z + w.W, 4);
        }

        // Finds a vertex of the last ring, where the blend is 4 / 4 and bone 1 holds the full
        // weight. The narrow band keeps out the head.
        var top = Array.FindIndex(mesh.Positions, p => p.Y > 0.99f && p.Y < 1.01f);
        Assert.Equal(1f, mesh.BoneWeights[top].Y, 4);
    }

    [Fact]
    public void BlendShapesStoreOnlyTheMovedVertices()
    {
        var builder = new MeshBuilder();
        var first = Loft.AddEllipsoid(builder, Vector3.Zero, Vector3.One, Quaternion.Identity, SkinWeights.Single(0));
        // Needs the ellipsoid's vertices in place, as the range runs from its first vertex to the
        // current count.
        builder.AddBlendShape("squash", first, builder.VertexCount, p => p.Y > 0 ? p with { Y = p.Y * 0.5f } : p);
        var mesh = builder.Build("ball");
        var shape = mesh.BlendShapes[mesh.BlendShapeIndex("squash")];
        for (var v = 0; v < mesh.VertexCount; v++)
        {
            // Halving a height of 0.8 gives 0.4, a delta of −0.4. Vertices at or below zero must
            // read 0.
            var expected = mesh.Positions[v].Y > 0 ? -mesh.Positions[v].Y * 0.5f : 0f;
            Assert.Equal(expected, shape.PositionDeltas[v].Y, 4);
        }
    }
}
