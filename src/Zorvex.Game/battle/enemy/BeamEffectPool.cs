namespace Zorvex;

/// <summary>
/// The scene's stock of enemy beam effects, made before any beam, so every beam of a stage shares one look and
/// none is built mid-fight. Effects are taken for good; an empty stock makes a new copy.
/// </summary>
public sealed class BeamEffectPool : Component
{
    public const int poolSize = 16;

    private static BeamEffectPool? instance;

    private readonly List<Node> effectObjectPool = new(poolSize);

    static BeamEffectPool()
    {
        StaticServices.Register(static () => instance = null);
    }

    public required Prefab effectTemplate;

    public static BeamEffectPool? Instance => instance.IsAlive() ? instance : null;

    public int ReadyCount => effectObjectPool.Count;

    public Node Pop()
    {
        if (effectObjectPool.Count == 0)
        {
            var extra = World.Spawn(effectTemplate, Node);
            extra.SetActive(false);
            return extra;
        }

        var effect = effectObjectPool[0];
        effectObjectPool.RemoveAt(0);
        return effect;
    }

    protected override void Awake()
    {
        for (var i = 0; i < poolSize; i++)
        {
            var effect = World.Spawn(effectTemplate, Node);
            effect.SetActive(false);
            effectObjectPool.Add(effect);
        }

        instance = this;
    }

    protected override void OnDestroy()
    {
        foreach (var effect in effectObjectPool)
        {
            Destroy(effect);
        }

        effectObjectPool.Clear();
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }
}
