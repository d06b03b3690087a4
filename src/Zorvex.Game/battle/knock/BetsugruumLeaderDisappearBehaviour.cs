namespace Zorvex;

/// <summary>The exit of a rival group's leader: a long wait, then a spinning shrink with a warp flash.</summary>
[Unplaced(UnplacedReason.SceneToCome, "report 2's mob crowd")]
public sealed class BetsugruumLeaderDisappearBehaviour : Component, IDisappearable
{
    /// <summary>Seconds before the spin starts.</summary>
    public const float rotateStartCounter = 4.8f;

    /// <summary>Degrees a second about the world vertical.</summary>
    public const float rotationSpeed = -720f;

    /// <summary>Scale lost a second: gone in half a second.</summary>
    public const float scaleSpeed = 2f;

    private bool doRotateY;
    private bool spinning;
    private float rotationCounter;
    private float scale = 1f;
    private Vector3 scaleBase = Vector3.One;
    private Node? disappearWarpEffect;

    public required Node rotationRoot;
    public Animator? timelineAnimator;
    public Prefab? disappearWarpEffectTemplate;

    public void Disappear() => doRotateY = true;

    protected override void Awake()
    {
        if (disappearWarpEffectTemplate is null)
        {
            return;
        }

        disappearWarpEffect = World.Spawn(disappearWarpEffectTemplate, Node.Parent?.Parent);
        disappearWarpEffect.SetWorldPose(Node.Position, Node.Rotation);
        disappearWarpEffect.SetActive(false);
    }

    protected override void Update()
    {
        if (!doRotateY)
        {
            return;
        }

        var dt = Time.DeltaTime;
        rotationCounter += dt;
        if (rotationCounter < rotateStartCounter)
        {
            return;
        }

        if (!spinning)
        {
            BeginSpin();
        }

        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, rotationSpeed * dt * MathF.PI / 180f);
        rotationRoot.Rotation = turn * rotationRoot.Rotation;
        scale = MathF.Max(scale - (scaleSpeed * dt), 0f);
        Node.LocalScale = scaleBase * scale;
    }

    /// <summary>Moves the spin axis through the model: the root's sideways offset goes to the leader itself.</summary>
    private void BeginSpin()
    {
        spinning = true;
        var offset = rotationRoot.LocalPosition;
        Node.LocalPosition += new Vector3(offset.X, 0f, offset.Z);
        rotationRoot.LocalPosition = new Vector3(0f, offset.Y, 0f);
        scale = 1f;
        scaleBase = Node.LocalScale;
        if (timelineAnimator is not null)
        {
            timelineAnimator.Enabled = false;
        }

        if (disappearWarpEffect is not null)
        {
            disappearWarpEffect.Position = Node.Position;
            disappearWarpEffect.SetActive(true);
            ParticleUtil.PlayChildrenParticle(disappearWarpEffect);
        }
    }
}
