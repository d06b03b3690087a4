namespace Zorvex;

/// <summary>One figure of an episode's final rescued crowd: it strikes its pose when the crowd is told to.</summary>
public sealed class LastRescuedPeople : Component
{
    private static readonly int BeginPoseTrigger = AnimatorHash.Of("beginPose");

    public Animator? animator;

    public void BeginAnimation(float speed)
    {
        if (animator is null)
        {
            return;
        }

        animator.SetTrigger(BeginPoseTrigger);
        animator.Speed = speed;
    }
}
