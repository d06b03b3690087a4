namespace Zorvex;

/// <summary>
/// Acts once, on the early beat equal to its authored position (measure, beat and part id), and then removes
/// itself. Disabled before its beat, it waits; enabled again in time, it still acts.
/// </summary>
public abstract class MusicTriggeredOnce : BeatTimedSetter
{
    protected abstract void Act();

    protected sealed override void Apply()
    {
        Act();
        World.Destroy(this);
    }
}
