/*
 * Replays one spawned effect on winning turns, but only inside a window of measures. Start spawns
 * the effect inactive, OnMeasure opens the window and later ends it, and OnSuccessTurn plays the
 * effect while the window is open.
 */
namespace Zorvex;

/// <summary>
/// Between two measures of the heard music, each turn the players win makes an aura burst around the host;
/// at the end measure the effect and its object go.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's effects in report 1")]
public sealed class LiraeRescueAuraEffect : Component
{
    [Inject] private SignalBus signals = null!;

    public Prefab? effectTemplate;
    public MainMusicSignals.MeasureArg startMeasure;
    public MainMusicSignals.MeasureArg endMeasure;

    private Node? effect;

    public bool enableAuraAction { get; private set; }

    public Node? Effect => effect;

    protected override void Start()
    {
        if (effectTemplate is not null)
        {
            effect = World.Spawn(effectTemplate, Node);
            effect.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        signals.Subscribe<MainMusicSignals.MeasureChanged>(OnMeasure);
        signals.Subscribe<DanceTurnSignalController.SuccessTurn>(OnSuccessTurn);
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<MainMusicSignals.MeasureChanged>(OnMeasure);
        signals.Unsubscribe<DanceTurnSignalController.SuccessTurn>(OnSuccessTurn);
    }

    private void OnMeasure(MainMusicSignals.MeasureChanged signal)
    {
        // One signal can open or close the window, not both: if start and end are equal, the first
        // match opens it and the next one closes it. An end measure heard before the start is
        // ignored.
        if (!enableAuraAction)
        {
            enableAuraAction = signal.Measure.Equals(startMeasure);
        }
        else if (signal.Measure.Equals(endMeasure))
        {
            enableAuraAction = false;
            // Takes the whole node, not just this component.
            Destroy(Node);
        }
    }

    private void OnSuccessTurn(DanceTurnSignalController.SuccessTurn signal)
    {
        if (enableAuraAction && effect is not null)
        {
            // The effect stays active after the first win, so later bursts come from the particle
            // call alone.
            effect.SetActive(true);
            ParticleUtil.PlayChildrenParticle(effect);
        }
    }
}
