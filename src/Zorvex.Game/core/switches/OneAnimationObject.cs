namespace Zorvex;

/// <summary>An animation that waits, still, until it is asked to play once.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage dressing: the port's moving pieces run on routes, none on an animator yet")]
public sealed class OneAnimationObject : Component
{
    private Animator? animator;

    /// <summary>True while the current state of the base layer has not reached its end.</summary>
    public bool isPlaying => animator is { Enabled: true } && animator.GetCurrentStateInfo(0).NormalizedTime < 1f;

    public void BeginAnimation()
    {
        if (animator is not null)
        {
            animator.Enabled = true;
        }
    }

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        if (animator is not null)
        {
            animator.Enabled = false;
        }
    }
}
