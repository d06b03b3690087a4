namespace Zorvex;

/// <summary>
/// Hands the keyboard's typed text and editing keys to the text field being edited, and asks the host for
/// text input only while one is.
/// </summary>
public sealed class TextFieldTyping : Component
{
    private static readonly (Key Key, UiKey Ui)[] EditingKeys =
    {
        (Key.Backspace, UiKey.Backspace), (Key.Delete, UiKey.Delete), (Key.Left, UiKey.Left), (Key.Right, UiKey.Right),
        (Key.Home, UiKey.Home), (Key.End, UiKey.End), (Key.Enter, UiKey.Enter), (Key.Escape, UiKey.Escape),
    };

    [Inject] private Input input = null!;

    protected override void Update()
    {
        var navigator = UiSystem.For(World).Navigator;
        var editing = navigator.Selected is TextField { IsEditing: true };
        input.Text.Active = editing;
        if (!editing)
        {
            return;
        }

        if (input.Text.HasText)
        {
            navigator.Type(input.Text.Typed);
        }

        foreach (var (key, ui) in EditingKeys)
        {
            if (input.Keyboard.WentDown(key))
            {
                navigator.Key(ui);
            }
        }
    }

    protected override void OnDisable() => input.Text.Active = false;
}
