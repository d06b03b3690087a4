/*
 * Charges, launches and lands one beam through states that only move forward: WaitInput to Moving
 * to Exit after enough successes, or WaitInput straight to Exit on a miss. OnSuccess and
 * OnMissTurn act only in WaitInput, so whichever ends it first decides the outcome. Update moves
 * the node only in Moving and calls Arrive in the frame the journey ends.
 * FinalChooGameOverController listens to onFailed to start the game over.
 */
namespace Zorvex;

/// <summary>
/// The finale's big beam, at its charge point: a set number of successful poses charges it, and the last one
/// sends it to strike a node of the stage's background. A missed turn before that puts the charge out and fails
/// the finale; after the launch a missed turn changes nothing.
/// </summary>
public sealed class FinalChooBeam : Component
{
    public enum State
    {
        WaitInput = 0,
        Moving = 1,
        Exit = 2,
    }

    public const float vibrationLevel = 0.8f;
    public const float vibrationDuration = 0.15f;

    private int poseSuccessCount;
    private Vector3 originalPosition;
    private Vector3 targetPosition;
    private float moveTimeCounter;
    private Node? target;
    private State state;

    [Inject] private SignalBus signals = null!;

    [Inject(Optional = true)]
    private BattleSettings? battleSettings = null;

    [Inject(Optional = true)]
    private InstructionPoseCheckController? posingController = null;

    public int triggerSuccessCount = 1;

    /// <summary>Seconds the beam travels.</summary>
    public float duration = 1f;

    public string targetObjectName = "";
    public string targetNodeName = "";
    public Node? chargeEffectRoot;
    public Node? beamEffectRoot;
    public Node? hitEffectRoot;
    public float beamEffectForwardOffset;
    public AudioSource? fireSE;
    public AudioSource? hitSE;

    /// <summary>A direct target for a scene without a background directory; the lookup wins when it finds one.</summary>
    public Node? fallbackTarget;

    public event Action? onSuccesBeam;
    public event Action? onFailed;

    public State CurrentState => state;

    public int PoseSuccessCount => poseSuccessCount;

    protected override void Start()
    {
        var holder = BackgroundUtil.GetObject(World, battleSettings?.stageIdx ?? -1, targetObjectName);
        target = holder?.FindNode(targetNodeName) ?? fallbackTarget;
    }

    protected override void OnEnable()
    {
        signals.Subscribe<DanceTurnSignalController.MissTurn>(OnMissTurn);
        if (posingController is not null)
        {
            posingController.onSuccessPose += OnSuccess;
        }
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<DanceTurnSignalController.MissTurn>(OnMissTurn);
        // The controller may have been destroyed since OnEnable, so it is tested with IsAlive and
        // not just for null.
        if (posingController.IsAlive())
        {
            posingController.onSuccessPose -= OnSuccess;
        }
    }

    protected override void Update()
    {
        if (state != State.Moving)
        {
            return;
        }

        moveTimeCounter += Time.DeltaTime;
        // A duration of zero or less arrives in the first moving frame and avoids the division.
        // Otherwise this is the share of the way covered: 0.25 s of a 1 s flight gives 0.25.
        var a = duration <= 0f ? 1f : moveTimeCounter / duration;
        if (a >= 1f)
        {
            Arrive();
            // Keeps a long frame from carrying the beam past the target; Arrive has already set
            // Exit, so the line below is the last move.
            a = 1f;
        }

        Node.Position = Vector3.Lerp(originalPosition, targetPosition, a);
    }

    private void OnSuccess(SuccessPoseArg _)
    {
        // The count rises only in WaitInput, because the first test short-circuits the second.
        // With triggerSuccessCount at 3, two successes return here and the third launches; the
        // setting must be at least 1 to be reached.
        if (state != State.WaitInput || ++poseSuccessCount != triggerSuccessCount)
        {
            return;
        }

        state = State.Moving;
        // Read once at launch, so the path does not bend if the target moves; without a target the
        // beam aims at its own position.
        targetPosition = target?.Position ?? Node.Position;
        // The start is pushed along the line to the target: from the origin towards (0, 0, 10)
        // with an offset of 2 it begins at (0, 0, 2) and covers the remaining 8 in the full
        // duration.
        originalPosition = Node.Position + (Maths.NormalizeSafe(targetPosition - Node.Position) * beamEffectForwardOffset);
        Node.Position = originalPosition;
        chargeEffectRoot?.SetActive(false);
        beamEffectRoot?.SetActive(true);
        fireSE?.Play();
        InGameVibration.StartVibration(InGameVibration.Hand.Both, vibrationLevel, vibrationDuration);
        onSuccesBeam?.Invoke();
    }

    private void Arrive()
    {
        if (beamEffectRoot is not null)
        {
            // Only emission stops, so particles already out can finish, while the quad's node is
            // switched off at once.
            ParticleUtil.SetEnableChildrenEmission(beamEffectRoot, false);
            beamEffectRoot.GetComponentInChildren<AlphaCutoffQuad>(includeInactive: true)?.Node.SetActive(false);
        }

        state = State.Exit;
        if (hitEffectRoot is not null)
        {
            // Reads the target again, so the hit shows where it is now even if it moved during the
            // flight.
            hitEffectRoot.Position = target?.Position ?? targetPosition;
            hitEffectRoot.SetActive(true);
            ParticleUtil.SetEnableChildrenEmission(hitEffectRoot, true);
            ParticleUtil.PlayChildrenParticle(hitEffectRoot);
        }

        hitSE?.Play();
    }

    private void OnMissTurn(DanceTurnSignalController.MissTurn _)
    {
        if (state != State.WaitInput)
        {
            return;
        }

        // Raised before the state changes, so a listener reading CurrentState still sees
        // WaitInput.
        onFailed?.Invoke();
        ParticleUtil.SetEnableChildrenEmission(Node, false);
        state = State.Exit;
    }
}
