namespace Zorvex;

/// <summary>
/// Lights a menu entry's icon while the pointer rests on the entry, and with it the icon's backing and, on
/// character entries, the choose motion. A button that cannot be pressed stays dark.
/// </summary>
public sealed class MenuIconHighlight : Component, IPointerEnterHandler, IPointerExitHandler
{
    public const string animatorbool = "IsOn";

    private static readonly int IsOnHash = AnimatorHash.Of(animatorbool);

    public Animator? icon;
    public Animator? arcadeCharacterChooseAnimation;
    public Node? iconBG;

    public void OnPointerEnter(PointerEvent pointer) => Light(true);

    public void OnPointerExit(PointerEvent pointer) => Light(false);

    private void Light(bool on)
    {
        if (GetComponent<Button>() is not { IsInteractable: true })
        {
            return;
        }

        icon?.SetBool(IsOnHash, on);
        if (arcadeCharacterChooseAnimation is not null)
        {
            arcadeCharacterChooseAnimation.Enabled = on;
        }

        if (iconBG is not null && iconBG.ActiveSelf != on)
        {
            iconBG.SetActive(on);
        }
    }
}
