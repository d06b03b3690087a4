/*
 * Builds figures straight from the cast list, the roster and the avatar and traveller factories,
 * and checks the results as plain data, with no world or window. The theories look members up by
 * name and check their mesh, skeleton and materials. The remaining tests cover what differs
 * between builds: costumes, seat colours and seeded variation.
 */
using Zorvex.Content;

namespace Zorvex.Tests.Content.Cast;

public sealed class CastListTests
{
    /// <summary>
    /// Passes names instead of the members themselves, so each member is reported as its own case
    /// and the lookup through Find is exercised as well.
    /// </summary>
    public static TheoryData<string> Members()
    {
        var data = new TheoryData<string>();
        foreach (var member in CastList.All)
        {
            data.Add(member.Name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Members))]
    public void EveryMemberStandsOnTheFloorBoundToRealBonesWithAMaterialPerSlot(string name)
    {
        var build = CastList.Find(name)!.Build();
        var mesh = build.Mesh;
        Assert.InRange(mesh.Bounds.Min.Y, -0.01f, 0.04f);
        Assert.Equal(build.Skeleton.Count, mesh.BindPoses.Length);
        for (var v = 0; v < mesh.VertexCount; v++)
        {
            var weights = mesh.BoneWeights[v];
            // Skinning blends bone transforms by these weights, so a sum other than one would
            // shrink or stretch the vertex.
            Assert.Equal(1f, weights.X + weights.Y + weights.Z + weights.W, 3);
            Assert.InRange(mesh.BoneIndices[v].X, 0, build.Skeleton.Count - 1);
            Assert.InRange(mesh.BoneIndices[v].Y, 0, build.Skeleton.Count - 1);
        }

        var materials = CelMaterials.For(build, CelLook.Stage);
        Assert.Equal(mesh.SubMeshes.Length, materials.Length);
        Assert.All(materials, material => Assert.Equal("Cel", material.Shader));
    }

    [Theory]
    [InlineData("lirae", 8_000, 25_000)]
    [InlineData("gruum", 6_000, 25_000)]
    [InlineData("avatar-0", 6_000, 25_000)]
    [InlineData("traveller-0", 1_500, 4_500)]
    [InlineData("traveller-3", 1_500, 4_500)]
    [InlineData("loader", 2_000, 25_000)]
    public void TriangleCountsSuitWhereTheFigureStands(string name, int fewest, int most)
    {
        var mesh = CastList.Find(name)!.Build().Mesh;
        // Three indices make one triangle, so the upper limit of 25,000 allows 75,000 indices
        // across all the sub-meshes.
        Assert.InRange(mesh.SubMeshes.Sum(indices => indices.Length) / 3, fewest, most);
    }

    [Fact]
    public void LiraeHasFiveCostumesAndHerBraidAndTailsHangOnSpringChains()
    {
        Assert.True(Roster.Lirae.Costumes.Count >= 5);
        // Equal counts before and after Distinct mean that no two costumes share a name.
        Assert.Equal(Roster.Lirae.Costumes.Count, Roster.Lirae.Costumes.Select(c => c.Name).Distinct().Count());
        var build = Roster.Lirae.Build(Roster.Lirae.Costumes[0]);
        Assert.Contains(build.SpringChains, chain => chain[0] == "Braid1");
        Assert.Contains(build.SpringChains, chain => chain[0] == "LeftCoatTail1");
        Assert.Contains(build.SpringChains, chain => chain[0] == "RightCoatTail1");
        Assert.True(build.Shape.Height > Roster.Gruum.Shape.Height + 0.2f);
    }

    [Fact]
    public void EachSeatHasItsOwnColoursAndASeatOutOfRangeIsRefused()
    {
        var tops = Enumerable.Range(0, Avatars.Seats).Select(seat => Avatars.Build(seat).Costume.Top).ToArray();
        Assert.Equal(Avatars.Seats, tops.Distinct().Count());
        // Seats are numbered from zero, so the seat count itself is the first number past the end.
        Assert.Throws<ArgumentOutOfRangeException>(() => Avatars.Build(Avatars.Seats));
    }

    [Fact]
    public void OneSeedAlwaysGivesTheSameTravellerAndSeedsVaryTheCrowd()
    {
        var first = Travellers.Build(7);
        var again = Travellers.Build(7);
        Assert.Equal(first.Mesh.Positions, again.Mesh.Positions);
        Assert.Equal(first.Costume, again.Costume);
        // Seeds 0 to 11 are fixed, so the spread of heights and colours is the same on each run
        // and the thresholds below can't fail by chance.
        var heights = Enumerable.Range(0, 12).Select(seed => Travellers.Build(seed).Shape.Height).ToArray();
        Assert.True(heights.Max() - heights.Min() > 0.2f);
        var tops = Enumerable.Range(0, 12).Select(seed => Travellers.Build(seed).Costume.Top).Distinct().Count();
        Assert.True(tops >= 5);
    }
}
