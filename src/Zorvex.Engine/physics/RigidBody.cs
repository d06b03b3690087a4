namespace Zorvex.Engine;

/// <summary>
/// Moves its node under forces at the fixed step. The colliders on its node and below move with it and are
/// pushed out of solid colliders they touch. A kinematic body is moved by its owner, pushes dynamic ones and is
/// never pushed. Rotational inertia is that of a solid ball of radius 0.5 m: enough for spin, not for tumbling.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage physics props")]
public sealed class RigidBody : Component
{
    private const float InertiaPerKilogram = 0.1f;

    private float mass = 1f;

    /// <summary>In kilograms; values below 0.001 are raised to it.</summary>
    public float Mass
    {
        get => mass;
        set => mass = MathF.Max(0.001f, value);
    }

    /// <summary>Metres a second, world space.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about a world axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Fraction of speed lost a second to the air, 0 for none.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity { get; set; } = true;

    public bool IsKinematic { get; set; }

    /// <summary>Share of the closing speed kept after a contact, 0 (dead stop) to 1 (perfect bounce).</summary>
    public float Bounciness { get; set; }

    /// <summary>Forces in newtons gathered for the next fixed step, then cleared.</summary>
    public Vector3 PendingForce { get; private set; }

    public Vector3 PendingTorque { get; private set; }

    internal List<Collider> Colliders { get; } = new();

    internal float Inertia => mass * InertiaPerKilogram;

    /// <summary>A force in newtons for the next fixed step.</summary>
    public void AddForce(Vector3 force) => PendingForce += force;

    /// <summary>A change of momentum in newton-seconds, applied at once.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / mass;

    /// <summary>A torque in newton-metres for the next fixed step.</summary>
    public void AddTorque(Vector3 torque) => PendingTorque += torque;

    internal void ClearForces()
    {
        PendingForce = Vector3.Zero;
        PendingTorque = Vector3.Zero;
    }

    protected internal override void OnEnable() => PhysicsWorld.Of(World);
}
