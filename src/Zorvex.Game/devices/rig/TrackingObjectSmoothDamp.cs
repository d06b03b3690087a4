/*
 * Start picks the first child as the follower, and LateUpdate moves it in world space towards this
 * node. The spring's state is prevPosition and currentVelocity, carried from one frame to the
 * next. The collision and trigger callbacks only choose which smoothing time the next step uses.
 */
namespace Zorvex;

/// <summary>
/// Smooths its first child towards this node with a critically damped spring, more slowly while touching
/// something. When this node is pulled farther than <see cref="skipLength"/> from its parent, it snaps back and
/// the smoothing restarts from rest.
/// </summary>
[Unplaced(UnplacedReason.Dormant, "a smoothed follower; the virtual devices move exactly, so nothing here is smoothed")]
public sealed class TrackingObjectSmoothDamp : Component, ICollisionListener, ITriggerListener
{
    public float smoothTime = 0.05f;
    public float collisionStaySmoothTime = 0.2f;
    public float skipLength = 0.5f;
    private Vector3 currentVelocity;
    private bool isOverCollision;
    /// <summary>
    /// The child's smoothed world position after the last step. It is kept apart because the child
    /// is carried along when this node moves, so its own position would already contain that move.
    /// </summary>
    private Vector3 prevPosition;
    private Node? target;

    protected override void Start()
    {
        target = Node.Children.Count > 0 ? Node.Children[0] : null;
        prevPosition = Node.Position;
    }

    protected override void LateUpdate()
    {
        if (target is null)
        {
            return;
        }

        if (Node.LocalPosition.Length() > skipLength)
        {
            Node.LocalPosition = Vector3.Zero;
            prevPosition = Node.Parent?.Position ?? Vector3.Zero;
            currentVelocity = Vector3.Zero;
            return;
        }

        var time = isOverCollision ? collisionStaySmoothTime : smoothTime;
        target.Position = Step(prevPosition, Node.Position, ref currentVelocity, time, Time.DeltaTime);
        prevPosition = target.Position;
    }

    /// <summary>One critically damped step that never passes its goal.</summary>
    public static Vector3 Step(Vector3 previous, Vector3 goal, ref Vector3 velocity, float smoothTime, float dt)
    {
        // The floor on smoothTime prevents a division by zero. With 0.05 s and dt 0.01, omega is
        // 40, x is 0.4 and e about 0.67; from rest, one unit from the goal, the step covers about
        // 0.06.
        var omega = 2f / MathF.Max(smoothTime, 1e-4f);
        var x = omega * dt;
        var e = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = previous - goal;
        var temp = (velocity + (omega * change)) * dt;
        velocity = (velocity - (omega * temp)) * e;
        var result = goal + ((change + temp) * e);
        // A positive dot product means the result lies beyond the goal as seen from the start, so
        // it is pinned there and the velocity dropped.
        if (Vector3.Dot(goal - previous, result - goal) > 0f)
        {
            velocity = Vector3.Zero;
            return goal;
        }

        return result;
    }

    public void OnCollisionEnter(Collision collision) => isOverCollision = true;

    public void OnCollisionStay(Collision collision) => isOverCollision = true;

    public void OnCollisionExit(Collision collision) => isOverCollision = false;

    public void OnTriggerEnter(Collider other) => isOverCollision = true;

    public void OnTriggerStay(Collider other) => isOverCollision = true;

    public void OnTriggerExit(Collider other) => isOverCollision = false;
}
