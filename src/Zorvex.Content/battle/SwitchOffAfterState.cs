namespace Zorvex.Content;

/// <summary>Switches a node off once an animator has played a state to its end: a figure that has left for good.</summary>
public sealed class SwitchOffAfterState : Component
{
    private int stateHash;

    public required Animator animator;
    public required string state;
    public required Node target;

    protected override void Start() => stateHash = AnimatorHash.Of(state);

    protected override void Update()
    {
        var current = animator.GetCurrentStateInfo(0);
        if (current.ShortNameHash == stateHash && current.NormalizedTime >= 1f)
        {
            target.SetActive(false);
        }
    }
}
