namespace Zorvex;

/// <summary>Sets a bool of its node's animator at random when it starts, so that copies of one figure differ.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's animation in the stages")]
public sealed class RandamAnimatorFlagSetter : Component
{
    public string flagName = "";

    protected override void Start() => GetComponent<Animator>()?.SetBool(flagName, World.Random.NextSingle() >= 0.5f);
}
