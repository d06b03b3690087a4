namespace Zorvex;

/// <summary>The console's text field, which opens the console's on-screen keyboard; nothing to do off the console.</summary>
[Unplaced(UnplacedReason.Dormant, "the console headset layer; this build runs on no console")]
public sealed class PS4InputField : Component
{
    /// <summary>Called when the field is selected.</summary>
    public void OnSelect()
    {
    }
}
