namespace Zorvex;

/// <summary>
/// A straight enemy beam: it leaves the muzzle and reaches its target point in the given time, then flies on in
/// a straight line until its lifetime ends. Its collider, on the enemy attack layer, rides with the effect, so
/// it hits only if the player's head is still where it aimed.
/// </summary>
public sealed class EnemyGruumBeam : Component
{
    public enum State
    {
        Wait = 0,
        Fired = 1,
    }

    private Vector3 velocity;
    private State state;
    private float lifetimeCounter;
    private Node? effect;

    public Prefab? effectTemplate;
    public Node? colliderTransform;
    public AudioSource? audioSource;

    /// <summary>Seconds the beam flies after it is fired.</summary>
    public float lifetime = 5f;

    /// <summary>The effect model points backwards and is turned half round.</summary>
    public bool flipEffect;

    public State CurrentState => state;

    /// <summary>The flying effect, or nothing before the beam is made.</summary>
    public Node? Effect => effect;

    public Vector3 Velocity => velocity;

    /// <summary>Launches from the muzzle so it reaches <paramref name="targetPosition"/> in the given seconds.</summary>
    public void Fire(Vector3 targetPosition, float duration)
    {
        velocity = (targetPosition - Node.Position) / MathF.Max(duration, 1e-4f);
        if (effect is not null)
        {
            effect.LocalPosition = Vector3.Zero;
            var look = Maths.LookRotation(targetPosition - Node.Position, Vector3.UnitY);
            effect.Rotation = flipEffect ? look * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI) : look;
            effect.GetComponentInChildren<ParticleSystem>(includeInactive: true)?.Clear();
            effect.SetActive(true);
            ParticleUtil.PlayChildrenParticle(effect);
            BeamTrails.SetEmitting(effect, emitting: true, clear: true);
        }

        lifetimeCounter = lifetime;
        audioSource?.Play();
        state = State.Fired;
    }

    protected override void Awake()
    {
        if (BeamEffectPool.Instance is { } pool)
        {
            effect = pool.Pop();
            effect.SetParent(Node, keepWorldPose: false);
        }
        else if (effectTemplate is not null)
        {
            effect = World.Spawn(effectTemplate, Node);
        }

        if (effect is null)
        {
            return;
        }

        effect.SetActive(false);
        SetLayer(effect, Node.Layer);
        if (colliderTransform is not null)
        {
            colliderTransform.SetParent(effect, keepWorldPose: false);
            colliderTransform.LocalPosition = Vector3.Zero;
        }
    }

    protected override void Update()
    {
        if (state != State.Fired)
        {
            return;
        }

        var dt = Time.DeltaTime;
        lifetimeCounter -= dt;
        if (lifetimeCounter < 0f)
        {
            Finish();
            return;
        }

        if (effect is not null)
        {
            effect.Position += velocity * dt;
        }
    }

    private void Finish()
    {
        if (effect is not null)
        {
            effect.LocalPosition = Vector3.Zero;
            effect.SetActive(false);
        }

        audioSource?.Stop();
        state = State.Wait;
    }

    private static void SetLayer(Node node, int layer)
    {
        node.Layer = layer;
        foreach (var child in node.Children)
        {
            SetLayer(child, layer);
        }
    }
}
