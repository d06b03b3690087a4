namespace Zorvex.Content;

/// <summary>
/// A built figure placed in a scene: its bones as nodes below a root, and one skinned renderer with a cel
/// material for each slot. Motions target the bones by path from the root.
/// </summary>
public sealed class FigureRig
{
    /// <summary>
    /// The colliders' radius on an average build, metres: half the body's depth front to back, less the chains' own
    /// hit radius, so a braid hanging straight rests just clear of the coat.
    /// </summary>
    private const float BodyDepth = 0.08f;

    /// <summary>
    /// Pull towards the pose (per second squared) and drag (per second) for hair and cloth: a swing that follows a
    /// step and is still within a couple of seconds, so the next call's pose is not blurred by the last.
    /// </summary>
    private const float ChainStiffness = 80f;

    private const float ChainDrag = 7f;

    private readonly Dictionary<string, Node> byName;

    private FigureRig(Node root, Node[] bones, SkinnedMeshRenderer renderer, FigureBuild build)
    {
        Root = root;
        Bones = bones;
        Renderer = renderer;
        Build = build;
        byName = new Dictionary<string, Node>(bones.Length, StringComparer.Ordinal);
        foreach (var bone in bones)
        {
            byName[bone.Name] = bone;
        }
    }

    public Node Root { get; }

    public Node[] Bones { get; }

    public SkinnedMeshRenderer Renderer { get; }

    public FigureBuild Build { get; }

    public Node Bone(string name) => byName[name];

    /// <summary>Creates the figure below <paramref name="root"/>, facing the root's +z.</summary>
    public static FigureRig Spawn(Node root, FigureBuild build, CelLook? look = null)
    {
        var bones = build.Skeleton.Build(root);
        var renderer = root.Add(new SkinnedMeshRenderer
        {
            Mesh = build.Mesh,
            Bones = bones,
            Materials = CelMaterials.For(build, look ?? CelLook.Stage),
        });
        return new FigureRig(root, bones, renderer, build);
    }

    /// <summary>
    /// Hangs the braid and coat-tails on springs, so they swing after the body, with the back and hips as colliders
    /// so they fall over the coat rather than through it. Returns the chains, root first.
    /// </summary>
    public IReadOnlyList<SpringChain> AddSprings()
    {
        if (Build.SpringChains.Count == 0)
        {
            return Array.Empty<SpringChain>();
        }

        var shape = Build.Shape;
        var skeleton = Build.Skeleton;
        var depth = BodyDepth * shape.Girth;
        var back = Bone("Spine").Add(new SpringCollider
        {
            Shape = SpringColliderShape.Capsule,
            Radius = depth * shape.ChestDepth,
            Tail = skeleton.OffsetOf(skeleton["Spine1"]) + skeleton.OffsetOf(skeleton["Spine2"]),
        });
        var hipRadius = depth;
        var hips = Bone("Hips").Add(new SpringCollider { Radius = hipRadius });
        var chains = new List<SpringChain>();
        foreach (var names in Build.SpringChains)
        {
            var chain = Bone(names[0]).Add(new SpringChain { Stiffness = ChainStiffness, Drag = ChainDrag });
            chain.Colliders.Add(back);
            chain.Colliders.Add(hips);
            chains.Add(chain);
        }

        return chains;
    }

    /// <summary>Puts every bone back to its rest offset with no rotation.</summary>
    public void Rest()
    {
        for (var b = 0; b < Bones.Length; b++)
        {
            Bones[b].LocalPosition = Build.Skeleton.OffsetOf(b);
            Bones[b].LocalRotation = Quaternion.Identity;
        }
    }
}
