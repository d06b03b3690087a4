/*
 * Waits for the part change whose id equals partID, sets the target to flag and destroys itself,
 * so a later return to that part does nothing. The trigger is used up even when targetObject is
 * null.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>When a music part begins, shows or hides an object, once.</summary>
public sealed class PartTriggeredActivation : Component
{
    public int partID;
    public Node? targetObject;
    public bool flag = true;

    [Inject] private SignalBus signals = null!;

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    private void OnPartChanged(MainMusicSignals.MusicPartChanged signal)
    {
        if (signal.PartId == partID)
        {
            targetObject?.SetActive(flag);
            World.Destroy(this);
        }
    }
}
