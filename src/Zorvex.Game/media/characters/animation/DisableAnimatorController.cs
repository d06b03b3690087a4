/*
 * Waits for a MeasureChanged signal that equals measure and partId, then clears Enabled on the
 * living animators in its list. It listens only while it is enabled itself, and it never switches
 * the animators on again.
 */
namespace Zorvex;

/// <summary>Switches a list of animators off on one measure of one part of the heard music.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's animation in the stages")]
public sealed class DisableAnimatorController : Component
{
    [Inject] private SignalBus signals = null!;

    public int partId = -1;
    public int measure;
    public List<Animator?> disableAnimatorList = new();

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MeasureChanged>(OnMeasure);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MeasureChanged>(OnMeasure);

    private void OnMeasure(MainMusicSignals.MeasureChanged signal)
    {
        if (!signal.Measure.Equals(measure, partId))
        {
            return;
        }

        foreach (var animator in disableAnimatorList)
        {
            // Entries may be null, and an animator may have been destroyed since it was listed.
            if (animator.IsAlive())
            {
                animator.Enabled = false;
            }
        }
    }
}
