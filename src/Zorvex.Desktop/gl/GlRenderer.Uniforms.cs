/*
 * Uploads uniforms and textures to the program that is current, so Prepare must call UseProgram
 * before anything here runs. SendPass carries what is shared by a whole pass, and SendMaterial
 * walks the program's own uniform list and asks the material for each by name, with Fallback
 * filling the gaps. BindTextures walks the same list for entries that have a texture unit. The
 * small Send helpers skip negative locations, which mark uniforms the program does not have.
 */
using Silk.NET.OpenGL;

namespace Zorvex.Desktop;

/// <summary>Sending the pass's camera, light and fog, and a material's properties, to a program.</summary>
public sealed unsafe partial class GlRenderer
{
    /// <summary>
    /// Near-black and opaque; used for _OutlineColor when the material sets none.
    /// </summary>
    private static readonly Vector4 DefaultOutline = new(0.035f, 0.03f, 0.07f, 1f);

    private void SendPass(GlProgram program, in PassView view)
    {
        var settings = list.Settings;
        SendMatrix(program.View, view.View);
        SendMatrix(program.Projection, view.Projection);
        Send(program.ClipPlane, view.ClipPlane);
        Send3(program.Find("uCameraPos"), view.Eye);
        var fog = settings.FogColor;
        // The fourth component is the fog switch, not an alpha: 1 for on, 0 for off.
        Send(program.Find("uFogColor"), new Vector4(fog.R, fog.G, fog.B, settings.Fog ? 1f : 0f));
        gl.Uniform2(program.Find("uFogRange"), settings.FogStart, settings.FogEnd);
        gl.Uniform1(program.Find("uEncodeSrgb"), view.EncodeSrgb ? 1 : 0);
        // Wrapping each hour, before the cast, keeps the float fine enough for smooth animation:
        // 3725.5 seconds is sent as 125.5. The value jumps back to 0 at each full hour.
        gl.Uniform1(program.Find("uTime"), (float)(list.Time % 3600.0));
        Send(program.Find("uViewport"), view.Viewport);
        Send3(program.Find("uLightDir"), lighting.Direction);
        Send3(program.Find("uLightColor"), lighting.DirectionalColor);
        Send3(program.Find("uAmbientSky"), Rgb(settings.AmbientSky));
        Send3(program.Find("uAmbientGround"), Rgb(settings.AmbientGround));
        gl.Uniform1(program.Find("uPointCount"), lighting.PointCount);
        var points = program.Find("uPointPos");
        // Programs without the light array skip all three uploads. The arrays go at their full
        // fixed size, and uPointCount tells how many entries count.
        if (points >= 0)
        {
            fixed (Vector4* p = lighting.PointPositions)
            fixed (Vector3* c = lighting.PointColors)
            fixed (Vector4* cone = lighting.PointCones)
            {
                gl.Uniform4(points, FrameLighting.MaxPointLights, (float*)p);
                gl.Uniform3(program.Find("uPointColor"), FrameLighting.MaxPointLights, (float*)c);
                gl.Uniform4(program.Find("uPointCone"), FrameLighting.MaxPointLights, (float*)cone);
            }
        }
    }

    private void SendMaterial(GlProgram program, Material material)
    {
        foreach (var uniform in program.MaterialUniforms)
        {
            // Types without a case, samplers among them, are passed over here; textures are
            // handled by BindTextures.
            switch (uniform.Type)
            {
                case UniformType.Float:
                    // A keyword reaches the shader as a float of its name: 1 while enabled.
                    var value = material.IsKeywordEnabled(uniform.Name)
                        ? 1f : material.GetFloat(uniform.Name, Fallback(uniform.Name).X);
                    gl.Uniform1(uniform.Location, value);
                    break;
                case UniformType.FloatVec2:
                    var pair = material.GetVector(uniform.Name, Fallback(uniform.Name));
                    gl.Uniform2(uniform.Location, pair.X, pair.Y);
                    break;
                case UniformType.FloatVec4:
                    Send(uniform.Location, material.GetVector(uniform.Name, Fallback(uniform.Name)));
                    break;
                case UniformType.FloatMat4:
                    SendMatrix(uniform.Location, material.GetMatrix(uniform.Name));
                    break;
            }
        }
    }

    private void BindTextures(GlProgram program, Material material)
    {
        foreach (var uniform in program.MaterialUniforms)
        {
            // A negative unit marks a uniform that is not a texture. The active unit is left at
            // the last one bound, so later binds must select their own, as FeedShapes does.
            if (uniform.Unit >= 0)
            {
                gl.ActiveTexture(TextureUnit.Texture0 + uniform.Unit);
                gl.BindTexture(TextureTarget.Texture2D, resources.Texture(material.GetTexture(uniform.Name)));
            }
        }
    }

    /// <summary>What a property reads as when the material does not set it.</summary>
    private static Vector4 Fallback(string name) => name switch
    {
        "_Color" or "_Tint" or "_TintColor" or "_FaceColor" => Vector4.One,
        "_FogScale" => Vector4.One,
        "_ClipRect" => new Vector4(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue),
        "_OutlineColor" => DefaultOutline,
        "_BandWidth" => new Vector4(0.05f, 0, 0, 0),
        "_BandOffset" => new Vector4(1000f, 0, 0, 0),
        _ => Vector4.Zero,
    };

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);

    private void SendMatrix(int location, in Matrix4x4 matrix)
    {
        if (location < 0)
        {
            return;
        }

        fixed (Matrix4x4* m = &matrix)
        {
            // No transpose is asked for: .NET stores rows and GLSL reads columns, so the same
            // bytes arrive already transposed. Translation in M41 to M43 lands in the fourth
            // column, where a shader's matrix * vector expects it.
            gl.UniformMatrix4(location, 1, false, (float*)m);
        }
    }

    private void Send(int location, Vector4 v)
    {
        if (location >= 0)
        {
            gl.Uniform4(location, v.X, v.Y, v.Z, v.W);
        }
    }

    private void Send3(int location, Vector3 v)
    {
        if (location >= 0)
        {
            gl.Uniform3(location, v.X, v.Y, v.Z);
        }
    }
}
