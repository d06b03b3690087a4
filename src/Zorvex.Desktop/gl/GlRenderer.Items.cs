/*
 * Turns one item of the draw list into GL draw calls. DrawItem picks a shader variant from the
 * data the item carries, then runs Prepare, Feed, ApplyState and Submit; Prepare must come first
 * because uniform calls act on the program it makes current, and Submit draws with the vertex
 * array that Feed bound. Cel materials with an outline take the same steps a second time with the
 * Outline program. DrawSky uses Prepare but sets its own render state. Pass uniforms are resent
 * only when passStamp has moved on, so the stamp must be raised before each pass.
 */
using Silk.NET.OpenGL;

namespace Zorvex.Desktop;

/// <summary>Drawing single items: program choice, render state, skinning, blend shapes and instances.</summary>
public sealed unsafe partial class GlRenderer
{
    /// <summary>Blend shapes a draw can mix at once, taken in shape order.</summary>
    private const int MaxActiveShapes = 8;

    /// <summary>
    /// Scratch that FeedShapes overwrites from the front for each draw; entries past the active
    /// count still hold values from earlier draws.
    /// </summary>
    private readonly int[] shapeIndices = new int[MaxActiveShapes];
    private readonly float[] shapeWeights = new float[MaxActiveShapes];
    private Color[] whiteTints = new Color[64];

    private void DrawItem(in DrawItem item, in PassView view)
    {
        var material = item.Material;
        // Sampling a texture while rendering into it is undefined in GL, so an item showing the
        // current target is left out of that pass. The second test keeps overlay items out of
        // camera passes and other items out of the overlay pass.
        if ((view.Target is not null && ReferenceEquals(material.MainTexture, view.Target))
            || IsOverlay(material) != view.Overlay)
        {
            return;
        }

        var mesh = resources.Mesh(item.Mesh);
        if (item.SubMesh >= mesh.SubMeshes.Length || mesh.SubMeshes[item.SubMesh].Count == 0)
        {
            return;
        }

        var variant = Variant(item, mesh);
        var program = Prepare(material.Shader, variant, material, view);
        Feed(program, item, mesh, variant);
        ApplyState(material, view, outline: false);
        Submit(item, mesh);

        // The ink hull redraws the same submesh with the same variant, so it follows the skinned,
        // instanced or blended shape of the body. A width of zero, or a material that blends, gets
        // no hull.
        if (material.Shader == "Cel" && material.GetFloat("_OutlineWidth") > 0f && material.Blend == BlendMode.Opaque)
        {
            var hull = Prepare("Outline", variant, material, view);
            Feed(hull, item, mesh, variant);
            ApplyState(material, view, outline: true);
            Submit(item, mesh);
        }
    }

    private static ShaderVariant Variant(in DrawItem item, GlMesh mesh)
    {
        var variant = ShaderVariant.None;
        // Bones win over instances: an item with both is drawn once, skinned, and Submit makes the
        // same choice when it counts copies. Blend shapes combine with either, but need a shape
        // texture on the mesh as well as weights on the item.
        if (item.Bones is not null)
        {
            variant |= ShaderVariant.Skinned;
        }
        else if (item.Instances is not null && item.InstanceCount > 0)
        {
            variant |= ShaderVariant.Instanced;
        }

        if (item.BlendWeights is not null && mesh.ShapeTexture != 0)
        {
            variant |= ShaderVariant.BlendShapes;
        }

        return variant;
    }

    private GlProgram Prepare(string shader, ShaderVariant variant, Material material, in PassView view)
    {
        var program = shaders.Get(shader, variant);
        gl.UseProgram(program.Handle);
        // Uniform values stay with their program when another is made current, so a program used
        // for many items in a pass receives the pass data once.
        if (program.PassStamp != passStamp)
        {
            SendPass(program, view);
            program.PassStamp = passStamp;
        }

        // The version is compared as well as the reference, so the same material object is sent
        // again once its Version differs from the one last sent.
        if (!ReferenceEquals(program.LastMaterial, material) || program.LastMaterialVersion != material.Version)
        {
            SendMaterial(program, material);
            program.LastMaterial = material;
            program.LastMaterialVersion = material.Version;
        }

        // Texture units belong to the context, not the program, and another draw may have rebound
        // them, so this cannot be skipped when the material is unchanged.
        BindTextures(program, material);
        return program;
    }

    // Flags are tested with masks: HasFlag boxes in unoptimised builds, and this runs for every draw.
    private void Feed(GlProgram program, in DrawItem item, GlMesh mesh, ShaderVariant variant)
    {
        gl.BindVertexArray(mesh.Vao);
        SendMatrix(program.Model, item.World);
        if ((variant & ShaderVariant.Skinned) != 0)
        {
            // The buffer was allocated for MaxBones matrices, so longer arrays are cut to fit.
            // Only the bytes in use are written: 3 bones upload 3 * 64 = 192 bytes, and the rest
            // keeps its earlier contents.
            var count = Math.Min(item.Bones!.Length, SkinnedMeshRenderer.MaxBones);
            gl.BindBuffer(BufferTargetARB.UniformBuffer, bonesBuffer);
            fixed (Matrix4x4* bones = item.Bones)
            {
                gl.BufferSubData(BufferTargetARB.UniformBuffer, 0, (nuint)(count * sizeof(Matrix4x4)), bones);
            }
        }

        if ((variant & ShaderVariant.BlendShapes) != 0)
        {
            FeedShapes(program, item.BlendWeights!, mesh);
        }

        if ((variant & ShaderVariant.Instanced) != 0)
        {
            // The Instanced flag is set only for a non-null array and a count above zero, which
            // WhiteTints relies on when it reads element count - 1.
            var count = item.InstanceCount;
            ReadOnlySpan<Color> tints = item.InstanceColors ?? WhiteTints(count);
            resources.Instances.Fill(item.Instances.AsSpan(0, count), tints);
        }
    }

    private void FeedShapes(GlProgram program, float[] weights, GlMesh mesh)
    {
        var active = 0;
        // Takes the first MaxActiveShapes positive weights by index, not the largest; a ninth is
        // dropped. Weights are scaled from percent, so { 0, 50, 0, 100 } gives indices 1 and 3
        // with weights 0.5 and 1, and an active count of 2.
        for (var i = 0; i < weights.Length && active < MaxActiveShapes; i++)
        {
            if (weights[i] > 0f)
            {
                shapeIndices[active] = i;
                shapeWeights[active] = weights[i] * 0.01f;
                active++;
            }
        }

        gl.ActiveTexture(TextureUnit.Texture0 + GlProgram.ShapeDeltaUnit);
        gl.BindTexture(TextureTarget.TextureBuffer, mesh.ShapeTexture);
        gl.Uniform1(program.VertexCount, mesh.VertexCount);
        gl.Uniform1(program.ShapeCount, active);
        fixed (int* indices = shapeIndices)
        fixed (float* values = shapeWeights)
        {
            gl.Uniform1(program.ShapeIndex, (uint)MaxActiveShapes, indices);
            gl.Uniform1(program.ShapeWeight, (uint)MaxActiveShapes, values);
        }
    }

    private Color[] WhiteTints(int count)
    {
        // At least doubling keeps slowly rising counts from reallocating each time: from 64, a
        // count of 65 gives 128, while 500 gives 500.
        if (whiteTints.Length < count)
        {
            whiteTints = new Color[Math.Max(count, whiteTints.Length * 2)];
        }

        // The array is filled whole, so one element tells whether it is done; a newly grown array
        // holds default colours and fails the test. The result may be longer than count.
        if (whiteTints[count - 1] != Color.White)
        {
            Array.Fill(whiteTints, Color.White);
        }

        return whiteTints;
    }

    private void ApplyState(Material material, in PassView view, bool outline)
    {
        // Lines and sprites are drawn from both sides whatever DoubleSided says. The hull is
        // culled even for these, since it shows only its back faces; with its front faces drawn it
        // would cover the item.
        var twoSided = material.DoubleSided || material.Shader is "Line" or "Sprite";
        if (twoSided && !outline)
        {
            gl.Disable(EnableCap.CullFace);
        }
        else
        {
            gl.Enable(EnableCap.CullFace);

            // Our triangles wind clockwise seen from the front; a reflected view sees them the other way.
            gl.FrontFace(view.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            gl.CullFace(outline ? TriangleFace.Front : TriangleFace.Back);
        }

        if (view.Overlay)
        {
            gl.Disable(EnableCap.DepthTest);
        }
        else
        {
            gl.Enable(EnableCap.DepthTest);
            gl.DepthFunc(DepthFunction.Lequal);
        }

        switch (material.Blend)
        {
            case BlendMode.Opaque:
                gl.Disable(EnableCap.Blend);
                gl.DepthMask(material.DepthWrite);
                break;
            case BlendMode.Transparent:
                gl.Enable(EnableCap.Blend);
                // Alpha uses One as its source factor so that coverage adds up properly: 0.5 over
                // an opaque 1 gives 0.5 + 1 * 0.5 = 1, where SrcAlpha would give 0.75 and leave a
                // hole in a render texture's alpha.
                gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One,
                    BlendingFactor.OneMinusSrcAlpha);
                gl.DepthMask(material.DepthWrite);
                break;
            case BlendMode.Additive:
                gl.Enable(EnableCap.Blend);
                gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.One);
                // Additive items leave depth untouched even if the material asks for DepthWrite.
                gl.DepthMask(false);
                break;
        }
    }

    private void Submit(in DrawItem item, GlMesh mesh)
    {
        var (offset, count) = mesh.SubMeshes[item.SubMesh];
        var primitive = item.Mesh.Topology == MeshTopology.Lines ? PrimitiveType.Lines : PrimitiveType.Triangles;
        // Instances with a count of zero give zero copies, so the instanced call below draws
        // nothing. With bones present a single copy is drawn.
        var copies = item.Instances is not null && item.Bones is null ? item.InstanceCount : 1;
        if (copies > 1 || item.Instances is not null)
        {
            // With an index buffer bound to the vertex array, the pointer argument is read as a
            // byte offset into that buffer, not as an address.
            gl.DrawElementsInstanced(primitive, (uint)count, DrawElementsType.UnsignedInt, (void*)offset, (uint)copies);
        }
        else
        {
            gl.DrawElements(primitive, (uint)count, DrawElementsType.UnsignedInt, (void*)offset);
        }

        DrawCalls++;
        if (primitive == PrimitiveType.Triangles)
        {
            Triangles += count / 3 * copies;
        }
    }

    private void DrawSky(in PassView view, Material sky)
    {
        var program = Prepare("Sky", ShaderVariant.None, sky, view);
        // Dropping the translation row keeps the sky centred on the eye, so moving the camera does
        // not shift it. The inverse then takes clip positions back to directions from the eye.
        var rotation = view.View with { M41 = 0, M42 = 0, M43 = 0 };
        Matrix4x4.Invert(rotation * view.Projection, out var inverse);
        SendMatrix(program.Find("uInverseViewProjection"), inverse);
        gl.BindVertexArray(emptyVao);

        // The triangle lies on the far plane: it passes only where the cleared depth is still untouched.
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(false);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.DepthMask(true);
        DrawCalls++;
    }
}
