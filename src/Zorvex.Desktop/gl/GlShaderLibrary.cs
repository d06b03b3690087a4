/*
 * Joins shader files and #define lines into GLSL source, compiles and links it, and hands out the
 * finished programs. Get looks in the cache and calls Build on a miss; Build takes the file names
 * from ShaderRecipe, the text from Source and the shader objects from Compile. A failed build is
 * cached as null, and Get then answers with the Unlit program of the same variant.
 */
using Silk.NET.OpenGL;

namespace Zorvex.Desktop;

/// <summary>
/// Builds programs from the shader files on first use, one for each shader name and vertex variant, and keeps
/// them. A shader that fails to compile is reported once with its log and drawn with the unlit one instead.
/// </summary>
internal sealed class GlShaderLibrary : IDisposable
{
    /// <summary>
    /// GLSL wants #version ahead of all other code, so this leads each source and the shader files
    /// must not carry a #version line of their own.
    /// </summary>
    private const string Version = "#version 330 core\n";

    private readonly GL gl;
    private readonly string directory;
    private readonly Dictionary<string, string> sources = new(StringComparer.Ordinal);
    /// <summary>
    /// A null value means the build was tried and failed, which differs from a missing key. It
    /// keeps a broken shader from being compiled and logged again on each draw.
    /// </summary>
    private readonly Dictionary<(string Name, ShaderVariant Variant), GlProgram?> programs = new();

    public GlShaderLibrary(GL gl, string directory)
    {
        this.gl = gl;
        this.directory = directory;
    }

    /// <summary>Programs built so far; a shader that failed to build holds none.</summary>
    public int Built => programs.Values.Count(program => program is not null);

    /// <summary>The program for a shader name; unknown or broken shaders fall back to "Unlit".</summary>
    public GlProgram Get(string name, ShaderVariant variant)
    {
        if (!programs.TryGetValue((name, variant), out var program))
        {
            program = Build(name, variant);
            programs[(name, variant)] = program;
        }

        if (program is not null)
        {
            return program;
        }

        // The fallback goes one level deep at most: the second call has the name Unlit, so it
        // either returns a program or throws.
        return name == "Unlit"
            ? throw new InvalidOperationException("the unlit shader does not build; see the log")
            : Get("Unlit", variant);
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
        {
            if (program is not null)
            {
                gl.DeleteProgram(program.Handle);
            }
        }

        programs.Clear();
    }

    private GlProgram? Build(string name, ShaderVariant variant)
    {
        // Names are matched with their case, so "unlit" is not "Unlit". The log key leaves out the
        // variant.
        if (!ShaderRecipe.All.TryGetValue(name, out var recipe))
        {
            Log.Once(LogLevel.Error, "shader-unknown:" + name, $"unknown shader {name}; drawing it unlit");
            return null;
        }

        var defines = recipe.Defines + Defines(variant);
        var vertex = Version + defines + Source(recipe.Vertex);
        // Shared code comes first because GLSL needs a function declared before it is used.
        // Dissolve with Skinned, for example, gives the version, MAX_BONES, SKINNED, common.glsl,
        // lighting.glsl and then dissolve.frag.
        var fragment = Version + defines + Source("common.glsl") + (recipe.Lit ? Source("lighting.glsl") : "")
            + Source(recipe.Fragment);
        // Both stages are compiled before either result is tested, so one run logs the errors of
        // both.
        var vs = Compile(ShaderType.VertexShader, vertex, name + "/" + recipe.Vertex);
        var fs = Compile(ShaderType.FragmentShader, fragment, name + "/" + recipe.Fragment);
        if (vs == 0 || fs == 0)
        {
            return null;
        }

        var handle = gl.CreateProgram();
        gl.AttachShader(handle, vs);
        gl.AttachShader(handle, fs);
        gl.LinkProgram(handle);
        // An attached shader is only marked for deletion here; GL frees it when the program that
        // holds it is deleted.
        gl.DeleteShader(vs);
        gl.DeleteShader(fs);
        gl.GetProgram(handle, ProgramPropertyARB.LinkStatus, out var linked);
        if (linked == 0)
        {
            Log.Error($"shader {name} ({variant}) does not link: {gl.GetProgramInfoLog(handle)}");
            gl.DeleteProgram(handle);
            return null;
        }

        return new GlProgram(gl, handle);
    }

    private static string Defines(ShaderVariant variant)
    {
        // Each define ends with a line break, since a GLSL directive runs to the end of its line.
        // Flags add up: Skinned | Instanced writes both defines.
        var text = $"#define MAX_BONES {SkinnedMeshRenderer.MaxBones}\n";
        if (variant.HasFlag(ShaderVariant.Skinned))
        {
            text += "#define SKINNED\n";
        }

        if (variant.HasFlag(ShaderVariant.Instanced))
        {
            text += "#define INSTANCED\n";
        }

        if (variant.HasFlag(ShaderVariant.BlendShapes))
        {
            text += "#define BLEND_SHAPES\n";
        }

        return text;
    }

    private string Source(string file)
    {
        if (!sources.TryGetValue(file, out var text))
        {
            // The added line break keeps the last line of one file from running into the first
            // line of the next. The text is cached, so edits on disk are not seen after the first
            // read.
            text = File.ReadAllText(Path.Combine(directory, file)) + "\n";
            sources[file] = text;
        }

        return text;
    }

    private uint Compile(ShaderType type, string source, string label)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var ok);
        if (ok == 0)
        {
            Log.Error($"shader {label} does not compile: {gl.GetShaderInfoLog(shader)}");
            gl.DeleteShader(shader);
            // Zero can stand for failure because GL never uses it as the name of a shader.
            return 0;
        }

        return shader;
    }
}
