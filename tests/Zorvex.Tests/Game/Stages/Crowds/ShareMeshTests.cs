/*
 * Checks that simple mesh copies show the pose of one animated model. A group is created in
 * ShareMeshDataManager, the skinned model is registered as its origin, and the copies' renderers
 * are added. Each step then bakes the skins into meshes that the matching copies share. Copies
 * whose number of meshes differs from the origin's are left alone.
 */
namespace Zorvex.Tests.Game.Stages.Crowds;

public sealed class ShareMeshTests
{
    [Fact]
    public void CopiesWithAMatchingMeshCountShowTheAnimatedPoseAndFreezeWithIt()
    {
        using var stage = new CrowdStage();
        var manager = stage.Root.AddChild("Shared").Add(new ShareMeshDataManager());
        var model = stage.Root.AddChild("Model");
        var skins = Enumerable.Range(0, 3).Select(i => Engine.Drawing.SkinFixture.Build(model.AddChild("Part" + i)))
            .ToArray();
        stage.Step();
        manager.AddMeshDataGroup("Mob12");
        manager.GetMeshDataGroup("Mob12")!.AddOriginSkinMesh(model);
        var copies = Enumerable.Range(0, 10).Select(i => Copy(stage.Root, "Copy" + i, 3)).ToArray();
        // Two parts against the origin's three, so this copy cannot be matched to the baked
        // meshes.
        var odd = Copy(stage.Root, "Odd", 2);
        foreach (var copy in copies.Append(odd))
        {
            manager.AddInsetMesh("Mob12", ShareMeshDataManager.MeshHoldersOf(copy));
        }

        var bend = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1f);
        foreach (var skin in skins)
        {
            // The bones bend after registration, so the next step has to bake the new pose.
            skin.Bones[1].LocalRotation = bend;
        }

        stage.Step();
        var baked = manager.GetMeshDataGroup("Mob12")!.BakedMeshes;
        Assert.All(copies, copy => Assert.Equal(baked, ShareMeshDataManager.MeshHoldersOf(copy)
            .Select(r => ((MeshRenderer)r).Mesh)));
        // Copy() gives its renderers no mesh, so null here means that nothing was assigned.
        Assert.All(ShareMeshDataManager.MeshHoldersOf(odd), r => Assert.Null(((MeshRenderer)r).Mesh));
        // The lowest X stands in for the bent shape and would change if the straightened bones
        // were baked.
        var bent = baked[0]!.Positions.Min(p => p.X);

        // The model is switched off before its bones are straightened, so the baked mesh has to
        // keep the bent pose.
        model.SetActive(false);
        foreach (var skin in skins)
        {
            skin.Bones[1].LocalRotation = Quaternion.Identity;
        }

        stage.Step();
        Assert.Equal(bent, baked[0]!.Positions.Min(p => p.X));
    }

    [Fact]
    public void WithoutAManagerAModelKeepsItsOwnMesh()
    {
        using var stage = new CrowdStage();
        var copy = Copy(stage.Root, "Copy", 1);
        copy.Add(new ShareMeshData { GroupName = "Mob1" });

        stage.Step();

        // With no manager to join, the component removes itself during the step.
        Assert.Null(copy.GetComponent<ShareMeshData>());
    }

    /// <summary>
    /// The renderers have a material but no mesh, so a mesh found on one later was put there by the
    /// manager.
    /// </summary>
    private static Node Copy(Node parent, string name, int parts)
    {
        var copy = parent.AddChild(name);
        for (var i = 0; i < parts; i++)
        {
            copy.AddChild("Part" + i).Add(new MeshRenderer { Material = new Material("Cel") });
        }

        return copy;
    }
}
