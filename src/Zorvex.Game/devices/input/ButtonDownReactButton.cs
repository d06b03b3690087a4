namespace Zorvex;

/// <summary>Presses its button when a named input button goes down.</summary>
public sealed class ButtonDownReactButton : InputReactButton
{
    public string buttonName = "";

    protected override bool CheckInput() => input.GetButtonDown(buttonName);
}
