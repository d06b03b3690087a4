/*
 * Splits the work between beats and frames: OnBeat picks the target and sets the state, and Update
 * moves the aim's weight to match. A start beat leads from Wait to LookTarget, an end beat or
 * ExitLookAt to Exit, and Update returns to Wait once the weight has run out. The AimIK from
 * OnBodyCreated or the field is shared by both, and without it neither does anything.
 */
namespace Zorvex;

/// <summary>
/// Turns the guide's head towards scene objects for authored spans of the heard music, half way at most, and
/// back when a span ends. It never switches the aim on itself: a gaze must have done so.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's guide behaviours")]
public sealed class GuideLookAtController : Component
{
    /// <summary>Weight per second of the fades; the most weight a look takes.</summary>
    public const float lerpSpeed = 1f;
    public const float maxWeight = 0.5f;

    [Inject] private SignalBus signals = null!;

    public TargetInfo[] targetInfo = Array.Empty<TargetInfo>();
    public AimIK? aimIK;

    public enum State
    {
        Wait = 0,
        LookTarget = 1,
        Exit = 2,
    }

    public sealed record BindInfo(string sceneName, string objectPath);

    public sealed record PeriodInfo(MainMusicSignals.BeatComeArg startBeat, MainMusicSignals.BeatComeArg endBeat);

    public sealed record TargetInfo(BindInfo bindInfo, PeriodInfo periodInfo);

    public State state { get; private set; }

    /// <summary>
    /// Takes effect in the next Update that has an AimIK, which fades from the current weight and
    /// then clears the target, whichever beat set it.
    /// </summary>
    public void ExitLookAt() => state = State.Exit;

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.BeatCome>(OnBeat);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.BeatCome>(OnBeat);

    protected override void Update()
    {
        if (aimIK is null)
        {
            return;
        }

        if (state == State.LookTarget && aimIK.Weight < maxWeight)
        {
            aimIK.Weight = MathF.Min(maxWeight, aimIK.Weight + (lerpSpeed * Time.DeltaTime));
        }
        else if (state == State.Exit)
        {
            aimIK.Weight -= lerpSpeed * Time.DeltaTime;
            if (aimIK.Weight <= 0f)
            {
                (aimIK.Weight, aimIK.Target, state) = (0f, null, State.Wait);
            }
        }
    }

    private void OnBeat(MainMusicSignals.BeatCome signal)
    {
        if (aimIK is null)
        {
            return;
        }

        var beat = signal.Beat;
        // The loop runs through all entries because one look may end on the beat where another
        // starts. With different objects the new look wins in either order: a later start
        // overwrites Exit, and a later end no longer matches the current target.
        foreach (var (bind, period) in targetInfo)
        {
            if (Is(beat, period.startBeat))
            {
                if (SceneObjectUtil.FindSceneObject(World, bind.sceneName, bind.objectPath) is { } target)
                {
                    (aimIK.Target, aimIK.Weight, state) = (target, 0f, State.LookTarget);
                }
            }
            else if (Is(beat, period.endBeat)
                && ReferenceEquals(SceneObjectUtil.FindSceneObject(World, bind.sceneName, bind.objectPath), aimIK.Target)
                && aimIK.Target is not null)
            {
                // Reached when this entry's object is still the one aimed at, so an old span
                // cannot end a newer look. The null test matters because a missing object and an
                // empty target would otherwise compare as equal.
                state = State.Exit;
            }
        }
    }

    private static bool Is(MainMusicSignals.BeatComeArg beat, MainMusicSignals.BeatComeArg timing) =>
        beat.Equals(timing.measure, timing.beatInMeasure, timing.id);
}
