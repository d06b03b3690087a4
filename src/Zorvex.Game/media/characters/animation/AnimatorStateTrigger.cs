namespace Zorvex;

/// <summary>When it starts, fades every listed animator into one state over a fixed time.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's animation in the stages")]
public sealed class AnimatorStateTrigger : Component
{
    public string targetStateName = "";

    /// <summary>Seconds.</summary>
    public float fadeDuration;

    public Animator?[] animators = Array.Empty<Animator?>();

    protected override void Start()
    {
        foreach (var animator in animators)
        {
            if (animator.IsAlive())
            {
                animator.CrossFadeInFixedTime(targetStateName, fadeDuration, 0);
            }
        }
    }
}
