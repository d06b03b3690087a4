/*
 * Checks that MeshBuilder.Append bakes a transform into the parts it adds without spoiling
 * winding, normals or indices. The theory appends a box under three transforms and inspects each
 * triangle. The other test appends two quads and checks that vertices, tints and submeshes stay
 * apart.
 */
namespace Zorvex.Tests.Engine.Drawing;

public sealed class MeshBuilderAppendTests
{
    public static TheoryData<string> Transforms => new() { "moved", "stretched", "mirrored" };

    /// <summary>
    /// The mirror has a negative determinant, which turns triangles inside out unless their index
    /// order is reversed. The uneven scale changes the length of transformed normals, so they need
    /// normalizing again.
    /// </summary>
    private static Matrix4x4 Make(string name) => name switch
    {
        "moved" => Matrix4x4.CreateRotationY(0.7f) * Matrix4x4.CreateTranslation(3, 1, -2),
        "stretched" => Matrix4x4.CreateScale(4f, 0.5f, 1f) * Matrix4x4.CreateRotationZ(0.4f),
        _ => Matrix4x4.CreateScale(-1f, 1f, 1f) * Matrix4x4.CreateTranslation(0, 2, 0),
    };

    [Theory]
    [MemberData(nameof(Transforms))]
    public void AppendedFacesStayFrontFacingWithNormalsThatPointOut(string transform)
    {
        var builder = new MeshBuilder();
        builder.Append(Primitives.Box(1f), Make(transform), Color.White);
        var mesh = builder.Build("Part");
        var centre = Vector3.Transform(Vector3.Zero, Make(transform));
        var indices = mesh.SubMeshes[0];
        // Six faces of two triangles, three indices each.
        Assert.Equal(36, indices.Length);
        for (var k = 0; k < indices.Length; k += 3)
        {
            var (a, b, c) = (mesh.Positions[indices[k]], mesh.Positions[indices[k + 1]], mesh.Positions[indices[k + 2]]);
            var face = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            // The box is convex, so the direction from its centre to a triangle points outwards.
            var outwards = ((a + b + c) / 3f) - centre;
            Assert.True(Vector3.Dot(face, outwards) > 0f, $"{transform}: triangle {k / 3} faces inwards");
            Assert.True(Vector3.Dot(face, mesh.Normals[indices[k]]) > 0.99f, $"{transform}: normal of {k / 3} is off");
        }
    }

    [Fact]
    public void PartsFollowEachOtherWithTheirOwnTintInTheCurrentSlot()
    {
        var builder = new MeshBuilder();
        builder.Append(Primitives.Quad(1f), Matrix4x4.Identity, Color.FromHex(0xFF0000));
        builder.Slot = 1;
        builder.Append(Primitives.Quad(1f), Matrix4x4.CreateTranslation(5, 0, 0), Color.FromHex(0x00FF00));
        var mesh = builder.Build("Two");

        Assert.Equal(8, mesh.VertexCount);
        Assert.Equal(new[] { 6, 6 }, mesh.SubMeshes.Select(s => s.Length));
        // The first quad owns vertices 0 to 3, so the second one's indices must be shifted by 4.
        Assert.All(mesh.SubMeshes[1], index => Assert.InRange(index, 4, 7));
        Assert.Equal(Color.FromHex(0x00FF00), mesh.Colors[5]);
        // A 1 m quad centred on x = 5 starts at 4.5.
        Assert.Equal(4.5f, mesh.Positions[4].X, 3);
    }
}
