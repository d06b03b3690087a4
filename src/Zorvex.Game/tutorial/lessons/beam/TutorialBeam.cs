namespace Zorvex;

/// <summary>
/// A beam of the beam lesson: leaves the muzzle towards a point, gets there in its duration, flies on at the
/// same speed until its lifetime is over, and is taken back by its enemy's pool.
/// </summary>
public sealed class TutorialBeam : Component, IPooledObject
{
    /// <summary>Seconds the beam exists; longer than its flight, so it passes where the head was.</summary>
    public float lifetime = 1.2f;
    public Prefab? effectTemplate;
    public AudioSource? hitAudio;

    private Node? effect;
    private Collider? collliderComponent;
    private AudioSource? fireAudio;
    private Vector3 velocity;
    private float elapsedTime;
    private float duration;
    private bool fired;

    public bool IsUsed => elapsedTime < lifetime;

    public Vector3 Velocity => velocity;

    public void Fire(Vector3 target, float flightSeconds)
    {
        elapsedTime = 0f;
        duration = flightSeconds;
        Node.LocalPosition = Vector3.Zero;
        var from = Node.Parent?.Position ?? Node.Position;
        var along = target - from;
        if (along.LengthSquared() > 1e-8f)
        {
            Node.Rotation = Maths.LookRotation(Vector3.Normalize(along), Vector3.UnitY);
        }

        fired = true;
        velocity = (target - Node.Position) / MathF.Max(flightSeconds, 1e-3f);
        if (collliderComponent is not null)
        {
            collliderComponent.Enabled = true;
        }

        if (effect is not null)
        {
            effect.SetActive(true);
            ParticleUtil.SetEnableChildrenEmission(effect, true);
        }

        fireAudio?.Play();
    }

    protected override void Awake()
    {
        if (effectTemplate is not null)
        {
            effect = World.Spawn(effectTemplate, Node);
        }

        collliderComponent = GetComponent<Collider>();
        fireAudio = GetComponent<AudioSource>();
        elapsedTime = lifetime;
    }

    protected override void Update()
    {
        var before = elapsedTime;
        elapsedTime += Time.DeltaTime;
        if (!fired)
        {
            return;
        }

        Node.Position += velocity * Time.DeltaTime;
        if (before <= duration && elapsedTime > duration && effect is not null)
        {
            ParticleUtil.SetEnableChildrenEmission(effect, false);
        }
    }

    protected override void OnDisable()
    {
        fired = false;
        effect?.SetActive(false);
        if (collliderComponent is not null)
        {
            collliderComponent.Enabled = false;
        }

        hitAudio?.Node.SetActive(false);
        Node.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }
}
