namespace Zorvex;

/// <summary>
/// A yes-or-no question over a menu. Opening plays its "retry_in" state and lets the pointer in; either answer
/// raises its event once and plays "retry_out", which hides it, while the pointer is shut out again.
/// </summary>
public sealed class ConfirmationDialog : Component
{
    public const string confirmMenuIn = "retry_in";
    public const string confirmMenuOut = "retry_out";

    public Action? onYesSelected;
    public Action? onNoSelected;
    public Button? yesButton;
    public Button? noButton;

    /// <summary>The dialog's own canvas group, which decides whether the pointer reaches its buttons.</summary>
    private CanvasGroup? UISettings;
    private Animator? rootAnimator;
    private bool pendingIn;

    public void Open()
    {
        Node.SetActive(true);
        Find();
        rootAnimator?.Play(confirmMenuIn);
        pendingIn = true;
        SetUIInteractable(true);
    }

    public void Close()
    {
        Find();
        rootAnimator?.Play(confirmMenuOut);
        SetUIInteractable(false);
    }

    /// <summary>Open and taking answers.</summary>
    public bool IsOpen => Node.ActiveInHierarchy && GetComponent<CanvasGroup>()?.Interactable == true;

    /// <summary>Back out of the question, as its no would.</summary>
    public void Cancel()
    {
        if (IsOpen)
        {
            OnNo();
        }
    }

    public void SetUIInteractable(bool interactable)
    {
        Find();
        if (UISettings is not null)
        {
            UISettings.Interactable = interactable;
            UISettings.BlocksRays = interactable;
        }
    }

    /// <summary>
    /// A dialog shown from hidden has its animator start up after the open: the in-state is played again once
    /// it runs, or the animator's default state would hide the dialog.
    /// </summary>
    protected override void Update()
    {
        if (pendingIn)
        {
            pendingIn = false;
            rootAnimator?.Play(confirmMenuIn);
        }
    }

    protected override void Awake()
    {
        yesButton?.OnClick.AddListener(OnYes);
        noButton?.OnClick.AddListener(OnNo);
    }

    protected override void OnDestroy()
    {
        yesButton?.OnClick.RemoveListener(OnYes);
        noButton?.OnClick.RemoveListener(OnNo);
    }

    private void OnYes()
    {
        onYesSelected?.Invoke();
        Close();
    }

    private void OnNo()
    {
        onNoSelected?.Invoke();
        Close();
    }

    private void Find()
    {
        UISettings ??= GetComponent<CanvasGroup>();
        rootAnimator ??= FindAnimator(Node);
    }

    private static Animator? FindAnimator(Node node)
    {
        foreach (var child in node.Children)
        {
            if ((child.GetComponent<Animator>() ?? FindAnimator(child)) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
