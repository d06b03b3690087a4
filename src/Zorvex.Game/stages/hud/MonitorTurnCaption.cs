namespace Zorvex;

/// <summary>
/// The caption under a turn monitor: the player's prompt on the first answer only, the call prompt on the first
/// call, and nothing on later calls.
/// </summary>
public sealed class MonitorTurnCaption
{
    private const string MyTurnMessage = "MONITOR_PLAYER";
    private const string OpponentTurnMessage = "MONITOR_INSTRUCTION";

    private readonly WorldText? text;
    private readonly MessageInstaller.MessageDictionary messages;
    private bool myTurnShown;
    private bool opponentTurnShown;

    /// <summary>Starts blank.</summary>
    public MonitorTurnCaption(WorldText? text, MessageInstaller.MessageDictionary messages)
    {
        this.text = text;
        this.messages = messages;
        if (text is not null)
        {
            text.Text = "";
        }
    }

    public void MyTurn()
    {
        if (!myTurnShown && text is not null)
        {
            text.Text = messages.Message(MyTurnMessage);
        }

        myTurnShown = true;
    }

    public void OpponentTurn()
    {
        if (text is not null)
        {
            text.Text = opponentTurnShown ? "" : messages.Message(OpponentTurnMessage);
        }

        opponentTurnShown = true;
    }
}
