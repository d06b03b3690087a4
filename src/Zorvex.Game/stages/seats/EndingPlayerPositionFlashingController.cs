namespace Zorvex;

/// <summary>
/// Carries the players to each ending stand point as it is switched on: fade out, hold the locater's wait in
/// game time, move the players' root there, fade back in; the avatar's IK is reset late in that frame so the body
/// does not stretch across the jump. A locater switched on during a flash restarts it towards the new one.
/// </summary>
[Unplaced(UnplacedReason.SceneToCome, "the ending")]
public sealed class EndingPlayerPositionFlashingController : Component
{
    public const string nodeName = "endingPlayerLocater";

    [Inject] private BattleSettings battleSettings = null!;
    [Inject(Optional = true)] private PlayerModelController? playerModelController = null;

    public CameraFader? fader;

    /// <summary>Seconds of each fade.</summary>
    public float fadeDuration = 0.5f;

    private readonly List<EndingPlayerLocater> watched = new();
    private bool isFadein;
    private float waitTime;
    private float counter;
    private Node? targetNode;
    private bool playerPositionChanged;

    protected override void Start()
    {
        if (BackgroundUtil.GetObject(World, battleSettings.stageIdx, nodeName) is not { } locators)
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

    protected override void Update()
    {
        if (!isFadein || fader is null || fader.IsFading())
        {
            return;
        }

        counter += Time.DeltaTime;
        if (waitTime > counter)
        {
            return;
        }

        if (PlayerPositionProvider.Instance is { } provider && targetNode.IsAlive())
        {
            provider.SetRootTransform(targetNode.Position, targetNode.Rotation);
        }

        playerPositionChanged = true;
        fader.StartFadeIn();
        isFadein = false;
    }

    protected override void LateUpdate()
    {
        if (playerPositionChanged)
        {
            playerModelController?.Model?.ResetIK();
            playerPositionChanged = false;
        }
    }

    private void OnLocaterActivated(EndingPlayerLocater locater)
    {
        if (fader is null)
        {
            return;
        }

        waitTime = locater.FadeWaitTime;
        counter = 0f;
        targetNode = locater.Node;
        fader.SetColor(CameraFader.ColorType.Black);
        fader.SetDuration(fadeDuration);
        fader.StartFadeOut();
        isFadein = true;
    }
}
