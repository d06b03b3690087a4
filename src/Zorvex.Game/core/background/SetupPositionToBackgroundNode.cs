namespace Zorvex;

/// <summary>
/// Jumps to a background node on one authored beat and stops there: it ends the node-following beside it and
/// removes itself. Until the beat comes a follower beside it may keep it on another node.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage background scenes: report 1 has no object that jumps to a port node on a beat yet")]
public sealed class SetupPositionToBackgroundNode : Component
{
    public string nodeName = "";
    public MainMusicSignals.BeatComeArg timing;
    public Node? targetTransform;

    [Inject] private BattleSettings battleSettings = null!;
    [Inject] private SignalBus signals = null!;

    protected override void Start() => targetTransform = BackgroundUtil.GetObject(World, battleSettings.stageIdx, nodeName);

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.BeatCome>(OnBeat);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.BeatCome>(OnBeat);

    private void OnBeat(MainMusicSignals.BeatCome signal)
    {
        if (!signal.Beat.Equals(timing.measure, timing.beatInMeasure, timing.id))
        {
            return;
        }

        if (targetTransform.IsAlive())
        {
            Node.SetWorldPose(targetTransform!.Position, targetTransform.Rotation);
        }

        if (GetComponent<FollowToBackgroundNode>() is { } follower)
        {
            // Removal waits for the frame's end; switched off now, it cannot pull the object back this frame.
            follower.Enabled = false;
            Destroy(follower);
        }

        Destroy(this);
    }
}
