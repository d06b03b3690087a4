/*
 * Turns a DrawList into pixels on the CPU. The constructor makes a black bitmap, compiles the text
 * shader and notes which font owns each atlas; Draw then takes the items in sorting order, clips
 * each and passes it to DrawText or DrawUi by its shader. Both map vertices through ToPixel and
 * fetch textures through Image, which keeps one Skia copy for each texture until Dispose. Colours
 * are linear in meshes and materials and become sRGB just before Skia gets them. Pixel and Save
 * read the result.
 */
using SkiaSharp;

namespace Zorvex.Tests.Engine.UI;

/// <summary>
/// Paints the "UI" and "Text" items of a draw list into a picture with Skia, doing what the two shaders do:
/// textured, vertex-coloured triangles, and distance-field glyphs with outline and shadow. It lets tests and
/// people see the interface without a window. Pixels are read from the top left.
/// </summary>
internal sealed class DrawListPicture : IDisposable
{
    /// <summary>
    /// The atlas alpha holds a distance field in which 0.5 is the glyph's edge. A positive weight
    /// lowers that threshold and thickens the glyph; the outline lowers it again, so weight 0 and
    /// width 0.1 put the face edge at 0.5 and the outer edge at 0.4. The shadow is the outer shape
    /// sampled at a shifted place, laid under the fill. The result has its colour already
    /// multiplied by alpha, as Skia expects from a shader.
    /// </summary>
    private const string TextShader = """
        uniform shader atlas;
        uniform half4 face;
        uniform half4 outlineColor;
        uniform half outlineWidth;
        uniform half4 shadowColor;
        uniform float2 shadowOffset;
        uniform half shadowSoftness;
        uniform half weight;
        uniform half soft;

        half4 main(float2 p) {
            half field = atlas.eval(p).a;
            half edge = 0.5 - weight;
            half outer = edge - outlineWidth;
            half faceCover = smoothstep(edge - soft, edge + soft, field);
            half shapeCover = smoothstep(outer - soft, outer + soft, field);
            half4 fill = outlineWidth > 0 ? mix(outlineColor, face, faceCover) : face;
            fill.a *= outlineWidth > 0 ? shapeCover : faceCover;
            half shadowField = atlas.eval(p - shadowOffset).a;
            half shadowSoft = soft + shadowSoftness;
            half shadowCover = smoothstep(outer - shadowSoft, outer + shadowSoft, shadowField) * shadowColor.a;
            half alpha = fill.a + shadowCover * (1 - fill.a);
            half3 rgb = fill.rgb * fill.a + shadowColor.rgb * shadowCover * (1 - fill.a);
            return half4(rgb, alpha);
        }
        """;

    private readonly SKBitmap bitmap;
    private readonly SKCanvas canvas;
    /// <summary>
    /// Owned by this object. Pixels are copied when a texture is first drawn, so later changes to
    /// that texture do not show in this picture.
    /// </summary>
    private readonly Dictionary<Texture, SKImage> images = new();
    /// <summary>
    /// Finds the font from a text item's atlas, because DrawText needs the font's field spread. The
    /// fonts belong to the caller.
    /// </summary>
    private readonly Dictionary<Texture, Font> fonts = new();
    private readonly SKRuntimeEffect textEffect;

    public DrawListPicture(int width, int height, IEnumerable<Font> knownFonts)
    {
        bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        // CreateShader returns null when the source does not compile, and the message then becomes
        // the exception's text.
        textEffect = SKRuntimeEffect.CreateShader(TextShader, out var errors)
            ?? throw new InvalidOperationException(errors);
        foreach (var font in knownFonts)
        {
            fonts[font.Atlas] = font;
        }
    }

    public int Width => bitmap.Width;

    public int Height => bitmap.Height;

    /// <summary>Draws the items in sorting order; world items need the camera's view-projection.</summary>
    public void Draw(DrawList list, Matrix4x4? viewProjection = null)
    {
        // OrderBy is stable, so items with equal order keep their place in the list and later ones
        // paint over earlier ones.
        foreach (var item in list.Items.ToArray().OrderBy(i => i.SortingOrder))
        {
            var overlay = item.Material.GetFloat(UiShaders.Overlay) > 0.5f;
            // Without a camera, world items cannot be placed and are left out; overlay items are
            // still drawn.
            if (!overlay && viewProjection is null)
            {
                continue;
            }

            // An overlay's own matrix already leads to clip space. World items go through the
            // camera next, in the row-vector order of System.Numerics.
            var toClip = overlay ? item.World : item.World * viewProjection!.Value;
            // Skia can only narrow a clip, so each item's clip is undone by the Restore below
            // before the next item is drawn.
            canvas.Save();
            ClipTo(item.Material.GetVector(UiShaders.ClipRect), toClip);
            if (item.Material.Shader == UiShaders.Text)
            {
                DrawText(item, toClip);
            }
            else
            {
                DrawUi(item, toClip);
            }

            canvas.Restore();
        }
    }

    public SKColor Pixel(int x, int y) => bitmap.GetPixel(x, y);

    /// <summary>
    /// Replaces an existing file and creates missing folders. The path needs a folder part, since
    /// CreateDirectory rejects the empty string that a bare file name gives.
    /// </summary>
    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var stream = File.Create(path);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        foreach (var image in images.Values)
        {
            image.Dispose();
        }

        textEffect.Dispose();
        // The canvas draws into the bitmap, so it is released first.
        canvas.Dispose();
        bitmap.Dispose();
    }

    /// <summary>
    /// Unrolls the indexed triangles into flat lists, with three entries for each triangle. The
    /// material must have a main texture.
    /// </summary>
    private void DrawUi(in DrawItem item, Matrix4x4 toClip)
    {
        var mesh = item.Mesh;
        var indices = mesh.SubMeshes[item.SubMesh];
        var texture = item.Material.MainTexture!;
        var positions = new List<SKPoint>();
        var texs = new List<SKPoint>();
        var colors = new List<SKColor>();
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            // Three equal indices make a triangle without area, which is skipped.
            if (indices[i] == indices[i + 1] && indices[i + 1] == indices[i + 2])
            {
                continue;
            }

            for (var k = 0; k < 3; k++)
            {
                var v = indices[i + k];
                positions.Add(ToPixel(mesh.Positions[v], toClip));
                // Skia takes texture coordinates in texels, so the 0 to 1 values are scaled by the
                // texture's size.
                texs.Add(new SKPoint(mesh.Uvs[v].X * texture.Width, mesh.Uvs[v].Y * texture.Height));
                colors.Add(ToSkia(mesh.Colors[v] * item.Material.Color));
            }
        }

        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, positions.ToArray(), texs.ToArray(),
            colors.ToArray());
        using var shader = Image(texture).ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        // Modulate multiplies the texture by the vertex colours, which already include the
        // material's colour.
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    /// <summary>
    /// Draws one glyph at a time, because softness, weight and face colour are uniforms and can
    /// differ from glyph to glyph. The atlas must belong to one of the fonts given to the
    /// constructor, or the lookup throws.
    /// </summary>
    private void DrawText(in DrawItem item, Matrix4x4 toClip)
    {
        var mesh = item.Mesh;
        var indices = mesh.SubMeshes[item.SubMesh];
        var material = item.Material;
        var atlas = material.MainTexture!;
        var font = fonts[atlas];
        using var atlasShader = Image(atlas).ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear));
        // Each glyph is a quad of two triangles, so six indices. A quad whose first two indices
        // are equal is empty and skipped.
        for (var i = 0; i + 5 < indices.Length; i += 6)
        {
            if (indices[i] == indices[i + 1])
            {
                continue;
            }

            var quad = indices.AsSpan(i, 6).ToArray();
            var positions = quad.Select(v => ToPixel(mesh.Positions[v], toClip)).ToArray();
            var texs = quad.Select(v => new SKPoint(mesh.Uvs[v].X * atlas.Width, mesh.Uvs[v].Y * atlas.Height))
                .ToArray();
            var texels = Distance(texs[0], texs[2]);
            var pixels = Math.Max(Distance(positions[0], positions[2]), 1e-3f);
            // Half a screen pixel expressed in field units, so edges blur over about one pixel at
            // every size. With 32 texels over 64 pixels and a spread of 4, it is 32 / 64 / 8 * 0.5
            // = 0.03125. The lower limits avoid a division by zero and a smoothstep with equal
            // ends.
            var soft = MathF.Max(texels / pixels / (2f * font.Metrics.SpreadPixels) * 0.5f, 1e-4f);

            var uniforms = new SKRuntimeEffectUniforms(textEffect)
            {
                ["face"] = Srgb(mesh.Colors[quad[0]] * material.GetColor(UiShaders.FaceColor, Color.White)),
                ["outlineColor"] = Srgb(material.GetColor(UiShaders.OutlineColor)),
                ["outlineWidth"] = material.GetFloat(UiShaders.OutlineWidth),
                ["shadowColor"] = Srgb(material.GetColor(UiShaders.ShadowColor)),
                ["shadowOffset"] = new[]
                {
                    material.GetVector(UiShaders.ShadowOffset).X * atlas.Width,
                    material.GetVector(UiShaders.ShadowOffset).Y * atlas.Height,
                },
                ["shadowSoftness"] = material.GetFloat(UiShaders.ShadowSoftness),
                ["weight"] = mesh.Normals[quad[0]].X,
                ["soft"] = soft,
            };
            var children = new SKRuntimeEffectChildren(textEffect) { ["atlas"] = atlasShader };
            using var shader = textEffect.ToShader(uniforms, children);
            // No vertex colours are passed, as the face uniform already carries them.
            using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, texs, null);
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            canvas.DrawVertices(vertices, SKBlendMode.SrcOver, paint);
        }
    }

    private void ClipTo(Vector4 clip, Matrix4x4 toClip)
    {
        // An all-zero rectangle or one wider than a million units means no clipping.
        if (clip == default || clip.Z - clip.X > 1e6f)
        {
            return;
        }

        var a = ToPixel(new Vector3(clip.X, clip.Y, 0), toClip);
        var b = ToPixel(new Vector3(clip.Z, clip.W, 0), toClip);
        // The rectangle holds its low corner in X and Y and its high corner in Z and W. ToPixel
        // flips Y, so the corners are sorted again.
        canvas.ClipRect(new SKRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)));
    }

    /// <summary>
    /// Divides by W, then maps -1 to 1 onto the bitmap with Y turned downwards. In a 200 by 100
    /// picture, (0.5, 0.5) with W = 1 lands at (150, 25). A W near zero is replaced by a tiny value
    /// to avoid dividing by zero.
    /// </summary>
    private SKPoint ToPixel(Vector3 position, Matrix4x4 toClip)
    {
        var clip = Vector4.Transform(new Vector4(position, 1f), toClip);
        var w = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        return new SKPoint((clip.X / w + 1f) * 0.5f * Width, (1f - (clip.Y / w)) * 0.5f * Height);
    }

    private SKImage Image(Texture texture)
    {
        if (!images.TryGetValue(texture, out var image))
        {
            // Only a Texture2D has pixels to read here; another kind of texture fails on this
            // cast.
            var source = (Texture2D)texture;
            var info = new SKImageInfo(source.Width, source.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            // Each element of Pixels is four bytes, one for each RGBA channel, and is copied as
            // raw memory.
            var bytes = new byte[source.Pixels.Length * 4];
            Buffer.BlockCopy(source.Pixels, 0, bytes, 0, bytes.Length);
            image = SKImage.FromPixelCopy(info, bytes);
            images[texture] = image;
        }

        return image;
    }

    private static float Distance(SKPoint a, SKPoint b) => (a - b).Length;

    /// <summary>
    /// Clamps first, so colours brighter than 1 are cut to full. Alpha is not a light value and
    /// stays linear.
    /// </summary>
    private static float[] Srgb(Color c) => new[]
    {
        Color.LinearToSrgb(Math.Clamp(c.R, 0f, 1f)), Color.LinearToSrgb(Math.Clamp(c.G, 0f, 1f)),
        Color.LinearToSrgb(Math.Clamp(c.B, 0f, 1f)), Math.Clamp(c.A, 0f, 1f),
    };

    private static SKColor ToSkia(Color c)
    {
        var s = Srgb(c);
        // The casts cut off the fraction, so an alpha of 0.5 becomes 127. Srgb has clamped its
        // input, which keeps the values within a byte.
        return new SKColor((byte)(s[0] * 255f), (byte)(s[1] * 255f), (byte)(s[2] * 255f), (byte)(s[3] * 255f));
    }
}
