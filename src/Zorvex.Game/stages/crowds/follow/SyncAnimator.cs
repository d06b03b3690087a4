namespace Zorvex;

/// <summary>
/// Keeps its animator in one state, in step with another animator: when the two drift apart by 0.05 s of the
/// other's clip or more, it plays its state again at the other's place.
/// </summary>
[Unplaced(UnplacedReason.SceneToCome, "reports 2 and 3: the microphone hand-over and the dancers who follow the host")]
public sealed class SyncAnimator : Component
{
    /// <summary>Seconds of drift tolerated.</summary>
    private const float ToleranceSeconds = 0.05f;

    public Animator? targetAnimator;

    public string stateName = "";

    private Animator? animator;
    private int stateNameHash;

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        stateNameHash = AnimatorHash.Of(stateName);
    }

    protected override void Update()
    {
        if (targetAnimator is null || animator is null || animator.IsInTransition(0))
        {
            return;
        }

        var target = targetAnimator.GetCurrentStateInfo(0);
        var own = animator.GetCurrentStateInfo(0);
        var tolerance = target.Length > 0f ? ToleranceSeconds / target.Length : 0f;
        if (own.ShortNameHash == stateNameHash && MathF.Abs(own.NormalizedTime - target.NormalizedTime) < tolerance)
        {
            return;
        }

        animator.Play(stateNameHash, 0, target.NormalizedTime);
    }

    public void CrossFade()
    {
        if (animator is not null)
        {
            CrossFade(1f - animator.GetCurrentStateInfo(0).NormalizedTime);
        }
    }

    public void CrossFade(float duration)
    {
        if (animator is null || targetAnimator is null || animator.GetCurrentStateInfo(0).ShortNameHash == stateNameHash)
        {
            return;
        }

        animator.CrossFade(stateNameHash, duration, 0, targetAnimator.GetCurrentStateInfo(0).NormalizedTime);
    }
}
