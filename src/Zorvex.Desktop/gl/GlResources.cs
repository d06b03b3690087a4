/*
 * Turns engine meshes, pictures and render textures into OpenGL objects when a draw asks for them.
 * Each lookup creates a missing entry, uploads or rebuilds it when the stored version differs from
 * the object's, and stamps it with the current frame number. BeginFrame moves that number on and
 * at intervals runs FreeIdle, which compares the stamps with it, so copies age only if BeginFrame
 * is called for each frame. The OpenGL context must be current for these calls, Dispose included.
 */
using Silk.NET.OpenGL;

namespace Zorvex.Desktop;

/// <summary>
/// The GPU copies of meshes, textures and render targets, found by the engine object's identity and refreshed
/// when its version moves. Nothing is allocated for an object that is already current. Copies nothing has
/// drawn for a number of frames (<see cref="IdleFrames"/> unless told otherwise) are freed, so objects of unloaded
/// scenes do not stay alive here.
/// </summary>
internal sealed unsafe class GlResources : IDisposable
{
    /// <summary>Frames a copy may go unused before it is freed: about ten seconds at 60 Hz.</summary>
    public const int IdleFrames = 600;

    private readonly GL gl;
    private readonly Dictionary<Mesh, GlMesh> meshes = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Texture2D, TextureEntry> textures = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<RenderTexture, TargetEntry> targets = new(ReferenceEqualityComparer.Instance);
    private readonly List<object> idle = new();
    private readonly int idleFrames;
    private int frame;

    public GlResources(GL gl, int samples, int idleFrames = IdleFrames)
    {
        this.gl = gl;
        // Kept at 1 or more, because BeginFrame takes a remainder by this number and zero would
        // throw.
        this.idleFrames = Math.Max(1, idleFrames);
        Samples = samples;
        Instances = new InstanceBuffers(gl);
        // Handle 0 makes Upload create a new texture. White stays out of the textures dictionary,
        // so FreeIdle cannot delete it; Held adds it to the count and Dispose deletes it by
        // itself.
        White = Upload(0, 1, 1, new[] { 0xffffffffu }, TextureFilter.Point, TextureWrap.Repeat);
    }

    public InstanceBuffers Instances { get; }

    /// <summary>A 1 × 1 white texture for materials with no picture.</summary>
    public uint White { get; }

    public int Samples { get; }

    /// <summary>Copies of meshes, pictures (the white one included) and render textures held now.</summary>
    public (int Meshes, int Textures, int Targets) Held => (meshes.Count, textures.Count + 1, targets.Count);

    /// <summary>Counts a frame, and every idle span of frames frees the copies left unused through it.</summary>
    public void BeginFrame()
    {
        frame++;
        if (frame % idleFrames == 0)
        {
            FreeIdle();
        }
    }

    public GlMesh Mesh(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var gpu))
        {
            gpu = new GlMesh(gl, Instances);
            meshes[mesh] = gpu;
        }

        // This method does not record the new version itself, so the comparison relies on
        // GlMesh.Upload to bring gpu.Version up to date.
        if (gpu.Version != mesh.Version)
        {
            gpu.Upload(mesh);
        }

        gpu.LastUsedFrame = frame;
        return gpu;
    }

    /// <summary>The texture handle a material's texture samples, or the white one.</summary>
    public uint Texture(Zorvex.Engine.Texture? texture)
    {
        switch (texture)
        {
            case Texture2D picture:
                if (!textures.TryGetValue(picture, out var entry))
                {
                    entry = new TextureEntry();
                    textures[picture] = entry;
                }

                // A new entry starts at version -1, so a picture at version 0 or above is uploaded
                // on its first lookup.
                if (entry.Version != picture.Version)
                {
                    // Passing the existing handle refills the same texture object, so a handle
                    // given out earlier stays valid when the picture changes.
                    entry.Handle = Upload(entry.Handle, picture.Width, picture.Height, picture.Pixels, picture.Filter,
                        picture.Wrap);
                    entry.Version = picture.Version;
                }

                entry.LastUsedFrame = frame;
                return entry.Handle;
            case RenderTexture target:
                // Going through Target also stamps the entry, so a render texture that is only
                // sampled, and no longer drawn into, is not freed as idle.
                return Target(target).Texture;
            default:
                return White;
        }
    }

    public GlTarget Target(RenderTexture texture)
    {
        if (!targets.TryGetValue(texture, out var entry))
        {
            entry = new TargetEntry();
            targets[texture] = entry;
        }

        // A GlTarget cannot change size, so a new version means a new one. The old picture and its
        // texture handle are gone after this, and callers have to ask again instead of keeping the
        // handle.
        if (entry.Target is null || entry.Version != texture.Version)
        {
            entry.Target?.Dispose();
            // An incomplete framebuffer makes GlTarget throw, and a zero size would be incomplete,
            // so each side is at least one pixel.
            entry.Target = new GlTarget(gl, Math.Max(1, texture.Width), Math.Max(1, texture.Height), Samples);
            entry.Version = texture.Version;
        }

        entry.LastUsedFrame = frame;
        return entry.Target;
    }

    public void Dispose()
    {
        foreach (var mesh in meshes.Values)
        {
            mesh.Dispose();
        }

        foreach (var entry in textures.Values)
        {
            gl.DeleteTexture(entry.Handle);
        }

        foreach (var entry in targets.Values)
        {
            entry.Target?.Dispose();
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
            // GL reads width × height values through a bare pointer, so the array must hold at
            // least that many. The sRGB format makes the sampler return linear colour, while alpha
            // is left as it is.
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Srgb8Alpha8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }

        // Rebuilt after each upload, because the smaller levels would otherwise still show the old
        // picture. Only the LinearMipmapLinear filter reads them.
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

    private void FreeIdle()
    {
        // A copy goes at the first sweep where its stamp is below this. With 600 frames, the sweep
        // at frame 1200 frees a copy last used at 599 but keeps one used at 600 until frame 1800.
        // A copy therefore outlives its last use by 601 to 1200 frames.
        var oldest = frame - idleFrames;
        idle.Clear();
        foreach (var (mesh, gpu) in meshes)
        {
            if (gpu.LastUsedFrame < oldest)
            {
                gpu.Dispose();
                idle.Add(mesh);
            }
        }

        foreach (var (texture, entry) in textures)
        {
            if (entry.LastUsedFrame < oldest)
            {
                gl.DeleteTexture(entry.Handle);
                idle.Add(texture);
            }
        }

        foreach (var (texture, entry) in targets)
        {
            if (entry.LastUsedFrame < oldest)
            {
                entry.Target?.Dispose();
                idle.Add(texture);
            }
        }

        // The entries must go along with their GPU objects: one left behind would match its
        // version at the next lookup and hand out a deleted handle. The type of the key tells
        // which dictionary it came from.
        foreach (var key in idle)
        {
            switch (key)
            {
                case Mesh mesh:
                    meshes.Remove(mesh);
                    break;
                case Texture2D texture:
                    textures.Remove(texture);
                    break;
                case RenderTexture texture:
                    targets.Remove(texture);
                    break;
            }
        }
    }

    private sealed class TextureEntry
    {
        public uint Handle;
        public int Version = -1;
        public int LastUsedFrame;
    }

    private sealed class TargetEntry
    {
        public GlTarget? Target;
        public int Version = -1;
        public int LastUsedFrame;
    }
}
