namespace Zorvex.Engine;

/// <summary>
/// Left-right mirroring of motion across the figure's x = 0 plane: node names swap their Left and Right parts,
/// positions flip x, and rotations turn the other way about y and z.
/// </summary>
public static class Mirroring
{
    private static readonly (string A, string B)[] Pairs =
    {
        ("Left", "Right"),
        ("left", "right"),
        ("_L", "_R"),
        (".L", ".R"),
    };

    /// <summary>The path with every name's left and right parts swapped.</summary>
    public static string MirrorPath(string path)
    {
        if (path.Length == 0)
        {
            return path;
        }

        var names = path.Split('/');
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = MirrorName(names[i]);
        }

        return string.Join('/', names);
    }

    public static string MirrorName(string name)
    {
        foreach (var (a, b) in Pairs)
        {
            if (name.Contains(a, StringComparison.Ordinal))
            {
                return name.Replace(a, b, StringComparison.Ordinal);
            }

            if (name.Contains(b, StringComparison.Ordinal))
            {
                return name.Replace(b, a, StringComparison.Ordinal);
            }
        }

        return name;
    }

    public static Vector3 MirrorPosition(Vector3 position) => new(-position.X, position.Y, position.Z);

    public static Quaternion MirrorRotation(Quaternion rotation) =>
        new(rotation.X, -rotation.Y, -rotation.Z, rotation.W);
}
