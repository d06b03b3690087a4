namespace Zorvex;

/// <summary>
/// Anything the player's beams hit. It never sees a beam: the beam controller tells it how long the beam flies
/// and what it brings, and it counts down by itself, so its sound, effect and animator triggers fall on the frame
/// the beam lands. Every audio source on its own node is a hit sound.
/// </summary>
public sealed class ChooBeamTarget : Component
{
    public enum DamageType
    {
        Normal = 0,
        BigDamage = 1,
        Dead = 2,
    }

    /// <summary>A shot carries one of Center, Right and Left; a target hears it when the masks share a bit.</summary>
    [Flags]
    public enum RecieveFilter
    {
        All = -1,
        Center = 1,
        Right = 2,
        Left = 4,
    }

    public static readonly int HitTrigger = AnimatorHash.Of("hit");
    public static readonly int BigDamageTrigger = AnimatorHash.Of("bigDamage");
    public static readonly int DeadTrigger = AnimatorHash.Of("Dead");

    private readonly SimpleTimer hitWaitTimer = new();
    private readonly SimpleTimer animatorWaitTimer = new();
    private readonly List<AudioSource> hitSounds = new();
    private bool hasCalledDead;
    private bool hasRecieveTime;
    private float recieveTime;
    private bool ignoreDamageAnimation;
    private DamageType animDamageType;
    private Node? hitEffect;
    private Node? deadHitEffect;

    public bool callAnimationOnHit = true;
    public bool hasBigDamageAnim;
    public bool hasDeadAnim;
    public RecieveFilter recieveFilter = RecieveFilter.All;
    public Animator? animator;
    public AudioSource? deadSe;

    /// <summary>Seconds after the hit.</summary>
    public float deadSeDelay;

    public Prefab? hitEffectTemplate;
    public Vector3 hitEffectOffset;
    public float hitEffectScale = 1f;
    public Prefab? deadHitEffectTemplate;
    public Vector3 deadEffectOffset;
    public float deadEffectScale = 1f;

    public RecieveFilter Filter => recieveFilter;

    public bool HasRecieveTime => hasRecieveTime;

    /// <summary>Seconds a beam takes to reach this target, overriding one beat.</summary>
    public float RecieveTime => recieveTime;

    public bool HasCalledDead => hasCalledDead;

    /// <summary>Makes the hit effects once, inactive, below the target; the beam controller calls it at start.</summary>
    public void Prepare()
    {
        hitEffect ??= MakeEffect(hitEffectTemplate, hitEffectOffset, hitEffectScale);
        deadHitEffect ??= MakeEffect(deadHitEffectTemplate, deadEffectOffset, deadEffectScale);
    }

    /// <summary>Arms the hit sounds; a later call re-arms them.</summary>
    public void CallHitBeam(float waitTime) => hitWaitTimer.WaitTime = waitTime;

    public void CallHitAnimation(float delay, DamageType damageType)
    {
        if (!callAnimationOnHit || animator is null)
        {
            return;
        }

        if (damageType == DamageType.Dead)
        {
            if (hasCalledDead)
            {
                return;
            }

            hasCalledDead = true;
        }

        animatorWaitTimer.WaitTime = delay;
        animDamageType = damageType;
    }

    public void ClearDeadFlag() => hasCalledDead = false;

    public void SetRecieveTime(float time)
    {
        hasRecieveTime = true;
        recieveTime = time;
    }

    public void SetIgnoreDamageAnimation(bool ignore) => ignoreDamageAnimation = ignore;

    public void SetupTargetAnimator(Animator? target) => animator = target;

    protected override void Awake() => Node.GetComponents(hitSounds);

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (animatorWaitTimer.UpdateAndCheck(dt))
        {
            React();
        }

        if (hitWaitTimer.UpdateAndCheck(dt))
        {
            foreach (var sound in hitSounds)
            {
                sound.Stop();
                sound.Play();
            }
        }
    }

    private void React()
    {
        var effect = animDamageType == DamageType.Normal ? hitEffect : deadHitEffect ?? hitEffect;
        if (effect is not null)
        {
            effect.SetActive(true);
            ParticleUtil.PlayChildrenParticle(effect);
        }

        if (animator is null)
        {
            return;
        }

        switch (animDamageType)
        {
            case DamageType.Normal:
                if (!ignoreDamageAnimation)
                {
                    animator.SetTrigger(HitTrigger);
                }

                break;
            case DamageType.BigDamage:
                animator.SetTrigger(HitTrigger);
                if (hasBigDamageAnim)
                {
                    animator.SetTrigger(BigDamageTrigger);
                }

                break;
            case DamageType.Dead:
                animator.SetTrigger(HitTrigger);
                if (hasDeadAnim)
                {
                    animator.SetTrigger(DeadTrigger);
                }
                else if (hasBigDamageAnim)
                {
                    animator.SetTrigger(BigDamageTrigger);
                }

                deadSe?.PlayDelayed(deadSeDelay);
                break;
        }
    }

    private Node? MakeEffect(Prefab? template, Vector3 offset, float scale)
    {
        if (template is null)
        {
            return null;
        }

        var effect = World.Spawn(template, Node);
        effect.LocalPosition = offset;
        effect.LocalScale = new Vector3(scale);
        effect.SetActive(false);
        return effect;
    }
}
