namespace Zorvex;

/// <summary>
/// Keeps the pause menu away while the ending frames a character, and lets it (and any error pause held back
/// meanwhile) through again at the other stand points.
/// </summary>
[Unplaced(UnplacedReason.SceneToCome, "the ending")]
public sealed class EndingPauseMenuController : Component
{
    [Inject] private BattleSettings battleSettings = null!;

    public PauseController? pauseController;
    public string locatorNodeName = EndingPlayerPositionFlashingController.nodeName;

    private readonly List<EndingPlayerLocater> watched = new();

    protected override void Start()
    {
        if (BackgroundUtil.GetObject(World, battleSettings.stageIdx, locatorNodeName) is not { } locators)
        {
            return;
        }

        foreach (var child in locators.Children)
        {
            if (child.GetComponent<EndingPlayerLocater>() is { } locater)
            {
                locater.onActivate += OnLocaterActivated;
                watched.Add(locater);
            }
        }
    }

    protected override void OnDestroy()
    {
        foreach (var locater in watched)
        {
            locater.onActivate -= OnLocaterActivated;
        }
    }

    private void OnLocaterActivated(EndingPlayerLocater locater) =>
        pauseController?.SetPauseForbidden(locater.PosType == EndingPlayerLocater.PositionType.CharacterFocus);
}
