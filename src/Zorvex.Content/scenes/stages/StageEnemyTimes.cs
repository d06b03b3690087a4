namespace Zorvex.Content;

/// <summary>
/// Brings groups of enemies on for the music parts they fight in: each group is hidden until its first part
/// begins and leaves when its last part is over, spinning away if it can, else simply gone.
/// </summary>
public sealed class StageEnemyTimes : Component
{
    [Inject] private SignalBus signals = null!;

    public Group[] groups = Array.Empty<Group>();

    /// <summary>Enemies that come on at part <c>from</c> (-1: from the start) and leave at part <c>until</c>.</summary>
    public readonly record struct Group(Node[] members, int from, int until);

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPart);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPart);

    protected override void Start()
    {
        foreach (var group in groups)
        {
            if (group.from >= 0)
            {
                SetActive(group, false);
            }
        }
    }

    private void OnPart(MainMusicSignals.MusicPartChanged signal)
    {
        foreach (var group in groups)
        {
            if (signal.PartId == group.from)
            {
                SetActive(group, true);
            }
            else if (signal.PartId == group.until)
            {
                Leave(group);
            }
        }
    }

    private static void SetActive(Group group, bool active)
    {
        foreach (var member in group.members)
        {
            member.SetActive(active);
        }
    }

    private void Leave(Group group)
    {
        foreach (var member in group.members)
        {
            if (member.GetComponentInChildren<IDisappearable>() is { } leaving)
            {
                leaving.Disappear();
            }
            else
            {
                member.SetActive(false);
            }
        }
    }
}
