/*
 * Copies finished frames from the graphics card to memory and writes such bytes to disk. GL
 * returns rows from the bottom up, so both ReadPixels overloads pass their result through FlipRows
 * before returning it. They differ in colour: window pixels were encoded to sRGB when drawn, while
 * a render texture holds linear floats that are encoded here. SavePng makes no GL calls and
 * expects the layout that ReadPixels returns.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zorvex.Desktop;

/// <summary>Reading drawn pixels back, as sRGB bytes with rows from the top, and saving them as PNG.</summary>
public sealed unsafe partial class GlRenderer
{
    /// <summary>
    /// The window's back buffer as the last <see cref="Render(DrawList,int,int)"/> drew it, read before swapping.
    /// </summary>
    public byte[] ReadPixels(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadBuffer(ReadBufferMode.Back);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* p = pixels)
        {
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, p);
        }

        FlipRows(pixels, width, height);
        return pixels;
    }

    /// <summary>A render texture's resolved pixels, encoded from linear to sRGB.</summary>
    public byte[] ReadPixels(RenderTexture texture)
    {
        var target = resources.Target(texture);
        var linear = new float[target.Width * target.Height * 4];
        // Reads the resolve framebuffer, so the pixels are those of the last Resolve, which the
        // render passes call after drawing into a texture.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, target.ResolveFramebuffer);
        gl.ReadBuffer(ReadBufferMode.ColorAttachment0);
        fixed (float* p = linear)
        {
            gl.ReadPixels(0, 0, (uint)target.Width, (uint)target.Height, PixelFormat.Rgba, PixelType.Float, p);
        }

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        var pixels = new byte[linear.Length];
        for (var i = 0; i < linear.Length; i++)
        {
            // Values above 1 are cut to full brightness. Alpha, every fourth float, is coverage
            // and not light, so it skips the sRGB curve: 0.5 becomes 127.5 and rounds to 128.
            var v = Math.Clamp(linear[i], 0f, 1f);
            var encoded = i % 4 == 3 ? v : Color.LinearToSrgb(v);
            pixels[i] = (byte)MathF.Round(encoded * 255f);
        }

        FlipRows(pixels, target.Width, target.Height);
        return pixels;
    }

    /// <summary>Writes RGBA bytes, rows from the top, as an opaque PNG file.</summary>
    public static void SavePng(string path, byte[] rgba, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        // Alpha is overwritten in a copy, so the caller's array keeps its own.
        var opaque = (byte[])rgba.Clone();
        for (var i = 3; i < opaque.Length; i += 4)
        {
            opaque[i] = 255;
        }

        fixed (byte* p = opaque)
        {
            // The bitmap points at the pinned array instead of owning pixels, so encoding has to
            // finish inside the fixed block. An existing file at the path is replaced.
            bitmap.InstallPixels(info, (IntPtr)p, width * 4);
            using var image = SKImage.FromBitmap(bitmap);
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            using var file = File.Create(path);
            data.SaveTo(file);
        }
    }

    private static void FlipRows(byte[] pixels, int width, int height)
    {
        var stride = width * 4;
        var scratch = new byte[stride];
        // Swaps rows in place from the outside in. With a height of 5, rows 0 and 4 then 1 and 3
        // change places, and the middle row stays.
        for (var y = 0; y < height / 2; y++)
        {
            var top = pixels.AsSpan(y * stride, stride);
            var bottom = pixels.AsSpan((height - 1 - y) * stride, stride);
            top.CopyTo(scratch);
            bottom.CopyTo(top);
            scratch.CopyTo(bottom);
        }

    }
}
