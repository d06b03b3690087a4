/*
 * Switches the emission of one hand effect from pose timing signals and a countdown. OnBodyCreated
 * must have made the effect first; until then, or with no template, calls are ignored. OnCall
 * starts or cancels the countdown, and Update runs it down and darkens the hands when it ends.
 */
using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>The host's hands glow from a pose call for one measure, and go dark at once on a beam call.</summary>
[Unplaced(UnplacedReason.SceneToCome, "report 4")]
public sealed class LiraeAsteroidChargeEffectController : Component
{
    public Prefab? effectTemplate;

    private LongChooHandEffect? playerEffect;

    /// <summary>Seconds left; -1 with no timer running.</summary>
    private float effectLifetime = -1f;

    [Inject] private IMusicInfo musicInfo = null!;
    [Inject] private SignalBus signals = null!;

    public void OnBodyCreated(CharacterSetupData.SetupCharacterID id, Node body) =>
        playerEffect = HostHandEffects.Create(this, effectTemplate, body);

    protected override void OnEnable()
    {
        effectLifetime = -1f;
        signals.Subscribe<InGameSignals.PoseTimingCome>(OnCall);
    }

    protected override void OnDisable() => signals.Unsubscribe<InGameSignals.PoseTimingCome>(OnCall);

    protected override void Update()
    {
        // Idle (-1) and spent countdowns both stop here, so a countdown that runs out switches
        // emission off just once.
        if (effectLifetime <= 0)
        {
            return;
        }

        effectLifetime -= World.Time.DeltaTime;
        if (effectLifetime <= 0)
        {
            playerEffect?.SetEnableEmission(false);
        }
    }

    private void OnCall(InGameSignals.PoseTimingCome signal)
    {
        if (playerEffect is null)
        {
            return;
        }

        var call = signal.Timing.instruction;
        if (InstructionUtil.IsPose(call))
        {
            playerEffect.SetEnableEmission(true);
            // Set, not added: with a 2 s measure, a second pose call after 1 s leaves 2 s to run,
            // not 3.
            effectLifetime = musicInfo.OneMeasureTime;
        }
        else if (InstructionUtil.IsChoo(call))
        {
            effectLifetime = -1f;
            playerEffect.SetEnableEmission(false);
        }
    }
}
