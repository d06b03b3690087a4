namespace Zorvex.Content;

/// <summary>
/// A line of text on a start-up screen. It also writes each new text to the log, so that the message is seen
/// where nothing can draw it.
/// </summary>
public sealed class TextLabel : Component, ITextField
{
    private string text = "";

    public string Text
    {
        get => text;
        set
        {
            if (text != value)
            {
                text = value;
                Log.Info(Node.Name + ": " + value.Replace('\n', ' '));
            }
        }
    }
}
