/*
 * Lends pooled vanish effects to callers: Start fills the pool, both PlayOnTransform overloads pop
 * an effect and start its delay, and Update runs the pool's upkeep each frame.
 */
namespace Zorvex;

/// <summary>The stage's 16 vanish effects, where knocked-away enemies and mobs leave.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the player's beam")]
public sealed class VanishEffectController : Component
{
    public const int vanishPoolSize = 16;

    public required Prefab enemyVanishEffectTemplate;

    private readonly ObjectPool<VanishEffect> vanishObjectPool = new();

    public int AvailableCount => vanishObjectPool.AvailableCount;

    public void PlayOnTransform(Node target)
    {
        // The pattern fails on null too, so a request that gets no idle effect is dropped, neither
        // queued nor reported.
        if (vanishObjectPool.Pop() is { state: VanishEffect.State.Wait } effect)
        {
            effect.Play(target);
        }
    }

    public void PlayOnTransform(Node target, float delay)
    {
        if (vanishObjectPool.Pop() is { state: VanishEffect.State.Wait } effect)
        {
            effect.Play(target, delay);
        }
    }

    protected override void Start() => vanishObjectPool.Create(World, enemyVanishEffectTemplate, vanishPoolSize, Node);

    protected override void Update() => vanishObjectPool.UpdateList();
}
