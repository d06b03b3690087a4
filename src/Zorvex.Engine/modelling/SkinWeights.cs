namespace Zorvex.Engine;

/// <summary>Up to four bone influences of one vertex; weights sum to 1.</summary>
public readonly record struct SkinWeights(Vector4 Bones, Vector4 Weights)
{
    public static SkinWeights Single(int bone) => new(new Vector4(bone, 0, 0, 0), new Vector4(1, 0, 0, 0));

    /// <summary>A blend of two bones: <paramref name="t"/> 0 is all <paramref name="a"/>, 1 all <paramref name="b"/>.</summary>
    public static SkinWeights Blend(int a, int b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return a == b ? Single(a) : new SkinWeights(new Vector4(a, b, 0, 0), new Vector4(1 - t, t, 0, 0));
    }
}
