namespace Zorvex;

/// <summary>
/// On an authored blink state: holds the animator still at a fifth of the state for a random 0 to 4 s, so
/// authored blinks do not fall into step. Leaving the state releases the hold, also when something switches
/// the state at once in the middle of it.
/// </summary>
public sealed class BlinkStateController : AnimStateHook
{
    /// <summary>Seconds the hold may last at most.</summary>
    public const float MaxDelaySeconds = 4f;

    /// <summary>Normalized time of the state at which the hold begins.</summary>
    public const float HoldAt = 0.2f;

    private bool holding;

    public float delay { get; set; }

    public Random random { get; set; } = Random.Shared;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        delay = random.NextSingle() * MaxDelaySeconds;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (state.NormalizedTime < HoldAt)
        {
            return;
        }

        if (delay > 0f)
        {
            delay -= animator.Time.DeltaTime;
            animator.Speed = 0f;
            holding = true;
        }
        else
        {
            Release(animator);
        }
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) => Release(animator);

    private void Release(Animator animator)
    {
        if (holding && animator.Speed == 0f)
        {
            animator.Speed = 1f;
        }

        holding = false;
    }
}
