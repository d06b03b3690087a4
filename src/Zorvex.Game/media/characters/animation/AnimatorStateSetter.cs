namespace Zorvex;

/// <summary>When it starts, plays a state on its animator, from the beginning or from a random point of it.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's animation in the stages")]
public sealed class AnimatorStateSetter : Component
{
    public string stateName = "";

    /// <summary>Start at a random point, so that a crowd of the same motion does not move in step.</summary>
    public bool timeRandom;

    public Random random = Random.Shared;

    protected override void Start() =>
        GetComponent<Animator>()?.Play(stateName, 0, timeRandom ? random.NextSingle() : 0f);
}
