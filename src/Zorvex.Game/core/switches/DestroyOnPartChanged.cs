/*
 * Listens for part changes while enabled and destroys its node when the new part's id equals
 * partID; a change that comes while it is disabled goes unnoticed.
 */
namespace Zorvex;

/// <summary>Removes its object when the music reaches a given part.</summary>
public sealed class DestroyOnPartChanged : Component
{
    public int partID;

    [Inject] private SignalBus signals = null!;

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    private void OnPartChanged(MainMusicSignals.MusicPartChanged signal)
    {
        if (signal.PartId == partID)
        {
            Destroy(Node);
        }
    }
}
