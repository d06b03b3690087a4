namespace Zorvex.Engine;

/// <summary>
/// The bones of a figure in their rest pose: names, parents and offsets from the parent in metres, with no rest
/// rotation, so every bone's axes match the model's. Parents come before their children.
/// </summary>
public sealed class SkeletonDefinition
{
    private readonly List<(string Name, int Parent, Vector3 Offset)> bones = new();

    public int Count => bones.Count;

    public string NameOf(int bone) => bones[bone].Name;

    public int ParentOf(int bone) => bones[bone].Parent;

    public Vector3 OffsetOf(int bone) => bones[bone].Offset;

    /// <summary>Adds a bone under a parent given by name (null for the root) and returns its index.</summary>
    public int Add(string name, string? parent, Vector3 offset)
    {
        if (IndexOf(name) >= 0)
        {
            throw new ArgumentException($"bone {name} is already in the skeleton", nameof(name));
        }

        var parentIndex = parent is null ? -1 : IndexOf(parent);
        if (parent is not null && parentIndex < 0)
        {
            throw new ArgumentException($"bone {name} names an unknown parent {parent}", nameof(parent));
        }

        bones.Add((name, parentIndex, offset));
        return bones.Count - 1;
    }

    public int IndexOf(string name) => bones.FindIndex(bone => bone.Name == name);

    /// <summary>The index of a bone that must exist.</summary>
    public int this[string name]
    {
        get
        {
            var index = IndexOf(name);
            return index >= 0 ? index : throw new KeyNotFoundException($"no bone named {name}");
        }
    }

    /// <summary>The rest position of a bone in model space.</summary>
    public Vector3 RestPosition(int bone)
    {
        var position = Vector3.Zero;
        for (var b = bone; b >= 0; b = bones[b].Parent)
        {
            position += bones[b].Offset;
        }

        return position;
    }

    /// <summary>The bone's path of names from the skeleton's root, as animation clips and node lookups read it.</summary>
    public string PathOf(int bone) =>
        bones[bone].Parent < 0 ? bones[bone].Name : PathOf(bones[bone].Parent) + "/" + bones[bone].Name;

    /// <summary>Inverse rest matrices, mesh space to bone space, for skinning.</summary>
    public Matrix4x4[] BindPoses()
    {
        var poses = new Matrix4x4[bones.Count];
        for (var b = 0; b < bones.Count; b++)
        {
            poses[b] = Matrix4x4.CreateTranslation(-RestPosition(b));
        }

        return poses;
    }

    /// <summary>Creates the bone nodes below a root in their rest pose; the array follows the bone indices.</summary>
    public Node[] Build(Node root)
    {
        var nodes = new Node[bones.Count];
        for (var b = 0; b < bones.Count; b++)
        {
            var (name, parent, offset) = bones[b];
            var node = (parent < 0 ? root : nodes[parent]).AddChild(name);
            node.LocalPosition = offset;
            nodes[b] = node;
        }

        return nodes;
    }
}
