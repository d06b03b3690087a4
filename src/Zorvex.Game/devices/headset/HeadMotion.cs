namespace Zorvex;

/// <summary>
/// The virtual head's offsets from standing: a lean left or right, or a duck, that strikes out fast, holds long
/// enough for a beam to pass and eases back; and a look around that eases back to the front once let go, so
/// the caller is never lost for long.
/// </summary>
public sealed class HeadMotion
{
    /// <summary>How far a lean or duck moves the head, metres.</summary>
    public const float LeanDistance = 0.45f;

    /// <summary>Time to reach a lean or duck, seconds.</summary>
    public const float LeanSeconds = 0.12f;

    /// <summary>The shortest lean: an enemy beam crosses the head's place in 0.42 s.</summary>
    public const float LeanMinimumHoldSeconds = 0.5f;

    public const float LeanReturnSeconds = 0.25f;

    public const float MaxYawDegrees = 80f;

    public const float MaxPitchDegrees = 60f;

    /// <summary>Smoothing time of the look's return to the front, seconds.</summary>
    public const float LookReturnSeconds = 0.25f;

    private readonly HandStroke lean = new(Vector3.Zero);
    private readonly PoseSource leanSource = new();
    private Vector3 lookVelocity;

    /// <summary>Head offset from standing in the tracking space, metres.</summary>
    public Vector3 Offset => lean.Position;

    /// <summary>Yaw (x) and pitch (y), degrees.</summary>
    public Vector2 Look { get; private set; }

    public Quaternion Rotation => Maths.FromEuler(-Look.Y, Look.X, 0f);

    public void Advance(VirtualControls controls, double now, float deltaSeconds)
    {
        leanSource.Feed(LeanPose(controls), now, LeanMinimumHoldSeconds);
        var goal = leanSource.Pose?.Left ?? Vector3.Zero;
        lean.SendTo(goal, goal == Vector3.Zero ? LeanReturnSeconds : LeanSeconds);
        lean.Advance(deltaSeconds);
        if (controls.Looking)
        {
            lookVelocity = Vector3.Zero;
            var look = Look + controls.LookDelta;
            Look = new Vector2(Math.Clamp(look.X, -MaxYawDegrees, MaxYawDegrees),
                Math.Clamp(look.Y, -MaxPitchDegrees, MaxPitchDegrees));
        }
        else
        {
            var eased = Maths.SmoothDamp(new Vector3(Look, 0f), Vector3.Zero, ref lookVelocity, LookReturnSeconds,
                deltaSeconds);
            Look = new Vector2(eased.X, eased.Y);
        }
    }

    public void Clear()
    {
        leanSource.Clear();
        lean.SendTo(Vector3.Zero, LeanReturnSeconds);
    }

    private static HandPose? LeanPose(VirtualControls controls) => (controls.ArrowX, controls.ArrowY) switch
    {
        (-1, 0) => LeanLeft,
        (1, 0) => LeanRight,
        (0, -1) => Duck,
        _ => null,
    };

    private static readonly HandPose LeanLeft = new("lean left", new Vector3(-LeanDistance, 0f, 0f), null);

    private static readonly HandPose LeanRight = new("lean right", new Vector3(LeanDistance, 0f, 0f), null);

    private static readonly HandPose Duck = new("duck", new Vector3(0f, -LeanDistance, 0f), null);
}
