namespace Zorvex.Engine;

/// <summary>
/// A handle to a running tween. A routine can wait for it (<c>yield return Wait.For(tween)</c>); it reads as done
/// once the tween has ended or been killed, and killing a finished tween does nothing.
/// </summary>
public readonly struct Tween : IWaitable
{
    private readonly TweenRecord? record;
    private readonly int version;

    internal Tween(TweenRecord record)
    {
        this.record = record;
        version = record.Version;
    }

    public bool IsDone => record is null || record.Version != version || !record.Active;

    /// <summary>Stops the tween where it is; it sets nothing more.</summary>
    public void Kill()
    {
        if (!IsDone)
        {
            record!.Active = false;
        }
    }
}
