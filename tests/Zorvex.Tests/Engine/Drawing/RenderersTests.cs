/*
 * Checks what the individual renderers hand over for drawing: skin matrices, baked skins, blend
 * shape weights, line ribbons and mirror reflections. Most tests build one component on a fresh
 * node and call it directly, without stepping a world. Skinned cases share the two-bone bar from
 * SkinFixture, whose joint sits at 0.5 m.
 */
namespace Zorvex.Tests.Engine.Drawing;

public sealed class RenderersTests
{
    private static Node NewRoot()
    {
        var world = new World();
        world.Scenes.Register("Test", _ => { });
        return world.Scenes.Load("Test")!.CreateRoot("Root");
    }

    [Fact]
    public void SkinMatricesCarryTheBindPoseOntoTheBentBones()
    {
        var skin = SkinFixture.Build(NewRoot());
        skin.Node.LocalPosition = new Vector3(2, 0, 0);
        skin.Bones[1].LocalRotation = Maths.FromEuler(0, 0, 90);
        var list = new DrawList();
        skin.Submit(list);

        var item = list.Items[0];
        Assert.Same(skin.Mesh, item.Mesh);
        Assert.NotNull(item.Bones);
        // The bind pose takes (0, 1, 0) to (0, 0.5, 0) relative to the joint, the quarter turn
        // makes that (-0.5, 0, 0), and the joint at (2, 0.5, 0) brings it to (1.5, 0.5, 0).
        var tip = Vector3.Transform(new Vector3(0, 1f, 0), item.Bones![1]);
        Assert.Equal(1.5f, tip.X, 4);
        Assert.Equal(0.5f, tip.Y, 4);
        Assert.True(item.WorldBounds.Contains(new Vector3(2, 0.5f, 0)));
    }

    [Fact]
    public void ABakedSkinHoldsThePoseOfItsFrameInTheRenderersOwnSpace()
    {
        using var world = new World();
        var root = world.CreateNode("Bar");
        // This offset must not show up in the baked positions, which are relative to the renderer.
        root.Position = new Vector3(5f, 0f, 0f);
        var skin = SkinFixture.Build(root);
        var upper = skin.Bones[1];
        upper.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        skin.SetBlendShapeWeight("Lean", 100f);
        var baked = new Mesh();

        skin.BakeMesh(baked);
        var version = baked.Version;
        // The bone is straightened after baking, so the checks below fail if the baked mesh still
        // follows it.
        upper.LocalRotation = Quaternion.Identity;

        // The top of the bar, bent a quarter turn about the joint at 0.5 m and leaning 0.1 m first.
        var top = baked.Positions.OrderBy(p => p.X).First();
        // Leaning puts the top corners at x = 0 and 0.2. The turn maps their 0.5 m above the joint
        // to x = -0.5, and their x to heights of 0.5 and 0.7.
        Assert.Equal(-0.5f, top.X, 3);
        Assert.InRange(top.Y, 0.5f, 0.71f);
        Assert.Equal(skin.Mesh!.SubMeshes, baked.SubMeshes);
        Assert.False(baked.IsSkinned);
        skin.BakeMesh(baked);
        // One bake raises the version exactly once, and the mesh can be reused as the target.
        Assert.Equal(version + 1, baked.Version);
        Assert.Equal(1f, baked.Positions.Max(p => p.Y), 3);
    }

    [Fact]
    public void BlendShapeWeightsAreSetByNameOrIndexAndHeldWithinZeroToHundred()
    {
        var skin = SkinFixture.Build(NewRoot());
        skin.SetBlendShapeWeight("Lean", 140f);
        Assert.Equal(100f, skin.GetBlendShapeWeight(0));
        skin.SetBlendShapeWeight(0, -5f);
        Assert.Equal(0f, skin.GetBlendShapeWeight("Lean"));

        // Counts are compared relative to their earlier value, because the log is shared.
        var warnings = Log.WarningCount;
        skin.SetBlendShapeWeight("Frown", 50f);
        Assert.Equal(warnings + 1, Log.WarningCount);
    }

    [Fact]
    public void SkinWithTooFewBonesIsRefusedWithOneError()
    {
        var skin = SkinFixture.Build(NewRoot());
        // The mesh has two bind poses, so one bone is too few.
        skin.Bones = new[] { skin.Bones[0] };
        var errors = Log.ErrorCount;
        var list = new DrawList();
        skin.Submit(list);
        // A second submission stays silent, so a broken skin does not log on each frame.
        skin.Submit(list);
        Assert.Equal(0, list.Count);
        Assert.Equal(errors + 1, Log.ErrorCount);
    }

    [Fact]
    public void LineRibbonHasTwoVerticesAPointWithWidthAndColourRunningAlongIt()
    {
        var line = NewRoot().Add(new LineRenderer
        {
            Material = new("Line"),
            StartWidth = 0.2f,
            EndWidth = 0.1f,
            StartColor = Color.White,
            EndColor = Color.Black,
        });
        line.SetPositions(new[] { Vector3.Zero, new Vector3(1, 0, 0), new Vector3(2, 0, 0) });
        var list = new DrawList();
        line.Submit(list);

        var mesh = line.Mesh;
        Assert.Equal(6, mesh.VertexCount);
        Assert.Equal(12, mesh.SubMeshes[0].Length);
        // V carries half the width at each point: 0.2 / 2 at the start, and 0.15 / 2 = 0.075 at
        // the middle point, which owns vertices 2 and 3.
        Assert.Equal(new Vector2(0, 0.1f), mesh.Uvs[1]);
        Assert.Equal(0.075f, mesh.Uvs[3].Y, 4);
        Assert.Equal(0.5f, mesh.Colors[2].R, 4);
        Assert.True(list.Items[0].WorldBounds.Contains(new Vector3(2, 0, 0)));
    }

    [Fact]
    public void MirrorReflectsAboutItsSurface()
    {
        var node = NewRoot();
        node.LocalPosition = new Vector3(0, 0, 3);
        var mirror = node.Add(new Mirror());
        var reflected = Vector3.Transform(new Vector3(1, 2, 1), mirror.Reflection);
        // The surface lies at z = 3, so z = 1 maps to 2 × 3 - 1 = 5.
        Assert.Equal(new Vector3(1, 2, 5), reflected);
        Assert.Equal(-Vector3.UnitZ, mirror.Normal);
    }
}
