namespace Zorvex;

/// <summary>
/// A blockable enemy beam that travels from its muzzle to a target point in one measure, launched to arrive two
/// beats after the player's answer opens. A barrier or microphone shot of its timing, during the flight, stops
/// it at the target; a microphone shot can also end it where the two beams meet.
/// </summary>
public sealed class FinalEnemyBeam : BlockableEnemyBeam
{
    public enum State
    {
        Stop = 0,
        WaitTrigger = 1,
        Move = 2,
    }

    /// <summary>Seconds an unblocked beam flies on past its target.</summary>
    private const float FlightTailSeconds = 2f;

    private float duration = 1f;
    private float invDuration = 1f;

    public State CurrentState => IsFlying ? State.Move : IsWaiting ? State.WaitTrigger : State.Stop;

    protected override float BlockedStopTime => duration;

    protected override bool BlocksBeforeLaunch => false;

    public Vector3 GetPosition() => Effect?.Position ?? Node.Position;

    public Vector3 GetVeolocity() => (target.Position - Node.Position) * invDuration;

    /// <summary>The flight lasts one measure of the current tempo, which also sets the beam's speed.</summary>
    protected override (float LaunchWait, float Lifetime) Schedule(InstructionData.PoseTiming timing)
    {
        duration = MusicInfo.OneMeasureTime;
        invDuration = 1f / duration;
        var measures = timing.parentPoseSet?.measureCount ?? 0;
        var wait = MathF.Max(0f, (measures * MusicInfo.OneMeasureTime) + (2f * MusicInfo.OneBeatTime) - duration);
        return (wait, duration + FlightTailSeconds);
    }

    protected override void Fly()
    {
        if (Effect is not null)
        {
            Effect.Position = Node.Position + ((target.Position - Node.Position) * (ElapsedTime / duration));
        }
    }
}
