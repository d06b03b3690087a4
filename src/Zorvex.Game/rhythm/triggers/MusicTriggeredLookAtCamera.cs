/*
 * Waits for its beat, then finds a LookAtCamera below its node, enables it and lets Update raise
 * Param to 1. The subscription lasts from Start to OnDestroy, so the same beat coming again
 * restarts the turn.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>On its beat, turns a child's look-at towards the camera, easing it in over a duration.</summary>
public sealed class MusicTriggeredLookAtCamera : Component
{
    public MainMusicSignals.BeatComeArg timing;

    /// <summary>Seconds of game time to full turn.</summary>
    public float duration = 1f;

    [Inject] private SignalBus signals = null!;
    private LookAtCamera? lookAt;
    /// <summary>
    /// Seconds since the beat, or negative while no turn is running.
    /// </summary>
    private float elapsed = -1f;

    protected override void Start() => signals.Subscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);

    protected override void OnDestroy() => signals.Unsubscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);

    protected override void Update()
    {
        if (elapsed < 0f || !lookAt.IsAlive())
        {
            return;
        }

        elapsed += Time.DeltaTime;
        // With duration 2, half a second gives 0.25. A zero or negative duration skips the
        // division and goes to 1 in a single update.
        lookAt!.Param = duration <= 0f ? 1f : MathF.Min(1f, elapsed / duration);
        if (elapsed >= duration)
        {
            elapsed = -1f;
        }
    }

    private void OnBeat(MainMusicSignals.BeatComeWithOffset signal)
    {
        var beat = signal.Beat;
        if (!timing.Equals(beat.measure, beat.beatInMeasure, beat.id))
        {
            return;
        }

        lookAt = Node.GetComponentInChildren<LookAtCamera>(includeInactive: true);
        if (lookAt is not null)
        {
            lookAt.Enabled = true;
            elapsed = 0f;
        }
    }
}
