/*
 * Turns the node's pose voice player off when enabled, on at the first beat, and removes the node
 * at the second. Awake must find the player before OnEnable can turn it off.
 */
namespace Zorvex;

/// <summary>Lets a character call the poses only between two beats; at the second its whole node goes.</summary>
[Unplaced(UnplacedReason.SceneToCome, "the continuous stage")]
public sealed class RenzokuCharacterInstructionVoice : Component
{
    public MainMusicSignals.BeatComeArg onTiming;
    public MainMusicSignals.BeatComeArg offTiming;

    private PoseVoicePlayer? poseVoicePlayer;

    [Inject] private SignalBus signals = null!;

    protected override void Awake() => poseVoicePlayer = Node.GetComponent<PoseVoicePlayer>();

    protected override void OnEnable()
    {
        if (poseVoicePlayer is not null)
        {
            poseVoicePlayer.Enabled = false;
        }

        signals.Subscribe<MainMusicSignals.BeatCome>(OnBeat);
    }

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.BeatCome>(OnBeat);

    private void OnBeat(MainMusicSignals.BeatCome signal)
    {
        var beat = signal.Beat;
        // The Enabled test lets this branch act only while the player is off; if it is on or
        // missing, the beat goes on to the off check.
        if (beat.Equals(onTiming.measure, onTiming.beatInMeasure, onTiming.id) && poseVoicePlayer is { Enabled: false })
        {
            poseVoicePlayer.Enabled = true;
        }
        else if (beat.Equals(offTiming.measure, offTiming.beatInMeasure, offTiming.id))
        {
            // The player goes with the node, so no later beat can bring the voice back.
            Destroy(Node);
        }
    }
}
