namespace Zorvex;

/// <summary>
/// Asked before the guest show when the voice is not Japanese: the show is spoken in Japanese only. The answer
/// is told once the dialog has finished folding away.
/// </summary>
public sealed class KoyuLanguageDialog : Component
{
    public static readonly int retryInHash = AnimatorHash.Of("retry_in");
    public static readonly int retryOutHash = AnimatorHash.Of("retry_out");

    public Action<int, bool>? onCloseDialog;
    public Animator? rootAnimator;
    public Button? proceedButton;
    public Button? cancelButton;

    private bool closing;

    /// <summary>Shown from hidden, the animator starts after the open: the in-state is played again once it runs.</summary>
    private bool pendingIn;

    public int clientID { get; private set; }

    public bool isSelectedProceed { get; private set; }

    public bool IsOpen => Node.ActiveSelf;

    public void Open(int clientId)
    {
        Node.SetActive(true);
        closing = false;
        rootAnimator?.Play(retryInHash);
        pendingIn = true;
        clientID = clientId;
        SetButtons(true);
        if (cancelButton is not null)
        {
            UiSystem.For(World).Navigator.Select(cancelButton);
        }
    }

    public void Close(bool proceed)
    {
        if (closing)
        {
            return;
        }

        closing = true;
        isSelectedProceed = proceed;
        SetButtons(false);
        rootAnimator?.Play(retryOutHash);
    }

    protected override void Start()
    {
        proceedButton?.OnClick.AddListener(() => Close(true));
        cancelButton?.OnClick.AddListener(() => Close(false));
    }

    protected override void Update()
    {
        if (pendingIn)
        {
            pendingIn = false;
            if (!closing)
            {
                rootAnimator?.Play(retryInHash);
            }
        }

        if (rootAnimator is null)
        {
            if (closing)
            {
                Finish();
            }

            return;
        }

        var state = rootAnimator.GetCurrentStateInfo(0);
        if (state.ShortNameHash == retryOutHash && state.NormalizedTime >= 1f)
        {
            Finish();
        }
    }

    private void Finish()
    {
        closing = false;
        onCloseDialog?.Invoke(clientID, isSelectedProceed);
        Node.SetActive(false);
    }

    private void SetButtons(bool interactable)
    {
        proceedButton?.Interactable = interactable;
        cancelButton?.Interactable = interactable;
    }
}
