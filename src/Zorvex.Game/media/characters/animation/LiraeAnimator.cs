namespace Zorvex;

/// <summary>The host's animator, as the show drives it: fixed-time cross-fades on the base layer.</summary>
public sealed class LiraeAnimator : Component
{
    /// <summary>Seconds; every caller fades by this.</summary>
    public const float defaultFadeTime = 0.2f;

    public static readonly int STATE_TALK_IN = AnimatorHash.Of("talk_in");
    public static readonly int STATE_APPEAR = AnimatorHash.Of("appear");
    public static readonly int STATE_FINISH_POSE = AnimatorHash.Of("finish_pose");

    private Animator? animator;

    public Animator? Target => animator;

    /// <summary>Normalized time of the base layer's current state; 0 without an animator.</summary>
    public float normalizedTime => animator?.GetCurrentStateInfo(0).NormalizedTime ?? 0f;

    public float speed
    {
        get => animator?.Speed ?? 1f;
        set
        {
            if (animator is not null)
            {
                animator.Speed = value;
            }
        }
    }

    public void CrossFade(string state, float duration) => CrossFade(AnimatorHash.Of(state), duration);

    /// <summary>Starts the state from its beginning, fading over <paramref name="duration"/> seconds.</summary>
    public void CrossFade(int stateHash, float duration) => animator?.CrossFadeInFixedTime(stateHash, duration, 0);

    public void CrossFadeToTime(string state, float fixedTime, float duration) =>
        CrossFadeToTime(AnimatorHash.Of(state), fixedTime, duration);

    /// <summary>Starts the state <paramref name="fixedTime"/> seconds in.</summary>
    public void CrossFadeToTime(int stateHash, float fixedTime, float duration) =>
        animator?.CrossFadeInFixedTime(stateHash, duration, 0, fixedTime);

    protected override void Awake() => animator = GetComponent<Animator>();
}
