using Silk.NET.OpenGL;

namespace Zorvex.Desktop;

/// <summary>
/// A linked shader program with its uniform locations. Material properties are the uniforms whose names begin
/// with '_'; the renderer sends them when the material or its version changes.
/// </summary>
internal sealed class GlProgram
{
    /// <summary>Texture unit for blend-shape deltas, above any material texture.</summary>
    public const int ShapeDeltaUnit = 7;

    public const uint BonesBinding = 0;

    private readonly Dictionary<string, int> locations = new(StringComparer.Ordinal);

    public GlProgram(GL gl, uint handle)
    {
        Handle = handle;
        gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms, out var count);
        var properties = new List<MaterialUniform>();
        var unit = 0;
        gl.UseProgram(handle);
        for (uint i = 0; i < count; i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out UniformType type);
            var bracket = name.IndexOf('[');
            name = bracket >= 0 ? name[..bracket] : name;
            var location = gl.GetUniformLocation(handle, name);
            locations[name] = location;
            if (type is UniformType.Sampler2D or UniformType.SamplerBuffer)
            {
                var textureUnit = name == "uShapeDeltas" ? ShapeDeltaUnit : unit++;
                gl.Uniform1(location, textureUnit);
                if (name.StartsWith('_'))
                {
                    properties.Add(new MaterialUniform(name, location, type, textureUnit));
                }
            }
            else if (name.StartsWith('_') || IsKeyword(name))
            {
                properties.Add(new MaterialUniform(name, location, type, -1));
            }
        }

        MaterialUniforms = properties.ToArray();
        var bones = gl.GetUniformBlockIndex(handle, "Bones");
        if (bones != uint.MaxValue)
        {
            gl.UniformBlockBinding(handle, bones, BonesBinding);
        }

        Model = Find("uModel");
        View = Find("uView");
        Projection = Find("uProjection");
        ClipPlane = Find("uClipPlane");
        VertexCount = Find("uVertexCount");
        ShapeCount = Find("uShapeCount");
        ShapeIndex = Find("uShapeIndex");
        ShapeWeight = Find("uShapeWeight");
    }

    public uint Handle { get; }

    public MaterialUniform[] MaterialUniforms { get; }

    /// <summary>A shader keyword, such as ENABLE_RED_CHANNEL: capitals, digits and underscores, read as a float.</summary>
    private static bool IsKeyword(string name)
    {
        if (name.Length == 0 || !char.IsAsciiLetterUpper(name[0]))
        {
            return false;
        }

        foreach (var c in name)
        {
            if (!char.IsAsciiLetterUpper(c) && !char.IsAsciiDigit(c) && c != '_')
            {
                return false;
            }
        }

        return true;
    }

    public int Model { get; }

    public int View { get; }

    public int Projection { get; }

    public int ClipPlane { get; }

    public int VertexCount { get; }

    public int ShapeCount { get; }

    public int ShapeIndex { get; }

    public int ShapeWeight { get; }

    /// <summary>The pass whose camera, light and fog uniforms this program holds.</summary>
    public int PassStamp { get; set; } = -1;

    public Material? LastMaterial { get; set; }

    public int LastMaterialVersion { get; set; } = -1;

    /// <summary>The location of a uniform, or -1 when the program has none by that name.</summary>
    public int Find(string name) => locations.TryGetValue(name, out var location) ? location : -1;
}

/// <summary>A uniform fed from a material property of the same name; samplers carry their texture unit.</summary>
internal readonly record struct MaterialUniform(string Name, int Location, UniformType Type, int Unit);
