/*
 * Copies the music's BpmScale into the animator's Speed on each MusicPartChanged signal received
 * while enabled. The animator is looked up anew each time, so one added later is found; without
 * one the signal is ignored.
 */
namespace Zorvex;

/// <summary>Sets its animator's speed to the music's tempo whenever a music part begins.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's animation in the stages")]
public sealed class PartChangeAnimationSpeedInitializer : Component
{
    [Inject] private SignalBus signals = null!;
    [Inject] private IMusicInfo musicInfo = null!;

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    private void OnPartChanged(MainMusicSignals.MusicPartChanged signal)
    {
        if (GetComponent<Animator>() is { } animator)
        {
            animator.Speed = musicInfo.BpmScale;
        }
    }
}
