using Zorvex.Network;

namespace Zorvex;

/// <summary>
/// The closing screen of a demonstration: the logos, then a pointer for the menu once the narration has had
/// time. It stays while every player holds the result-ready step; when one leaves or lets go, or the end
/// button is used, it fades to black and ends the application.
/// </summary>
public sealed class PreorderSceneController : Component
{
    /// <summary>Seconds of the fades in and out.</summary>
    public const float FadeSeconds = 2f;

    [Inject(Optional = true)] private Application? application = null;
    [Inject(Optional = true)] private PlayerRig? rig = null;

    public Node?[] logoImgList = Array.Empty<Node?>();
    public float narationWaitTime = 3f;
    public Node? pointerUI_Arcade;
    public Node? pointerUI_Production;
    public CameraFader? fader;

    public enum TransitionState
    {
        None = 0,
        BackToTitle = 1,
    }

    public TransitionState transitionState { get; private set; }

    /// <summary>A player left the network, or not every player holds the result-ready step.</summary>
    public static bool CheckExitSceneTrigger(MultiPlayerStatus? status) =>
        status is null || status.AnyHasLeft() || !status.AllProcessFlag(ProcessFlag.RESULT_READY);

    public void ExitScene()
    {
        if (transitionState != TransitionState.None)
        {
            return;
        }

        UISoundEffect.PlayDecisionSoundEffect();
        MenuAnimationController.SetButtonsInteractable(Node, false);
        transitionState = TransitionState.BackToTitle;
        StartRoutine(Exit());
    }

    /// <summary>The store is not reachable from the demonstration.</summary>
    public static void JumpToStore()
    {
    }

    public void DisableUI()
    {
        pointerUI_Arcade?.SetActive(false);
        pointerUI_Production?.SetActive(false);
    }

    protected override void Start()
    {
        fader?.SetDuration(FadeSeconds);
        fader?.StartFadeIn();
        transitionState = TransitionState.None;
        DisableUI();
        StartRoutine(ShowPointer());
        if (rig?.Node.GetComponentInChildren<PlayerModel>(includeInactive: true) is { } avatar)
        {
            avatar.SetVisibleBody(false);
        }
    }

    protected override void Update()
    {
        if (transitionState == TransitionState.None && CheckExitSceneTrigger(MultiPlayerStatus.Instance))
        {
            ExitScene();
        }
    }

    private IEnumerator<Wait> ShowPointer()
    {
        yield return Wait.ForRealSeconds(narationWaitTime);
        pointerUI_Arcade?.SetActive(false);
        pointerUI_Production?.SetActive(true);
        if (Config.Data?.playMode == Config.PlayMode.Exhibition)
        {
            pointerUI_Arcade?.SetActive(true);
        }
    }

    private IEnumerator<Wait> Exit()
    {
        fader?.SetDuration(FadeSeconds);
        fader?.SetColor(CameraFader.ColorType.Black);
        fader?.StartFadeOut();
        yield return Wait.While(() => fader?.IsFading() == true);
        application?.Quit();
    }
}
