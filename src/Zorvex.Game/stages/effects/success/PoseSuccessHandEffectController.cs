/*
 * Start spawns one inactive copy of the template under each hand, and each successful pose then
 * replays both while the flag is on. SetEffectEnable only changes that flag, so a burst already
 * playing runs on. The pose event is held from OnEnable to OnDisable, while the copies last until
 * OnDestroy.
 */
namespace Zorvex;

/// <summary>A spark on each of the avatar's hands when a pose succeeds; switched per music part.</summary>
public sealed class PoseSuccessHandEffectController : Component
{
    [Inject(Optional = true)] private PlayerModelController? playerModelController = null;
    [Inject(Optional = true)] private InstructionPoseCheckController? posingController = null;

    public Prefab? effectTemplate;

    private Node? rightHandEffect;
    private Node? leftHandEffect;
    /// <summary>
    /// False until Start has made the sparks, so a pose before then passes without a burst.
    /// </summary>
    private bool enableEffect;

    public bool EffectEnabled => enableEffect;

    public void SetEffectEnable(bool flag) => enableEffect = flag;

    protected override void Start()
    {
        if (playerModelController?.Model is not { } model || effectTemplate is null)
        {
            Destroy(this);
            return;
        }

        rightHandEffect = Attach(model.RightHand);
        leftHandEffect = Attach(model.LeftHand);
        enableEffect = true;
    }

    protected override void OnEnable()
    {
        if (posingController is not null)
        {
            posingController.onSuccessPose += OnSuccess;
        }
    }

    protected override void OnDisable()
    {
        if (posingController is not null)
        {
            posingController.onSuccessPose -= OnSuccess;
        }
    }

    protected override void OnDestroy()
    {
        // The copies hang under the avatar's hands, not under this node, so they are removed
        // explicitly.
        Destroy(rightHandEffect);
        Destroy(leftHandEffect);
    }

    private Node? Attach(Node? hand)
    {
        if (hand is null)
        {
            return null;
        }

        var effect = World.Spawn(effectTemplate!, hand);
        effect.SetActive(false);
        return effect;
    }

    private void OnSuccess(SuccessPoseArg arg)
    {
        if (!enableEffect)
        {
            return;
        }

        Burst(rightHandEffect);
        Burst(leftHandEffect);
    }

    private static void Burst(Node? effect)
    {
        // Skips a hand the model lacked, and a copy already destroyed.
        if (effect.IsAlive())
        {
            effect.SetActive(true);
            ParticleUtil.PlayChildrenParticle(effect);
        }
    }
}
