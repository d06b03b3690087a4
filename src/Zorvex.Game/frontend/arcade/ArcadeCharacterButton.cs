/*
 * Turns pointer events on a selectable button into enter and exit callbacks carrying the character
 * id, and remembers whether the pointer is over it.
 */
namespace Zorvex;

/// <summary>A character's button in the arcade menu: tells the monitor which character the pointer is on.</summary>
public sealed class ArcadeCharacterButton : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    public Action<int>? onPointerEnter;
    public Action<int>? onPointerExit;
    public int charaId;

    private Selectable? selectable;

    public bool isPointerOver { get; private set; }

    public void OnPointerEnter(PointerEvent pointer)
    {
        // Without a Selectable, or while it is not interactable, the pointer is ignored and
        // isPointerOver keeps its value.
        if (selectable is { IsInteractable: true })
        {
            isPointerOver = true;
            onPointerEnter?.Invoke(charaId);
        }
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (selectable is { IsInteractable: true })
        {
            isPointerOver = false;
            onPointerExit?.Invoke(charaId);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // A click ends the hover at once, without checking interactability, so the icon goes dark
        // even if the click has disabled the button.
        if (isPointerOver)
        {
            onPointerExit?.Invoke(charaId);
        }

        isPointerOver = false;
    }

    protected override void Awake() => selectable = GetComponent<Selectable>();
}
