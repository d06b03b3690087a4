/*
 * Owns two framebuffers of one fixed size: one with multisampled colour and depth to draw in, and
 * one that wraps a plain texture. A caller draws into DrawFramebuffer, calls Resolve, and only
 * then finds the new picture in Texture. The constructor and Resolve both leave framebuffer 0
 * bound, so a caller has to bind its own target again afterwards.
 */
using Silk.NET.OpenGL;

namespace Zorvex.Desktop;

/// <summary>
/// An off-screen target: a multisampled framebuffer to draw in, resolved into a linear half-float texture
/// that materials sample.
/// </summary>
internal sealed unsafe class GlTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint drawFramebuffer;
    private readonly uint resolveFramebuffer;
    private readonly uint colorBuffer;
    private readonly uint depthBuffer;

    public GlTarget(GL gl, int width, int height, int samples)
    {
        this.gl = gl;
        // Set before the framebuffers are built, because the message in Check reads both.
        Width = width;
        Height = height;
        drawFramebuffer = gl.GenFramebuffer();
        colorBuffer = gl.GenRenderbuffer();
        depthBuffer = gl.GenRenderbuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawFramebuffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, colorBuffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, InternalFormat.Rgba16f,
            (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            RenderbufferTarget.Renderbuffer, colorBuffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthBuffer);
        // Colour and depth must have the same sample count, or the framebuffer is incomplete and
        // Check throws.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples,
            InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment,
            RenderbufferTarget.Renderbuffer, depthBuffer);
        // Check tests whichever framebuffer is bound, so it has to run before the resolve
        // framebuffer is bound below.
        Check("draw");

        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        // The null pointer reserves storage without filling it; the content is undefined until the
        // first Resolve. The format equals that of the colour buffer, as a multisample resolve
        // requires.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba16f, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.HalfFloat, null);
        // The texture has only level 0. GL's default minifying filter expects mipmaps and would
        // treat the texture as incomplete, so a filter without them has to be set.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        // Clamping keeps linear filtering at one border from mixing in pixels of the opposite
        // border.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        resolveFramebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolveFramebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, Texture, 0);
        Check("resolve");
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Texture { get; }

    public uint DrawFramebuffer => drawFramebuffer;

    public uint ResolveFramebuffer => resolveFramebuffer;

    /// <summary>Copies the multisampled picture into the texture.</summary>
    public void Resolve()
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawFramebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolveFramebuffer);
        // The blit averages the samples of each pixel, and a multisampled source needs both
        // rectangles to be the same size. Depth is not copied. The scissor test applies to blits
        // too, so one left on by the caller would crop the copy.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
        // The Framebuffer target sets the read and draw bindings together, undoing both binds
        // above.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(drawFramebuffer);
        gl.DeleteFramebuffer(resolveFramebuffer);
        gl.DeleteRenderbuffer(colorBuffer);
        gl.DeleteRenderbuffer(depthBuffer);
        gl.DeleteTexture(Texture);
    }

    private void Check(string which)
    {
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
        {
            throw new InvalidOperationException($"{which} framebuffer {Width}x{Height} is incomplete: {status}");
        }
    }
}
