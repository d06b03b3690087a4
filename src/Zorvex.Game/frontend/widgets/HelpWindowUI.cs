namespace Zorvex;

/// <summary>
/// A help bubble that opens while the pointer rests on its control (or keys and pads have it selected) and
/// folds away when it leaves or the control is clicked. A window that waits for its closing reopens only once
/// the closing has finished.
/// </summary>
public sealed class HelpWindowUI : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    public static readonly int inAnimHash = AnimatorHash.Of("resultmonitor_in");
    public static readonly int outAnimHash = AnimatorHash.Of("resultmonitor_out");
    public static readonly int closeHash = AnimatorHash.Of("close");
    public static readonly int outTrigger = AnimatorHash.Of("ReportOut");

    [Inject] private MessageInstaller.MessageDictionary messages = null!;

    public Label? helpWindowText;
    public HelpWindowText? tmpText;
    public string text = string.Empty;
    public bool isNeedClickSE;
    public bool waitHelpWindowOpenOnClosing;
    public HelpWindowLangTextGroup? langTextGroup;
    public Animator? helpWindowAnimator;

    private Selectable? selectable;
    private bool wasSelected;

    public bool isPointerOver { get; private set; }

    public bool IsOpen => helpWindowAnimator?.GetCurrentStateInfo(0).ShortNameHash == inAnimHash;

    public void SetTextKey(string key) => text = key;

    public void HideWindow() => helpWindowAnimator?.SetTrigger(outTrigger);

    public void OnPointerEnter(PointerEvent pointer)
    {
        isPointerOver = true;
        UISoundEffect.PlayHighlightenSoundEffect();
        if (!waitHelpWindowOpenOnClosing)
        {
            Open();
        }
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        isPointerOver = false;
        HideWindow();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (isNeedClickSE)
        {
            UISoundEffect.PlayDecisionSoundEffect();
        }

        HideWindow();
        tmpText?.HideText();
    }

    protected override void Start() => selectable = GetComponent<Selectable>();

    protected override void OnEnable() => wasSelected = false;

    protected override void Update()
    {
        FollowSelection();
        if (isPointerOver && waitHelpWindowOpenOnClosing
            && helpWindowAnimator?.GetCurrentStateInfo(0).ShortNameHash == closeHash)
        {
            Open();
        }
    }

    /// <summary>Keys and pads have no pointer to rest: selection opens and closes the bubble the same way.</summary>
    private void FollowSelection()
    {
        var selected = selectable?.IsSelected == true;
        if (selected == wasSelected)
        {
            return;
        }

        wasSelected = selected;
        if (selected)
        {
            Open();
        }
        else if (!isPointerOver)
        {
            HideWindow();
        }
    }

    private void Open()
    {
        if (helpWindowAnimator is null)
        {
            return;
        }

        if (text.Length > 0)
        {
            var message = messages.Message(text);
            helpWindowText?.Text = message;
            tmpText?.ShowText(message);
        }

        langTextGroup?.SetupLang();
        helpWindowAnimator.Play(inAnimHash);
        helpWindowAnimator.ResetTrigger(outTrigger);
    }
}
