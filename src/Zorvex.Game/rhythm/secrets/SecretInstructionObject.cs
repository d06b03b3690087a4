/*
 * Runs a touch target through Wait, Active and End, never backwards, and then destroys its node.
 * Awake and Start spawn the effects hidden; a matching beat or SetTriggered calls SetActiveObject.
 * While active, Update shows the target after its delay, looks for a hand and counts down, and
 * either a touch or the time limit leads to SetEnd. UpdateEnd then waits for the closing animation
 * and the burst. Update only requests following the hand; LateUpdate does the moving.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// A hidden touch target: it shows up on an authored beat (or from a timeline) near a character's hand for a
/// moment, and a hand that touches it in time finds a secret, which raises the audience rating.
/// </summary>
public sealed class SecretInstructionObject : Component
{
    /// <summary>Metres.</summary>
    public const float collisionRadius = 0.1f;

    public const string handLayerName_L = "HandL";
    public const string handLayerName_R = "HandR";
    public const float vibrationLevel = 0.8f;

    /// <summary>Seconds.</summary>
    public const float vibrationDuration = 0.15f;

    private const float EffectScale = 0.2f;
    /// <summary>
    /// A half turn about the vertical axis, applied to the effect relative to this node.
    /// </summary>
    private static readonly Quaternion EffectTurn = Quaternion.CreateFromYawPitchRoll(MathF.PI, 0f, 0f);

    public SecretInput secretInput;
    /// <summary>
    /// Sent along with SecretSuccess. OnBodyCreated replaces the authored value with GruumHand when
    /// the stored costume is a Gruum one.
    /// </summary>
    public ObjectType objectType;

    /// <summary>The node of the character's body that the target follows; none keeps its authored place.</summary>
    public string handNodeName = "";

    /// <summary>World-space offset from the hand node.</summary>
    public Vector3 handNodeOffset;

    /// <summary>Seconds after activation during which the target follows the hand.</summary>
    public float fitHandDuration = 0.4f;

    /// <summary>Seconds from activation to appearing.</summary>
    public float appearDelay;

    public Prefab? effectTemplate;
    public Prefab? touchBurstEffectTemplate;
    public Prefab? highFiveBurstEffectTemplate;
    public Prefab? touchIndicatorTemplate;

    /// <summary>Seconds the target stays.</summary>
    public float lastTime = 1.0f;

    /// <summary>Shown with the target, hidden <see cref="childRemainTime"/> after it ends.</summary>
    public Node? showChild;

    /// <summary>
    /// Seconds counted from SetEnd, not from activation.
    /// </summary>
    public float childRemainTime;
    /// <summary>
    /// Music makes the target listen for its beat; with Timeline it waits for a call to
    /// SetTriggered.
    /// </summary>
    public TriggerType triggerType;

    /// <summary>The early beat on which a music-triggered target is shown.</summary>
    public MainMusicSignals.BeatComeArg timing;

    /// <summary>
    /// Name of the animator state played at the end. An empty name skips the animation and its
    /// waiting time.
    /// </summary>
    public string SecretAnimationOut = "touch_end_app";

    /// <summary>Called when a hand found the target.</summary>
    public Action? onTouchSuccess;

    private readonly InGameSignals.SecretSuccess secretSuccess = new();
    private Node? handTransform;
    private Animator? animator;
    private Node? effect;
    private Node? burstEffect;
    private Node? touchIndicator;
    /// <summary>
    /// Set from outside and passed on in SecretSuccess, where ViewingRateController divides the
    /// secret share by it.
    /// </summary>
    private int totalObjectCount;
    /// <summary>
    /// Seconds since activation, appearing delay included: with a delay of 0.3 and a lastTime of
    /// 1.0 the target is visible for about 0.7.
    /// </summary>
    private float periodTime;
    private float endTimeCounter;
    private float endWaitTime;
    private float childRemainTimer;
    private float appearTimer;
    private float fitHandTimer;
    private int leftHandMask;
    private int rightHandMask;
    /// <summary>
    /// Means that a hand has found the target, not that it is in the Active state.
    /// </summary>
    private bool isActive;
    /// <summary>
    /// Set in SetActiveObject and UpdateActive, consumed by the next LateUpdate.
    /// </summary>
    private bool requestFitHand;
    private bool appeared;
    private State state;

    [Inject] private SignalBus signals = null!;
    [Inject(Optional = true)] private InGamePhysics? physics = null;

    public enum SecretInputType
    {
        Touch = 0,
        HighFive = 1,
    }

    public struct SecretInput
    {
        public SecretInputType inputType;
    }

    public enum ObjectType
    {
        Normal = 0,
        HumanHand = 1,
        GruumHand = 2,
    }

    public enum TriggerType
    {
        Music = 0,
        Timeline = 1,
    }

    public enum State
    {
        Wait = 0,
        Active = 1,
        End = 2,
    }

    public enum CollisionHand
    {
        None = 0,
        Left = 1,
        Right = 2,
    }

    public State CurrentState => state;

    /// <summary>Whether a hand found it.</summary>
    public bool IsTouched => isActive;

    public int TotalObjectCount => totalObjectCount;

    /// <summary>The hand node it follows, once the character's body exists.</summary>
    public Node? HandTransform => handTransform;

    public void SetSecretInstructionObjectTotalCount(int count) => totalObjectCount = count;

    /// <summary>Activates the target now; timeline tracks call it.</summary>
    public void SetTriggered() => SetActiveObject();

    /// <summary>
    /// Works only from Wait, so a repeated beat or timeline call cannot restart a target that is
    /// showing or ending.
    /// </summary>
    public void SetActiveObject()
    {
        if (state != State.Wait)
        {
            return;
        }

        // Requests one placement at the hand even if fitHandDuration is 0.
        requestFitHand = true;
        state = State.Active;
        // Without a delay the target shows within this call instead of at the next Update.
        if (appearDelay <= 0f)
        {
            AppearObject();
        }
    }

    /// <summary>Wired to the character set-up's body-created event.</summary>
    public void OnBodyCreated(int id, Node body)
    {
        // With no node name handTransform stays null, and FitToHand then leaves the target where
        // it was authored.
        if (handNodeName.Length > 0)
        {
            handTransform = body.FindNode(handNodeName);
        }

        if (CostumeUtil.IsGruumCostume(Storage.GetCostumeNo()))
        {
            objectType = ObjectType.GruumHand;
        }
    }

    public void AppearObject()
    {
        appeared = true;
        effect?.SetActive(true);
        touchIndicator?.SetActive(true);
        showChild?.SetActive(true);
    }

    /// <summary>Follows the hand node; without one the target keeps its place.</summary>
    public void FitToHand()
    {
        if (handTransform.IsAlive())
        {
            Node.Position = handTransform!.Position + handNodeOffset;
        }
    }

    /// <summary>Which hand touches the target now; the left is asked first.</summary>
    public CollisionHand CheckHandCollision()
    {
        // Without physics no touch is found, so the target simply runs out its time.
        if (physics is null)
        {
            return CollisionHand.None;
        }

        var position = Node.Position;
        if (physics.CheckSphere(position, collisionRadius, leftHandMask))
        {
            return CollisionHand.Left;
        }

        return physics.CheckSphere(position, collisionRadius, rightHandMask)
            ? CollisionHand.Right
            : CollisionHand.None;
    }

    /// <summary>
    /// None would map to Right; Touched is only called once a hand was found, so that case does not
    /// arise there.
    /// </summary>
    public static InGameVibration.Hand ConvVibrationHand(CollisionHand hand) =>
        hand == CollisionHand.Left ? InGameVibration.Hand.Left : InGameVibration.Hand.Right;

    /// <summary>
    /// Shared ending for a touch and for a timeout. It resets both end timers, and from the next
    /// Update on UpdateEnd takes over.
    /// </summary>
    public void SetEnd()
    {
        touchIndicator?.SetActive(false);
        endWaitTime = 0f;
        if (animator.IsAlive() && SecretAnimationOut.Length > 0)
        {
            animator!.Play(SecretAnimationOut, 0);
            // The length is read after Play so that it belongs to the closing state; UpdateEnd
            // keeps the node at least that long.
            endWaitTime = animator.GetCurrentStateInfo(0).Length;
        }

        endTimeCounter = 0f;
        childRemainTimer = 0f;
        state = State.End;
    }

    protected override void Awake()
    {
        if (effectTemplate is not null)
        {
            effect = World.Spawn(effectTemplate, Node);
            effect.LocalRotation = EffectTurn;
            effect.LocalScale = new Vector3(EffectScale);
            effect.SetActive(false);
            // The effect was just deactivated, so the search has to include inactive nodes to find
            // its animator.
            animator = effect.GetComponentInChildren<Animator>(includeInactive: true);
            // The indicator is spawned under the effect, so without an effect template there is
            // none.
            if (touchIndicatorTemplate is not null)
            {
                touchIndicator = World.Spawn(touchIndicatorTemplate, effect);
                touchIndicator.SetActive(false);
            }
        }

        showChild?.SetActive(false);
        state = State.Wait;
        isActive = false;
    }

    protected override void Start()
    {
        leftHandMask = HandMask(handLayerName_L);
        rightHandMask = HandMask(handLayerName_R);
        // Chosen once here, so changing the input type after Start does not change the burst.
        var burst = secretInput.inputType == SecretInputType.Touch
            ? touchBurstEffectTemplate
            : highFiveBurstEffectTemplate;
        if (burst is not null)
        {
            burstEffect = World.Spawn(burst, Node);
            burstEffect.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        if (ListensToMusic)
        {
            signals.Subscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);
        }
    }

    protected override void OnDisable()
    {
        if (ListensToMusic)
        {
            signals.Unsubscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);
        }
    }

    protected override void Update()
    {
        if (state == State.Active)
        {
            UpdateActive(Time.DeltaTime);
        }
        else if (state == State.End)
        {
            UpdateEnd(Time.DeltaTime);
        }
    }

    protected override void LateUpdate()
    {
        // Clearing the request first gives one move per request. The hand check in Update
        // therefore uses the place set by the latest earlier LateUpdate.
        if (requestFitHand)
        {
            requestFitHand = false;
            FitToHand();
        }
    }

    /// <summary>
    /// OnEnable and OnDisable both evaluate this, so trigger type and play mode must keep their
    /// values while the component is enabled for the subscription to be undone. In Exhibition mode
    /// beats are ignored.
    /// </summary>
    private bool ListensToMusic =>
        triggerType == TriggerType.Music && Config.Data?.playMode != Config.PlayMode.Exhibition;

    private int HandMask(string layerName)
    {
        var layer = World.Layers.Of(layerName);
        // A negative index must not reach the shift, because C# uses only the low five bits of the
        // count and -1 would select bit 31. A mask of 0 selects no layer. Layer 8 gives 256.
        if (layer < 0)
        {
            Log.Once(LogLevel.Warning, "secret-layer:" + layerName,
                $"secret targets: no layer is named {layerName}, so that hand finds nothing");
            return 0;
        }

        return 1 << layer;
    }

    private void OnBeat(MainMusicSignals.BeatComeWithOffset signal)
    {
        var beat = signal.Beat;
        // Measure, beat and id must all match.
        if (timing.Equals(beat.measure, beat.beatInMeasure, beat.id))
        {
            SetActiveObject();
        }
    }

    private void UpdateActive(float delta)
    {
        // Asks for a new placement each frame until the duration is used up; afterwards the target
        // stays where the hand last put it.
        if (fitHandTimer < fitHandDuration)
        {
            fitHandTimer += delta;
            requestFitHand = true;
        }

        if (!appeared)
        {
            appearTimer += delta;
            if (appearTimer >= appearDelay)
            {
                AppearObject();
            }
        }

        // Checked before the time limit, so a touch in the last frame still counts. The return is
        // needed because Touched has already called SetEnd, and a timeout in the same frame would
        // end the target twice.
        if (!isActive && CheckHandCollision() is var hand and not CollisionHand.None)
        {
            Touched(hand);
            return;
        }

        periodTime += delta;
        if (periodTime >= lastTime)
        {
            SetEnd();
        }
    }

    private void Touched(CollisionHand hand)
    {
        // Set before the signal and the callback, so code they run already sees IsTouched as true.
        isActive = true;
        secretSuccess.TotalObjectCount = totalObjectCount;
        secretSuccess.objectType = objectType;
        secretSuccess.touchPosition = Node.Position;
        signals.Fire(secretSuccess);
        if (burstEffect is not null)
        {
            // The burst has been inactive since Start and is activated before its particles are
            // played.
            burstEffect.SetActive(true);
            ParticleUtil.PlayChildrenParticle(burstEffect);
        }

        onTouchSuccess?.Invoke();
        InGameVibration.StartVibration(ConvVibrationHand(hand), vibrationLevel, vibrationDuration);
        SetEnd();
    }

    private void UpdateEnd(float delta)
    {
        endTimeCounter += delta;
        childRemainTimer += delta;
        if (showChild is not null && childRemainTimer >= childRemainTime)
        {
            showChild.SetActive(false);
        }

        // Both the closing animation and the burst must be over. The burst hangs under this node,
        // so destroying it earlier would cut the particles off.
        if (endTimeCounter >= endWaitTime && (burstEffect is null || !ParticleUtil.HasAliveParticle(burstEffect)))
        {
            World.Destroy(Node);
        }
    }
}
