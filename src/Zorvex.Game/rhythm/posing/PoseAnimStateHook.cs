using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// On a dancer's animator controller: tells its posing animation when a state is entered or left, and when the
/// dancer is back in its rhythm loop.
/// </summary>
public sealed class PoseAnimStateHook : AnimStateHook
{
    public static readonly int baseAnimHash = AnimatorHash.Of("rhythm_lp");

    public Action? onBaseAnimStateEnter;
    public Action<AnimatorStateInfo>? onStateEnter;
    public Action<AnimatorStateInfo>? onStateExit;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (state.ShortNameHash == baseAnimHash)
        {
            onBaseAnimStateEnter?.Invoke();
        }

        onStateEnter?.Invoke(state);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) =>
        onStateExit?.Invoke(state);
}
