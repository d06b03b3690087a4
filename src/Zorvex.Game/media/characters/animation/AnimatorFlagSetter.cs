namespace Zorvex;

/// <summary>When it starts, sets one bool of its animator.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's animation in the stages")]
public sealed class AnimatorFlagSetter : Component
{
    public string flagName = "";
    public bool flag;

    protected override void Start() => GetComponent<Animator>()?.SetBool(flagName, flag);
}
