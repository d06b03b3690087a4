namespace Zorvex.Engine;

/// <summary>Editing keys that the host passes on to the selected text field.</summary>
public enum UiKey
{
    Backspace = 0,
    Delete = 1,
    Left = 2,
    Right = 3,
    Home = 4,
    End = 5,
    Enter = 6,
    Escape = 7,
}
