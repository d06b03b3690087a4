namespace Zorvex;

/// <summary>
/// One pooled player beam. It leaves in the launch direction its controller chose, flies straight, then turns
/// smoothly onto its target; its speed is the remaining distance over the remaining time, so it lands exactly as
/// its lifetime runs out. It stays busy after the hit until its particles have died out.
/// </summary>
public sealed class ChooBeam : EffectBase, IPooledObject, ICollisionListener
{
    public enum State
    {
        Wait = 0,
        Moving = 1,
        AfterHit = 2,
    }

    /// <summary>Metres: closer than this the beam stops turning, so it does not spin about its target.</summary>
    public const float skipRotateDistance = 1.0f;

    /// <summary>Fraction of the lifetime by which steering ends when the shot does not say.</summary>
    public const float defaultRotateEndRate = 0.35f;

    private Collider? col;
    private AudioSource? audioSource;
    private float elapsedTime;
    private float rotateStartRate;
    private float rotateEndRate;
    private Vector3 targetPosition;
    private Vector3 firePosition;
    private Quaternion initialRotation = Quaternion.Identity;
    private Node? effect;
    private Node? flashEffect;
    private State state;

    public Prefab? beamEffectMobile;
    public Prefab? flashEffectTemplate;
    public float fullRotateEndRate = defaultRotateEndRate;

    /// <summary>Seconds of flight of the current shot.</summary>
    public float LifeTime { get; set; }

    public State CurrentState => state;

    public bool IsUsed => state != State.Wait;

    public Vector3 TargetPosition => targetPosition;

    /// <summary>Where the current shot left from.</summary>
    public Vector3 FirePosition => firePosition;

    /// <summary>
    /// Sends the beam from the spawn pose to the target, landing after <paramref name="timeToHit"/> seconds; a
    /// negative <paramref name="rotateEnd"/> takes the beam's own end of steering. Ignored while busy.
    /// </summary>
    public void Fire(bool withoutFiringEffect, Vector3 spawnPos, Quaternion spawnRot, Vector3 targetPos,
        float timeToHit, float rotateStart, float rotateEnd)
    {
        if (state != State.Wait)
        {
            return;
        }

        state = State.Moving;
        Node.SetWorldPose(spawnPos, spawnRot);
        elapsedTime = 0f;
        if (col is not null)
        {
            col.Enabled = true;
        }

        SetEnableChildrenEmission(true);
        BeamTrails.SetEmitting(Node, emitting: true, clear: true);
        if (effect is not null)
        {
            ParticleUtil.PlayChildrenParticle(effect);
        }

        if (flashEffect is not null)
        {
            flashEffect.SetActive(!withoutFiringEffect);
            if (!withoutFiringEffect)
            {
                flashEffect.Position = spawnPos;
                ParticleUtil.PlayChildrenParticle(flashEffect);
            }
        }

        LifeTime = timeToHit;
        targetPosition = targetPos;
        firePosition = spawnPos;
        initialRotation = spawnRot;
        rotateStartRate = rotateStart;
        rotateEndRate = rotateEnd < 0f ? fullRotateEndRate : rotateEnd;
    }

    public void PlayFireAudio()
    {
        audioSource ??= GetComponent<AudioSource>();
        audioSource?.Play();
    }

    /// <summary>Puts another look on the beam, keeping that object's world position.</summary>
    public void SwitchEffect(Node newEffect)
    {
        if (effect is not null)
        {
            Destroy(effect);
        }

        newEffect.SetParent(Node, keepWorldPose: true);
        effect = newEffect;
        UnInitialize();
    }

    public void OnCollisionEnter(Collision collision) => HitAction();

    protected override void Awake()
    {
        col = GetComponent<Collider>();
        if (col is not null)
        {
            col.Enabled = false;
        }

        if (beamEffectMobile is not null)
        {
            effect = World.Spawn(beamEffectMobile, Node);
        }

        if (flashEffectTemplate is not null)
        {
            flashEffect = World.Spawn(flashEffectTemplate, Node);
            flashEffect.SetActive(false);
        }
    }

    protected override void Update()
    {
        switch (state)
        {
            case State.Moving:
                Fly(Time.DeltaTime);
                break;
            case State.AfterHit:
                Settle();
                break;
        }

        if (state != State.Wait && flashEffect is not null)
        {
            flashEffect.Position = firePosition;
        }
    }

    private void Fly(float dt)
    {
        elapsedTime += dt;
        var remaining = MathF.Max(0f, LifeTime - elapsedTime);
        if (remaining <= 0f)
        {
            HitAction();
            return;
        }

        var span = rotateEndRate - rotateStartRate;
        var steer = span <= 0f ? 1f : Math.Clamp(((elapsedTime / LifeTime) - rotateStartRate) / span, 0f, 1f);
        var toTarget = targetPosition - Node.Position;
        var distance = toTarget.Length();
        if (distance > skipRotateDistance)
        {
            var look = Maths.LookRotation(toTarget, Vector3.UnitY);
            Node.Rotation = Quaternion.Normalize(Quaternion.Lerp(initialRotation, look, steer));
        }

        // Capped at the whole remaining way: after a long frame the beam arrives rather than overshooting.
        var share = MathF.Min(1f, dt / remaining);
        Node.Position += Node.Forward * (distance * share);
    }

    private void HitAction()
    {
        if (state != State.Moving)
        {
            return;
        }

        state = State.AfterHit;
        if (col is { Enabled: true })
        {
            SetEnableChildrenEmission(false);
            BeamTrails.SetEmitting(Node, emitting: false, clear: false);
            col.Enabled = false;
        }
        else if (col is null)
        {
            SetEnableChildrenEmission(false);
            BeamTrails.SetEmitting(Node, emitting: false, clear: false);
        }
    }

    private void Settle()
    {
        if (HasAliveParticleRecursively() || audioSource is { IsPlaying: true })
        {
            return;
        }

        state = State.Wait;
    }
}
