/*
 * Relays the enter and exit callbacks of a column's buttons, and the opening of the SelectMenu on
 * its own node, through three shared callbacks.
 */
namespace Zorvex;

/// <summary>Gathers a character column's pointer events for the monitor that shows the characters.</summary>
public sealed class ArcadeCharacterSelectMenuEventController : Component
{
    public Action<int>? onCharacterButtonPointerOver;
    public Action<int>? onCharacterBUttonPointerExit;
    public Action? onTopMenuOpen;
    public ArcadeCharacterButton[] buttons = Array.Empty<ArcadeCharacterButton>();

    protected override void Start()
    {
        foreach (var button in buttons)
        {
            // The lambda reads the shared callback when the event fires, so listeners may
            // subscribe after this Start has run.
            button.onPointerEnter += id => onCharacterButtonPointerOver?.Invoke(id);
            button.onPointerExit += id => onCharacterBUttonPointerExit?.Invoke(id);
        }

        if (GetComponent<SelectMenu>() is { } menu)
        {
            menu.onOpen += () => onTopMenuOpen?.Invoke();
        }
    }
}
