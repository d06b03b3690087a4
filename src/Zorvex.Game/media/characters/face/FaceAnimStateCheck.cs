namespace Zorvex;

/// <summary>
/// A development aid that reports the face's expression states by name as they change. Nothing hands it the
/// face's animator, so it stays quiet unless a developer sets <see cref="animator"/>.
/// </summary>
[Unplaced(UnplacedReason.Dormant, "a development aid, left out of every shipped scene")]
public sealed class FaceAnimStateCheck : Component
{
    public string[] stateNames = [];
    public Animator? animator;

    private int nameHash;

    protected override void Update()
    {
        if (animator is null || animator.GetCurrentStateInfo(0).State is not { } state)
        {
            return;
        }

        var hash = state.Name.GetHashCode(StringComparison.Ordinal);
        if (hash == nameHash)
        {
            return;
        }

        nameHash = hash;
        Log.Info(Array.IndexOf(stateNames, state.Name) >= 0 ? "## Change state : " + state.Name : "Unknown state : " + hash);
    }
}
