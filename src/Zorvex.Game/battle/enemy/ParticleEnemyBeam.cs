/*
 * Launches its node from the parent's position towards a point, letting the rigid body carry it
 * while Update counts down the lifetime. Start must run before Fire, because it spawns the effect
 * and fetches the body, collider and sound that Fire uses only if present. When the time is up,
 * Update shuts the beam down and returns the node to its parent for another Fire.
 */
namespace Zorvex;

/// <summary>An enemy beam carried by a rigid body: a scene may place it; no game code fires it.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "enemy beams")]
public sealed class ParticleEnemyBeam : Component, IEnemyBeam
{
    private Node? effect;
    private RigidBody? rb;
    private Collider? col;
    private AudioSource? audioSource;
    private float counter;

    public Prefab? particleTemplate;
    public bool flipEffect;

    public void Fire(Vector3 targetPosition, float duration, float lifetime)
    {
        if (effect is not null)
        {
            ParticleUtil.SetEnableChildrenEmission(effect, true);
        }

        // Measured from the parent because the next line moves the node there; without a parent,
        // the world origin serves.
        var toTarget = targetPosition - (Node.Parent?.Position ?? Vector3.Zero);
        Node.LocalPosition = Vector3.Zero;
        Node.Rotation = Maths.LookRotation(toTarget, Vector3.UnitY);
        if (rb is not null)
        {
            // Distance over time: 6 m in 0.5 s gives 12 m/s. The floor keeps a zero duration from
            // dividing by zero.
            rb.Velocity = toTarget / MathF.Max(duration, 1e-4f);
        }

        if (col is not null)
        {
            col.Enabled = true;
        }

        audioSource?.Play();
        counter = lifetime;
    }

    protected override void Start()
    {
        if (particleTemplate is not null)
        {
            effect = World.Spawn(particleTemplate, Node);
            if (flipEffect)
            {
                effect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
            }

            ParticleUtil.SetEnableChildrenEmission(effect, false);
        }

        rb = GetComponent<RigidBody>();
        col = GetComponent<Collider>();
        audioSource = GetComponent<AudioSource>();
    }

    protected override void Update()
    {
        if (counter <= 0f)
        {
            return;
        }

        counter -= Time.DeltaTime;
        // Only the frame that takes the counter to zero or below gets past here; later frames
        // return at the first test.
        if (counter > 0f)
        {
            return;
        }

        if (col is not null)
        {
            col.Enabled = false;
        }

        if (effect is not null)
        {
            ParticleUtil.SetEnableChildrenEmission(effect, false);
        }

        if (rb is not null)
        {
            rb.Velocity = Vector3.Zero;
        }

        Node.LocalPosition = Vector3.Zero;
    }
}
