/*
 * Listens while enabled and, on the part whose id equals partID, hides body, face and hair through
 * PlayerModel.SetVisibleBody; it does not show them again.
 */
namespace Zorvex;

/// <summary>Hides the avatar's body when the ending's music part begins.</summary>
[Unplaced(UnplacedReason.SceneToCome, "the ending")]
public sealed class EndingPlayerModelVisibilityController : Component
{
    [Inject]
    private SignalBus signals = null!;

    [Inject(Optional = true)]
    private PlayerModelController? playerModelController = null;

    public int partID;

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPart);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPart);

    private void OnPart(MainMusicSignals.MusicPartChanged signal)
    {
        if (signal.PartId == partID)
        {
            // With no controller or no living avatar the chain ends at null and nothing happens.
            playerModelController?.Model?.SetVisibleBody(false);
        }
    }
}
