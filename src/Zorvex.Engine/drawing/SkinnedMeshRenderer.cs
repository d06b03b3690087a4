namespace Zorvex.Engine;

/// <summary>
/// Draws a skinned mesh bent by bone nodes, with blend-shape weights from 0 to 100. Bone i of the mesh follows
/// <see cref="Bones"/>[i]; the back end skins on the GPU, up to <see cref="MaxBones"/> bones. Animation clips
/// drive its shapes by name.
/// </summary>
public sealed class SkinnedMeshRenderer : Renderer, IBlendShapeTarget
{
    public const int MaxBones = 128;

    /// <summary>Slack added around the bones' box for flesh that hangs outside it, in metres.</summary>
    private const float BoundsPadding = 0.25f;

    private Mesh? mesh;
    private Matrix4x4[] skin = Array.Empty<Matrix4x4>();
    private float[] weights = Array.Empty<float>();

    public Mesh? Mesh
    {
        get => mesh;
        set
        {
            mesh = value;
            var shapes = value?.BlendShapes.Count ?? 0;
            if (weights.Length != shapes)
            {
                Array.Resize(ref weights, shapes);
            }
        }
    }

    /// <summary>One node for each of the mesh's bind poses.</summary>
    public Node[] Bones { get; set; } = Array.Empty<Node>();

    public ReadOnlySpan<float> BlendShapeWeights => weights;

    public override Bounds WorldBounds => ComputeBounds();

    public int BlendShapeIndex(string name) => mesh?.BlendShapeIndex(name) ?? -1;

    public float GetBlendShapeWeight(int index) => weights[index];

    public void SetBlendShapeWeight(int index, float weight) => weights[index] = Math.Clamp(weight, 0f, 100f);

    /// <summary>Sets a weight by shape name; an unknown name is logged once and ignored.</summary>
    public void SetBlendShapeWeight(string name, float weight)
    {
        var index = mesh?.BlendShapeIndex(name) ?? -1;
        if (index < 0)
        {
            Log.Once(LogLevel.Warning, "blend-shape-unknown:" + mesh?.Name + ":" + name,
                $"mesh {mesh?.Name} has no blend shape {name}");
            return;
        }

        SetBlendShapeWeight(index, weight);
    }

    public float GetBlendShapeWeight(string name)
    {
        var index = mesh?.BlendShapeIndex(name) ?? -1;
        return index < 0 ? 0f : weights[index];
    }

    /// <summary>The skin matrices of the last submission: bind pose, then the bone's world matrix.</summary>
    public ReadOnlySpan<Matrix4x4> SkinMatrices => skin;

    public override void Submit(DrawList list)
    {
        if (mesh is null || !mesh.IsSkinned)
        {
            return;
        }

        if (Bones.Length != mesh.BindPoses.Length || Bones.Length > MaxBones)
        {
            Log.Once(LogLevel.Error, "skin-bones:" + Node.Path,
                $"{Node.Path}: {Bones.Length} bones for {mesh.BindPoses.Length} bind poses (at most {MaxBones})");
            return;
        }

        if (skin.Length != Bones.Length)
        {
            skin = new Matrix4x4[Bones.Length];
        }

        for (var i = 0; i < Bones.Length; i++)
        {
            skin[i] = mesh.BindPoses[i] * Bones[i].LocalToWorld;
        }

        var bounds = ComputeBounds();
        for (var i = 0; i < mesh.SubMeshes.Length && i < Materials.Length; i++)
        {
            list.Add(new DrawItem
            {
                Mesh = mesh,
                SubMesh = i,
                Material = Materials[i],
                World = Matrix4x4.Identity,
                Layer = Node.Layer,
                SortingOrder = SortingOrder,
                CastShadows = CastShadows,
                Bones = skin,
                BlendWeights = weights.Length > 0 ? weights : null,
                WorldBounds = bounds,
            });
        }
    }

    /// <summary>
    /// Skins the mesh on the CPU in its bones' current pose, blend shapes included, into <paramref name="target"/>,
    /// in this renderer's node space: a still copy of this frame's pose that a plain mesh renderer can show.
    /// </summary>
    public void BakeMesh(Mesh target)
    {
        if (mesh is null || !mesh.IsSkinned || Bones.Length != mesh.BindPoses.Length)
        {
            return;
        }

        var count = mesh.VertexCount;
        if (target.Positions.Length != count)
        {
            target.Positions = new Vector3[count];
            target.Normals = new Vector3[count];
        }

        target.Name = mesh.Name + " (baked)";
        target.Uvs = mesh.Uvs;
        target.Colors = mesh.Colors;
        target.SubMeshes = mesh.SubMeshes;
        if (skin.Length != Bones.Length)
        {
            skin = new Matrix4x4[Bones.Length];
        }

        var toLocal = Node.WorldToLocal;
        for (var i = 0; i < Bones.Length; i++)
        {
            skin[i] = mesh.BindPoses[i] * Bones[i].LocalToWorld * toLocal;
        }

        var positions = target.Positions;
        var normals = target.Normals;
        var hasNormals = mesh.Normals.Length == count;
        for (var v = 0; v < count; v++)
        {
            var (position, normal) = Shaped(v, hasNormals);
            var indices = mesh.BoneIndices[v];
            var w = mesh.BoneWeights[v];
            var m = (skin[(int)indices.X] * w.X) + (skin[(int)indices.Y] * w.Y) + (skin[(int)indices.Z] * w.Z)
                + (skin[(int)indices.W] * w.W);
            positions[v] = Vector3.Transform(position, m);
            normals[v] = hasNormals ? Vector3.Normalize(Vector3.TransformNormal(normal, m)) : Vector3.UnitY;
        }

        target.MarkChanged();
    }

    private (Vector3 Position, Vector3 Normal) Shaped(int vertex, bool hasNormals)
    {
        var position = mesh!.Positions[vertex];
        var normal = hasNormals ? mesh.Normals[vertex] : Vector3.UnitY;
        for (var s = 0; s < weights.Length; s++)
        {
            if (weights[s] <= 0f)
            {
                continue;
            }

            var shape = mesh.BlendShapes[s];
            position += shape.PositionDeltas[vertex] * (weights[s] * 0.01f);
            if (shape.NormalDeltas is { } deltas)
            {
                normal += deltas[vertex] * (weights[s] * 0.01f);
            }
        }

        return (position, normal);
    }

    private Bounds ComputeBounds()
    {
        if (mesh is null || Bones.Length == 0)
        {
            return default;
        }

        var min = Bones[0].Position;
        var max = min;
        for (var i = 1; i < Bones.Length; i++)
        {
            var p = Bones[i].Position;
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }

        var pad = new Vector3(BoundsPadding);
        return Bounds.FromMinMax(min - pad, max + pad);
    }
}
