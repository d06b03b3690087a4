namespace Zorvex;

/// <summary>
/// The background scene's directory: its main light and its notable objects under string keys, so that the
/// main scene can find them. It must sit on a root of the background scene that is active when it loads.
/// </summary>
public sealed class BackgroundSceneSettings : Component
{
    private static Light? currentDirectionalLight;

    public Light? directionalLight;
    public ObjectReference[] objectReferences = Array.Empty<ObjectReference>();

    private Dictionary<string, Node>? dicObjectReferences;

    static BackgroundSceneSettings()
    {
        StaticServices.Register(static () => currentDirectionalLight = null);
    }

    /// <summary>The main light of the directory made last; it outlives its scene.</summary>
    public static Light? DirectionalLight => currentDirectionalLight;

    public Node? GetObject(string key) =>
        dicObjectReferences is not null && dicObjectReferences.TryGetValue(key, out var found) ? found : null;

    protected override void Awake()
    {
        currentDirectionalLight = directionalLight;
        if (objectReferences.Length == 0)
        {
            return;
        }

        dicObjectReferences = new Dictionary<string, Node>(objectReferences.Length, StringComparer.Ordinal);
        foreach (var reference in objectReferences)
        {
            if (!dicObjectReferences.TryAdd(reference.key, reference.obj))
            {
                Log.Error($"{Node.Scene?.Name}: background key {reference.key} appears twice; "
                    + "the directory ends there");
                return;
            }
        }
    }

    public readonly record struct ObjectReference(string key, Node obj);
}
