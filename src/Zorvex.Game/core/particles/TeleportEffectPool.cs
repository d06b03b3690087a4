namespace Zorvex;

/// <summary>The stage's 128 appear and vanish effects, shared by crowds, enemies and the boss.</summary>
public sealed class TeleportEffectPool : Component
{
    public const int poolSize = 128;

    public required Prefab effectTemplate;

    private readonly ObjectPool<TeleportEffect> effectObjectPool = new();

    public int AvailableCount => effectObjectPool.AvailableCount;

    /// <summary>The next free effect, active, or nothing when all are busy; play it in the same frame.</summary>
    public TeleportEffect? Pop() => effectObjectPool.Pop();

    protected override void Awake() => effectObjectPool.Create(World, effectTemplate, poolSize, Node);

    protected override void Update() => effectObjectPool.UpdateList();
}
