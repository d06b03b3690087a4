namespace Zorvex.Content;

/// <summary>
/// Many still parts gathered into one mesh with one material, each part keeping its own colour in the vertex
/// colours: a hundred crates cost one draw.
/// </summary>
public sealed class SetBatch
{
    private readonly MeshBuilder builder = new();

    public SetBatch(string name, Material material)
    {
        Name = name;
        Material = material;
    }

    public string Name { get; }

    public Material Material { get; }

    public int Triangles { get; private set; }

    public bool IsEmpty => builder.VertexCount == 0;

    public void Add(Mesh shape, in Matrix4x4 transform, Color color)
    {
        builder.Append(shape, transform, color);
        foreach (var indices in shape.SubMeshes)
        {
            Triangles += indices.Length / 3;
        }
    }

    /// <summary>Puts the batch under a node; an empty batch adds nothing.</summary>
    public MeshRenderer? Build(Node parent)
    {
        if (IsEmpty)
        {
            return null;
        }

        var node = parent.AddChild(Name);
        return node.Add(new MeshRenderer { Mesh = builder.Build(Name), Material = Material, CastShadows = false });
    }
}
