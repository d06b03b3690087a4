namespace Zorvex.Engine;

public enum BlendMode
{
    Opaque = 0,

    /// <summary>Straight alpha blending, drawn after opaques, sorted back to front.</summary>
    Transparent = 1,

    Additive = 2,
}

/// <summary>
/// A shader by name with named properties ("_Color", "_MainTex", "_EmissionColor" ...). Renderers share a
/// material unless they take their own copy with <see cref="Copy"/>, whose name keeps the source's as a prefix.
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, Vector4> vectors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture?> textures = new(StringComparer.Ordinal);
    private readonly HashSet<string> keywords = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Matrix4x4> matrices = new(StringComparer.Ordinal);

    public Material(string shader, string name = "")
    {
        Shader = shader;
        Name = string.IsNullOrEmpty(name) ? shader : name;
    }

    public string Name { get; set; }

    /// <summary>The shader program by name: "Cel", "Unlit", "Additive", "Dissolve", "Sky", "Text" and so on.</summary>
    public string Shader { get; set; }

    public BlendMode Blend { get; set; }

    /// <summary>Draw order among materials of the same blend; higher later.</summary>
    public int RenderQueue { get; set; }

    public bool DepthWrite { get; set; } = true;

    public bool DoubleSided { get; set; }

    /// <summary>Counts property changes, so the back end re-sends uniforms only when needed.</summary>
    public int Version { get; private set; }

    public IReadOnlyDictionary<string, Vector4> Vectors => vectors;

    public IReadOnlyDictionary<string, Texture?> Textures => textures;

    public IReadOnlyCollection<string> Keywords => keywords;

    public Color Color
    {
        get => GetColor("_Color", Color.White);
        set => SetColor("_Color", value);
    }

    public Texture? MainTexture
    {
        get => GetTexture("_MainTex");
        set => SetTexture("_MainTex", value);
    }

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public float GetFloat(string name, float fallback = 0f) =>
        vectors.TryGetValue(name, out var value) ? value.X : fallback;

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector4());

    public Color GetColor(string name, Color fallback = default) =>
        vectors.TryGetValue(name, out var v) ? new Color(v.X, v.Y, v.Z, v.W) : fallback;

    public void SetVector(string name, Vector4 value)
    {
        vectors[name] = value;
        Version++;
    }

    public Vector4 GetVector(string name, Vector4 fallback = default) =>
        vectors.TryGetValue(name, out var value) ? value : fallback;

    public bool HasProperty(string name) =>
        vectors.ContainsKey(name) || textures.ContainsKey(name) || matrices.ContainsKey(name);

    /// <summary>A matrix property such as the sky's "_RotationMatrix" (row vectors, as System.Numerics).</summary>
    public void SetMatrix(string name, in Matrix4x4 value)
    {
        matrices[name] = value;
        Version++;
    }

    public Matrix4x4 GetMatrix(string name) =>
        matrices.TryGetValue(name, out var value) ? value : Matrix4x4.Identity;

    public void SetTexture(string name, Texture? texture)
    {
        textures[name] = texture;
        Version++;
    }

    public Texture? GetTexture(string name) => textures.TryGetValue(name, out var texture) ? texture : null;

    public void EnableKeyword(string keyword)
    {
        if (keywords.Add(keyword))
        {
            Version++;
        }
    }

    public void DisableKeyword(string keyword)
    {
        if (keywords.Remove(keyword))
        {
            Version++;
        }
    }

    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);

    /// <summary>An independent copy named "<c>Name (Instance)</c>".</summary>
    public Material Copy()
    {
        var copy = new Material(Shader, Name + " (Instance)")
        {
            Blend = Blend,
            RenderQueue = RenderQueue,
            DepthWrite = DepthWrite,
            DoubleSided = DoubleSided,
        };
        foreach (var (key, value) in vectors)
        {
            copy.vectors[key] = value;
        }

        foreach (var (key, value) in textures)
        {
            copy.textures[key] = value;
        }

        foreach (var keyword in keywords)
        {
            copy.keywords.Add(keyword);
        }

        foreach (var (key, value) in matrices)
        {
            copy.matrices[key] = value;
        }

        return copy;
    }
}
