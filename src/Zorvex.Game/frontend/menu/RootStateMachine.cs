namespace Zorvex;

/// <summary>Tells one listener the full path of every state its animator leaves.</summary>
public sealed class RootStateMachine : AnimStateHook
{
    public Action<int>? onStateExit;

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) =>
        onStateExit?.Invoke(state.FullPathHash);
}
