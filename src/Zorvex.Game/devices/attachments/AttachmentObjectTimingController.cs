namespace Zorvex;

/// <summary>
/// Switches a body's props at authored music positions, with the switch effect one beat ahead at the music's
/// tempo. The first entry that matches a beat acts; a preparation beat that falls on a later entry's switch
/// masks it, and a switch at the very first beat of a part has no preparation.
/// </summary>
[Unplaced(UnplacedReason.SceneToCome, "the later reports' stages, whose authored beats swap the props")]
public sealed class AttachmentObjectTimingController : Component
{
    /// <summary>Preparation assumes four beats a measure.</summary>
    public const int supposedBeatCount = 4;

    public sealed class SwitchInformation
    {
        public AttachmentObjectController.AttachModel model;
        public BeatTiming timing;
        public BeatTiming? prepareTiming;
    }

    [Inject(Optional = true)]
    private SignalBus? signals = null;

    [Inject(Optional = true)]
    private IMusicInfo? musicInfo = null;

    public SwitchInformation[] switchData = [];
    private AttachmentObjectController? attachmentController;

    /// <summary>The tempo over the base tempo, for the effect's speed; 1 without a beat clock.</summary>
    public float BpmScale => musicInfo?.BpmScale ?? 1f;

    private void OnBeatSignal(MainMusicSignals.BeatComeWithOffset signal) => OnBeat(BeatSubscription.Timing(signal));

    /// <summary>Takes one early beat of the music clock.</summary>
    public void OnBeat(BeatTiming beat)
    {
        if (attachmentController is null)
        {
            return;
        }

        foreach (var entry in switchData)
        {
            if (entry.timing == beat)
            {
                attachmentController.SwitchModel(entry.model);
                return;
            }

            if (entry.prepareTiming == beat)
            {
                attachmentController.PrepareSwitchModel(entry.model, BpmScale);
                return;
            }
        }
    }

    protected override void OnEnable() => BeatSubscription.Subscribe(signals, OnBeatSignal);

    protected override void OnDisable() => BeatSubscription.Unsubscribe(signals, OnBeatSignal);

    protected override void Start()
    {
        if (DeviceConfig.PlayMode == Config.PlayMode.SelfArcade)
        {
            Destroy(this);
            return;
        }

        attachmentController = Node.GetComponent<AttachmentObjectController>();
        foreach (var entry in switchData)
        {
            var earlier = entry.timing.PreviousBeat(supposedBeatCount);
            entry.prepareTiming = earlier.measure < 0 ? null : earlier;
        }
    }
}
