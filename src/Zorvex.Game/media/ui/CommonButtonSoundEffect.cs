namespace Zorvex;

/// <summary>
/// Sounds a control: the highlight as the pointer comes onto it while it can be used, the decision when it is
/// clicked with the pointer still on it. Keys and pads reach the same two sounds through the menu that moves the
/// selection.
/// </summary>
public sealed class CommonButtonSoundEffect : Component, IPointerEnterHandler, IPointerExitHandler,
    IPointerClickHandler
{
    private Selectable? selectable;

    public bool isPointerOver { get; private set; }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (Interactable())
        {
            isPointerOver = true;
            UISoundEffect.PlayHighlightenSoundEffect();
        }
    }

    public void OnPointerExit(PointerEvent pointer) => isPointerOver = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (isPointerOver)
        {
            UISoundEffect.PlayDecisionSoundEffect();
        }
    }

    /// <summary>The keys or the pad moved the selection onto this control.</summary>
    public void OnKeySelected()
    {
        if (Enabled && Interactable())
        {
            UISoundEffect.PlayHighlightenSoundEffect();
        }
    }

    /// <summary>The keys or the pad took this control.</summary>
    public void OnSubmitted()
    {
        if (Enabled)
        {
            UISoundEffect.PlayDecisionSoundEffect();
        }
    }

    private bool Interactable() => selectable is null || selectable.IsInteractable;

    protected override void Start() => selectable = GetComponent<Selectable>();
}
