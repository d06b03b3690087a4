namespace Zorvex;

/// <summary>A figure that runs off at the next change of music part: it removes itself.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "crowd rescues")]
public sealed class EscapePeople : Component
{
    [Inject] private SignalBus signals = null!;

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    private void OnPartChanged(MainMusicSignals.MusicPartChanged signal) => Destroy(Node);
}
