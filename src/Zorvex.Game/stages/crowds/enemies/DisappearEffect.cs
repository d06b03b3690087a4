namespace Zorvex;

/// <summary>128 disappear effects for figures that leave a stage in numbers; reached through the last one awake.</summary>
[Unplaced(UnplacedReason.SceneToCome, "the continuous stage")]
public sealed class DisappearEffect : Component
{
    public const int poolSize = 128;

    private static DisappearEffect? instance;

    static DisappearEffect() => StaticServices.Register(static () => instance = null);

    public required Prefab disappearEffectTemplate;

    private readonly ObjectPool<TeleportEffect> disappeareffectObjectPool = new();

    public static DisappearEffect? Instance => instance.IsAlive() ? instance : null;

    /// <summary>A free effect, or nothing when all are busy; play it at once.</summary>
    public TeleportEffect? PopDisappearEffect() => disappeareffectObjectPool.Pop();

    protected override void Awake()
    {
        disappeareffectObjectPool.Create(World, disappearEffectTemplate, poolSize, Node);
        instance = this;
    }

    protected override void Update() => disappeareffectObjectPool.UpdateList();
}
