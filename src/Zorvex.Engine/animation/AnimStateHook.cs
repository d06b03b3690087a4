namespace Zorvex.Engine;

/// <summary>
/// Code that runs when an animator enters, plays or leaves a state. Hooks are added to a controller (for all its
/// states) or to one state; every animator makes its own instance of each, found with
/// <see cref="Animator.GetHook{T}"/>. Enter fires when a transition into the state begins, update on every
/// evaluation in the state (at speed 0 too), and exit when the transition out ends or an instant switch leaves.
/// </summary>
public abstract class AnimStateHook
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
    }

    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer)
    {
    }

    public virtual void OnStateExit(Animator animator, AnimatorStateInfo state, int layer)
    {
    }
}
