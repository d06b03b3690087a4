using Silk.NET.OpenGL;

namespace Zorvex.Desktop;

/// <summary>
/// The GPU copies of meshes, textures and render targets, found by the engine object's identity and refreshed
/// when its version moves. Nothing is allocated for an object that is already current.
/// </summary>
internal sealed unsafe class GlResources : IDisposable
{
    private readonly GL gl;
    private readonly Dictionary<Mesh, GlMesh> meshes = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Texture2D, (uint Handle, int Version)> textures =
        new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<RenderTexture, (GlTarget Target, int Version)> targets =
        new(ReferenceEqualityComparer.Instance);

    public GlResources(GL gl, int samples)
    {
        this.gl = gl;
        Samples = samples;
        Instances = new InstanceBuffers(gl);
        White = Upload(0, 1, 1, new[] { 0xffffffffu }, TextureFilter.Point, TextureWrap.Repeat);
    }

    public InstanceBuffers Instances { get; }

    /// <summary>A 1 × 1 white texture for materials with no picture.</summary>
    public uint White { get; }

    public int Samples { get; }

    public GlMesh Mesh(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var gpu))
        {
            gpu = new GlMesh(gl, Instances);
            meshes[mesh] = gpu;
        }

        if (gpu.Version != mesh.Version)
        {
            gpu.Upload(mesh);
        }

        return gpu;
    }

    /// <summary>The texture handle a material's texture samples, or the white one.</summary>
    public uint Texture(Zorvex.Engine.Texture? texture)
    {
        switch (texture)
        {
            case Texture2D picture:
                if (!textures.TryGetValue(picture, out var entry) || entry.Version != picture.Version)
                {
                    var handle = Upload(entry.Handle, picture.Width, picture.Height, picture.Pixels, picture.Filter,
                        picture.Wrap);
                    entry = (handle, picture.Version);
                    textures[picture] = entry;
                }

                return entry.Handle;
            case RenderTexture target:
                return Target(target).Texture;
            default:
                return White;
        }
    }

    public GlTarget Target(RenderTexture texture)
    {
        if (!targets.TryGetValue(texture, out var entry) || entry.Version != texture.Version)
        {
            entry.Target?.Dispose();
            entry = (new GlTarget(gl, Math.Max(1, texture.Width), Math.Max(1, texture.Height), Samples),
                texture.Version);
            targets[texture] = entry;
        }

        return entry.Target;
    }

    public void Dispose()
    {
        foreach (var mesh in meshes.Values)
        {
            mesh.Dispose();
        }

        foreach (var (handle, _) in textures.Values)
        {
            gl.DeleteTexture(handle);
        }

        foreach (var (target, _) in targets.Values)
        {
            target.Dispose();
        }

        gl.DeleteTexture(White);
        Instances.Dispose();
    }

    private uint Upload(uint handle, int width, int height, uint[] pixels, TextureFilter filter, TextureWrap wrap)
    {
        if (handle == 0)
        {
            handle = gl.GenTexture();
        }

        gl.BindTexture(TextureTarget.Texture2D, handle);
        fixed (uint* data = pixels)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Srgb8Alpha8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }

        gl.GenerateMipmap(TextureTarget.Texture2D);
        var point = filter == TextureFilter.Point;
        var repeat = wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter,
            (int)(point ? GLEnum.Nearest : GLEnum.LinearMipmapLinear));
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter,
            (int)(point ? GLEnum.Nearest : GLEnum.Linear));
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)repeat);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)repeat);
        return handle;
    }
}
