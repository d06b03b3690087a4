namespace Zorvex;

/// <summary>
/// Ties a model into a shared-mesh group: the group's animated model when <see cref="originSkinnedMesh"/> is
/// set, otherwise a static copy that shows the animated model's pose. Without a manager it removes itself.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "crowd meshes")]
public sealed class ShareMeshData : Component
{
    public Node? TargetMeshRoot;

    public string GroupName = "";

    public bool originSkinnedMesh;

    public void Initialize()
    {
        if (ShareMeshDataManager.FindInstance(World) is not { } manager || GroupName.Length == 0)
        {
            return;
        }

        var root = TargetMeshRoot ?? Node;
        if (originSkinnedMesh)
        {
            manager.GetMeshDataGroup(GroupName)?.AddOriginSkinMesh(root);
            return;
        }

        if (ShareMeshDataManager.MeshHoldersOf(root) is { Length: > 0 } holders)
        {
            manager.AddInsetMesh(GroupName, holders);
        }
    }

    protected override void Awake()
    {
        if (ShareMeshDataManager.FindInstance(World) is null)
        {
            Destroy(this);
            return;
        }

        Initialize();
    }
}
