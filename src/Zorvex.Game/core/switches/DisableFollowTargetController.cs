/*
 * Listens for measure changes while enabled and, at the one matching measure and partId, disables
 * the listed followers. It never enables them again.
 */
namespace Zorvex;

/// <summary>Stops followers at an authored measure; what they followed stays where it is.</summary>
public sealed class DisableFollowTargetController : Component
{
    public int partId = -1;
    public int measure;
    public List<Component?> followTargetList = [];

    [Inject] private SignalBus signals = null!;

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MeasureChanged>(OnMeasure);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MeasureChanged>(OnMeasure);

    private void OnMeasure(MainMusicSignals.MeasureChanged signal)
    {
        if (!signal.Measure.Equals(measure, partId))
        {
            return;
        }

        foreach (var follower in followTargetList)
        {
            // An entry may be empty, or its follower may be gone before the measure comes; such
            // entries are passed over.
            if (follower.IsAlive())
            {
                follower!.Enabled = false;
            }
        }
    }
}
