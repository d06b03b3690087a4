namespace Zorvex;

/// <summary>
/// The flight of an enemy struck by a charged shot or a finishing blow: up and away for a second, then either
/// regrowing in its place (slow at first, whole after half a second) or parked out of sight for good.
/// </summary>
public sealed class KnockedBehaviour : Component
{
    public enum State
    {
        Wait = 0,
        Flying = 1,
        Respawn = 2,
        End = 3,
    }

    /// <summary>Metres a second upwards and away, each with a random spread either side.</summary>
    public const float baseTargetPositionY = 18f;
    public const float baseTargetPositionZ = 35f;
    public const float targetRangeY = 3f;
    public const float targetRangeZ = 4f;

    /// <summary>Seconds of flight.</summary>
    public const float respawnTime = 1f;

    /// <summary>Regrowth progress a second: whole after half a second.</summary>
    public const float respawnSpeed = 2f;

    public static readonly Vector3 vanishPosition = new(0f, 0f, 10000f);
    public static readonly int ExplosionOn = AnimatorHash.Of("explosion_on");
    public static readonly int ExplosionOff = AnimatorHash.Of("explosion_off");

    private Vector3 originalPosition;
    private Quaternion originalRotation = Quaternion.Identity;
    private Vector3 velocity;
    private State state;
    private bool execRespawn;
    private float counter;

    public AudioSource? damageVoice;
    public Animator? animator;

    public State CurrentState => state;

    public void SetupAnimator(Animator? target) => animator = target;

    /// <summary>Starts the flight; ignored unless waiting.</summary>
    public void StartAction(bool respawn)
    {
        if (state != State.Wait)
        {
            return;
        }

        var random = World.Random;
        velocity = new Vector3(0f,
            baseTargetPositionY + Spread(random, targetRangeY),
            baseTargetPositionZ + Spread(random, targetRangeZ));
        state = State.Flying;
        execRespawn = respawn;
        animator?.SetTrigger(ExplosionOn);
        damageVoice?.Play();
        counter = 0f;
    }

    protected override void Start()
    {
        originalPosition = Node.LocalPosition;
        originalRotation = Node.LocalRotation;
        animator ??= Node.GetComponentInChildren<Animator>();
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        switch (state)
        {
            case State.Flying:
                Fly(dt);
                break;
            case State.Respawn:
                counter += respawnSpeed * dt;
                var grown = MathF.Min(1f, counter);
                Node.LocalScale = new Vector3(grown * grown);
                if (counter >= 1f)
                {
                    state = State.Wait;
                }

                break;
        }
    }

    private void Fly(float dt)
    {
        Node.Position += velocity * dt;
        counter += dt;
        if (counter <= respawnTime)
        {
            return;
        }

        if (execRespawn)
        {
            animator?.SetTrigger(ExplosionOff);
            Node.SetLocalPose(originalPosition, originalRotation);
            Node.LocalScale = Vector3.Zero;
            counter = 0f;
            state = State.Respawn;
        }
        else
        {
            Node.LocalPosition = vanishPosition;
            state = State.End;
        }
    }

    private static float Spread(Random random, float range) => ((float)random.NextDouble() * 2f - 1f) * range;
}
