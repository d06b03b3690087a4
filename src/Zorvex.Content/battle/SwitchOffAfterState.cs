namespace Zorvex.Content;

/// <summary>Switches a node off once an animator has played a state to its end: a figure that has left for good.</summary>
public sealed class SwitchOffAfterState : Component
{
    private int stateHash;

    /// <summary>The animator to watch; unset, the first one below <see cref="target"/>, once it has been built.</summary>
    public Animator? animator;
    public required string state;
    public required Node target;

    protected override void Start() => stateHash = AnimatorHash.Of(state);

    protected override void Update()
    {
        animator ??= target.GetComponentInChildren<Animator>();
        if (animator is null)
        {
            return;
        }

        var current = animator.GetCurrentStateInfo(0);
        if (current.ShortNameHash == stateHash && current.NormalizedTime >= 1f)
        {
            target.SetActive(false);
        }
    }
}
