/*
 * Runs a crowd already present as this node's children through three beat cues, all handled in
 * OnBeat. Start hides the children and subscribes, and the subscription lasts until the component
 * is destroyed. The first cue starts the Appear routine, the second calls Joy on the children's
 * animators, and the third plays pooled teleport effects at separate marker nodes.
 */
namespace Zorvex;

/// <summary>
/// A final rescued crowd placed ahead of time: hidden until its beat, when it appears with a burst of space dust
/// three quarters of a beat later; on a second beat each figure cheers with one of seven joy clips, out of step
/// with its neighbours; on a third, flashes mark where they stand.
/// </summary>
public sealed class LastRescuedPeopleGroupOldModel : Component
{
    private const int JoyClipCount = 7;
    private const float JoyBlendSeconds = 0.1f;
    private const float AppearBeats = 0.75f;

    [Inject] private SignalBus signals = null!;
    [Inject] private IMusicInfo musicInfo = null!;
    [Inject(Optional = true)] private DestroyOnRestartObjectsContainer? container = null;
    [Inject] private TeleportEffectPool teleportEffectPool = null!;

    public MainMusicSignals.BeatComeArg timing = new() { measure = -1, id = -1 };
    public MainMusicSignals.BeatComeArg joyTiming = new() { measure = -1, id = -1 };
    public MainMusicSignals.BeatComeArg appearEffectTiming = new() { measure = -1, id = -1 };
    public Prefab? spaceEffectTemplate;
    public Node? appearEffectPointsRoot;
    public float appearEffectDelay;

    /// <summary>
    /// The state names run from joy01 to joy07, so index 0 holds the hash of joy01.
    /// </summary>
    private static readonly int[] JoyStates = Enumerable.Range(1, JoyClipCount)
        .Select(n => AnimatorHash.Of(string.Format(System.Globalization.CultureInfo.InvariantCulture, "joy0{0}", n)))
        .ToArray();

    protected override void Start()
    {
        // Only the children are switched off. This node stays as it is, so its routines can still
        // run when the beat comes.
        foreach (var child in Node.Children)
        {
            child.SetActive(false);
        }

        signals.Subscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);
    }

    protected override void OnDestroy() => signals.Unsubscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);

    private void OnBeat(MainMusicSignals.BeatComeWithOffset signal)
    {
        var beat = signal.Beat;
        // One beat sets off at most one cue: if two timings are equal, the earlier branch wins and
        // the later one does not run.
        if (timing.Equals(beat.measure, beat.beatInMeasure, beat.id))
        {
            StartRoutine(Appear());
        }
        else if (joyTiming.Equals(beat.measure, beat.beatInMeasure, beat.id))
        {
            Joy();
        }
        else if (appearEffectTiming.Equals(beat.measure, beat.beatInMeasure, beat.id) && appearEffectPointsRoot is not null)
        {
            foreach (var point in appearEffectPointsRoot.Children)
            {
                teleportEffectPool.Pop()?.Play(point.Position, point.Rotation, appearEffectDelay);
            }
        }
    }

    private IEnumerator<Wait> Appear()
    {
        // 60 / Bpm is the length of a beat in seconds, so at 120 beats per minute the wait is 0.5
        // * 0.75 = 0.375 seconds.
        yield return Wait.ForSeconds(60f / musicInfo.Bpm * AppearBeats);
        foreach (var child in Node.Children)
        {
            child.SetActive(true);
        }

        if (spaceEffectTemplate is not null)
        {
            var effect = World.Spawn(spaceEffectTemplate);
            // The effect is spawned without a parent, so it is not among the children that Joy
            // goes through. It is registered only if a container was injected.
            container?.EntryObject(effect);
        }
    }

    private void Joy()
    {
        foreach (var child in Node.Children)
        {
            if (child.GetComponentInChildren<Animator>(includeInactive: true) is not { } animator)
            {
                continue;
            }

            var state = JoyStates[World.Random.Next(JoyClipCount)];
            var length = animator.GetCurrentStateInfo(0).Length;
            // The blend is passed as a fraction of the current state's length: 0.1 seconds in a 2
            // second state gives 0.05. A length of zero gives no blend instead of a division by
            // zero.
            var blend = length > 0f ? JoyBlendSeconds / length : 0f;
            // The random start, from 0 up to but not including 1, keeps figures that drew the same
            // clip out of step.
            animator.CrossFade(state, blend, 0, (float)World.Random.NextDouble());
        }
    }
}
