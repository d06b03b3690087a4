/*
 * Sets the time scale when the start measure is heard and destroys itself at the end measure,
 * leaving OnDisable to put the scale back to 1.
 */
namespace Zorvex;

/// <summary>Slows the game between two authored measures (heard time), and restores it when it goes.</summary>
public sealed class TimeSlowMotionController : Component
{
    [Inject] private SignalBus signals = null!;

    public int startPartID;
    public int startMeasure;
    public int endPartID;
    public int endMeasure;
    public float timeScale = 0.5f;

    /// <summary>
    /// Until this is set the end measure is ignored; it is never cleared, so one instance slows the
    /// game once.
    /// </summary>
    private bool started;

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MeasureChanged>(OnMeasure);

    protected override void OnDisable()
    {
        // Writes 1 rather than an earlier scale, even if the slow motion never began.
        World.Time.TimeScale = 1f;
        signals.Unsubscribe<MainMusicSignals.MeasureChanged>(OnMeasure);
    }

    private void OnMeasure(MainMusicSignals.MeasureChanged signal)
    {
        var measure = signal.Measure;
        if (!started)
        {
            if (measure.Equals(startMeasure, startPartID))
            {
                World.Time.TimeScale = timeScale;
                started = true;
            }
        }
        else if (measure.Equals(endMeasure, endPartID))
        {
            Destroy(this);
        }
    }
}
