namespace Zorvex;

/// <summary>A crowd-extra enemy blown backwards, tilted upwards, at a fixed speed, then parked out of sight.</summary>
[Unplaced(UnplacedReason.SceneToCome, "report 2's mob crowd")]
public sealed class KnockedMobBehaviour : Component
{
    public enum State
    {
        Wait = 0,
        Flying = 1,
        End = 2,
    }

    /// <summary>Metres a second.</summary>
    public const float baseSpeed = 50f;

    private Vector3 velocity;
    private State state;
    private float duration;
    private float counter;

    public AudioSource? damageVoice;
    public Animator? animator;

    public State CurrentState => state;

    /// <summary>Flies along its backward direction pitched up by <paramref name="pitch"/> degrees; only from rest.</summary>
    public void StartAction(float pitch, float duration)
    {
        if (state != State.Wait)
        {
            return;
        }

        this.duration = duration;
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -pitch * MathF.PI / 180f);
        velocity = Vector3.Transform(-Node.Forward, tilt) * baseSpeed;
        state = State.Flying;
        animator?.SetTrigger(KnockedBehaviour.ExplosionOn);
        damageVoice?.Play();
        counter = 0f;
    }

    protected override void Start() => animator ??= Node.GetComponentInChildren<Animator>();

    protected override void Update()
    {
        if (state != State.Flying)
        {
            return;
        }

        var dt = Time.DeltaTime;
        Node.Position += velocity * dt;
        counter += dt;
        if (counter > duration)
        {
            Node.LocalPosition = KnockedBehaviour.vanishPosition;
            state = State.End;
        }
    }
}
