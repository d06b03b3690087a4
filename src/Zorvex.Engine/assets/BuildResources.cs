namespace Zorvex.Engine;

/// <summary>
/// Assets that ship inside the build rather than in a bundle, by name: each is made on first load and kept.
/// An unknown name is logged once and gives nothing.
/// </summary>
public static class BuildResources
{
    private static readonly Dictionary<string, Func<object>> Makers = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, object> Made = new(StringComparer.Ordinal);

    public static void Register(string name, Func<object> make)
    {
        lock (Makers)
        {
            Makers[name] = make;
            Made.Remove(name);
        }
    }

    public static T? Load<T>(string name)
        where T : class
    {
        lock (Makers)
        {
            if (!Made.TryGetValue(name, out var asset))
            {
                if (!Makers.TryGetValue(name, out var make))
                {
                    Log.Once(LogLevel.Error, "resource-unknown:" + name, $"no built-in resource named {name}");
                    return null;
                }

                asset = make();
                Made[name] = asset;
            }

            return asset as T;
        }
    }
}
