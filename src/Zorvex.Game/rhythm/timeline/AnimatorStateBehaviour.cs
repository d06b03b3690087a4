using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// Puts the bound animator (or the animator on the bound object) into a named state once, on the first frame of
/// its clip: faded over <see cref="fadeSec"/> of fixed time, or at once when that is 0.
/// </summary>
public sealed class AnimatorStateBehaviour : TimelineBehaviour
{
    public string stateName = "";
    public float fadeSec;

    private Animator? animator;

    public override void ProcessFrame(object? binding, double localTime, float progress)
    {
        if (animator is not null || TimelineBindings.As<Animator>(binding) is not { } found)
        {
            return;
        }

        animator = found;
        if (fadeSec > 0f)
        {
            found.CrossFadeInFixedTime(stateName, fadeSec, 0);
        }
        else
        {
            found.Play(stateName, 0);
        }
    }
}
