namespace Zorvex;

/// <summary>
/// What the rescue beams aim at: it keeps its average velocity so a beam can lead it by one beat, and plays the
/// strongest hit effect asked for when its delay runs out.
/// </summary>
public sealed class RescureTarget : Component
{
    /// <summary>Hit strengths; a lower value is the stronger hit.</summary>
    public enum EffectType
    {
        Normal = 0,
        Small = 1,
    }

    public const int velocityBufferSize = 30;

    private const int EffectTypeCount = 2;

    public Prefab? hitEffectTemplate;
    public Prefab? smallHitEffectTemplate;

    private readonly SimpleTimer hitWaitTimer = new();
    private readonly Node?[] hitEffects = new Node?[EffectTypeCount];
    private readonly Vector3Buffer velocityBuffer = new(velocityBufferSize);
    private int effectTypeIndex = EffectTypeCount;
    private Vector3 prevPosition;

    /// <summary>The hit waiting for its delay, or nothing.</summary>
    public EffectType? PendingHit => effectTypeIndex < EffectTypeCount ? (EffectType)effectTypeIndex : null;

    /// <summary>
    /// Queues a hit effect after <paramref name="delay"/> seconds. Only a stronger hit than the one waiting
    /// takes effect, and it restarts the wait.
    /// </summary>
    public void CallHit(float delay, int effectType)
    {
        if (effectType < 0 || effectType >= effectTypeIndex)
        {
            return;
        }

        hitWaitTimer.WaitTime = delay;
        effectTypeIndex = effectType;
    }

    public void CallHit(float delay, EffectType effectType) => CallHit(delay, (int)effectType);

    /// <summary>Metres per second, over the last 30 frames that moved time on.</summary>
    public Vector3 VelocityAverage() => velocityBuffer.Average();

    protected override void Start()
    {
        hitEffects[(int)EffectType.Normal] = CreateEffect(hitEffectTemplate);
        hitEffects[(int)EffectType.Small] = CreateEffect(smallHitEffectTemplate);
        prevPosition = Node.Position;
    }

    protected override void Update()
    {
        if (!hitWaitTimer.UpdateAndCheck(Time.DeltaTime))
        {
            return;
        }

        GetComponent<AudioSource>()?.Play();
        if (effectTypeIndex < EffectTypeCount && hitEffects[effectTypeIndex] is { } effect)
        {
            effect.SetActive(true);
            ParticleUtil.PlayChildrenParticle(effect);
            effectTypeIndex = EffectTypeCount;
        }
    }

    protected override void LateUpdate()
    {
        var position = Node.Position;
        var deltaTime = Time.DeltaTime;
        if (deltaTime > 0f)
        {
            velocityBuffer.Push((position - prevPosition) / deltaTime);
        }

        prevPosition = position;
    }

    private Node? CreateEffect(Prefab? template)
    {
        if (template is null)
        {
            return null;
        }

        var effect = World.Spawn(template, Node);
        effect.LocalPosition = Vector3.Zero;
        effect.SetActive(false);
        return effect;
    }
}
