namespace Zorvex;

/// <summary>Fills its object's label from a message id of the current text language, when made and on request.</summary>
public sealed class TextFromMessage : Component
{
    [Inject] private MessageInstaller.MessageDictionary messages = null!;

    public string messageKey = "";

    public void RefreshTextFromMessage()
    {
        if (GetComponent<Label>() is not { } label)
        {
            return;
        }

        var text = messages.Message(messageKey);
        if (text.Length == 0)
        {
            Log.Once(LogLevel.Warning, "message-" + messageKey, $"no message '{messageKey}' for {Node.Path}");
        }

        label.Text = text;
    }

    protected override void Awake() => RefreshTextFromMessage();
}
