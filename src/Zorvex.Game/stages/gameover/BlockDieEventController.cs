namespace Zorvex;

/// <summary>From an authored music part on, losing the last life no longer ends the stage.</summary>
public sealed class BlockDieEventController : Component
{
    [Inject] private SignalBus signals = null!;
    [Inject] private LifeCountController lifeCountController = null!;

    public int blockPartId;

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    private void OnPartChanged(MainMusicSignals.MusicPartChanged signal)
    {
        if (signal.PartId == blockPartId)
        {
            lifeCountController.SetBlockDieEvent();
        }
    }
}
