/*
 * Each music part change is looked up in partData, and a match hands its flag to
 * handEffectController, which decides whether a successful pose sparks. It listens only while
 * enabled, and an empty table makes Start remove the component.
 */
namespace Zorvex;

/// <summary>Switches the hand sparks on or off as listed music parts begin; other parts leave them as they are.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "pose-success effects")]
public sealed class PoseSuccessHandEffectActiveController : Component
{
    public readonly record struct PartData(int partID, bool activeFlag);

    [Inject] private SignalBus signals = null!;

    public PoseSuccessHandEffectController? handEffectController;
    public PartData[] partData = Array.Empty<PartData>();

    protected override void Start()
    {
        if (partData.Length == 0)
        {
            Destroy(this);
        }
    }

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    private void OnPartChanged(MainMusicSignals.MusicPartChanged signal)
    {
        foreach (var entry in partData)
        {
            if (entry.partID == signal.PartId)
            {
                // The first match wins: with entries (3, true) and (3, false), part 3 always
                // switches the sparks on.
                handEffectController?.SetEffectEnable(entry.activeFlag);
                return;
            }
        }
    }
}
