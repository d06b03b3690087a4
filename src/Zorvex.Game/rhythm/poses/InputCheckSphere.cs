using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// A small moving probe: it flies along its forward direction and reports where it first met a collider, or
/// vanishes after its lifetime. Its own node carries a trigger collider.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the hand judge's check spheres")]
public sealed class InputCheckSphere : Component, ITriggerListener, ICollisionListener
{
    /// <summary>Called with the probe's world position when it hits something.</summary>
    public Action<Vector3>? onHit;

    /// <summary>Metres a second.</summary>
    public float Velocity;

    /// <summary>Seconds.</summary>
    public float LifeTime;

    private float elapsedTime;

    public void OnTriggerEnter(Collider other) => Hit();

    public void OnCollisionEnter(Collision collision) => Hit();

    protected override void Update()
    {
        var delta = Time.DeltaTime;
        elapsedTime += delta;
        Node.Position += Node.Forward * (Velocity * delta);
        if (elapsedTime > LifeTime)
        {
            World.Destroy(Node);
        }
    }

    private void Hit()
    {
        onHit?.Invoke(Node.Position);
        World.Destroy(Node);
    }
}
