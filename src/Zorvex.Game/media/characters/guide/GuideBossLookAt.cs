/*
 * Fades the guide's head aim onto bossAimTarget at one beat and releases it at another.
 * OnBodyCreated supplies the AimIK, and OnBeat compares each beat with startBeat and endBeat to
 * start LookIn or LookOut. Both routines write the same weight frame by frame, so the one held in
 * lookRoutine is stopped before the other starts.
 */
namespace Zorvex;

/// <summary>The guide glances at the boss for a span of the heard music, then lets go and removes itself.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's guide behaviours")]
public sealed class GuideBossLookAt : Component
{
    /// <summary>Weight per second of the fades; the most weight the glance takes.</summary>
    public const float lerpSpeed = 1f;
    public const float maxWeight = 0.5f;

    [Inject] private SignalBus signals = null!;

    public MainMusicSignals.BeatComeArg startBeat;
    public MainMusicSignals.BeatComeArg endBeat;
    public Node? bossAimTarget;
    public AimIK? aimIK;

    private Routine? lookRoutine;

    public void OnBodyCreated(CharacterSetupData.SetupCharacterID id, Node body) => aimIK = body.GetComponent<AimIK>();

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.BeatCome>(OnBeat);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.BeatCome>(OnBeat);

    private void OnBeat(MainMusicSignals.BeatCome signal)
    {
        // Beats heard before a body has supplied the AimIK are dropped; a start beat missed this
        // way is not made up later.
        if (aimIK is null)
        {
            return;
        }

        var beat = signal.Beat;
        if (beat.Equals(startBeat.measure, startBeat.beatInMeasure, startBeat.id))
        {
            StopRoutine(lookRoutine);
            lookRoutine = StartRoutine(LookIn(aimIK));
        }
        else if (beat.Equals(endBeat.measure, endBeat.beatInMeasure, endBeat.id))
        {
            StopRoutine(lookRoutine);
            lookRoutine = StartRoutine(LookOut(aimIK));
        }
    }

    /// <summary>
    /// Begins at weight 0, so a repeated start beat fades in afresh. At 1 per second the cap of 0.5
    /// takes about half a second.
    /// </summary>
    private IEnumerator<Wait> LookIn(AimIK aim)
    {
        (aim.Enabled, aim.Target, aim.Weight) = (true, bossAimTarget, 0f);
        while (aim.Weight < maxWeight)
        {
            aim.Weight = MathF.Min(maxWeight, aim.Weight + (lerpSpeed * Time.DeltaTime));
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Fades from whatever weight LookIn had reached: from 0.3 it takes about 0.3 s. The last step
    /// can overshoot below 0, hence the exact 0 set after the loop.
    /// </summary>
    private IEnumerator<Wait> LookOut(AimIK aim)
    {
        while (aim.Weight > 0f)
        {
            aim.Weight -= lerpSpeed * Time.DeltaTime;
            yield return Wait.Frame;
        }

        (aim.Weight, aim.Target, aim.Enabled) = (0f, null, false);
        Destroy(this);
    }
}
