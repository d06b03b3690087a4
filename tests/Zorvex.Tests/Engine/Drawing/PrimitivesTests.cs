/*
 * Checks the geometry of the built-in shapes: triangle winding against vertex normals, and sizes
 * around the origin. The theory walks the triangles of each shape, while the fact compares bounds
 * with the arguments given.
 */
namespace Zorvex.Tests.Engine.Drawing;

public sealed class PrimitivesTests
{
    public static TheoryData<string> Shapes => new() { "box", "sphere", "capsule", "cylinder", "plane", "quad" };

    private static Mesh Make(string shape) => shape switch
    {
        "box" => Primitives.Box(new Vector3(1, 2, 3)),
        "sphere" => Primitives.Sphere(0.5f),
        "capsule" => Primitives.Capsule(0.25f, 1.5f),
        "cylinder" => Primitives.Cylinder(0.5f, 2f),
        "plane" => Primitives.Plane(4f, 2),
        _ => Primitives.Quad(2f),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void TrianglesWindClockwiseSoTheirFaceNormalAgreesWithTheVertexNormals(string shape)
    {
        var mesh = Make(shape);
        var indices = mesh.SubMeshes[0];
        // Guards against an empty mesh, for which the loop would check nothing.
        Assert.True(indices.Length >= 6);
        for (var k = 0; k < indices.Length; k += 3)
        {
            var (a, b, c) = (indices[k], indices[k + 1], indices[k + 2]);
            // The length of this cross product is twice the triangle's area, so a value near zero
            // has no usable direction.
            var face = Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]);
            if (face.LengthSquared() < 1e-12f)
            {
                continue; // a sliver at a pole
            }

            // Curved shapes have a different normal at each corner, so the sum stands for the side
            // the triangle faces.
            var normal = mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c];
            Assert.True(Vector3.Dot(face, normal) > 0, $"{shape}: triangle {k / 3} faces inwards");
        }
    }

    [Fact]
    public void SizesAreInMetresAroundTheOrigin()
    {
        Assert.Equal(new Vector3(0.5f, 1f, 1.5f), Primitives.Box(new Vector3(1, 2, 3)).Bounds.Extents);
        var capsule = Primitives.Capsule(0.25f, 1.5f).Bounds;
        // The height includes the round caps: 1.5 / 2 = 0.75.
        Assert.Equal(0.75f, capsule.Extents.Y, 3);
        Assert.Equal(0.25f, capsule.Extents.X, 3);
        Assert.Equal(Vector3.Zero, capsule.Center);
        Assert.Equal(-Vector3.UnitZ, Primitives.Quad().Normals[0]);
    }
}
