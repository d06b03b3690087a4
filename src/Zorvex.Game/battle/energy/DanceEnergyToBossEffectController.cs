/*
 * Keeps a fixed set of streaks and drain effects and launches them on signals. Start resolves the
 * target and spawns one streak per source character, one for the player and the hidden drain
 * effects, so the handlers only reuse them. BeatCome walks triggerData through currentIndex and
 * arms the countdown that Update runs down; MusicPartChanged opens or closes the gate that
 * SuccessTurn checks before the player's streak leaves. While the target is null, no streak is
 * fired.
 */
namespace Zorvex;

/// <summary>
/// At authored beats, streaks of energy fly from every dancing character to a node of the boss, followed after a
/// wait by a drain effect there; each turn the player wins sends one more streak, from the player.
/// </summary>
public sealed class DanceEnergyToBossEffectController : Component
{
    public struct TriggerData
    {
        /// <summary>
        /// Index into drainEffects, which keeps the order of drainEffectTemplates; an index outside
        /// it gives a volley with no drain effect.
        /// </summary>
        public int drainEffectIndex;
        public MainMusicSignals.BeatComeArg timing;
    }

    /// <summary>
    /// Matched by index to sourceCharacters as it stood in Start, so that array must not grow
    /// afterwards.
    /// </summary>
    private readonly List<DanceEnergyToBossEffect> effects = new();
    private readonly List<Node> drainEffects = new();
    private Node? targetTransform;
    /// <summary>
    /// One shared streak: a second win during its flight calls Fire again, which restarts it from
    /// the player.
    /// </summary>
    private DanceEnergyToBossEffect? playerEffect;
    private int currentIndex;
    /// <summary>
    /// Seconds left until the drain effect shows; negative means nothing is pending.
    /// </summary>
    private float drainEffectCounter = -1f;
    private int drainEffectIndex;
    private bool enablePlayer;

    [Inject] private SignalBus signals = null!;

    [Inject(Optional = true)]
    private BattleSettings? battleSettings = null;

    [Inject(Optional = true)]
    private StageDataInstaller.StageRecord? stageData = null;

    [Inject(Optional = true)]
    private PlayerRig? playerRig = null;

    public required Prefab energyEffectTemplate;
    public Prefab[] drainEffectTemplates = Array.Empty<Prefab>();
    public string targetNodeName = "";
    public string attachNodeName = "";

    /// <summary>Seconds from a volley to its drain effect.</summary>
    public float drainEffectWaitTime = 1f;

    /// <summary>In beat order; only the next entry is ever compared.</summary>
    public TriggerData[] triggerData = Array.Empty<TriggerData>();
    public int playerEnablePartID = -1;
    public int playerDisablePartID = -1;
    public Node[] sourceCharacters = Array.Empty<Node>();

    /// <summary>A direct target for a scene without a background directory; the lookup wins when it finds one.</summary>
    public Node? fallbackTarget;

    public IReadOnlyList<DanceEnergyToBossEffect> Streaks => effects;

    public DanceEnergyToBossEffect? PlayerStreak => playerEffect;

    public IReadOnlyList<Node> DrainEffects => drainEffects;

    protected override void Start()
    {
        var holder = BackgroundUtil.GetObject(World, battleSettings?.stageIdx ?? -1, targetNodeName);
        // The fallback serves both when no background object is found and when that object lacks
        // the named node.
        targetTransform = holder?.FindNode(attachNodeName) ?? fallbackTarget;
        foreach (var _ in sourceCharacters)
        {
            effects.Add(MakeStreak());
        }

        playerEffect = MakeStreak();
        foreach (var template in drainEffectTemplates)
        {
            var drain = World.Spawn(template, Node);
            drain.SetActive(false);
            drainEffects.Add(drain);
        }

        drainEffectCounter = -1f;
    }

    protected override void OnEnable()
    {
        signals.Subscribe<DanceTurnSignalController.SuccessTurn>(OnSuccessTurn);
        signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);
        signals.Subscribe<MainMusicSignals.BeatCome>(OnBeat);
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<DanceTurnSignalController.SuccessTurn>(OnSuccessTurn);
        signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);
        signals.Unsubscribe<MainMusicSignals.BeatCome>(OnBeat);
    }

    protected override void Update()
    {
        // The counter passes below zero in a single frame, which plays the effect, and this test
        // then fails until the next volley. With a wait of 1 and frames of 0.4 s it reads 0.6,
        // 0.2, -0.2 and plays on the third. A volley fired before that overwrites counter and
        // index, so the earlier effect is not shown.
        if (drainEffectCounter >= 0f)
        {
            drainEffectCounter -= Time.DeltaTime;
            if (drainEffectCounter < 0f && drainEffectIndex >= 0 && drainEffectIndex < drainEffects.Count)
            {
                drainEffects[drainEffectIndex].SetActive(true);
                ParticleUtil.PlayChildrenParticle(drainEffects[drainEffectIndex]);
            }
        }

        if (targetTransform is null)
        {
            return;
        }

        foreach (var drain in drainEffects)
        {
            // Set every frame so that the effects stay on a moving target; their rotation is left
            // alone.
            drain.Position = targetTransform.Position;
        }
    }

    private DanceEnergyToBossEffect MakeStreak() =>
        World.Spawn(energyEffectTemplate, Node).GetComponent<DanceEnergyToBossEffect>()
        ?? throw new InvalidOperationException($"{energyEffectTemplate.Name} has no {nameof(DanceEnergyToBossEffect)}");

    private void OnBeat(MainMusicSignals.BeatCome signal)
    {
        // A beat that arrives without a target leaves currentIndex where it is, so the entry is
        // not spent.
        if (currentIndex >= triggerData.Length || targetTransform is null)
        {
            return;
        }

        var entry = triggerData[currentIndex];
        var beat = signal.Beat;
        if (!entry.timing.Equals(beat.measure, beat.beatInMeasure, beat.id))
        {
            return;
        }

        for (var i = 0; i < sourceCharacters.Length; i++)
        {
            effects[i].Fire(sourceCharacters[i], targetTransform);
        }

        // One signal spends at most one entry; a second entry with the same timing waits for
        // another matching beat.
        currentIndex++;
        drainEffectCounter = drainEffectWaitTime;
        drainEffectIndex = entry.drainEffectIndex;
    }

    private void OnPartChanged(MainMusicSignals.MusicPartChanged signal)
    {
        // The disabling part is tested first, so it wins if both ids are equal. A part matching
        // neither id leaves the gate as it was, so the player stays enabled across parts until the
        // disabling one comes.
        if (signal.PartId == playerDisablePartID)
        {
            enablePlayer = false;
        }
        else if (signal.PartId == playerEnablePartID)
        {
            enablePlayer = true;
        }
    }

    private void OnSuccessTurn(DanceTurnSignalController.SuccessTurn _)
    {
        if (!enablePlayer || playerEffect is null || targetTransform is null)
        {
            return;
        }

        if (battleSettings?.playMode == BattleSettings.PlayMode.ViewingShow && stageData is not null)
        {
            var locator = stageData.Data.locator;
            var rotation = Maths.FromEuler(locator.rootPosition.eulerRotation);
            // The local position is turned by the root's rotation before being added: an unrotated
            // root at (0, 0, 5) with a local position of (1, 0, 0) starts the streak from (1, 0,
            // 5), facing (0, 0, 1).
            var position = locator.rootPosition.position + Vector3.Transform(locator.localPosition_1p, rotation);
            playerEffect.Fire(position, Vector3.Transform(Vector3.UnitZ, rotation), targetTransform);
        }
        else if (playerRig?.PlayerRoot is { } root)
        {
            playerEffect.Fire(root.Position, root.Forward, targetTransform);
        }
    }
}
