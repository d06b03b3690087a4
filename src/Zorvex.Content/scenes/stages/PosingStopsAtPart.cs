namespace Zorvex.Content;

/// <summary>
/// Dancers that leave as a music part begins stop striking calls then, so that no later call pulls them out of
/// their exit and back onto the stage.
/// </summary>
public sealed class PosingStopsAtPart : Component
{
    [Inject] private SignalBus signals = null!;

    public int partId;
    public PosingAnimation[] dancers = Array.Empty<PosingAnimation>();

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPart);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPart);

    private void OnPart(MainMusicSignals.MusicPartChanged signal)
    {
        if (signal.PartId != partId)
        {
            return;
        }

        foreach (var dancer in dancers)
        {
            if (dancer.IsAlive())
            {
                dancer.Enabled = false;
            }
        }
    }
}
