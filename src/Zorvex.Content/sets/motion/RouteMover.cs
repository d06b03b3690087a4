namespace Zorvex.Content;

/// <summary>
/// Flies its node round a loop of stops, easing out of each and into the next, holding at a stop for a while if
/// it asks, and turning to face where it goes: ships crossing the sky, a shuttle that lands and lifts again.
/// </summary>
public sealed class RouteMover : Component
{
    /// <summary>Degrees a second the node turns at most towards its heading.</summary>
    private const float TurnRate = 40f;

    public Stop[] stops = Array.Empty<Stop>();

    /// <summary>Metres a second at the middle of a leg.</summary>
    public float speed = 10f;

    /// <summary>Seconds into the loop at which the mover starts, so movers on one route keep apart.</summary>
    public float startSeconds;

    /// <summary>False for things on rails that keep facing one way, such as a crane's trolley.</summary>
    public bool faceTravel = true;

    private int leg;
    private float legTime;
    private float holdTime;

    public int Leg => leg;

    protected override void Start()
    {
        if (stops.Length < 2)
        {
            Enabled = false;
            return;
        }

        Node.LocalPosition = stops[0].position;
        if (faceTravel)
        {
            Node.LocalRotation = Heading(Node.LocalRotation, 360f);
        }

        Advance(startSeconds);
    }

    protected override void Update() => Advance(Time.DeltaTime);

    private void Advance(float seconds)
    {
        while (seconds > 0f)
        {
            var from = stops[leg];
            if (holdTime < from.holdSeconds)
            {
                var hold = MathF.Min(seconds, from.holdSeconds - holdTime);
                holdTime += hold;
                seconds -= hold;
                continue;
            }

            var to = stops[(leg + 1) % stops.Length];
            var duration = MathF.Max(0.01f, Vector3.Distance(from.position, to.position) / MathF.Max(speed, 0.01f)
                * from.legStretch);
            var step = MathF.Min(seconds, duration - legTime);
            legTime += step;
            seconds -= step;
            var t = legTime / duration;
            var eased = from.ease ? t * t * (3f - (2f * t)) : t;
            Node.LocalPosition = Vector3.Lerp(from.position, to.position, eased);
            if (faceTravel)
            {
                Node.LocalRotation = Heading(Node.LocalRotation, TurnRate * step, to.position - from.position);
            }

            if (legTime >= duration)
            {
                leg = (leg + 1) % stops.Length;
                legTime = 0f;
                holdTime = 0f;
            }
        }
    }

    private Quaternion Heading(Quaternion current, float maxDegrees, Vector3? travel = null)
    {
        var direction = travel ?? (stops[1].position - stops[0].position);
        direction.Y = 0f;
        if (direction.LengthSquared() < 1e-4f)
        {
            return current;
        }

        var target = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), 0f, 0f);
        var angle = 2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(current, target)), 0f, 1f)) * 180f / MathF.PI;
        return angle <= maxDegrees ? target : Quaternion.Slerp(current, target, maxDegrees / angle);
    }

    /// <summary>A point of the route, in the parent's space, the hold there, and how the leg after it runs.</summary>
    public readonly record struct Stop(Vector3 position, float holdSeconds = 0f, bool ease = true, float legStretch = 1f);
}
