/*
 * Plays the select and select-off animations on the monitor's icons as
 * ArcadeCharacterSelectMenuEventController relays pointer and menu events; the character id is the
 * index into the icon array.
 */
namespace Zorvex;

/// <summary>Lights the monitor's icon of the character the pointer rests on; all go dark when the column opens.</summary>
public sealed class ArcadeCharaIconsView : Component
{
    public const string selectState = "monitor_icon_select";
    public const string selectOffState = "monitor_icon_select_off";

    public Animator[] iconAnimators = Array.Empty<Animator>();
    public ArcadeCharacterSelectMenuEventController? events;

    protected override void Start()
    {
        // A controller assigned beforehand is kept; otherwise the nearest one found through the
        // parents is used, and with none the icons stay unwired.
        events ??= Node.GetComponentInParent<ArcadeCharacterSelectMenuEventController>();
        if (events is null)
        {
            return;
        }

        events.onCharacterButtonPointerOver += id => Play(id, selectState);
        events.onCharacterBUttonPointerExit += id => Play(id, selectOffState);
        events.onTopMenuOpen += () =>
        {
            for (var i = 0; i < iconAnimators.Length; i++)
            {
                Play(i, selectOffState);
            }
        };
    }

    private void Play(int id, string state)
    {
        // Ids come from the buttons' own settings, so one without an icon is ignored rather than
        // indexing past the array.
        if (id >= 0 && id < iconAnimators.Length)
        {
            iconAnimators[id].Play(state);
        }
    }
}
