using Zorvex.Engine;

namespace Zorvex;

/// <summary>Reports the entries and exits of the states it sits on, by their short-name hash.</summary>
public sealed class NotifyAnimStateHook : AnimStateHook
{
    public Action<int>? onStateEnter;
    public Action<int>? onStateExit;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) =>
        onStateEnter?.Invoke(state.ShortNameHash);

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) =>
        onStateExit?.Invoke(state.ShortNameHash);
}
