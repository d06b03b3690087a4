namespace Zorvex.Engine;

/// <summary>
/// Exact Euclidean distance transforms on a pixel grid (the separable lower-envelope method), used to turn a
/// rendered glyph into a signed distance field. All buffers are supplied, so a bake reuses them per glyph.
/// </summary>
public static class SignedDistance
{
    private const float Far = 1e20f;

    /// <summary>
    /// Signed distance in pixels for a coverage mask (inside where coverage is at least half): positive outside,
    /// negative inside, about ±1 at the pixels either side of the outline.
    /// </summary>
    public static void FromCoverage(ReadOnlySpan<byte> coverage, int width, int height, Span<float> result)
    {
        var count = width * height;
        var toInside = new float[count];
        var toOutside = new float[count];
        for (var i = 0; i < count; i++)
        {
            var inside = coverage[i] >= 128;
            toInside[i] = inside ? 0f : Far;
            toOutside[i] = inside ? Far : 0f;
        }

        Transform(toInside, width, height);
        Transform(toOutside, width, height);
        for (var i = 0; i < count; i++)
        {
            result[i] = MathF.Sqrt(toInside[i]) - MathF.Sqrt(toOutside[i]);
        }
    }

    /// <summary>
    /// Replaces each cost (0 at features, <see cref="Far"/> elsewhere) by the squared distance to a feature.
    /// </summary>
    public static void Transform(float[] grid, int width, int height)
    {
        var length = Math.Max(width, height);
        var line = new float[length];
        var output = new float[length];
        var vertices = new int[length];
        var bounds = new float[length + 1];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                line[y] = grid[(y * width) + x];
            }

            Transform1D(line, output, vertices, bounds, height);
            for (var y = 0; y < height; y++)
            {
                grid[(y * width) + x] = output[y];
            }
        }

        for (var y = 0; y < height; y++)
        {
            var row = grid.AsSpan(y * width, width);
            row.CopyTo(line);
            Transform1D(line, output, vertices, bounds, width);
            output.AsSpan(0, width).CopyTo(row);
        }
    }

    private static void Transform1D(float[] f, float[] d, int[] v, float[] z, int n)
    {
        var k = 0;
        v[0] = 0;
        z[0] = -Far;
        z[1] = Far;
        for (var q = 1; q < n; q++)
        {
            var s = Intersection(f, q, v[k]);
            while (s <= z[k])
            {
                k--;
                s = Intersection(f, q, v[k]);
            }

            k++;
            v[k] = q;
            z[k] = s;
            z[k + 1] = Far;
        }

        k = 0;
        for (var q = 0; q < n; q++)
        {
            while (z[k + 1] < q)
            {
                k++;
            }

            var offset = q - v[k];
            d[q] = (offset * offset) + f[v[k]];
        }
    }

    private static float Intersection(float[] f, int q, int p) =>
        ((f[q] + (q * q)) - (f[p] + (p * p))) / ((2f * q) - (2f * p));
}
