namespace Zorvex;

/// <summary>On its beat, sets how fast the dancer on its object grooves between poses.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the dancers' posing set-up")]
public sealed class PosingAnimationIdleMotionSpeedSetter : BeatTimedSetter
{
    public float speed = 1f;

    protected override void Apply() => GetComponent<PosingAnimation>()?.SetIdleMotionSpeed(speed);
}
