/*
 * Spawns an opponent's model and runs its exit when Disappear is called. Awake creates the model
 * and a hidden warp effect, and Start then hands the model's animator to the components that need
 * it. Disappear normally triggers the exit animation on the model and on the parent's animator;
 * outside arcade play it also sets doRotateY. That flag lets Update count time, show the warp
 * flash and turn the node, until Update clears it at the end of the spin.
 */
namespace Zorvex;

/// <summary>
/// A dancing Gruum opponent: its model performs the called poses, takes the beams' hits, and on its group's cue
/// leaves. In arcade play it vanishes at once in a teleport flash; in every other mode it plays its long exit,
/// a warp flash at 3.3 s and a spin from 3.5 s that lasts ten seconds.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "enemy groups")]
public sealed class DanceGruum : Component, IDisappearable
{
    public const string DisappearAnimTrigger = "disappear";
    public const string DisappearAnimProduction = "disappear_production";
    public const float rotateStartCounter = 3.5f;
    public const float warpEffectCounter = 3.3f;

    /// <summary>Degrees a second about its own vertical.</summary>
    public const float rotationSpeed = -720f;
    public const float rotateEndCounter = 10f;

    private static readonly int ArcadeTrigger = AnimatorHash.Of(DisappearAnimTrigger);
    private static readonly int ProductionTrigger = AnimatorHash.Of(DisappearAnimProduction);

    [Inject(Optional = true)] private TeleportEffectPool? teleportEffectPool = null;
    [Inject(Optional = true)] private BattleSettings? battleSettings = null;

    /// <summary>Seconds from the request to the arcade exit's flash.</summary>
    public float effectDelay;
    public Prefab? modelTemplate;
    public Vector3 modelLocalPosition;
    public Prefab? disappearWarpEffectTemplate;
    public bool skipAnim;
    public bool skipEffect;

    private bool doRotateY;
    private float rotationCounter;
    private Animator? animator;
    private Node? disappearWarpEffect;

    public Animator? ModelAnimator => animator;

    public bool Spinning => doRotateY;

    /// <summary>
    /// Missing battle settings count as not arcade, which selects the long exit.
    /// </summary>
    private bool Arcade => battleSettings?.playMode == BattleSettings.PlayMode.Arcade;

    public void Disappear()
    {
        if (!Node.ActiveInHierarchy)
        {
            return;
        }

        if (Arcade && !skipEffect)
        {
            // Without a pool or a free effect the flash is left out and the exit goes on.
            teleportEffectPool?.Pop()?.Play(Node.Position, Node.Rotation, effectDelay);
        }

        if (skipAnim)
        {
            // Hides the children but not the node itself, so Update keeps running and the long
            // exit's timing still passes.
            foreach (var child in Node.Children)
            {
                child.SetActive(false);
            }
        }
        else
        {
            var trigger = Arcade ? ArcadeTrigger : ProductionTrigger;
            if (animator is not null)
            {
                animator.SetTrigger(trigger);
                // The exit plays at normal rate, whatever speed the animator had been given
                // before.
                animator.Speed = 1f;
            }

            Node.Parent?.GetComponent<Animator>()?.SetTrigger(trigger);
        }

        doRotateY = !Arcade;
    }

    protected override void Awake()
    {
        if (disappearWarpEffectTemplate is not null)
        {
            // Hung two levels up, so that neither the node's spin nor its parent's exit animation
            // carries the flash. It takes the pose the node has now, not the one at the exit.
            disappearWarpEffect = World.Spawn(disappearWarpEffectTemplate, Node.Parent?.Parent);
            disappearWarpEffect.SetWorldPose(Node.Position, Node.Rotation);
            disappearWarpEffect.SetActive(false);
        }

        if (modelTemplate is null)
        {
            return;
        }

        var model = World.Spawn(modelTemplate, Node);
        model.LocalPosition = modelLocalPosition;
        animator = model.GetComponentInChildren<Animator>(includeInactive: true);
        GetComponent<PosingAnimation>()?.SetupAnimator(animator, init: false);
    }

    protected override void Start()
    {
        if (animator is null)
        {
            return;
        }

        if (GetComponent<ChooBeamTarget>() is { } target)
        {
            target.animator = animator;
        }

        GetComponent<KnockedBehaviour>()?.SetupAnimator(animator);
    }

    protected override void Update()
    {
        if (!doRotateY)
        {
            return;
        }

        var dt = Time.DeltaTime;
        rotationCounter += dt;
        // The ActiveSelf test keeps the flash from restarting on every frame after 3.3 s while it
        // is active.
        if (rotationCounter > warpEffectCounter && !skipEffect && disappearWarpEffect is { ActiveSelf: false } warp)
        {
            warp.SetActive(true);
            ParticleUtil.PlayChildrenParticle(warp);
        }

        // Spin time starts at -3.5 s: at a count of 3.5 it reaches 0 and turning begins, and past
        // 13.5 the flag drops.
        var spun = rotationCounter - rotateStartCounter;
        if (spun >= 0f && spun <= rotateEndCounter)
        {
            // At -720 degrees a second, a frame of 0.02 s turns the node by -14.4 degrees, about
            // -0.25 radians; scaling by dt keeps the rate independent of the frame rate.
            Node.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, rotationSpeed * dt * Maths.Deg2Rad);
        }
        else if (spun > rotateEndCounter)
        {
            doRotateY = false;
        }
    }
}
