namespace Zorvex;

/// <summary>
/// One hand's motion: an eased stroke from where it was to where it is sent, over a fixed time, with a snap at
/// the end. Sending it elsewhere mid-stroke starts a new stroke from where it is, so it never jumps.
/// </summary>
public sealed class HandStroke
{
    private Vector3 from;
    private Vector3 to;
    private float elapsed;
    private float duration = 1f;

    public HandStroke(Vector3 start)
    {
        Position = start;
        from = start;
        to = start;
        elapsed = duration;
    }

    /// <summary>Where the hand is, in the tracking space, metres.</summary>
    public Vector3 Position { get; private set; }

    public Vector3 Goal => to;

    /// <summary>The stroke has reached its goal.</summary>
    public bool Arrived => elapsed >= duration;

    /// <summary>Sends the hand to a point; the same point again changes nothing.</summary>
    public void SendTo(Vector3 goal, float seconds)
    {
        if (goal == to)
        {
            return;
        }

        from = Position;
        to = goal;
        elapsed = 0f;
        duration = MathF.Max(seconds, 1e-4f);
    }

    /// <summary>Moves the goal without a new stroke: it carries the hand along when the body moves.</summary>
    public void ShiftGoal(Vector3 goal)
    {
        var delta = goal - to;
        from += delta;
        to = goal;
        Position = Arrived ? to : Position + delta;
    }

    public void Advance(float deltaSeconds)
    {
        elapsed = MathF.Min(duration, elapsed + deltaSeconds);
        var t = elapsed / duration;
        var eased = 1f - ((1f - t) * (1f - t) * (1f - t));
        Position = Vector3.Lerp(from, to, eased);
    }
}
