/*
 * Builds figures from a body shape and a costume and checks the mesh, the face shapes, the spring
 * chains and the skeleton's handedness. The mesh tests share one costume with the optional parts
 * switched on, while the skeleton test needs no mesh at all.
 */
using Zorvex.Content;

namespace Zorvex.Tests.Content.Cast;

public sealed class FigureBuilderTests
{
    /// <summary>
    /// The braid and coat tails are needed by the spring chain checks below, which look for a chain
    /// starting at the first bone of each.
    /// </summary>
    private static readonly Costume Braided = new() { HairStyle = HairStyle.Braid, CoatTails = 0.5f, EarPiece = true };

    [Fact]
    public void FigureStandsOnTheFloorAtItsHeightWithEveryVertexBoundToRealBones()
    {
        var figure = FigureBuilder.Build("test", new BodyShape { Height = 1.8f }, Braided);
        var bounds = figure.Mesh.Bounds;
        Assert.InRange(bounds.Min.Y, -0.01f, 0.03f);
        // The requested height is 1.8, so the top of the mesh may miss it by 0.1 either way.
        Assert.InRange(bounds.Max.Y, 1.7f, 1.9f);
        Assert.Equal(figure.Skeleton.Count, figure.Mesh.BindPoses.Length);
        for (var v = 0; v < figure.Mesh.VertexCount; v++)
        {
            var bones = figure.Mesh.BoneIndices[v];
            var weights = figure.Mesh.BoneWeights[v];
            Assert.Equal(1f, weights.X + weights.Y + weights.Z + weights.W, 3);
            Assert.InRange(bones.X, 0, figure.Skeleton.Count - 1);
            Assert.InRange(bones.Y, 0, figure.Skeleton.Count - 1);
        }
    }

    [Fact]
    public void FaceHasBlinkAndMouthShapesAndEverySlotIsUsed()
    {
        var figure = FigureBuilder.Build("test", new BodyShape(), Braided);
        foreach (var shape in new[] { "Blink_L", "Blink_R", "A", "I", "U", "E", "O" })
        {
            Assert.True(figure.Mesh.BlendShapeIndex(shape) >= 0, shape);
        }

        // Glow is left out because this costume isn't required to fill it; Gruum's build covers
        // that slot below.
        foreach (var slot in Enum.GetValues<FigureSlot>().Where(slot => slot != FigureSlot.Glow))
        {
            Assert.NotEmpty(figure.Mesh.SubMeshes[(int)slot]);
        }

        Assert.NotEmpty(Roster.Gruum.Build().Mesh.SubMeshes[(int)FigureSlot.Glow]);

        Assert.Contains(figure.SpringChains, chain => chain[0] == "Braid1");
        Assert.Contains(figure.SpringChains, chain => chain[0] == "LeftCoatTail1");
    }

    [Fact]
    public void LeftSideOfTheSkeletonIsNegativeX()
    {
        var skeleton = HumanSkeleton.Create(new BodyShape());
        Assert.True(skeleton.RestPosition(skeleton["LeftHand"]).X < -0.5f);
        Assert.True(skeleton.RestPosition(skeleton["RightHand"]).X > 0.5f);
        // Eyes at positive Z fix the facing direction, which together with left at negative X
        // settles the whole orientation.
        Assert.True(skeleton.RestPosition(skeleton["LeftEye"]).Z > 0f);
    }
}
