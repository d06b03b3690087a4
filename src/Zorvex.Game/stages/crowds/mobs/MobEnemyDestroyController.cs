/*
 * Keeps a list of mobs made at markers with listed names and deactivates them when the chosen
 * music part begins. OnMobCreated fills the list as mobs are created, and OnPartChanged reads it
 * when the signal bus reports a part. The bus subscription lasts only while the component is
 * enabled, so a part that begins while it is off changes nothing.
 */
namespace Zorvex;

/// <summary>Sends away the mobs made at the named markers when a music part begins.</summary>
[Unplaced(UnplacedReason.SceneToCome, "report 2's mob crowd")]
public sealed class MobEnemyDestroyController : Component
{
    [Inject] private SignalBus signals = null!;

    public string[] targetNodeNames = Array.Empty<string>();
    public int partID;

    private List<Node>? targetCharaObjects;

    public IReadOnlyList<Node> Targets => targetCharaObjects ?? (IReadOnlyList<Node>)Array.Empty<Node>();

    /// <summary>Listener for the mob controller's creation event.</summary>
    public void OnMobCreated(Node instance, Node locator)
    {
        if (Array.IndexOf(targetNodeNames, locator.Name) >= 0)
        {
            (targetCharaObjects ??= new List<Node>(targetNodeNames.Length)).Add(instance);
        }
    }

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    private void OnPartChanged(MainMusicSignals.MusicPartChanged signal)
    {
        if (signal.PartId != partID || targetCharaObjects is null)
        {
            return;
        }

        // The list is kept afterwards, so entries may have been destroyed by now and are skipped.
        foreach (var target in targetCharaObjects)
        {
            if (target.IsAlive())
            {
                target.SetActive(false);
            }
        }
    }
}
