namespace Zorvex.Engine;

/// <summary>
/// Shader property names as small ids, looked up once by a component so its per-frame writes need no string.
/// Ids stay the same for the whole run; an id never handed out reads as the empty name.
/// </summary>
public static class MaterialProperty
{
    private static readonly Dictionary<string, int> Ids = new(StringComparer.Ordinal);
    private static readonly List<string> Names = new();

    public static int ToId(string name)
    {
        lock (Ids)
        {
            if (!Ids.TryGetValue(name, out var id))
            {
                id = Names.Count;
                Names.Add(name);
                Ids.Add(name, id);
            }

            return id;
        }
    }

    public static string NameOf(int id)
    {
        lock (Ids)
        {
            return id >= 0 && id < Names.Count ? Names[id] : "";
        }
    }
}
