namespace Zorvex;

/// <summary>
/// A streak of dance energy flying from a dancer to a node of the boss, homing so that it arrives exactly as its
/// time runs out.
/// </summary>
public sealed class DanceEnergyToBossEffect : Component
{
    private Node? effect;
    private Node? targetTransform;
    private Quaternion initialRotation = Quaternion.Identity;
    private float elapsedTime;

    public Prefab? effectTemplate;

    /// <summary>Metres above the target node that the streak aims at.</summary>
    public float targetHeightOffset;

    /// <summary>Metres up and forward of the source that the streak starts at.</summary>
    public float heightOffset;
    public float forwardOffset;

    /// <summary>0 to 1: how far the launch leans from the target towards straight up.</summary>
    public float fireAngleUpAdjust = 0.5f;

    /// <summary>Metres within which the streak stops turning.</summary>
    public float skipRotateDistance = 0.5f;

    /// <summary>Seconds of flight.</summary>
    public float duration = 1.5f;

    public bool IsFlying => effect is { ActiveSelf: true } && targetTransform is not null && elapsedTime < duration;

    public Vector3 GetTargetPosition() =>
        (targetTransform?.Position ?? Node.Position) + (Vector3.UnitY * targetHeightOffset);

    public void Fire(Node source, Node target) => Fire(source.Position, source.Forward, target);

    public void Fire(Vector3 sourcePosition, Vector3 sourceForward, Node target)
    {
        targetTransform = target;
        Node.Position = sourcePosition + (sourceForward * forwardOffset) + (Vector3.UnitY * heightOffset);
        var toTarget = Maths.NormalizeSafe(GetTargetPosition() - sourcePosition);
        var launch = Vector3.Lerp(toTarget, Vector3.UnitY, Math.Clamp(fireAngleUpAdjust, 0f, 1f));
        initialRotation = Maths.LookRotation(launch, Vector3.UnitY);
        Node.Rotation = initialRotation;
        if (effect is not null)
        {
            effect.SetActive(true);
            BeamTrails.SetEmitting(effect, emitting: true, clear: true);
            ParticleUtil.SetEnableChildrenEmission(effect, true);
            ParticleUtil.PlayChildrenParticle(effect);
        }

        elapsedTime = 0f;
    }

    protected override void Awake()
    {
        if (effectTemplate is not null)
        {
            effect = World.Spawn(effectTemplate, Node);
            effect.SetActive(false);
        }
    }

    protected override void Update()
    {
        if (effect is not { ActiveSelf: true } || targetTransform is null)
        {
            return;
        }

        var dt = Time.DeltaTime;
        elapsedTime += dt;
        var remaining = MathF.Max(0f, duration - elapsedTime);
        if (remaining <= 0f)
        {
            ParticleUtil.SetEnableChildrenEmission(effect, false);
            BeamTrails.SetEmitting(effect, emitting: false, clear: false);
            return;
        }

        var toTarget = GetTargetPosition() - Node.Position;
        var distance = toTarget.Length();
        if (distance > skipRotateDistance)
        {
            var look = Maths.LookRotation(toTarget, Vector3.UnitY);
            Node.Rotation = Maths.Lerp(initialRotation, look, elapsedTime / duration);
        }

        // Capped at the whole remaining way, as the player's beams are: a long frame arrives, it never overshoots.
        Node.Position += Node.Forward * (distance * MathF.Min(1f, dt / remaining));
    }
}
