namespace Zorvex;

/// <summary>
/// Sounds a control: the highlight as the pointer comes onto it while it can be used, the decision when it is
/// clicked with the pointer still on it.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "menus: interface sounds")]
public sealed class CommonButtonSoundEffect : Component, IPointerEnterHandler, IPointerExitHandler,
    IPointerClickHandler
{
    private Selectable? selectable;

    public bool isPointerOver { get; private set; }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (selectable is null || selectable.IsInteractable)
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

    protected override void Start() => selectable = GetComponent<Selectable>();
}
