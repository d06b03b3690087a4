/*
 * Keeps one live component reachable through a static field: the first to awake claims it, later
 * ones destroy themselves, and the holder gives it up when destroyed.
 */
namespace Zorvex;

/// <summary>The crowd's shared look, registered for the scene: one shader and its reflection picture.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "crowd character set-up")]
public sealed class NPCModelSettings : Component
{
    private static NPCModelSettings? instance;

    static NPCModelSettings()
    {
        StaticServices.Register(static () => instance = null);
    }

    public string ModelShader = "Cel";
    public Texture? ReflectionTexture;

    public static NPCModelSettings? Instance => instance.IsAlive() ? instance : null;

    protected override void Awake()
    {
        if (instance.IsAlive())
        {
            Destroy(this);
            return;
        }

        instance = this;
    }

    protected override void OnDestroy()
    {
        // A rejected duplicate is destroyed too, so only the holder may clear the field.
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }
}
