namespace Zorvex;

/// <summary>The options panel's frame: its arrival animation and the back button that leaves the scene.</summary>
public sealed class OptionUI : Component
{
    public static readonly int inAnimHash = AnimatorHash.Of("resultmonitor_normal");
    public static readonly int outAnimHash = AnimatorHash.Of("resultmonitor_out");

    public Action? onBackTriggered;
    public Animator? uiRootAnimator;
    public Animator? backButtonAnimator;
    public Button? backButton;
    public CanvasGroup[] disableCanvasGroupsOnExit = Array.Empty<CanvasGroup>();
    public CameraFader? fader;

    /// <summary>Raises the back request once and shuts the pointer out of the panel while the scene leaves.</summary>
    public void OnBackButtonClicked()
    {
        onBackTriggered?.Invoke();
        foreach (var group in disableCanvasGroupsOnExit)
        {
            group.BlocksRays = false;
            group.Interactable = false;
        }
    }

    public void PlayRootAnimator()
    {
        uiRootAnimator?.Play(inAnimHash);
        backButtonAnimator?.Play(inAnimHash);
    }

    protected override void Start()
    {
        backButton?.OnClick.AddListener(OnBackButtonClicked);
        fader?.StartFadeIn();
    }

    protected override void OnDestroy() => backButton?.OnClick.RemoveListener(OnBackButtonClicked);
}
