/*
 * Groups are looked up by name, and each one pairs the skinned meshes under its animated model
 * with the holders of each copy by index. Groups are filled through AddMeshDataGroup, AddInsetMesh
 * and AddOriginSkinMesh, and Awake gathers the renderers again from the roots the groups hold.
 * LateUpdate then has each group bake its model and hand the meshes to its copies. The manager
 * itself is reached through a static cache that FindInstance refills by searching the loaded
 * scenes.
 */
namespace Zorvex;

/// <summary>
/// Lets a whole group of figures dance for the price of one: late in every frame each group's animated model is
/// baked into plain meshes once, and every static copy of the group shows those meshes. A copy's mesh holders
/// (mesh renderers, or one instanced renderer drawing many copies) match the model's skinned meshes by position.
/// </summary>
public sealed class ShareMeshDataManager : Component
{
    private static ShareMeshDataManager? instance;

    static ShareMeshDataManager() => StaticServices.Register(static () => instance = null);

    public List<MeshData> meshDatas = new();

    /// <summary>The manager in use, found among the loaded scenes when none is cached; nothing when none exists.</summary>
    public static ShareMeshDataManager? FindInstance(World world)
    {
        // The field can still hold a destroyed manager, so the cache counts only while its manager
        // is alive; otherwise the search below replaces it.
        if (instance.IsAlive())
        {
            return instance;
        }

        instance = null;
        foreach (var scene in world.Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
            {
                // Inactive nodes are searched too, so a manager can be found before its own Awake
                // has run.
                if (root.GetComponentInChildren<ShareMeshDataManager>(includeInactive: true) is { } found)
                {
                    instance = found;
                    return found;
                }
            }
        }

        return null;
    }

    public MeshData? GetMeshDataGroup(string name) => meshDatas.Find(group => group.GroupName == name);

    public void AddMeshDataGroup(string name)
    {
        if (GetMeshDataGroup(name) is null)
        {
            meshDatas.Add(new MeshData { GroupName = name });
        }
    }

    public void AddInsetMesh(string name, Renderer[] meshHolders)
    {
        // The group has to exist already: an unknown name or an empty array is ignored without
        // error, so AddMeshDataGroup comes first.
        if (GetMeshDataGroup(name) is not { } group || meshHolders.Length == 0)
        {
            return;
        }

        group.InsetMeshList.Add(meshHolders);
        group.MeshRootList.Add(meshHolders[0].Node);
    }

    /// <summary>The mesh renderers and instanced renderers of a root and its active descendants, in tree order.</summary>
    public static Renderer[] MeshHoldersOf(Node root)
    {
        var found = new List<Renderer>();
        Collect(root, found);
        return found.ToArray();
    }

    protected override void Awake()
    {
        instance ??= this;
        foreach (var group in meshDatas)
        {
            if (group.originSkinMeshRoot is { } origin)
            {
                group.AddOriginSkinMesh(origin);
            }

            if (group.MeshRootList.Count == 0)
            {
                continue;
            }

            // Copies added before this Awake are already listed; without the clear, collecting
            // them again from their roots would list them twice.
            group.InsetMeshList.Clear();
            foreach (var root in group.MeshRootList)
            {
                if (MeshHoldersOf(root) is { Length: > 0 } holders)
                {
                    group.InsetMeshList.Add(holders);
                }
            }
        }
    }

    protected override void LateUpdate()
    {
        foreach (var group in meshDatas)
        {
            group.Bake();
        }
    }

    /// <summary>
    /// Walks depth first, a node's own renderers before its children's, and passes over inactive
    /// children with all below them. The resulting position decides which baked mesh a holder
    /// shows, so reordering nodes or switching one off before collection changes the pairing.
    /// </summary>
    private static void Collect(Node node, List<Renderer> found)
    {
        foreach (var component in node.Components)
        {
            if (component is MeshRenderer or InstancedMeshRenderer)
            {
                found.Add((Renderer)component);
            }
        }

        foreach (var child in node.Children)
        {
            if (child.ActiveSelf)
            {
                Collect(child, found);
            }
        }
    }

    /// <summary>One group: its animated model, the meshes baked from it, and the copies that show them.</summary>
    public sealed class MeshData
    {
        private Mesh?[] bakedMeshes = Array.Empty<Mesh?>();

        public string GroupName { get; set; } = "";

        public List<Renderer[]> InsetMeshList { get; } = new();

        public List<Node> MeshRootList { get; } = new();

        public Node? originSkinMeshRoot { get; private set; }

        public SkinnedMeshRenderer[] originSkinMeshes { get; private set; } = Array.Empty<SkinnedMeshRenderer>();

        public IReadOnlyList<Mesh?> BakedMeshes => bakedMeshes;

        /// <summary>
        /// Collects the skins once; nodes activated later are missed until this is called again.
        /// The mesh array is replaced along with them, one empty slot per skin, so both arrays keep
        /// the same length.
        /// </summary>
        public void AddOriginSkinMesh(Node root)
        {
            originSkinMeshRoot = root;
            var skins = new List<SkinnedMeshRenderer>();
            CollectSkins(root, skins);
            originSkinMeshes = skins.ToArray();
            bakedMeshes = new Mesh?[originSkinMeshes.Length];
        }

        internal void Bake()
        {
            // While the model is destroyed or inactive nothing is assigned, and the copies keep
            // the meshes they last received.
            if (originSkinMeshRoot is null || !originSkinMeshRoot.IsAlive() || !originSkinMeshRoot.ActiveInHierarchy)
            {
                return;
            }

            for (var i = 0; i < originSkinMeshes.Length; i++)
            {
                // Each mesh is created on the first bake and refilled afterwards, so the copies
                // hold the same object from frame to frame.
                bakedMeshes[i] ??= new Mesh();
                if (!originSkinMeshes[i].IsAlive())
                {
                    // One destroyed skin ends the group's update here, before the copies are
                    // assigned.
                    return;
                }

                originSkinMeshes[i].BakeMesh(bakedMeshes[i]!);
            }

            foreach (var holders in InsetMeshList)
            {
                // Pairing by index needs equal counts: with three baked meshes, a copy of two
                // holders is skipped whole.
                if (holders.Length == 0 || holders.Length != bakedMeshes.Length)
                {
                    continue;
                }

                for (var j = 0; j < holders.Length; j++)
                {
                    if (holders[j].IsAlive() && bakedMeshes[j] is { } baked)
                    {
                        Show(holders[j], baked);
                    }
                }
            }
        }

        private static void Show(Renderer holder, Mesh mesh)
        {
            switch (holder)
            {
                case MeshRenderer plain:
                    plain.Mesh = mesh;
                    break;
                case InstancedMeshRenderer instanced:
                    instanced.Mesh = mesh;
                    break;
            }
        }

        private static void CollectSkins(Node node, List<SkinnedMeshRenderer> skins)
        {
            if (node.GetComponent<SkinnedMeshRenderer>() is { } skin)
            {
                skins.Add(skin);
            }

            foreach (var child in node.Children)
            {
                if (child.ActiveSelf)
                {
                    CollectSkins(child, skins);
                }
            }
        }
    }
}
