/*
 * Draws a camera's image effects in list order, each as one triangle over the camera's viewport.
 * An effect that reads the camera image first has that viewport copied into the scratch texture,
 * because GL leaves sampling a texture undefined while it is being drawn to. The copy is taken
 * afresh for each such pass, so a later effect sees what the earlier ones drew. Blend state comes
 * from the pass's material.
 */
using Silk.NET.OpenGL;

namespace Zorvex.Desktop;

/// <summary>
/// Image effects: full-screen passes after a camera's scene. One that reads the camera image gets a copy of it
/// as "_MainTex" and draws over the whole viewport; the copy goes through a scratch target kept between frames.
/// </summary>
public sealed partial class GlRenderer
{
    private readonly RenderTexture imageScratch = new(1, 1, "ImageEffectSource");

    private void DrawImageEffects(Camera camera, in PassView view, RenderTexture? target)
    {
        var passes = list.ImageEffects;
        for (var i = 0; i < passes.Count; i++)
        {
            if (ReferenceEquals(passes[i].Camera, camera))
            {
                DrawImageEffect(passes[i], view, target);
            }
        }
    }

    private void DrawImageEffect(in ImageEffectPass pass, in PassView view, RenderTexture? target)
    {
        var v = view.Viewport;
        var source = 0u;
        if (pass.ReadsCameraImage)
        {
            source = CopyCameraImage(target, (int)v.X, (int)v.Y, (int)v.Z, (int)v.W);
            // The copy left the scratch framebuffer bound for drawing, so the camera's target must
            // be bound again before the draw.
            BindTarget(target);
        }

        gl.Viewport((int)v.X, (int)v.Y, (uint)v.Z, (uint)v.W);
        var program = Prepare(pass.Material.Shader, ShaderVariant.None, pass.Material, view);
        BindTextures(program, pass.Material);
        // Comes after BindTextures so that the copy replaces whatever the material bound on that
        // unit. A program without "_MainTex" gives -1 and skips this.
        if (pass.ReadsCameraImage && MainTextureUnit(program) is var unit and >= 0)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(TextureTarget.Texture2D, source);
        }

        gl.BindVertexArray(emptyVao);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        switch (pass.Material.Blend)
        {
            case BlendMode.Transparent:
                gl.Enable(EnableCap.Blend);
                gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
                break;
            case BlendMode.Additive:
                gl.Enable(EnableCap.Blend);
                gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.One);
                break;
            default:
                gl.Disable(EnableCap.Blend);
                break;
        }

        // No vertex buffer feeds this draw: the vertex shader has to work out the three corners
        // itself.
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Disable(EnableCap.Blend);
        // Depth clears obey this mask too, so leaving it off would stop later ones from working.
        gl.DepthMask(true);
        DrawCalls++;
    }

    /// <summary>The texture unit the program samples "_MainTex" from.</summary>
    private static int MainTextureUnit(GlProgram program)
    {
        foreach (var uniform in program.MaterialUniforms)
        {
            if (uniform.Name == "_MainTex")
            {
                return uniform.Unit;
            }
        }

        return -1;
    }

    /// <summary>Copies the viewport of the bound picture into the scratch texture and gives its handle.</summary>
    private uint CopyCameraImage(RenderTexture? target, int x, int y, int width, int height)
    {
        if (imageScratch.Width != width || imageScratch.Height != height)
        {
            // A viewport side of zero still gets a one-pixel texture.
            imageScratch.Resize(Math.Max(1, width), Math.Max(1, height));
        }

        var scratch = resources.Target(imageScratch);
        var read = target is null ? 0u : resources.Target(target).DrawFramebuffer;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, read);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, scratch.ResolveFramebuffer);
        // Moves the viewport's corner to the scratch's origin: one at x 640, 640 wide, lands on 0
        // to 640. Both rectangles have the same size, which GL demands when the source is
        // multisampled.
        gl.BlitFramebuffer(x, y, x + width, y + height, 0, 0, scratch.Width, scratch.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        return scratch.Texture;
    }
}
