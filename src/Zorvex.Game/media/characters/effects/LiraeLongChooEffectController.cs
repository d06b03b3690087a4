using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>The host's hands glow while she charges a long beam: two beats from the call, or until another call.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "report 1's stage: pause handling of its objects")]
public sealed class LiraeLongChooEffectController : Component
{
    public Prefab? effectTemplate;

    private LongChooHandEffect? playerEffect;

    [Inject] private IMusicInfo musicInfo = null!;
    [Inject] private SignalBus signals = null!;

    /// <summary>Wire to the character set-up's body-created event.</summary>
    public void OnBodyCreated(CharacterSetupData.SetupCharacterID id, Node body) =>
        playerEffect = HostHandEffects.Create(this, effectTemplate, body);

    protected override void OnEnable() => signals.Subscribe<InGameSignals.PoseTimingCome>(OnCall);

    protected override void OnDisable() => signals.Unsubscribe<InGameSignals.PoseTimingCome>(OnCall);

    private void OnCall(InGameSignals.PoseTimingCome signal)
    {
        if (playerEffect is null)
        {
            return;
        }

        // Each charge ends two beats after its own call, so a second call a beat later is cut short by the first.
        var charging = InstructionUtil.IsLongChoo(signal.Timing.instruction);
        playerEffect.SetEnableEmission(charging);
        if (charging)
        {
            StartRoutine(GlowForTwoBeats());
        }
    }

    private IEnumerator<Wait> GlowForTwoBeats()
    {
        yield return Wait.ForSeconds(2 * musicInfo.OneBeatTime);
        playerEffect?.SetEnableEmission(false);
    }
}
