using Silk.NET.OpenGL;

namespace Zorvex.Desktop;

/// <summary>
/// Draws an engine <see cref="DrawList"/> with OpenGL 3.3: mirrors first, then each camera in depth order,
/// to the window or to its render texture. Per camera: the sky, opaque items with their ink hulls, then blended
/// items back to front. Screen overlays come last, over every camera. GPU copies of meshes, textures and programs
/// are kept between frames, so a steady frame allocates nothing.
/// </summary>
public sealed partial class GlRenderer : IDisposable
{
    /// <summary>Multisamples for render textures, as for the window.</summary>
    public const int TargetSamples = 4;

    public const int DefaultIdleFrames = GlResources.IdleFrames;

    private readonly GL gl;
    private readonly GlShaderLibrary shaders;
    private readonly GlResources resources;
    private readonly DrawQueue queue = new();
    private readonly FrameLighting lighting = new();
    private readonly uint emptyVao;
    private readonly uint bonesBuffer;
    private DrawList list = new();
    private int passStamp;

    /// <param name="idleFrames">Frames a GPU copy may go undrawn before it is freed; the default is ten seconds
    /// at 60 Hz, and a short span lets a soak see each run's leftovers go.</param>
    public GlRenderer(GL gl, string? shaderDirectory = null, int idleFrames = DefaultIdleFrames)
    {
        this.gl = gl;
        shaders = new GlShaderLibrary(gl, shaderDirectory ?? Path.Combine(AppContext.BaseDirectory, "shaders"));
        resources = new GlResources(gl, TargetSamples, idleFrames);
        emptyVao = gl.GenVertexArray();
        bonesBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.UniformBuffer, bonesBuffer);
        unsafe
        {
            gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)(SkinnedMeshRenderer.MaxBones * 64), null,
                BufferUsageARB.DynamicDraw);
        }
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, GlProgram.BonesBinding, bonesBuffer);

        // Streams a mesh lacks read these: white vertex colour, no bones.
        gl.VertexAttrib4(VertexSlot.Color, 1f, 1f, 1f, 1f);
        gl.VertexAttrib4(VertexSlot.BoneWeights, 1f, 0f, 0f, 0f);
        gl.Enable(EnableCap.Multisample);
    }

    /// <summary>Draw calls in the last frame, ink hulls and sky included.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Triangles submitted in the last frame, every copy of instanced meshes counted.</summary>
    public int Triangles { get; private set; }

    /// <summary>Items left out by frustum and layer culling in the last frame.</summary>
    public int Culled { get; private set; }

    /// <summary>What this renderer holds on the graphics card now.</summary>
    public GpuObjectCounts GpuObjects
    {
        get
        {
            var (meshes, textures, targets) = resources.Held;
            return new GpuObjectCounts(meshes, textures, targets, shaders.Built);
        }
    }

    /// <summary>Draws a frame into the window's back buffer of the given size in pixels.</summary>
    public void Render(DrawList frame, int width, int height) => RenderFrame(frame, null, width, height);

    /// <summary>Draws a frame into a render texture: cameras that draw to the window draw there instead.</summary>
    public void Render(DrawList frame, RenderTexture target) => RenderFrame(frame, target, target.Width, target.Height);

    public void Dispose()
    {
        shaders.Dispose();
        resources.Dispose();
        gl.DeleteVertexArray(emptyVao);
        gl.DeleteBuffer(bonesBuffer);
    }

    private void RenderFrame(DrawList frame, RenderTexture? screen, int width, int height)
    {
        list = frame;
        DrawCalls = 0;
        Triangles = 0;
        Culled = 0;
        resources.BeginFrame();
        lighting.Gather(frame.Lights);
        var main = MainCamera(frame);
        if (main is not null)
        {
            for (var i = 0; i < frame.Mirrors.Count; i++)
            {
                RenderMirror(frame.Mirrors[i], main, width, height);
            }
        }

        for (var i = 0; i < frame.Cameras.Count; i++)
        {
            var camera = frame.Cameras[i];
            var target = camera.Target ?? screen;
            var size = target is null ? (width, height) : (target.Width, target.Height);
            var view = CameraView(camera, size.Item1, size.Item2, target);
            BindTarget(target);
            Clear(camera, view);
            DrawScene(view, camera.Clear == CameraClear.Sky);
            DrawImageEffects(camera, view, target);
            if (target is not null)
            {
                resources.Target(target).Resolve();
            }
        }

        DrawOverlays(screen, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    private static Camera? MainCamera(DrawList frame)
    {
        Camera? first = null;
        foreach (var camera in frame.Cameras)
        {
            if (camera.IsMain)
            {
                return camera;
            }

            if (camera.Target is null)
            {
                first ??= camera;
            }
        }

        return first;
    }

    private PassView CameraView(Camera camera, int width, int height, RenderTexture? target)
    {
        var viewport = camera.Viewport;
        var pixels = new Vector4(viewport.X * width, viewport.Y * height, viewport.Z * width, viewport.W * height);
        return new PassView
        {
            View = camera.View,
            Projection = camera.Projection(pixels.Z / MathF.Max(pixels.W, 1f)),
            Eye = camera.Node.Position,
            Mask = camera.CullingMask,
            Viewport = pixels,
            Scissor = pixels,
            EncodeSrgb = target is null,
            Target = target,
        };
    }

    private void BindTarget(RenderTexture? target)
    {
        var framebuffer = target is null ? 0u : resources.Target(target).DrawFramebuffer;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    private void Clear(Camera camera, in PassView view)
    {
        var v = view.Viewport;
        gl.Viewport((int)v.X, (int)v.Y, (uint)v.Z, (uint)v.W);
        var s = view.Scissor;
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)s.X, (int)s.Y, (uint)s.Z, (uint)s.W);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        var color = camera.Clear == CameraClear.Sky ? list.Settings.FogColor : camera.ClearColor;
        if (view.EncodeSrgb)
        {
            color = new Color(Color.LinearToSrgb(color.R), Color.LinearToSrgb(color.G), Color.LinearToSrgb(color.B),
                color.A);
        }

        gl.ClearColor(color.R, color.G, color.B, color.A);
        var mask = camera.Clear switch
        {
            CameraClear.Sky or CameraClear.SolidColor =>
                ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit,
            CameraClear.DepthOnly => ClearBufferMask.DepthBufferBit,
            _ => (ClearBufferMask)0,
        };
        if (mask != 0)
        {
            gl.Clear(mask);
        }
    }

    private void DrawScene(in PassView view, bool sky)
    {
        passStamp++;
        if (view.ClipPlane != Vector4.Zero)
        {
            gl.Enable(EnableCap.ClipDistance0);
        }

        queue.Build(list.Items, view.Mask, new Frustum(view.View * view.Projection), view.Eye);
        Culled += queue.Culled;
        var items = list.Items;
        foreach (var index in queue.Opaque)
        {
            DrawItem(items[index], view);
        }

        // Between the solid and the see-through: the sky is shaded only where nothing solid stands, which on a
        // software rasteriser is most of its cost, and what is see-through still blends over it.
        if (sky && list.Settings.Sky is { } skyMaterial)
        {
            gl.Disable(EnableCap.ClipDistance0);
            DrawSky(view, skyMaterial);
            if (view.ClipPlane != Vector4.Zero)
            {
                gl.Enable(EnableCap.ClipDistance0);
            }
        }

        foreach (var index in queue.Blended)
        {
            DrawItem(items[index], view);
        }

        gl.Disable(EnableCap.ClipDistance0);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
    }
}
