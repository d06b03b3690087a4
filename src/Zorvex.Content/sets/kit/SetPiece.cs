namespace Zorvex.Content;

/// <summary>A moving part of a set: a node with its own solid and glowing batches, shaped in its own space.</summary>
public sealed class SetPiece
{
    private readonly SetBatch solid;
    private readonly SetBatch glow;
    private readonly SetBatch halo;

    public SetPiece(Node node)
    {
        Node = node;
        solid = new SetBatch("Body", SetMaterials.Solid(node.Name));
        glow = new SetBatch("Lights", SetMaterials.Flat(node.Name + "Lights"));
        halo = new SetBatch("Glow", SetMaterials.Light(node.Name + "Glow"));
    }

    public Node Node { get; }

    public int Triangles => solid.Triangles + glow.Triangles + halo.Triangles;

    public void Solid(Mesh shape, in Matrix4x4 place, Color color) => solid.Add(shape, place, color);

    public void Box(Vector3 centre, Vector3 size, Color color) => Solid(SetShapes.Box, SetShapes.Place(centre, size), color);

    public void Glow(Mesh shape, in Matrix4x4 place, Color color) => glow.Add(shape, place, color);

    public void GlowBox(Vector3 centre, Vector3 size, Color color) => Glow(SetShapes.Box, SetShapes.Place(centre, size), color);

    /// <summary>A glow that faces the piece's back (-z), where its engines are.</summary>
    public void Halo(Vector3 centre, float size, Color color) =>
        halo.Add(SetShapes.Quad, Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(centre), color);

    public void Build()
    {
        solid.Build(Node);
        glow.Build(Node);
        halo.Build(Node);
    }
}
