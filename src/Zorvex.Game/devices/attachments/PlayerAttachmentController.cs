/*
 * Listens for beats while enabled and switches props when a beat equals an authored position.
 * Start finds the attachment controller on the player's model, OnBeatSignal converts each signal,
 * and OnBeat applies the matching entry to that controller and to the autoplay targets.
 */
namespace Zorvex;

/// <summary>Switches the player's props, and those of the bodies that play themselves, at authored beats.</summary>
[Unplaced(UnplacedReason.SceneToCome, "the later reports' stages, whose authored beats swap the props")]
public sealed class PlayerAttachmentController : Component
{
    public sealed class SwitchInformation
    {
        public AttachmentObjectController.AttachModel model;
        public BeatTiming timing;
    }

    [Inject(Optional = true)]
    private PlayerModelController? playerModelController = null;

    [Inject(Optional = true)]
    private SignalBus? signals = null;

    public SwitchInformation[] switchData = [];
    public AttachmentObjectController?[] autoplayTargets = [];
    private AttachmentObjectController? attachmentController;

    private void OnBeatSignal(MainMusicSignals.BeatComeWithOffset signal) => OnBeat(BeatSubscription.Timing(signal));

    public void OnBeat(BeatTiming beat)
    {
        foreach (var entry in switchData)
        {
            // Measure, beat and part id must all be equal: an entry at measure 8, beat 0 of part 1
            // ignores the same beat of part 2.
            if (entry.timing != beat)
            {
                continue;
            }

            // With no player controller this does nothing, yet the autoplay targets below still
            // switch.
            attachmentController?.SwitchModel(entry.model);
            foreach (var target in autoplayTargets)
            {
                target?.SwitchModel(entry.model);
            }

            // The first match ends the search, so a later entry with the same timing has no
            // effect.
            return;
        }
    }

    protected override void OnEnable() => BeatSubscription.Subscribe(signals, OnBeatSignal);

    protected override void OnDisable() => BeatSubscription.Unsubscribe(signals, OnBeatSignal);

    protected override void Start()
    {
        if (DeviceConfig.PlayMode == Config.PlayMode.SelfArcade)
        {
            // In this mode the switcher removes itself before looking up the player's props.
            Destroy(this);
            return;
        }

        attachmentController = playerModelController?.Model?.Node.GetComponentInChildren<AttachmentObjectController>();
    }
}
