namespace Zorvex.Tests.Engine.Modelling;

public sealed class LoftTests
{
    private static Mesh Capsule()
    {
        var mesh = new MeshBuilder();
        var rings = new List<LoftRing>();
        for (var i = 0; i <= 4; i++)
        {
            var y = i * 0.25f;
            var radius = 0.2f + (0.05f * MathF.Sin(i));
            rings.Add(LoftRing.Horizontal(new Vector3(0, y, 0), radius, radius * 0.8f, SkinWeights.Blend(0, 1, i / 4f)));
        }

        Loft.Add(mesh, rings);
        Loft.AddEllipsoid(mesh, new Vector3(0, 1.4f, 0), new Vector3(0.15f, 0.2f, 0.15f), Quaternion.Identity,
            SkinWeights.Single(1));
        return mesh.Build("capsule", new[] { Matrix4x4.Identity, Matrix4x4.Identity });
    }

    [Fact]
    public void EveryFaceAndVertexNormalPointsAwayFromItsPartsAxis()
    {
        var mesh = Capsule();
        var indices = mesh.SubMeshes[0];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Positions[indices[i]], mesh.Positions[indices[i + 1]], mesh.Positions[indices[i + 2]]);
            var face = Vector3.Cross(b - a, c - a);
            if (face.LengthSquared() < 1e-12f)
            {
                continue;
            }

            var centre = (a + b + c) / 3f;
            var axisPoint = centre.Y > 1.15f ? new Vector3(0, 1.4f, 0) : new Vector3(0, Math.Clamp(centre.Y, 0f, 1f), 0);
            Assert.True(Vector3.Dot(face, centre - axisPoint) > 0, $"triangle {i / 3} faces inwards");
        }

        for (var v = 0; v < mesh.VertexCount; v++)
        {
            Assert.InRange(mesh.Normals[v].Length(), 0.99f, 1.01f);
        }
    }

    /// <summary>Limbs loft towards -x on one side and +x on the other: both must face out, or the ink covers them.</summary>
    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(-1f, 0f, 0f)]
    [InlineData(0f, -1f, 0f)]
    [InlineData(0f, 0f, -1f)]
    public void TubesFaceOutwardWhicheverWayTheyRun(float x, float y, float z)
    {
        var along = new Vector3(x, y, z);
        var side = MathF.Abs(y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
        var front = Vector3.Cross(along, side);
        var mesh = new MeshBuilder();
        var rings = Enumerable.Range(0, 3)
            .Select(i => new LoftRing(along * (i * 0.3f), side, front, 0.1f, 0.08f, SkinWeights.Single(0)))
            .ToArray();
        Loft.Add(mesh, rings, 12, capStart: false, capEnd: false);
        var built = mesh.Build("tube", new[] { Matrix4x4.Identity });
        var indices = built.SubMeshes[0];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (built.Positions[indices[i]], built.Positions[indices[i + 1]], built.Positions[indices[i + 2]]);
            var centre = (a + b + c) / 3f;
            var outward = centre - (along * Vector3.Dot(centre, along));
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), outward) > 0, $"triangle {i / 3} faces inwards");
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

        var top = Array.FindIndex(mesh.Positions, p => p.Y > 0.99f && p.Y < 1.01f);
        Assert.Equal(1f, mesh.BoneWeights[top].Y, 4);
    }

    [Fact]
    public void BlendShapesStoreOnlyTheMovedVertices()
    {
        var builder = new MeshBuilder();
        var first = Loft.AddEllipsoid(builder, Vector3.Zero, Vector3.One, Quaternion.Identity, SkinWeights.Single(0));
        builder.AddBlendShape("squash", first, builder.VertexCount, p => p.Y > 0 ? p with { Y = p.Y * 0.5f } : p);
        var mesh = builder.Build("ball");
        var shape = mesh.BlendShapes[mesh.BlendShapeIndex("squash")];
        for (var v = 0; v < mesh.VertexCount; v++)
        {
            var expected = mesh.Positions[v].Y > 0 ? -mesh.Positions[v].Y * 0.5f : 0f;
            Assert.Equal(expected, shape.PositionDeltas[v].Y, 4);
        }
    }
}
