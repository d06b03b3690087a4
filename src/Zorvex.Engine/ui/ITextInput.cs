namespace Zorvex.Engine;

/// <summary>A selectable that takes typed text and editing keys while selected.</summary>
public interface ITextInput
{
    void Type(ReadOnlySpan<char> text);

    void Key(UiKey key);
}
