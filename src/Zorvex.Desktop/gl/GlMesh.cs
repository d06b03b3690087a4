using Silk.NET.OpenGL;

namespace Zorvex.Desktop;

/// <summary>
/// A mesh's vertex array on the GPU: one buffer a stream, one index buffer holding every sub-mesh, and for
/// meshes with blend shapes a buffer texture of position deltas. Re-uploaded when the mesh's version moves.
/// </summary>
internal sealed unsafe class GlMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint[] buffers = new uint[6];
    private uint indexBuffer;
    private uint shapeBuffer;
    private uint[] indexScratch = Array.Empty<uint>();

    public GlMesh(GL gl, InstanceBuffers instances)
    {
        this.gl = gl;
        Vao = gl.GenVertexArray();
        gl.GenBuffers(buffers);
        indexBuffer = gl.GenBuffer();
        gl.BindVertexArray(Vao);
        instances.Attach();
        gl.BindVertexArray(0);
    }

    public uint Vao { get; }

    public int Version { get; private set; } = -1;

    /// <summary>Per sub-mesh: byte offset into the index buffer and index count.</summary>
    public (int Offset, int Count)[] SubMeshes { get; private set; } = Array.Empty<(int, int)>();

    /// <summary>Buffer texture of blend-shape deltas, 0 when the mesh has none.</summary>
    public uint ShapeTexture { get; private set; }

    public int VertexCount { get; private set; }

    /// <summary>The resource frame this copy last drew in.</summary>
    public int LastUsedFrame { get; set; }

    public void Upload(Mesh mesh)
    {
        gl.BindVertexArray(Vao);
        VertexCount = mesh.VertexCount;
        Stream(0, VertexSlot.Position, 3, mesh.Positions.AsSpan());
        Stream(1, VertexSlot.Normal, 3, mesh.Normals.AsSpan());
        Stream(2, VertexSlot.Uv, 2, mesh.Uvs.AsSpan());
        Stream(3, VertexSlot.Color, 4, mesh.Colors.AsSpan());
        var skinned = mesh.IsSkinned && mesh.BoneIndices.Length == mesh.VertexCount;
        Stream(4, VertexSlot.BoneIndices, 4, skinned ? mesh.BoneIndices.AsSpan() : Span<Vector4>.Empty);
        Stream(5, VertexSlot.BoneWeights, 4, skinned ? mesh.BoneWeights.AsSpan() : Span<Vector4>.Empty);
        UploadIndices(mesh);
        gl.BindVertexArray(0);
        UploadShapes(mesh);
        Version = mesh.Version;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(Vao);
        gl.DeleteBuffers(buffers);
        gl.DeleteBuffer(indexBuffer);
        if (ShapeTexture != 0)
        {
            gl.DeleteTexture(ShapeTexture);
            gl.DeleteBuffer(shapeBuffer);
        }
    }

    /// <summary>Uploads one stream, or turns its attribute off so the shader reads the constant default.</summary>
    private void Stream<T>(int buffer, uint slot, int components, Span<T> data)
        where T : unmanaged
    {
        if (data.Length != VertexCount || data.Length == 0)
        {
            gl.DisableVertexAttribArray(slot);
            return;
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[buffer]);
        gl.BufferData<T>(BufferTargetARB.ArrayBuffer, data, BufferUsageARB.StaticDraw);
        gl.EnableVertexAttribArray(slot);
        gl.VertexAttribPointer(slot, components, VertexAttribPointerType.Float, false, (uint)sizeof(T), null);
    }

    private void UploadIndices(Mesh mesh)
    {
        var total = 0;
        foreach (var indices in mesh.SubMeshes)
        {
            total += indices.Length;
        }

        // Meshes rebuilt every frame (lines, trails) come through here each time: reuse the scratch.
        if (indexScratch.Length < total)
        {
            indexScratch = new uint[total];
        }

        if (SubMeshes.Length != mesh.SubMeshes.Length)
        {
            SubMeshes = new (int, int)[mesh.SubMeshes.Length];
        }

        var all = indexScratch;
        var at = 0;
        for (var s = 0; s < mesh.SubMeshes.Length; s++)
        {
            var indices = mesh.SubMeshes[s];
            SubMeshes[s] = (at * sizeof(uint), indices.Length);
            for (var i = 0; i < indices.Length; i++)
            {
                all[at++] = (uint)indices[i];
            }
        }

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, all.AsSpan(0, total), BufferUsageARB.StaticDraw);
    }

    /// <summary>Deltas as texels, two a vertex a shape: position, then normal (zero when the shape has none).</summary>
    private void UploadShapes(Mesh mesh)
    {
        if (mesh.BlendShapes.Count == 0)
        {
            return;
        }

        var deltas = new Vector3[mesh.BlendShapes.Count * VertexCount * 2];
        for (var s = 0; s < mesh.BlendShapes.Count; s++)
        {
            var shape = mesh.BlendShapes[s];
            var normals = shape.NormalDeltas ?? Array.Empty<Vector3>();
            var start = s * VertexCount * 2;
            for (var v = 0; v < VertexCount; v++)
            {
                deltas[start + (v * 2)] = v < shape.PositionDeltas.Length ? shape.PositionDeltas[v] : Vector3.Zero;
                deltas[start + (v * 2) + 1] = v < normals.Length ? normals[v] : Vector3.Zero;
            }
        }

        if (ShapeTexture == 0)
        {
            shapeBuffer = gl.GenBuffer();
            ShapeTexture = gl.GenTexture();
        }

        gl.BindBuffer(BufferTargetARB.TextureBuffer, shapeBuffer);
        gl.BufferData<Vector3>(BufferTargetARB.TextureBuffer, deltas, BufferUsageARB.StaticDraw);
        gl.BindTexture(TextureTarget.TextureBuffer, ShapeTexture);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgb32f, shapeBuffer);
        gl.BindTexture(TextureTarget.TextureBuffer, 0);
    }
}
